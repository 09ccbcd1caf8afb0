using System.Collections;
using CandyBlades.Fighters;

namespace CandyBlades.Match;

/// <summary>
/// The least of the flag's hand-over on the ninja, until the ninja's own flag members exist: the
/// ninja's instance members of the same names take precedence over these, so once they are there
/// this class is unused and goes.
/// </summary>
internal static class FlagStandIns
{
    public static void CaptureFlag(this Ninja ninja)
    {
        ninja.hasFlag = true;
        if (GameManager.Instance is GameManager gm) gm.ninjaWithFlag = ninja;
    }

    public static void LoseFlag(this Ninja ninja) => ninja.hasFlag = false;

    public static IEnumerator FlagTextAnim(this Ninja ninja)
    {
        _ = ninja;
        yield break;
    }
}
