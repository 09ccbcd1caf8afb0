using CandyBlades.Content;

namespace CandyBlades.Desktop;

/// <summary>What the command line asked of this run, checked and ready to start the game with.</summary>
public sealed record DesktopOptions
{
    /// <summary>Frame written by --screenshot when neither --at-frame nor --frames names one.</summary>
    public const long DefaultScreenshotFrame = 60;

    public string? DataDir { get; init; }

    /// <summary>The random seed; null lets the run pick one (and log it, so the match can be replayed).</summary>
    public int? Seed { get; init; }

    public bool Headless { get; init; }
    public long? Frames { get; init; }
    public bool Autopilot { get; init; }
    public string? Screenshot { get; init; }

    /// <summary>The frame --screenshot writes: --at-frame, else the last frame of --frames, else 60.</summary>
    public long ScreenshotFrame { get; init; } = DefaultScreenshotFrame;

    /// <summary>"none", "halloween" or "christmas"; null keeps the date rule.</summary>
    public string? Event { get; init; }

    /// <summary>"classic", "flag" or "team"; null keeps the saved mode.</summary>
    public string? Mode { get; init; }

    /// <summary>Where the run's sound mix is written as WAV; null writes none.</summary>
    public string? AudioOut { get; init; }

    /// <summary>"relaxed", "normal" or "fierce"; null keeps the chosen difficulty.</summary>
    public string? Difficulty { get; init; }

    public GameOptions ToGameOptions(int seed) => new()
    {
        Seed = seed,
        Headless = Headless,
        Autopilot = Autopilot,
        Frames = Frames,
        DataDir = DataDir,
        EventOverride = Event,
        Mode = Mode,
        Difficulty = Difficulty,
    };
}
