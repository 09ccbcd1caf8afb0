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
/// </summary>
public static class AudioBench
{
    public static AudioResult AtStartUp()
    {
        CandyBlades.Content.Sound.AudioBench.Figures f = CandyBlades.Content.Sound.AudioBench.Measure(600);
        return new AudioResult { SynthesisMillis = f.SynthesisMs, MixBytesPerFrame = f.BytesPerFrame };
    }
}
