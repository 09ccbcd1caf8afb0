using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Interface;

/// <summary>
/// The panels later features fill: the revive offer, the rate prompt, the event intro, the skins
/// screen, the skin-unlocked screen and the share overlay. Each exists, named, switched off, with
/// the controls the director already dresses (the revive and advert buttons).
/// </summary>
public static class PlaceholderPanels
{
    public static void Build(Transform canvas, GameManager gm)
    {
        gm.getPreviousLevelPopup = Panel("getPreviousLevelPopup", canvas);
        gm.reviveButton = UiKit.Button("reviveButton", gm.getPreviousLevelPopup.Transform, UiKit.Centre, new Vector2(0f, -120f),
            380, 130, UiPalette.Sun, "REVIVE", 60f);
        gm.ratePopUp = Panel("ratePopUp", canvas);
        gm.skinsScene = Panel("skinsScene", canvas);
        gm.watchAdOkButton = UiKit.Button("watchAdOkButton", gm.skinsScene.Transform, UiKit.Centre, new Vector2(0f, -300f),
            380, 130, UiPalette.Sun, "WATCH", 60f);
        gm.skinUnlockedScreen = Panel("skinUnlockedScreen", canvas);

        gm.watchAdReviveButtonSprite = UiArt.Button(380, 130, UiPalette.Orange);
        gm.watchAdReviveButtonPressedSprite = UiArt.Button(380, 130, UiPalette.Orange, pressed: true);
        gm.watchAdSkinButtonSprite = UiArt.Button(380, 130, UiPalette.Sky);
        gm.watchAdSkinButtonPressedSprite = UiArt.Button(380, 130, UiPalette.Sky, pressed: true);
        gm.tryButtonAdSprite = UiArt.Button(300, 110, UiPalette.Sky);
        gm.tryButtonAdPressedSprite = UiArt.Button(300, 110, UiPalette.Sky, pressed: true);
    }

    private static GameObject Panel(string name, Transform canvas)
    {
        GameObject panel = UiKit.Fill(name, canvas);
        panel.SetActive(false);
        return panel;
    }
}
