using CandyBlades.Content;
using CandyBlades.Content.Match;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>
/// The real main scene, headless, driven by the autopilot: the cost of a whole frame (mean and
/// worst) and the bytes it allocates once the arena has settled.
/// </summary>
public static class GameFrameBench
{
    public static void Run(ResultTable table, int populationScale = 1, int warmupFrames = 600, int frames = 3600)
    {
        var registry = new SceneRegistry();
        var options = new GameOptions { Seed = 7, Headless = true, Autopilot = true };
        GameScenes.Register(registry, options);
        if (populationScale != 1) registry.Add(GameScenes.Main, s => MainSceneBuilder.Build(s, options, populationScale));
        string label = populationScale == 1 ? "" : $" ×{populationScale} population";
        using var host = new GameHost(new HeadlessBackend(), registry, SceneServices.ForTests(), options.Seed);
        host.LoadNow(GameScenes.Main);
        var (mean, worst, bytes) = Measure.Repeat(warmupFrames, frames, host.RunFrame);
        Scene scene = host.Current!;
        table.Add($"main scene frame{label}, headless, autopilot", $"mean {Measure.Us(mean)} ({mean / 167:0.0} % of 16.7 ms), worst {Measure.Us(worst)} ({worst / 167:0.0} %)");
        table.Add($"bytes allocated per frame{label} (over {frames} frames)", $"{bytes:0.#} B");
        table.Add($"renderers / visible / interface elements{label}",
            $"{scene.Render.RendererCount} / {scene.Render.VisibleCount} / {scene.Ui.ElementCount}");
        table.Add($"physics colliders / contacts last step{label}", $"{scene.Physics.ColliderCount} / {scene.Physics.ContactsLastStep}");
    }
}
