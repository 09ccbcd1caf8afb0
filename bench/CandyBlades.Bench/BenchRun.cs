/*
 * Measures the game and gathers the results as a list of figures. Measure first plays the nine
 * pairs of mode and event, each through Play, which starts a child process and reads back the JSON
 * it prints. The first result, classic without an event, is kept: the crowded runs are compared
 * with it, and the save and sound figures come from it. The desktop launches follow, and the
 * engine's figures are taken last, in this process. Each step appends to one shared list, so the
 * list follows the order of the steps.
 */
using System.Diagnostics;
using System.Text.Json;

namespace CandyBlades.Bench;

/// <summary>
/// One run of the bench: every case of play in a process of its own, the window runs, the engine's
/// own figures; all gathered into one report, each figure beside its goal.
/// </summary>
public static class BenchRun
{
    /// <summary>
    /// "classic" has to stay first here, and "none" first in Events: Measure keeps the first result
    /// as its baseline, and only the classic/none plan asks for the save figures.
    /// </summary>
    public static readonly string[] Modes = ["classic", "flag", "team"];
    /// <summary>
    /// These words go to the child process and also into the figure keys, such as
    /// play.flag.halloween.mean, so a renamed one no longer matches the figures of an earlier run.
    /// </summary>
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
    /// <summary>
    /// The short run's frames are subtracted again when the frame rate is worked out, which leaves
    /// 3,600 frames to time, or 900 in a quick run.
    /// </summary>
    public const int FullWindowFrames = WindowShortFrames + 3_600;
    public const int QuickWindowFrames = WindowShortFrames + 900;

    /// <summary>Launches of the desktop game each start-up figure is the median of.</summary>
    public const int StartUpLaunches = 3;

    /// <summary>
    /// Only printed, in the heading of the crowded runs; no figure is computed from it, so it has
    /// to be kept in step with the game by hand.
    /// </summary>
    public const string UnitOfPopulation = "27 bots, 15 small and 5 big slimes, 3 walking trees, and their pools";

    public static Report Measure(BenchOptions o, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        // Read before any case starts, so that the report can set the machine's load beforehand
        // beside the load after the bench's own work.
        string loadAtStart = LoadAverage();
        var figures = new List<Figure>();
        int frames = o.Quick ? QuickFrames : FullFrames;
        int warmup = o.Quick ? QuickWarmupFrames : WarmupFrames;
        int crowdFrames = o.Quick ? QuickCrowdFrames : FullCrowdFrames;

        string playMinutes = $"{Minutes(frames)} of play per case after {warmup:N0} warm-up frames";
        PlayResult? classic = null;
        int index = 0;
        foreach (string mode in Modes)
        {
            foreach (string ev in Events)
            {
                // The seed follows the position in the loops: with 7 given, classic/none plays 7,
                // flag/none 10 and team/christmas 15. A mode or event put in the middle shifts the
                // seeds of the cases after it, and their figures then no longer compare like with
                // like.
                var plan = new PlayPlan(mode, ev, 1, o.Seed + index++, warmup, frames, MeasureSave: mode == "classic" && ev == "none");
                PlayResult r = Play(plan, progress);
                classic ??= r;
                AddPlay(figures, playMinutes, $"play.{mode}.{ev}", $"{mode}, {(ev == "none" ? "no event" : ev)}, seed {plan.Seed}", r);
            }
        }

        string crowdSection = $"population: classic, no event, seed {o.Seed}, {Minutes(crowdFrames)} of play each (1× is the run above); "
            + $"one unit is {UnitOfPopulation}; the cost per unit is the mean frame over the multiple";
        // The 1× row reuses the first case instead of playing it again, so its ratio is exactly 1
        // by construction.
        AddCrowd(figures, crowdSection, 1, classic!, classic!.MeanMicros);
        foreach (int k in Scales)
        {
            // Every multiple plays the baseline's mode, event and seed, so that population is what
            // sets the rows apart; only the length of play may differ too.
            PlayResult r = Play(new PlayPlan("classic", "none", k, o.Seed, warmup, crowdFrames, MeasureSave: false), progress);
            AddCrowd(figures, crowdSection, k, r, classic.MeanMicros);
        }

        AddDesktop(figures, o, progress);

        // The null-forgiving mark relies on the first plan having asked for the save figures.
        AddSave(figures, classic.Save!);
        const string audioSection = "sound";
        figures.Add(new Figure("audio.synthesis", audioSection, "synthesis of every sound at start-up", classic.Audio.SynthesisMillis, FigureUnit.Millis));
        figures.Add(new Figure("audio.mix.bytes", audioSection, "bytes per frame of mixing", classic.Audio.MixBytesPerFrame, FigureUnit.Bytes));

        progress.WriteLine("engine figures");
        EngineFigures.Add(figures);

        // The start time is worked back from the stopwatch. Load stays empty where no load average
        // could be read at the start.
        return new Report
        {
            Commit = o.Label ?? Commit(),
            Machine = $"{Environment.MachineName}, {Environment.ProcessorCount} cores",
            Runtime = $".NET {Environment.Version}",
            Started = DateTimeOffset.UtcNow - clock.Elapsed,
            Load = loadAtStart == "" ? "" : $"{loadAtStart} → {LoadAverage()} on {Environment.ProcessorCount} cores",
            Quick = o.Quick,
            WallSeconds = clock.Elapsed.TotalSeconds,
            Figures = figures,
        };
    }

