using System.Diagnostics;
using System.Text.Json;
using CandyBlades.Content;
using CandyBlades.Content.Match;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>What one measured stretch of play is: its mode, event, population, seed and length in frames.</summary>
public sealed record PlayPlan(string Mode, string Event, int Scale, int Seed, int WarmupFrames, int Frames, bool MeasureSave)
{
    public string[] ToArgs() =>
    [
        PlayCase.Flag, "--mode", Mode, "--event", Event, "--scale", Scale.ToString(), "--seed", Seed.ToString(),
        "--warmup", WarmupFrames.ToString(), "--frames", Frames.ToString(), .. MeasureSave ? new[] { "--save" } : [],
    ];

    public static PlayPlan Parse(IReadOnlyList<string> args)
    {
        string Value(string name)
        {
            for (int i = 0; i < args.Count - 1; i++) if (args[i] == name) return args[i + 1];
            throw new ArgumentException($"{PlayCase.Flag} needs {name}.");
        }
        return new PlayPlan(Value("--mode"), Value("--event"), int.Parse(Value("--scale")), int.Parse(Value("--seed")),
            int.Parse(Value("--warmup")), int.Parse(Value("--frames")), args.Contains("--save"));
    }
}

/// <summary>The figures of one stretch of play, as the process that played it reports them.</summary>
public sealed record PlayResult
{
    public int Frames { get; init; }
    public double MeanMicros { get; init; }
    public double P50Micros { get; init; }
    public double P99Micros { get; init; }
    public double MaxMicros { get; init; }
    public double BytesPerFrame { get; init; }
    public double FrameThreadBytesPerFrame { get; init; }
    public int Gen0 { get; init; }
    public int Gen1 { get; init; }
    public int Gen2 { get; init; }
    public double TotalPauseMillis { get; init; }
    public double LongestPauseMillis { get; init; }
    public int Matches { get; init; }
    public SaveResult? Save { get; init; }
    public AudioResult Audio { get; init; } = new();
}

/// <summary>
/// One stretch of play in a process of its own, so every case starts from a cold runtime and an
/// empty heap: the game is booted as the desktop host boots it headless (a fresh data folder with
/// the real file store, the local services on the system clock, the loading scene first), then
/// the autopilot plays a fixed warm-up and the measured frames.
/// </summary>
public static class PlayCase
{
    public const string Flag = "--play";

    public const string ResultPrefix = "result ";

    /// <summary>
    /// Lets tier-1 compiles queued during the warm-up land before timing starts, as the wall-clock
    /// seconds of a minute of real play would; the warm-up itself runs far faster than 60 frames a second.
    /// </summary>
    private const int SettleMilliseconds = 500;

    public static int RunChild(IReadOnlyList<string> args)
    {
        PlayResult result = Play(PlayPlan.Parse(args));
        Console.Out.WriteLine(ResultPrefix + JsonSerializer.Serialize(result));
        return 0;
    }

    public static PlayResult Play(PlayPlan plan)
    {
        using DataFolder folder = DataFolder.Temporary();
        var log = new GameLog(folder);
        SettingsStore settings = SettingsStore.Open(folder, log);
        var options = new GameOptions
        {
            Seed = plan.Seed, Headless = true, Autopilot = true, DataDir = folder.Root,
            EventOverride = plan.Event, Mode = plan.Mode,
        };
        var registry = new SceneRegistry();
        GameScenes.Register(registry, options);
        if (plan.Scale != 1) registry.Add(GameScenes.Main, s => MainSceneBuilder.Build(s, options, plan.Scale));
        AudioResult audio = AudioBench.AtStartUp();
        using Ports ports = Ports.Local(folder, log, new NullScreenCapture());
        using var host = new GameHost(new HeadlessBackend(), registry, new SceneServices(settings, log, ports), plan.Seed);

        host.LoadNow(GameScenes.Loading);
        while (host.Current!.Name != GameScenes.Main) host.RunFrame();

        for (int i = 0; i < plan.WarmupFrames; i++) host.RunFrame();
        Thread.Sleep(SettleMilliseconds);
        PlayResult played = MeasureFrames(host, plan.Frames) with { Audio = audio };
        if (plan.MeasureSave) played = played with { Save = SaveBench.Run(settings) };
        return played;
    }

    private static PlayResult MeasureFrames(GameHost host, int frames)
    {
        var times = new FrameTimes(frames);
        AutopilotTally? tally = host.Current!.Find("Autopilot")?.GetComponent<AutopilotTally>();
        int matchesBefore = tally?.Matches ?? 0;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        int seenCollections = gen0;
        TimeSpan pauseBefore = GC.GetTotalPauseDuration();
        double longestPause = 0;
        long watchBytes = 0;
        long threadBefore = GC.GetAllocatedBytesForCurrentThread();
        long allBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.RunFrame();
            times.Add(Stopwatch.GetTimestamp() - start);
            if (GC.CollectionCount(0) != seenCollections)
            {
                // Reading the collection's pauses allocates; those bytes are the bench's, not the game's.
                long b = GC.GetAllocatedBytesForCurrentThread();
                seenCollections = GC.CollectionCount(0);
                foreach (TimeSpan p in GC.GetGCMemoryInfo(GCKind.Any).PauseDurations) longestPause = Math.Max(longestPause, p.TotalMilliseconds);
                watchBytes += GC.GetAllocatedBytesForCurrentThread() - b;
            }
        }
        long allBytes = GC.GetTotalAllocatedBytes(precise: true) - allBefore - watchBytes;
        long threadBytes = GC.GetAllocatedBytesForCurrentThread() - threadBefore - watchBytes;
        return new PlayResult
        {
            Frames = frames,
            MeanMicros = times.MeanMicros,
            P50Micros = times.PercentileMicros(50),
            P99Micros = times.PercentileMicros(99),
            MaxMicros = times.MaxMicros,
            BytesPerFrame = allBytes / (double)frames,
            FrameThreadBytesPerFrame = threadBytes / (double)frames,
            // A collection of a generation collects the younger ones too; each is counted at its oldest.
            Gen0 = GC.CollectionCount(0) - gen0 - (GC.CollectionCount(1) - gen1),
            Gen1 = GC.CollectionCount(1) - gen1 - (GC.CollectionCount(2) - gen2),
            Gen2 = GC.CollectionCount(2) - gen2,
            TotalPauseMillis = (GC.GetTotalPauseDuration() - pauseBefore).TotalMilliseconds,
            LongestPauseMillis = longestPause,
            Matches = (tally?.Matches ?? 0) - matchesBefore,
        };
    }
}
