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
    public static void Build(Scene scene, GameManager gm)
    {
        Transform canvas = gm.UICanvasLandscape.Transform;
        gm.canvas = gm.UICanvasLandscape.GetRectTransform();
        GiftPanel.Build(canvas, gm);
        IntroPanel.Build(canvas, gm);
        GameObject tutorial = TutorialPanel.Build(canvas, gm);
        MenuDressing.Build(gm, tutorial);
        ScreenshotPanels.Build(canvas, gm);
        scene.CreateObject("Utils").AddComponent<Utils>();
    }
}
