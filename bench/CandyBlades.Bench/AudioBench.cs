using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>The sound's figures: the time to synthesise every sound at start-up, the bytes mixing one frame allocates.</summary>
public sealed record AudioResult
{
    public double? SynthesisMillis { get; init; }
    public double? MixBytesPerFrame { get; init; }
}

/// <summary>
/// Where the sound's figures are taken: the game's own sound bench synthesises every sound (the
/// second, warm build is timed, as a start-up after the first run of the process pays it) and mixes a
/// stretch of a busy fight with the match theme at full lift, counting the bytes each frame allocates.
/// It is found by name, so this bench also builds against a game from before it had sound, where both
/// figures are "n/a".
/// </summary>
public static class AudioBench
{
    public static AudioResult AtStartUp()
    {
        Type? bench = typeof(CandyBlades.Content.GameOptions).Assembly.GetType("CandyBlades.Content.Sound.AudioBench");
        object? figures = bench?.GetMethod("Measure")?.Invoke(null, [600]);
        if (figures is null) return new AudioResult();
        double Read(string name) => (double)figures.GetType().GetProperty(name)!.GetValue(figures)!;
        return new AudioResult { SynthesisMillis = Read("SynthesisMs"), MixBytesPerFrame = Read("BytesPerFrame") };
    }
}
