using CandyBlades.Content;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>
/// The real main scene, headless, driven by the autopilot: the cost of a whole frame (mean and
/// worst) and the bytes it allocates once the arena has settled.
/// </summary>
public static class GameFrameBench
{
    public static void Run(ResultTable table, int warmupFrames = 600, int frames = 1200)
    {
        var registry = new SceneRegistry();
        var options = new GameOptions { Seed = 7, Headless = true, Autopilot = true };
        GameScenes.Register(registry, options);
        using var host = new GameHost(new HeadlessBackend(), registry, SceneServices.ForTests(), options.Seed);
        host.LoadNow(GameScenes.Main);
        var (mean, worst, bytes) = Measure.Repeat(warmupFrames, frames, host.RunFrame);
        Scene scene = host.Current!;
        table.Add("main scene frame, headless, autopilot", $"mean {Measure.Us(mean)}, worst {Measure.Us(worst)}");
        table.Add($"bytes allocated per frame (over {frames} frames)", $"{bytes:0.#} B");
        table.Add("renderers / visible / interface elements",
            $"{scene.Render.RendererCount} / {scene.Render.VisibleCount} / {scene.Ui.ElementCount}");
        table.Add("physics colliders / contacts last step", $"{scene.Physics.ColliderCount} / {scene.Physics.ContactsLastStep}");
    }
}
