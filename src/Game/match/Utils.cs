using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>
/// Knows the game's store page and its social pages. The game is offline and opens no browser: a
/// page request is written to the log with the page's address, which is fixed here and never taken
/// from outside.
/// </summary>
public class Utils : Behaviour
{
    public const string ApplicationIdentifier = "com.candyblades.game";
    public const string StoreHost = "https://store.candyblades.example";
    public const string StorePagePath = "/store/apps/details";
    public const string FacebookPage = "https://social.candyblades.example/like";
    public const string TwitterPage = "https://social.candyblades.example/follow";
    public const string YoutubePage = "https://social.candyblades.example/videos";
    public const string InstagramPage = "https://social.candyblades.example/pictures";

    private static string storePageURL = "";

    public static Utils? instance => SceneSingleton<Utils>.Current;

    /// <summary>The store page of this game: the details page with the game's identifier.</summary>
    public static string StorePageURL => storePageURL;

    protected override void OnCreate() => SceneSingleton<Utils>.Claim(this, SecondCopy.RemovesObject);

    protected override void OnStart() => storePageURL = StoreHost + StorePagePath + "?id=" + ApplicationIdentifier;

    protected override void OnDestroy() => SceneSingleton<Utils>.Release(this);

    public void OpenFacebookPage() => StartRoutine(OpenFacebookPageRoutine());
    public void OpenTwitterPage() => StartRoutine(OpenTwitterPageRoutine());
    public void OpenYoutubePage() => StartRoutine(OpenYoutubePageRoutine());
    public void OpenInstagramPage() => StartRoutine(OpenInstagramPageRoutine());

    private IEnumerator OpenFacebookPageRoutine() => OpenPageRoutine(FacebookPage);
    private IEnumerator OpenTwitterPageRoutine() => OpenPageRoutine(TwitterPage);
    private IEnumerator OpenYoutubePageRoutine() => OpenPageRoutine(YoutubePage);
    private IEnumerator OpenInstagramPageRoutine() => OpenPageRoutine(InstagramPage);

    private IEnumerator OpenPageRoutine(string address)
    {
        yield return Wait.Frame;
        Scene.Log.Info($"Page asked for: {address} (the game opens no browser).");
    }
}
