namespace CandyBlades.Platform;

/// <summary>A sound made once and played many times: mono samples at the bank's rate, on a channel.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, AudioChannel channel = AudioChannel.Effects, float gain = 1f)
    {
        Name = name;
        Samples = samples;
        Channel = channel;
        Gain = gain;
    }

    public string Name { get; }
    public float[] Samples { get; }

    /// <summary>Effects for the game's sounds, Music for jingles that belong with the tunes.</summary>
    public AudioChannel Channel { get; }

    /// <summary>The clip's own loudness in the mix, so each sound can be balanced against the others.</summary>
    public float Gain { get; }

    public float Seconds => Samples.Length / (float)SoundBank.SampleRate;
}

/// <summary>
/// A music track that makes its own samples as it is played, a small block at a time, so no minute-long
/// buffer is ever rendered. It loops for ever; <see cref="Restart"/> brings it back to its first bar.
/// </summary>
public interface IMusicTrack
{
    string Name { get; }

    void Restart();

    /// <summary>Writes the next samples, interleaved left and right, over <paramref name="stereo"/>.</summary>
    void Render(Span<float> stereo, float intensity);
}

/// <summary>Every sound and music track the game has, by name.</summary>
public sealed class SoundBank
{
    /// <summary>Samples per second of every clip, the mix and the written file.</summary>
    public const int SampleRate = 44100;

    private readonly Dictionary<string, SoundClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IMusicTrack> tracks = new(StringComparer.Ordinal);

    public static SoundBank Empty { get; } = new();

    public IReadOnlyCollection<SoundClip> Clips => clips.Values;
    public IReadOnlyCollection<IMusicTrack> Tracks => tracks.Values;

    public void Add(SoundClip clip) => clips[clip.Name] = clip;

    public void AddMusic(IMusicTrack track) => tracks[track.Name] = track;

    public SoundClip? Clip(string name) => clips.GetValueOrDefault(name);

    public IMusicTrack? Track(string name) => tracks.GetValueOrDefault(name);
}