    /// <summary>
    /// Plays one plan in a child process and waits for it. A failed case throws, and as Measure
    /// does not catch it, the whole run ends without a report.
    /// </summary>
    private static PlayResult Play(PlayPlan plan, TextWriter progress)
    {
        progress.WriteLine($"playing {plan.Mode}, event {plan.Event}, {plan.Scale}× population, seed {plan.Seed}, {plan.WarmupFrames:N0} + {plan.Frames:N0} frames");
        var (code, lines) = ChildProcess.Run(ChildProcess.Self(plan.ToArgs()));
        // The child may print other lines too; the last one with the prefix is the result, and the
        // rest of that line is its JSON.
        string? result = lines.LastOrDefault(l => l.StartsWith(PlayCase.ResultPrefix, StringComparison.Ordinal));
        if (code != 0 || result is null)
        {
            throw new InvalidOperationException($"The case {plan.Mode}/{plan.Event}/{plan.Scale}× failed (exit code {code}).");
        }
        return JsonSerializer.Deserialize<PlayResult>(result[PlayCase.ResultPrefix.Length..])!;
    }

    /// <summary>
    /// Adds one case's row to two grids, frame time and memory. Row and column place each cell,
    /// while the key, such as play.classic.none.p99, identifies the figure across runs.
    /// </summary>
    private static void AddPlay(List<Figure> f, string minutes, string key, string row, PlayResult r)
    {
        string time = $"frame time, 1× population, {minutes}";
        string memory = $"memory, 1× population, the same runs";
        void Add(string section, string column, string suffix, double? value, FigureUnit unit, Goal? goal = null) =>
            f.Add(new Figure($"{key}.{suffix}", section, $"{row}: {column}", value, unit, goal, row, column));
        // The frame goals are percentages of 16,667 µs: 1 % allows a mean of about 167 µs, 3 % a
        // p99 of 500 µs and 5 % a maximum of about 833 µs.
        Add(time, "mean", "mean", r.MeanMicros, FigureUnit.FrameMicros, Goal.FrameShare(1));
        Add(time, "p50", "p50", r.P50Micros, FigureUnit.FrameMicros);
        Add(time, "p99", "p99", r.P99Micros, FigureUnit.FrameMicros, Goal.FrameShare(3));
        Add(time, "max", "max", r.MaxMicros, FigureUnit.FrameMicros, Goal.FrameShare(5));
        Add(time, "matches begun", "matches", r.Matches, FigureUnit.Count);
        Add(memory, "bytes a frame, all threads", "bytes", r.BytesPerFrame, FigureUnit.Bytes, Goal.AtMost(64));
        Add(memory, "frame thread", "bytes.frame-thread", r.FrameThreadBytesPerFrame, FigureUnit.Bytes);
        Add(memory, "gen0", "gen0", r.Gen0, FigureUnit.Count);
        Add(memory, "gen1", "gen1", r.Gen1, FigureUnit.Count, Goal.AtMost(0));
        Add(memory, "gen2", "gen2", r.Gen2, FigureUnit.Count, Goal.AtMost(0));
        Add(memory, "longest GC pause", "pause.max", r.LongestPauseMillis, FigureUnit.Millis, Goal.AtMost(1));
        Add(memory, "GC pauses in all", "pause.total", r.TotalPauseMillis, FigureUnit.Millis);
    }

