using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>The sound's figures: the time to synthesise every sound at start-up, the bytes mixing one frame allocates.</summary>
public sealed record AudioResult
{
    public double? SynthesisMillis { get; init; }
    public double? MixBytesPerFrame { get; init; }
}

/// <summary>
/// Where the sound's figures are taken. The game synthesises no sounds and mixes nothing yet (the
/// scene's speaker is silent), so both report "n/a". When the mixer arrives: time its synthesis of
/// every sound in <see cref="AtStartUp"/> (once, cold, as start-up pays it), and in
/// <see cref="MixBytesPerFrame"/> mix the frames of a stretch of play into a buffer and count the
/// bytes on all threads per frame. The table, the JSON and the comparison already carry both.
/// </summary>
public static class AudioBench
{
    public static AudioResult AtStartUp() => new() { SynthesisMillis = null };

    public static double? MixBytesPerFrame(GameHost host) => null;
}
