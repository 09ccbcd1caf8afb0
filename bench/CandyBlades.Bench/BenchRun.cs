using System.Diagnostics;
using System.Text.Json;

namespace CandyBlades.Bench;

/// <summary>
/// One run of the bench: every case of play in a process of its own, the window runs, the engine's
/// own figures; all gathered into one report, each figure beside its goal.
/// </summary>
public static class BenchRun
{
    public static readonly string[] Modes = ["classic", "flag", "team"];
    public static readonly string[] Events = ["none", "halloween", "christmas"];

    /// <summary>Multiples of the designed population the crowded runs play with (1× is the classic run without an event).</summary>
    public static readonly int[] Scales = [2, 5, 10, 20];

    /// <summary>A minute of play after the menu is up, the same for every case and every machine (half of it in a quick run).</summary>
    public const int WarmupFrames = 3_600;
    public const int QuickWarmupFrames = 1_800;

    /// <summary>Ten minutes of play for each mode; five for each crowded arena, which costs up to fifty times as much a frame.</summary>
    public const int FullFrames = 36_000;
    public const int FullCrowdFrames = 18_000;
    public const int QuickFrames = 3_600;
    public const int QuickCrowdFrames = 600;

    /// <summary>The window runs: the short ones before the long one, whose frames beyond theirs give the frame rate.</summary>
    public const int WindowShortFrames = 300;
    public const int FullWindowFrames = WindowShortFrames + 3_600;
    public const int QuickWindowFrames = WindowShortFrames + 900;

    public const string UnitOfPopulation = "27 bots, 15 small and 5 big slimes, 3 walking trees, and their pools";

    public static Report Measure(BenchOptions o, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        var figures = new List<Figure>();
        int frames = o.Quick ? QuickFrames : FullFrames;
        int warmup = o.Quick ? QuickWarmupFrames : WarmupFrames;
        int crowdFrames = o.Quick ? QuickCrowdFrames : FullCrowdFrames;
        var startUps = new List<double>();

        string playSection = $"1× population, {Minutes(frames)} of play per case after {warmup:N0} warm-up frames";
        PlayResult? classic = null;
        int index = 0;
        foreach (string mode in Modes)
        {
            foreach (string ev in Events)
            {
                var spec = new PlaySpec(mode, ev, 1, o.Seed + index++, warmup, frames, MeasureSave: mode == "classic" && ev == "none");
                (PlayResult r, double startUp) = Play(spec, progress);
                startUps.Add(startUp);
                classic ??= r;
                AddPlay(figures, playSection, $"play.{mode}.{ev}", $"{mode}, {(ev == "none" ? "no event" : ev)}", r);
            }
        }

        string crowdSection = $"population, classic, no event, {Minutes(crowdFrames)} of play (1×: the run above); "
            + $"one unit is {UnitOfPopulation}; cost per unit is the mean frame over the multiple";
        AddCrowd(figures, crowdSection, 1, classic!, classic!.MeanMicros);
        foreach (int k in Scales)
        {
            (PlayResult r, _) = Play(new PlaySpec("classic", "none", k, o.Seed, warmup, crowdFrames, MeasureSave: false), progress);
            AddCrowd(figures, crowdSection, k, r, classic.MeanMicros);
        }

        const string startSection = "start-up";
        figures.Add(new Figure("start.headless", startSection, "headless: process start to the menu's first frame (median of the 1× cases)",
            Median(startUps), FigureUnit.Seconds));
        AddWindow(figures, o, startSection, progress);

        AddSave(figures, classic.Save!);
        const string audioSection = "sound";
        figures.Add(new Figure("audio.synthesis", audioSection, "synthesis of every sound at start-up", classic.Audio.SynthesisMillis, FigureUnit.Millis));
        figures.Add(new Figure("audio.mix.bytes", audioSection, "bytes per frame of mixing", classic.Audio.MixBytesPerFrame, FigureUnit.Bytes));

        progress.WriteLine("engine figures");
        EngineFigures.Add(figures);

        return new Report
        {
            Commit = Commit(),
            Machine = $"{Environment.MachineName}, {Environment.ProcessorCount} cores",
            Runtime = $".NET {Environment.Version}",
            Started = DateTimeOffset.UtcNow - clock.Elapsed,
            Quick = o.Quick,
            WallSeconds = clock.Elapsed.TotalSeconds,
            Figures = figures,
        };
    }

