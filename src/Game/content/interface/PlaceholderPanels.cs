using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Interface;

/// <summary>
/// The panels later features fill: the skins screen and the skin-unlocked screen. Each exists,
/// named, switched off, with the controls the director already dresses (the advert buttons).
/// </summary>
public static class PlaceholderPanels
{
    public static void Build(Transform canvas, GameManager gm)
    {
        gm.skinsScene = Panel("skinsScene", canvas);
        gm.watchAdOkButton = UiKit.Button("watchAdOkButton", gm.skinsScene.Transform, UiKit.Centre, new Vector2(0f, -300f),
            380, 130, UiPalette.Sun, "WATCH", 60f);
        gm.skinUnlockedScreen = Panel("skinUnlockedScreen", canvas);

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
