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
    public static void Build(GameArt art, GameManager gm)
    {
        Transform canvas = gm.UICanvasLandscape.Transform;
        GameObject screen = SkinsScreenPanel.Build(art, canvas, gm);
        gm.skinsScene = screen;
        gm.watchSkinAdPanel = SkinAdPanel.Build(art, screen.Transform, gm);
        gm.trySkinPanel = TrySkinPanel.Build(art, screen.Transform, gm);
        gm.skinUnlockedScreen = SkinUnlockedPanel.Build(art, canvas, gm);
        SkinsButtonDressing.Dress(art, gm);

        gm.watchAdSkinButtonSprite = art.Ui.Button(AdButtonWidth, AdButtonHeight, UiPalette.Sky);
        gm.watchAdSkinButtonPressedSprite = art.Ui.Button(AdButtonWidth, AdButtonHeight, UiPalette.Sky, pressed: true);
        gm.tryButtonAdSprite = art.Ui.Button(TryButtonWidth, TryButtonHeight, UiPalette.Sky);
        gm.tryButtonAdPressedSprite = art.Ui.Button(TryButtonWidth, TryButtonHeight, UiPalette.Sky, pressed: true);
    }
}