    private static (PlayResult Result, double StartUpSeconds) Play(PlaySpec spec, TextWriter progress)
    {
        progress.WriteLine($"playing {spec.Mode}, event {spec.Event}, {spec.Scale}× population, seed {spec.Seed}, {spec.WarmupFrames:N0} + {spec.Frames:N0} frames");
        var (code, lines) = ChildProcess.Run(ChildProcess.Self(spec.ToArgs()));
        string? result = lines.Select(l => l.Line).LastOrDefault(l => l.StartsWith(PlayCase.ResultPrefix, StringComparison.Ordinal));
        if (code != 0 || result is null)
        {
            throw new InvalidOperationException($"The case {spec.Mode}/{spec.Event}/{spec.Scale}× failed (exit code {code}).");
        }
        double startUp = lines.First(l => l.Line == PlayCase.MenuLine).Seconds;
        return (JsonSerializer.Deserialize<PlayResult>(result[PlayCase.ResultPrefix.Length..])!, startUp);
    }

    private static void AddPlay(List<Figure> f, string section, string key, string label, PlayResult r)
    {
        f.Add(new Figure($"{key}.mean", section, $"{label}: frame mean", r.MeanMicros, FigureUnit.FrameMicros, Goal.FrameShare(1)));
        f.Add(new Figure($"{key}.p50", section, $"{label}: frame p50", r.P50Micros, FigureUnit.FrameMicros));
        f.Add(new Figure($"{key}.p99", section, $"{label}: frame p99", r.P99Micros, FigureUnit.FrameMicros, Goal.FrameShare(3)));
        f.Add(new Figure($"{key}.max", section, $"{label}: frame max", r.MaxMicros, FigureUnit.FrameMicros, Goal.FrameShare(5)));
        f.Add(new Figure($"{key}.bytes", section, $"{label}: bytes per frame, all threads", r.BytesPerFrame, FigureUnit.Bytes, Goal.AtMost(64)));
        f.Add(new Figure($"{key}.bytes.frame-thread", section, $"{label}: bytes per frame, frame thread", r.FrameThreadBytesPerFrame, FigureUnit.Bytes));
        f.Add(new Figure($"{key}.gen0", section, $"{label}: gen0 collections", r.Gen0, FigureUnit.Count));
        f.Add(new Figure($"{key}.gen1", section, $"{label}: gen1 collections", r.Gen1, FigureUnit.Count, Goal.AtMost(0)));
        f.Add(new Figure($"{key}.gen2", section, $"{label}: gen2 collections", r.Gen2, FigureUnit.Count, Goal.AtMost(0)));
        f.Add(new Figure($"{key}.pause.max", section, $"{label}: longest GC pause", r.LongestPauseMillis, FigureUnit.Millis, Goal.AtMost(1)));
        f.Add(new Figure($"{key}.pause.total", section, $"{label}: GC pauses in all", r.TotalPauseMillis, FigureUnit.Millis));
        f.Add(new Figure($"{key}.matches", section, $"{label}: matches begun", r.Matches, FigureUnit.Count));
    }

    private static void AddCrowd(List<Figure> f, string section, int k, PlayResult r, double unitMeanAt1)
    {
        Goal? meanGoal = k switch { 10 => Goal.FrameShare(10), 20 => Goal.FrameShare(25), _ => null };
        Goal? unitGoal = k >= 10 ? Goal.AtMost(1.3) : null;
        double perUnit = r.MeanMicros / k;
        string key = $"crowd.{k}x";
        f.Add(new Figure($"{key}.mean", section, $"{k}×: frame mean", r.MeanMicros, FigureUnit.FrameMicros, meanGoal));
        f.Add(new Figure($"{key}.p99", section, $"{k}×: frame p99", r.P99Micros, FigureUnit.FrameMicros));
        f.Add(new Figure($"{key}.max", section, $"{k}×: frame max", r.MaxMicros, FigureUnit.FrameMicros));
        f.Add(new Figure($"{key}.bytes", section, $"{k}×: bytes per frame, all threads", r.BytesPerFrame, FigureUnit.Bytes));
        f.Add(new Figure($"{key}.gen12", section, $"{k}×: gen1 + gen2 collections", r.Gen1 + r.Gen2, FigureUnit.Count));
        f.Add(new Figure($"{key}.unit", section, $"{k}×: cost per unit", perUnit, FigureUnit.Micros));
        f.Add(new Figure($"{key}.unit.ratio", section, $"{k}×: cost per unit over 1×'s", perUnit / unitMeanAt1, FigureUnit.Ratio, unitGoal));
    }

