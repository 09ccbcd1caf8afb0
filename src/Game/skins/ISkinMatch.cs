using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Skins;

/// <summary>
/// What the skin cards, the colour picker and try-a-skin ask of their match: the seasonal event, the
/// catalogue and palette, the try mode, reachability, and the director's screens a card opens. The
/// director serves it through its scene's singletons.
/// </summary>
public interface ISkinMatch
{
    GameEvent activeGameEvent { get; }

    /// <summary>Every skin card in catalogue order.</summary>
    List<SkinController> skinsList { get; }

    /// <summary>Tints of the default skin (and of candy).</summary>
    List<Color> colorList { get; }

    SkinController? trySkin { get; }
    bool isInTryMode { get; set; }
    bool hasInternetConnection { get; }
    Sprite? tryButtonAdSprite { get; }
    Sprite? tryButtonAdPressedSprite { get; }

    /// <summary>Raised when the internet reachability changes.</summary>
    event MobileNetworkCheck? MobileNetworkChanged;

    void TrySkinGameStarter();
    void ShowOutOfFlowIncentivizedAd();
    void OpenTrySkinPanel(SkinController tryingSkin);
    void GetSkinAdPanel(string skinName, int watchCount, SkinController selectedSkin);
    void likeFacebook(int fromMenuScreen);
    void followTwitter(int fromMenuScreen);
    void SubscribeToYoutube(int fromMenuScreen);
    void FollowInstagram(int clickedFromMainMenu);
}

/// <summary>Finds the match a scene's skin cards belong to, with a clear message where one is required.</summary>
public static class SkinMatch
{
    public static ISkinMatch? Find(Scene scene) => scene.Singletons.Get<ISkinMatch>();

    public static ISkinMatch Of(Scene scene, string who) => Find(scene)
        ?? throw new InvalidOperationException($"{who} needs the match director in its scene.");
}
