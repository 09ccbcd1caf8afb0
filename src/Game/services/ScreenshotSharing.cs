using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// The sharing side of screenshots. There is no share sheet on this machine: the share hooks do
/// nothing (the share image is written to the screenshots folder when it is composed).
/// </summary>
public static class ScreenshotSharing
{
    /// <summary>How long the share overlay stays up at most.</summary>
    public const float ShareFilterSeconds = 3f;

    /// <summary>
    /// Shows the overlay that covers the screen while a share sheet is up, waits, and hides it if it
    /// is still shown. Yield it from a routine, passing a cached wait of <see cref="ShareFilterSeconds"/>.
    /// </summary>
    public static IEnumerator OpenShareFilter(GameObject shareFilter, WaitSeconds wait)
    {
        shareFilter.SetActive(true);
        yield return wait;
        if (shareFilter.ActiveSelf) shareFilter.SetActive(false);
    }

    public static void shareScreenShotFacebook() { }
    public static void shareScreenShotTwitter() { }
    public static void ShareScreenShotInstagram() { }
    public static void shareGame() { }
    public static void shareSkinOnFacebook() { }
    public static void shareSkinOnTwitter() { }
    public static void ShareSkinOnInstagram() { }
    public static void getLeaderboard() { }
}
