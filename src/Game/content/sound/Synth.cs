using CandyBlades.Platform;

namespace CandyBlades.Content.Sound;

/// <summary>The shapes an oscillator can make.</summary>
public enum Wave { Sine, Triangle, Square, Saw }

/// <summary>How a filter shapes noise or a tone: keep the lows, a band around the cutoff, or the highs.</summary>
public enum FilterKind { LowPass, BandPass, HighPass }

/// <summary>
/// The game's small synthesiser: every sound is built by adding layers into a clip of a given length.
/// A layer is an oscillator or noise with a pitch (or cutoff) that sweeps from a start to an end
/// value and an envelope that rises over its attack and then falls away by its curve. Noise comes
/// from the clip's own generator, so a sound is the same on every start.
/// </summary>
public sealed class Synth
{
    public const int Rate = SoundBank.SampleRate;

    private readonly float[] samples;
    private uint noise;

    public Synth(float seconds, uint seed = 1)
    {
        samples = new float[Math.Max(2, (int)(seconds * Rate))];
        noise = seed == 0 ? 1u : seed;
    }

    public float Seconds => samples.Length / (float)Rate;

    /// <summary>A tone from <paramref name="start"/> for <paramref name="length"/> seconds, its pitch gliding from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public Synth Tone(float start, float length, Wave wave, float fromHz, float toHz, float gain,
        float attack = 0.005f, float curve = 2f, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        double phase = 0;
        Span(start, length, out int first, out int count);
        Glide glide = new(fromHz, toHz, count);
        var envelope = new Envelope(count, attack, curve);
        for (int i = 0; i < count; i++)
        {
            float hz = glide.Next();
            if (vibratoDepth > 0f) hz *= 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * i / Rate);
            phase += hz / Rate;
            phase -= Math.Floor(phase);
            samples[first + i] += Oscillator(wave, (float)phase, hz / Rate) * gain * envelope.Next(i);
        }
        return this;
    }

    /// <summary>A struck bell: a tone with the inharmonic partials of a small metal bar, ringing away.</summary>
    public Synth Bell(float start, float length, float hz, float gain)
    {
        Tone(start, length, Wave.Sine, hz, hz, gain, 0.002f, 3f);
        Tone(start, length * 0.7f, Wave.Sine, hz * 2.76f, hz * 2.76f, gain * 0.45f, 0.002f, 4f);
        Tone(start, length * 0.4f, Wave.Sine, hz * 5.4f, hz * 5.4f, gain * 0.2f, 0.001f, 5f);
        return this;
    }

    /// <summary>Noise through a filter whose cutoff glides from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public Synth Noise(float start, float length, FilterKind kind, float fromHz, float toHz, float gain,
        float attack = 0.005f, float curve = 2f, float resonance = 0.7f)
    {
        float low = 0f, band = 0f, f = 0f;
        float damping = Math.Clamp(2f - 2f * resonance, 0.1f, 2f);
        Span(start, length, out int first, out int count);
        Glide glide = new(fromHz, toHz, count);
        var envelope = new Envelope(count, attack, curve);
        for (int i = 0; i < count; i++)
        {
            float cutoff = glide.Next();
            // The filter's coefficient moves slowly; working it out every 16 samples is plenty.
            if ((i & 15) == 0) f = 2f * MathF.Sin(MathF.PI * Math.Min(cutoff, Rate / 6f) / Rate);
            float x = NextNoise();
            low += f * band;
            float high = x - low - damping * band;
            band += f * high;
            float y = kind switch { FilterKind.LowPass => low, FilterKind.BandPass => band, _ => high };
            samples[first + i] += y * gain * envelope.Next(i);
        }
        return this;
    }

    /// <summary>A run of tones one after another, each <paramref name="step"/> seconds apart and ringing for <paramref name="length"/>.</summary>
    public Synth Notes(float start, float step, float length, Wave wave, float gain, params float[] hz)
    {
        for (int i = 0; i < hz.Length; i++)
        {
            if (hz[i] > 0f) Tone(start + i * step, length, wave, hz[i], hz[i], gain, 0.004f, 1.6f);
        }
        return this;
    }

    /// <summary>Softens the whole clip above a cutoff, for a warmer or more distant sound.</summary>
    public Synth Soften(float cutoffHz)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / Rate);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
        return this;
    }

    /// <summary>
    /// The finished clip, scaled so its loudest sample is <paramref name="peak"/>, with its first and last
    /// milliseconds faded so it never starts or stops on a click.
    /// </summary>
    public SoundClip Clip(string name, float peak = 0.9f, AudioChannel channel = AudioChannel.Effects, float gain = 1f)
    {
        int edge = Math.Min(samples.Length / 4, Rate / 400);
        for (int i = 0; i < edge; i++)
        {
            float g = i / (float)edge;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
        float max = 0f;
        foreach (float s in samples) max = Math.Max(max, Math.Abs(s));
        if (max > 0f)
        {
            float k = peak / max;
            for (int i = 0; i < samples.Length; i++) samples[i] *= k;
        }
        return new SoundClip(name, samples, channel, gain);
    }

    /// <summary>A note's frequency: 69 is the A at 440 Hz, one step a semitone.</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>
    /// One sample of a wave at <paramref name="phase"/> (0 to 1). Square and saw have their jumps
    /// smoothed over one sample step (<paramref name="step"/>, the phase advanced per sample), so high
    /// notes do not fold back as out-of-tune whistles.
    /// </summary>
    public static float Oscillator(Wave wave, float phase, float step = 0f) => wave switch
    {
        Wave.Sine => MathF.Sin(2f * MathF.PI * phase),
        Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Wave.Square => 0.7f * ((phase < 0.5f ? 1f : -1f) + Blep(phase, step) - Blep(Wrap(phase + 0.5f), step)),
        _ => 2f * phase - 1f - Blep(phase, step),
    };

    // The correction a jump of 2 needs near it: a two-sample polynomial in place of the step.
    private static float Blep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    private static float Wrap(float p) => p >= 1f ? p - 1f : p;

    // Rises linearly over the attack, then falls to silence at the end along a power curve; the curve
    // is worked out every 32 samples and followed in straight lines between, which the ear cannot tell.
    private struct Envelope(int count, float attack, float curve)
    {
        private float from, step;

        public float Next(int i)
        {
            if ((i & 31) == 0)
            {
                from = Fall(i);
                step = (Fall(Math.Min(i + 32, count)) - from) / 32f;
            }
            else
            {
                from += step;
            }
            float t = i / (float)Rate;
            float rise = attack <= 0f ? 1f : Math.Min(1f, t / attack);
            return rise * from;
        }

        private readonly float Fall(int i) => MathF.Pow(Math.Max(0f, 1f - i / (float)count), curve);
    }

    // Pitch glides are heard evenly when they are exponential: each sample a fixed ratio of the last.
    private struct Glide(float from, float to, int count)
    {
        private readonly double ratio = count > 1 ? Math.Pow(to / from, 1.0 / (count - 1)) : 1.0;
        private double value = from;

        public float Next()
        {
            float v = (float)value;
            value *= ratio;
            return v;
        }
    }

    private void Span(float start, float length, out int first, out int count)
    {
        first = Math.Clamp((int)(start * Rate), 0, samples.Length);
        count = Math.Clamp((int)(length * Rate), 0, samples.Length - first);
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise & 0xFFFFFF) / 8388607.5f - 1f;
    }
}
