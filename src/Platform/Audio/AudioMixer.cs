namespace CandyBlades.Platform;

/// <summary>
/// Mixes the playing sounds and the music into interleaved stereo. A fixed number of voices play at
/// once; a new sound takes the quietest voice's place when all are busy, or is dropped when it would
/// be the quietest itself. Music crossfades between tracks and ducks on request. Nothing here
/// allocates once it is built, so the mix can run every frame or on the device's thread.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Voices heard at once: enough for a busy fight, few enough that it stays clear.</summary>
    public const int MaxVoices = 12;

    /// <summary>Frames mixed in one pass; longer requests are mixed in passes of this size.</summary>
    public const int BlockFrames = 1024;

    public const float CrossfadeSeconds = 1.5f;

    /// <summary>Music level while the window has no focus.</summary>
    public const float DuckedMusic = 0.25f;

    // Headroom so a dozen voices and the music together rarely reach the limiter.
    private const float MixHeadroom = 0.75f;

    private readonly Voice[] voices = new Voice[MaxVoices];
    private readonly float[] music = new float[BlockFrames * 2];
    private readonly float[] fading = new float[BlockFrames * 2];
    private readonly float[] volumes = [1f, 1f, 1f];
    private readonly object gate = new();
    private IMusicTrack? current;
    private IMusicTrack? previous;
    private float fade = 1f;
    private float duck = 1f;

    private struct Voice
    {
        public SoundClip? Clip;
        public double Position;
        public float Step;
        public float Left;
        public float Right;
        public float Loudness;
    }

    public bool Muted { get; set; }

    /// <summary>True while the music is turned down (the window has lost focus).</summary>
    public bool Ducked { get; set; }

    public float MusicIntensity { get; set; }

    public IMusicTrack? Music => current;

    public float GetVolume(AudioChannel channel) => volumes[(int)channel];

    public void SetVolume(AudioChannel channel, float volume) => volumes[(int)channel] = Math.Clamp(volume, 0f, 1f);

    public int ActiveVoices
    {
        get
        {
            lock (gate)
            {
                int n = 0;
                foreach (Voice v in voices) if (v.Clip is not null) n++;
                return n;
            }
        }
    }

    /// <summary>Starts a clip; false when every voice is louder than it and it is dropped.</summary>
    public bool Start(SoundClip clip, float gain, float pan, float pitch)
    {
        float loudness = gain * clip.Gain;
        pan = Math.Clamp(pan, -1f, 1f);
        lock (gate)
        {
            int slot = -1;
            float quietest = float.MaxValue;
            for (int i = 0; i < voices.Length; i++)
            {
                if (voices[i].Clip is null)
                {
                    slot = i;
                    quietest = -1f;
                    break;
                }
                if (voices[i].Loudness < quietest)
                {
                    quietest = voices[i].Loudness;
                    slot = i;
                }
            }
            if (quietest > loudness) return false;
            voices[slot] = new Voice
            {
                Clip = clip,
                Position = 0,
                Step = Math.Clamp(pitch, 0.25f, 4f),
                Left = loudness * Math.Min(1f, 1f - pan),
                Right = loudness * Math.Min(1f, 1f + pan),
                Loudness = loudness,
            };
            return true;
        }
    }

    /// <summary>Crossfades to a track from its start; the same track again keeps playing; null fades out.</summary>
    public void SetMusic(IMusicTrack? track)
    {
        lock (gate)
        {
            if (ReferenceEquals(track, current)) return;
            previous = current;
            current = track;
            current?.Restart();
            fade = 0f;
        }
    }

    /// <summary>Writes the mix over <paramref name="stereo"/> (interleaved left, right).</summary>
    public void Mix(Span<float> stereo)
    {
        lock (gate)
        {
            while (stereo.Length > 0)
            {
                int n = Math.Min(stereo.Length, BlockFrames * 2);
                MixBlock(stereo[..n]);
                stereo = stereo[n..];
            }
        }
    }

    private void MixBlock(Span<float> output)
    {
        output.Clear();
        int frames = output.Length / 2;
        float master = Muted ? 0f : volumes[(int)AudioChannel.Master] * MixHeadroom;
        float effects = master * volumes[(int)AudioChannel.Effects];
        float musicLevel = master * volumes[(int)AudioChannel.Music];
        MixMusic(output, frames, musicLevel);
        for (int i = 0; i < voices.Length; i++)
        {
            ref Voice v = ref voices[i];
            if (v.Clip is null) continue;
            float level = v.Clip.Channel == AudioChannel.Music ? musicLevel : effects;
            MixVoice(ref v, output, frames, level);
        }
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = Limit(output[i]);
        }
    }

    private static void MixVoice(ref Voice v, Span<float> output, int frames, float level)
    {
        float[] s = v.Clip!.Samples;
        int last = s.Length - 1;
        float left = v.Left * level;
        float right = v.Right * level;
        double pos = v.Position;
        for (int f = 0; f < frames; f++)
        {
            int i = (int)pos;
            if (i >= last)
            {
                v.Clip = null;
                return;
            }
            float t = (float)(pos - i);
            float x = s[i] + (s[i + 1] - s[i]) * t;
            output[2 * f] += x * left;
            output[2 * f + 1] += x * right;
            pos += v.Step;
        }
        v.Position = pos;
    }

    private void MixMusic(Span<float> output, int frames, float level)
    {
        float step = frames / (CrossfadeSeconds * SoundBank.SampleRate);
        float duckTarget = Ducked ? DuckedMusic : 1f;
        float duckStart = duck;
        duck += Math.Clamp(duckTarget - duck, -step * 2f, step * 2f);
        float fadeStart = fade;
        fade = Math.Min(1f, fade + step);
        if (current is not null)
        {
            Span<float> m = music.AsSpan(0, frames * 2);
            current.Render(m, MusicIntensity);
            Blend(output, m, frames, level, duckStart, duck, fadeStart, fade);
        }
        if (previous is not null)
        {
            Span<float> m = fading.AsSpan(0, frames * 2);
            previous.Render(m, MusicIntensity);
            Blend(output, m, frames, level, duckStart, duck, 1f - fadeStart, 1f - fade);
            if (fade >= 1f) previous = null;
        }
    }

    // Ramps both the duck and the fade across the block so neither clicks.
    private static void Blend(Span<float> output, Span<float> m, int frames, float level, float duckFrom, float duckTo, float fadeFrom, float fadeTo)
    {
        float from = level * duckFrom * fadeFrom;
        float to = level * duckTo * fadeTo;
        float inc = (to - from) / frames;
        float g = from;
        for (int f = 0; f < frames; f++)
        {
            output[2 * f] += m[2 * f] * g;
            output[2 * f + 1] += m[2 * f + 1] * g;
            g += inc;
        }
    }

    // Gentle above 0.75, never beyond 1: a loud moment is squeezed rather than clipped.
    private static float Limit(float x)
    {
        const float knee = 0.75f;
        float a = Math.Abs(x);
        if (a <= knee) return x;
        float over = a - knee;
        float y = knee + (1f - knee) * over / (over + (1f - knee));
        return x < 0 ? -y : y;
    }
}