    private static void AddWindow(List<Figure> f, BenchOptions o, string startSection, TextWriter progress)
    {
        const string section = "window, 1280×720 under a virtual display, autopilot, classic";
        string? desktop = WindowRun.FindDesktop(o.Desktop);
        string? cannot = o.Window ? WindowRun.CannotRun(desktop) : "--no-window";
        var shortRuns = new List<WindowResult>();
        WindowResult? longRun = null;
        if (cannot is null)
        {
            for (int i = 0; i < (o.Quick ? 1 : 3); i++) shortRuns.Add(WindowRun.Run(desktop!, WindowShortFrames, o.Seed, progress));
            longRun = WindowRun.Run(desktop!, o.Quick ? QuickWindowFrames : FullWindowFrames, o.Seed, progress);
        }
        else
        {
            progress.WriteLine($"no window runs: {cannot}");
        }
        List<WindowResult> all = [.. shortRuns, .. longRun is null ? [] : new[] { longRun }];
        f.Add(new Figure("start.window", startSection, $"window: launch to the menu's first frame (median of {all.Count} launches)",
            all.Count == 0 ? null : Median(all.Select(r => r.LaunchToMenuSeconds).ToList()), FigureUnit.Seconds, Goal.AtMost(3)));
        f.Add(new Figure("window.fps", section, "frames a second after the menu is up",
            longRun is null ? null : WindowRun.FramesPerSecond(shortRuns, longRun), FigureUnit.Fps, Goal.NotBelow(60)));
        f.Add(new Figure("window.draw.mean", section, "drawing a frame, mean (the window's own log)", longRun?.DrawMeanMillis, FigureUnit.Millis));
        f.Add(new Figure("window.draw.max", section, "drawing a frame, worst (the window's own log)", longRun?.DrawWorstMillis, FigureUnit.Millis));
        // The window reports no frame intervals; the row stays so the figure appears once it does.
        f.Add(new Figure("window.over50", section, "frames over 50 ms after the menu is up", null, FigureUnit.Count, Goal.AtMost(0)));
    }

    private static void AddSave(List<Figure> f, SaveResult s)
    {
        string section = $"saving (the record after the classic run, {s.RecordChars:N0} characters stored)";
        f.Add(new Figure("save.mean", section, "one save: XML, cipher, Base64, store; mean", s.MeanMicros, FigureUnit.FrameMicros, Goal.FrameShare(2)));
        f.Add(new Figure("save.max", section, "one save, worst", s.WorstMicros, FigureUnit.FrameMicros));
        f.Add(new Figure("save.bytes", section, "one save, bytes allocated (all threads)", s.BytesPerSave, FigureUnit.Bytes));
        f.Add(new Figure("flush.mean", section, "one flush of settings.json, mean (as the frame thread waits for it)", s.FlushMeanMicros, FigureUnit.FrameMicros));
        f.Add(new Figure("flush.max", section, "one flush of settings.json, worst", s.FlushWorstMicros, FigureUnit.FrameMicros));
    }

    private static string Minutes(int frames) => $"{frames / 3600.0:0.#} min ({frames:N0} frames)";

    private static double? Median(List<double> xs)
    {
        if (xs.Count == 0) return null;
        xs.Sort();
        return xs.Count % 2 == 1 ? xs[xs.Count / 2] : (xs[xs.Count / 2 - 1] + xs[xs.Count / 2]) / 2;
    }

    private static string Commit()
    {
        string? head = Git("rev-parse --short HEAD");
        if (head is null) return "unknown commit";
        return Git("status --porcelain --untracked-files=no") is "" ? head : head + " (with changes)";
    }

    private static string? Git(string args)
    {
        try
        {
            var info = new ProcessStartInfo("git") { WorkingDirectory = AppContext.BaseDirectory, RedirectStandardError = true };
            foreach (string a in args.Split(' ')) info.ArgumentList.Add(a);
            var (code, lines) = ChildProcess.Run(info);
            return code == 0 ? string.Join("\n", lines.Select(l => l.Line)).Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
