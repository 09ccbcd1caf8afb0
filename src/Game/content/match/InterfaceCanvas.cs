using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The main scene's interface canvas (1920×1080 reference) with every panel the director drives,
/// wired onto the director. Returns the match controls the player's ninja is wired to.
/// </summary>
public static class InterfaceCanvas
{
    public static InGameControls Build(Scene scene, GameArt art, GameManager gm)
    {
        GameObject root = scene.CreateUiObject("UICanvasLandscape");
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.ReferenceResolution = InterfaceTunables.ReferenceResolution;
        gm.UICanvasLandscape = root;
        Transform t = root.Transform;
        MainMenuPanel.Build(art, t, gm);
        DeadScenePanel.Build(art, t, gm);
        InGameControls controls = InGamePanel.Build(art, t, gm);
        RevivePanel.Build(art, t, gm);
        RatePanel.Build(art, t, gm);
        ModeDress.ApplyTo(art, gm);
        return controls;
    }
}
