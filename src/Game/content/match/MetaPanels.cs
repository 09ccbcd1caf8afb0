using CandyBlades.Content.Services;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The meta-game's interface in the main scene: the screenshot button, flash, thumbnail and screen,
/// the share overlay, the Halloween intro, the tutorial, the gift panel and the menus' additions,
/// wired onto the director, and the page opener. Call after the interface canvas is built.
/// </summary>
public static class MetaPanels
{
    public static void Build(Scene scene, GameArt art, GameManager gm)
    {
        Transform canvas = gm.UICanvasLandscape.Transform;
        gm.canvas = gm.UICanvasLandscape.GetRectTransform();
        GiftPanel.Build(art, canvas, gm);
        IntroPanel.Build(art, canvas, gm);
        GameObject tutorial = TutorialPanel.Build(art, canvas, gm);
        MenuDressing.Build(art, gm, tutorial);
        ScreenshotPanels.Build(art, canvas, gm);
        scene.CreateObject("Utils").AddComponent<Utils>();
    }
}
