using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>Receives the finished mix, interleaved stereo at the bank's rate (a WAV file, for one).</summary>
public interface IAudioSink
{
    void Write(ReadOnlySpan<float> stereo);
}

/// <summary>
/// The audio port that hears the world: a frame's sounds are gathered as they are played, judged by
/// their distance from the listener, merged by name and started together at the end of the frame,
/// so 27 bots swinging in one frame start one swish. Subclasses decide where the mix goes.
/// </summary>
public class MixingAudio : IAudio
{
    /// <summary>Different sounds a frame can start; more in one frame are dropped.</summary>
    public const int MaxSoundsPerFrame = 48;

    // Sounds from the world wander a little in pitch so a repeated one never sounds stamped.
    private const float PitchWander = 0.04f;

    private readonly Pending[] pending = new Pending[MaxSoundsPerFrame];
    private readonly float[] block = new float[AudioMixer.BlockFrames * 2];
    private int pendingCount;
    private Vector2 listener;
    private float range = float.PositiveInfinity;
    private double owedFrames;
    private uint wander = 0x9E3779B9u;

    private struct Pending
    {
        public SoundClip Clip;
        public float Pitch;
        public float Volume;
        public float Pan;
        public int Merged;
    }

    public MixingAudio(SoundBank bank)
    {
        Bank = bank;
    }

    public SoundBank Bank { get; }
    public AudioMixer Mixer { get; } = new();

    /// <summary>Frames ended so far; the frame a sound is played in is this plus one.</summary>
    public long Frame { get; private set; }

    /// <summary>Where the finished mix is also written; null for none.</summary>
    public IAudioSink? Output { get; set; }

    public bool Muted { get => Mixer.Muted; set => Mixer.Muted = value; }

    public float MusicIntensity { get => Mixer.MusicIntensity; set => Mixer.MusicIntensity = Math.Clamp(value, 0f, 1f); }

    public float GetVolume(AudioChannel channel) => Mixer.GetVolume(channel);

    public void SetVolume(AudioChannel channel, float volume) => Mixer.SetVolume(channel, volume);

    public void Listen(Vector2 at, float range)
    {
        listener = at;
        this.range = range;
    }

    public void Play(string sound, Vector2? at = null, float pitch = 1f, float volume = 1f)
    {
        SoundClip? clip = Bank.Clip(sound);
        if (clip is null || volume <= 0f) return;
        float pan = 0f;
        if (at is Vector2 where)
        {
            if (!Heard(where, ref volume, out pan)) return;
            pitch *= 1f + PitchWander * NextWander();
        }
        for (int i = 0; i < pendingCount; i++)
        {
            ref Pending p = ref pending[i];
            if (!ReferenceEquals(p.Clip, clip)) continue;
            p.Merged++;
            if (volume > p.Volume)
            {
                p.Volume = volume;
                p.Pitch = pitch;
                p.Pan = pan;
            }
            return;
        }
        if (pendingCount == pending.Length) return;
        pending[pendingCount++] = new Pending { Clip = clip, Pitch = pitch, Volume = volume, Pan = pan, Merged = 1 };
    }

    public void PlayMusic(string? track)
    {
        IMusicTrack? t = track is null ? null : Bank.Track(track);
        if (track is not null && t is null) return;
        Mixer.SetMusic(t);
        OnMusic(Frame + 1, track);
    }

    public void EndFrame(float realDeltaSeconds)
    {
        Frame++;
        for (int i = 0; i < pendingCount; i++)
        {
            ref Pending p = ref pending[i];
            bool started = Mixer.Start(p.Clip, p.Volume, p.Pan, p.Pitch);
            OnPlayed(new PlayedSound(Frame, p.Clip.Name, p.Pitch, p.Volume, p.Pan, p.Merged, started));
            p.Clip = null!;
        }
        pendingCount = 0;
        Advance(realDeltaSeconds);
    }

    /// <summary>Moves the mix on by the frame's time; by default the mix is made in step with the frames and written to <see cref="Output"/>.</summary>
    protected virtual void Advance(float realDeltaSeconds)
    {
        if (Output is null) return;
        owedFrames += realDeltaSeconds * SoundBank.SampleRate;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        while (frames > 0)
        {
            int n = Math.Min(frames, AudioMixer.BlockFrames);
            Span<float> s = block.AsSpan(0, n * 2);
            Mixer.Mix(s);
            Output.Write(s);
            frames -= n;
        }
    }

    /// <summary>A sound that was started (or dropped by the voice limit) at the end of a frame.</summary>
    protected virtual void OnPlayed(in PlayedSound sound) { }

    protected virtual void OnMusic(long frame, string? track) { }

    // Quieter with distance, panned by side; nothing at or beyond the range.
    private bool Heard(Vector2 where, ref float volume, out float pan)
    {
        pan = 0f;
        if (float.IsPositiveInfinity(range)) return true;
        Vector2 d = where - listener;
        float t = d.Length() / range;
        if (t >= 1f) return false;
        float g = 1f - t;
        volume *= g * (0.5f + 0.5f * g);
        pan = Math.Clamp(d.X / (range * 0.5f), -1f, 1f) * 0.75f;
        return true;
    }

    // -1 to 1 from the port's own generator: sound never draws from the scene's random.
    private float NextWander()
    {
        wander ^= wander << 13;
        wander ^= wander >> 17;
        wander ^= wander << 5;
        return (wander & 0xFFFF) / 32767.5f - 1f;
    }
}

/// <summary>
/// One sound as it was heard: the frame it started in, its name, pitch, loudness after distance, pan,
/// how many identical calls of that frame it stands for, and whether a voice took it.
/// </summary>
public readonly record struct PlayedSound(long Frame, string Name, float Pitch, float Volume, float Pan, int Merged, bool Started);
