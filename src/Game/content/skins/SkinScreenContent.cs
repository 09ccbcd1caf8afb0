using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using static CandyBlades.Content.Skins.SkinScreenTunables;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The skins screen with its advert and try panels, the skin-unlocked screen, and the menu's skins
/// button, built onto the interface canvas once the catalogue and the menus exist, and handed to the director.
/// </summary>
public static class SkinScreenContent
{
    public static void Build(GameManager gm)
    {
        Transform canvas = gm.UICanvasLandscape.Transform;
        GameObject screen = SkinsScreenPanel.Build(canvas, gm);
        gm.skinsScene = screen;
        gm.watchSkinAdPanel = SkinAdPanel.Build(screen.Transform, gm);
        gm.trySkinPanel = TrySkinPanel.Build(screen.Transform, gm);
        gm.skinUnlockedScreen = SkinUnlockedPanel.Build(canvas, gm);
        SkinsButtonDressing.Dress(gm);

        gm.watchAdSkinButtonSprite = UiArt.Button(AdButtonWidth, AdButtonHeight, UiPalette.Sky);
        gm.watchAdSkinButtonPressedSprite = UiArt.Button(AdButtonWidth, AdButtonHeight, UiPalette.Sky, pressed: true);
        gm.tryButtonAdSprite = UiArt.Button(TryButtonWidth, TryButtonHeight, UiPalette.Sky);
        gm.tryButtonAdPressedSprite = UiArt.Button(TryButtonWidth, TryButtonHeight, UiPalette.Sky, pressed: true);
    }
}