    private static void AddCrowd(List<Figure> f, string section, int k, PlayResult r, double unitMeanAt1)
    {
        // Only the 10× and 20× runs carry goals: 10 % of a frame is about 1,667 µs, 25 % about
        // 4,167 µs.
        Goal? meanGoal = k switch { 10 => Goal.FrameShare(10), 20 => Goal.FrameShare(25), _ => null };
        Goal? unitGoal = k >= 10 ? Goal.AtMost(1.3) : null;
        // Shows whether cost grows faster than population. With a mean of 100 µs at 1× and 1,200
        // µs at 10×, a unit costs 120 µs, a ratio of 1.2, which meets the goal of 1.3.
        double perUnit = r.MeanMicros / k;
        string key = $"crowd.{k}x";
        string row = $"{k}×";
        void Add(string column, string suffix, double? value, FigureUnit unit, Goal? goal = null) =>
            f.Add(new Figure($"{key}.{suffix}", section, $"{row}: {column}", value, unit, goal, row, column));
        Add("mean", "mean", r.MeanMicros, FigureUnit.FrameMicros, meanGoal);
        Add("p99", "p99", r.P99Micros, FigureUnit.FrameMicros);
        Add("max", "max", r.MaxMicros, FigureUnit.FrameMicros);
        Add("cost per unit", "unit", perUnit, FigureUnit.Micros);
        Add("per unit over 1×'s", "unit.ratio", perUnit / unitMeanAt1, FigureUnit.Ratio, unitGoal);
        Add("bytes a frame, all threads", "bytes", r.BytesPerFrame, FigureUnit.Bytes);
        Add("gen1 + gen2", "gen12", r.Gen1 + r.Gen2, FigureUnit.Count);
    }

    /// <summary>The desktop game launched as a player launches it: start-up headless and in a window, and the window's frame rate.</summary>
    private static void AddDesktop(List<Figure> f, BenchOptions o, TextWriter progress)
    {
        const string startSection = "start-up of the desktop game (launch to the main scene's start, just before the menu's first frame)";
        const string section = "window, 1280×720 under a virtual display, autopilot, classic";
        string? desktop = DesktopRun.FindDesktop(o.Desktop);
        var headless = new List<DesktopResult>();
        var shortRuns = new List<DesktopResult>();
        DesktopResult? longRun = null;
        // Null means that windows can be opened; any other value is the reason to skip them. The
        // headless launches below do not depend on it.
        string? cannot = o.Window ? DesktopRun.CannotOpenWindow(desktop) : "--no-window";
        try
        {
            if (desktop is null) progress.WriteLine($"no desktop runs: {DesktopRun.NotBuilt}");
            for (int i = 0; desktop is not null && i < StartUpLaunches; i++)
            {
                headless.Add(DesktopRun.Run(desktop, WindowShortFrames, o.Seed, headless: true, progress));
            }
            // A null reason also proves that the desktop game was found, since CannotOpenWindow
            // gives a reason when it was not; the calls below rely on that.
            if (cannot is null)
            {
                for (int i = 0; i < (o.Quick ? 1 : StartUpLaunches); i++)
                {
                    shortRuns.Add(DesktopRun.Run(desktop!, WindowShortFrames, o.Seed, headless: false, progress));
                }
                longRun = DesktopRun.Run(desktop!, o.Quick ? QuickWindowFrames : FullWindowFrames, o.Seed, headless: false, progress);
            }
            else if (desktop is not null)
            {
                // Reached only when the game is built; a missing build has already been reported
                // above.
                progress.WriteLine($"no window runs: {cannot}");
            }
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or FormatException or System.ComponentModel.Win32Exception)
        {
            // The machine's display or the game's log can fail this part alone; the other figures stand.
            progress.WriteLine($"the desktop runs stopped: {e.Message}");
            // Without the long run there is no frame rate, so the short runs are dropped too and
            // the window rows do not rest on a partial set. Headless launches already gathered are
            // kept.
            if (longRun is null) shortRuns.Clear();
        }
        // The long run is a launch like the others, so the window's start-up median covers four
        // launches in a full run and two in a quick one.
        List<DesktopResult> windows = [.. shortRuns, .. longRun is null ? [] : new[] { longRun }];
        f.Add(new Figure("start.headless", startSection, $"headless (median of {headless.Count} launches)",
            Report.Median(headless.Select(r => (double?)r.LaunchToMenuSeconds)), FigureUnit.Seconds));
        f.Add(new Figure("start.window", startSection, $"in the window (median of {windows.Count} launches)",
            Report.Median(windows.Select(r => (double?)r.LaunchToMenuSeconds)), FigureUnit.Seconds, Goal.AtMost(3)));
        // If the short runs average 300 frames in 8 s and the long one has 3,900 in 68 s, the rate
        // is 3,600 / 60 = 60 FPS, which just meets the goal.
        f.Add(new Figure("window.fps", section, "frames a second after the menu is up",
            longRun is null ? null : DesktopRun.FramesPerSecond(shortRuns, longRun), FigureUnit.Fps, Goal.NotBelow(60)));
        f.Add(new Figure("window.draw.mean", section, "drawing a frame, mean (the window's own log)", longRun?.DrawMeanMillis, FigureUnit.Millis));
        f.Add(new Figure("window.draw.max", section, "drawing a frame, worst (the window's own log)", longRun?.DrawWorstMillis, FigureUnit.Millis));
        // The window reports no frame intervals; the row stays so the figure appears once it does.
        f.Add(new Figure("window.over50", section, "frames over 50 ms after the menu is up", null, FigureUnit.Count, Goal.AtMost(0)));
    }

