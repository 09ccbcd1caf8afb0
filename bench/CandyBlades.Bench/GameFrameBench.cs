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
        Ports ports = Ports.ForTests();
        var store = new CountingStore(SettingsStore.InMemory());
        using var host = new GameHost(new HeadlessBackend(), registry, new SceneServices(store, ports.Log, ports), options.Seed);
        host.LoadNow(GameScenes.Main);
        var (mean, worst, bytes) = Measure.Repeat(warmupFrames, frames, host.RunFrame);
        // The same number of frames again, counting bytes only on frames that wrote no setting: every
        // change of the save record stores the whole record, so saving frames allocate by design.
        long quietBytes = 0;
        int quietFrames = 0;
        for (int i = 0; i < frames; i++)
        {
            int writes = store.Writes;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame();
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            if (store.Writes != writes) continue;
            quietFrames++;
            quietBytes += spent;
        }
        Scene scene = host.Current!;
        table.Add($"main scene frame{label}, headless, autopilot", $"mean {Measure.Us(mean)} ({mean / 167:0.0} % of 16.7 ms), worst {Measure.Us(worst)} ({worst / 167:0.0} %)");
        table.Add($"bytes allocated per frame{label} (over {frames} frames)", $"{bytes:0.#} B");
        table.Add($"bytes per frame{label}, frames that saved nothing ({quietFrames} of {frames})",
            $"{quietBytes / (double)Math.Max(1, quietFrames):0.#} B");
        table.Add($"renderers / visible / interface elements{label}",
            $"{scene.Render.RendererCount} / {scene.Render.VisibleCount} / {scene.Ui.ElementCount}");
        table.Add($"physics colliders / contacts last step{label}", $"{scene.Physics.ColliderCount} / {scene.Physics.ContactsLastStep}");
    }
}
