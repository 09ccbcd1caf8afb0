using CandyBlades.Platform;

namespace CandyBlades.Content;

/// <summary>How this run of the game was asked to play (from the command line).</summary>
public sealed record GameOptions
{
    public int Seed { get; init; }
    public bool Headless { get; init; }
    public bool Autopilot { get; init; }
    public long? Frames { get; init; }
    public string? DataDir { get; init; }

    /// <summary>"none", "halloween" or "christmas" to force the seasonal event; null keeps the date rule.</summary>
    public string? EventOverride { get; init; }

    /// <summary>"classic", "flag" or "team" to select the mode at start; null keeps the saved one.</summary>
    public string? Mode { get; init; }

    /// <summary>"relaxed", "normal" or "fierce" to set the difficulty at start (and keep it); null keeps the chosen one.</summary>
    public string? Difficulty { get; init; }

    /// <summary>The folder the text assets ("nickNames") are read from; the game's own by default.</summary>
    public string TextRoot { get; init; } = TextAssets.DefaultRoot;
}