    private static void AddSave(List<Figure> f, SaveResult s)
    {
        string section = $"saving (the record after the classic run, {s.RecordChars:N0} characters stored)";
        // The goal of 2 % of a frame is about 333 µs. A flush is listed separately below and has
        // no goal.
        f.Add(new Figure("save.mean", section, "one save: XML, cipher, Base64, store; mean", s.MeanMicros, FigureUnit.FrameMicros, Goal.FrameShare(2)));
        f.Add(new Figure("save.max", section, "one save, worst", s.WorstMicros, FigureUnit.FrameMicros));
        f.Add(new Figure("save.bytes", section, "one save, bytes allocated (all threads)", s.BytesPerSave, FigureUnit.Bytes));
        f.Add(new Figure("flush.mean", section, "one flush of settings.json, mean (as the frame thread waits for it)", s.FlushMeanMicros, FigureUnit.FrameMicros));
        f.Add(new Figure("flush.max", section, "one flush of settings.json, worst", s.FlushWorstMicros, FigureUnit.FrameMicros));
    }

    /// <summary>
    /// Counts 3,600 frames, 60 a second, as one minute and rounds to one decimal: 600 frames read
    /// "0.2 min (600 frames)".
    /// </summary>
    private static string Minutes(int frames) => $"{frames / 3600.0:0.#} min ({frames:N0} frames)";

    /// <summary>
    /// Takes the first field of the file, the one-minute average on Linux. Where the file is
    /// missing or cannot be read, the result is empty rather than an error.
    /// </summary>
    private static string LoadAverage()
    {
        try
        {
            return File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "";
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static string Commit()
    {
        string? head = Git("rev-parse --short HEAD");
        if (head is null) return "unknown commit";
        // Empty output means that no tracked file has changed. Untracked files are ignored, and a
        // status call that fails gives null, which also adds the mark.
        return Git("status --porcelain --untracked-files=no") is "" ? head : head + " (with changes)";
    }

    private static string? Git(string args)
    {
        try
        {
            // Git runs in the bench's own build folder, so the commit is that of the tree it was
            // built in, wherever it was started from. Arguments are split at spaces, so none may
            // contain one.
            var info = new ProcessStartInfo("git") { WorkingDirectory = AppContext.BaseDirectory, RedirectStandardError = true };
            foreach (string a in args.Split(' ')) info.ArgumentList.Add(a);
            var (code, lines) = ChildProcess.Run(info);
            return code == 0 ? string.Join("\n", lines).Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when git is not installed; the report then says "unknown
            // commit".
            return null;
        }
    }
}
