using CandyBlades.Platform;

namespace CandyBlades.Content.Sound;

/// <summary>
/// A tune as the sequencer plays it: sixteen steps a bar, a chord per bar, and per step the note each
/// part starts (or <see cref="Rest"/>). The parts are a bass, a lead, pads holding the bar's chord,
/// drums, and a lift layer (an arpeggio and busier hats) that fades in with the track's intensity.
/// </summary>
public sealed class Score
{
    public const int StepsPerBar = 16;
    public const sbyte Rest = -1;

    public Score(string name, float bpm, int bars)
    {
        Name = name;
        Bpm = bpm;
        Bars = bars;
        Chords = new int[bars][];
        Bass = Filled(bars * StepsPerBar);
        Lead = Filled(bars * StepsPerBar);
        Arp = Filled(bars * StepsPerBar);
        Kick = new bool[bars * StepsPerBar];
        Snare = new bool[bars * StepsPerBar];
        Hat = new bool[bars * StepsPerBar];
        LiftHat = new bool[bars * StepsPerBar];
    }

    public string Name { get; }
    public float Bpm { get; }
    public int Bars { get; }
    public int Steps => Bars * StepsPerBar;

    /// <summary>Seconds one pass of the loop lasts.</summary>
    public float Seconds => Bars * 4 * 60f / Bpm;

    /// <summary>The notes the pads hold in each bar (three, as note numbers).</summary>
    public int[][] Chords { get; }
    public sbyte[] Bass { get; }
    public sbyte[] Lead { get; }
    public sbyte[] Arp { get; }
    public bool[] Kick { get; }
    public bool[] Snare { get; }
    public bool[] Hat { get; }
    public bool[] LiftHat { get; }

    /// <summary>The instruments' colour: the lead's wave (or a bell), how much it wavers, the pads' wave, sleigh bells on the hats.</summary>
    public Wave LeadWave { get; init; } = Wave.Square;
    public bool BellLead { get; init; }
    public float LeadVibrato { get; init; } = 0.004f;
    public Wave PadWave { get; init; } = Wave.Triangle;
    public bool SleighBells { get; init; }
    public float LeadLevel { get; init; } = 0.22f;
    public float DrumLevel { get; init; } = 0.6f;

    private static sbyte[] Filled(int n)
    {
        var a = new sbyte[n];
        Array.Fill(a, Rest);
        return a;
    }
}

/// <summary>
/// Plays a <see cref="Score"/> as a looping music track, sample by sample as the mixer asks for them:
/// nothing is rendered ahead, and nothing is allocated while it plays.
/// </summary>
public sealed class SequencedTrack : IMusicTrack
{
    private const int Rate = SoundBank.SampleRate;

    // The parts together peak a little over full scale on a kick under a loud chord; this keeps them under it.
    private const float OutputLevel = 0.65f;

    private readonly Score score;
    private readonly double samplesPerStep;
    private readonly Voice[] pads = new Voice[3];
    private Voice bass;
    private Voice lead;
    private Voice arp;
    private Drum kick;
    private Drum snare;
    private Drum hat;
    private Drum bells;
    private double untilStep;
    private int step;
    private float lift;
    private float bassLow;
    private float padLow;
    private float hatLast;
    private float vibrato;
    private uint noise = 0x2545F491u;

    private struct Voice
    {
        public float Phase, Step, Level, Rise, Fall, Gain;
        public float Phase2, Ratio2, Level2, Fall2;
        public bool Rising;
        public Wave Wave;
    }

    private struct Drum
    {
        public float Time;
        public bool On;
        public float Phase;
        public float Gain;
    }

    public SequencedTrack(Score score)
    {
        this.score = score;
        samplesPerStep = Rate * 60.0 / score.Bpm / 4.0;
        Restart();
    }

    public string Name => score.Name;

    public Score Score => score;

    public void Restart()
    {
        step = -1;
        untilStep = 0;
        lift = 0f;
        bass = lead = arp = default;
        for (int i = 0; i < pads.Length; i++) pads[i] = default;
        kick = snare = hat = bells = default;
    }

    public void Render(Span<float> stereo, float intensity)
    {
        int frames = stereo.Length / 2;
        float liftStep = 1f / Rate;
        for (int f = 0; f < frames; f++)
        {
            if (untilStep <= 0)
            {
                step = (step + 1) % score.Steps;
                Trigger(step);
                untilStep += samplesPerStep;
            }
            untilStep -= 1;
            lift += Math.Clamp(intensity - lift, -liftStep, liftStep);
            vibrato += 5.5f / Rate;
            if (vibrato >= 1f) vibrato -= 1f;

            float b = Sound(ref bass, 0f);
            bassLow += 0.08f * (b - bassLow);
            float padSum = Sound(ref pads[0], 0f) + Sound(ref pads[1], 0f) + Sound(ref pads[2], 0f);
            padLow += 0.15f * (padSum - padLow);
            float wobble = score.LeadVibrato * MathF.Sin(2f * MathF.PI * vibrato);
            float l = Sound(ref lead, wobble);
            float a = Sound(ref arp, 0f) * lift;
            float d = Drums() * score.DrumLevel;

            float centre = bassLow * 0.55f + d;
            stereo[2 * f] = (centre + padLow * 0.22f + l * 0.8f + a) * OutputLevel;
            stereo[2 * f + 1] = (centre + padLow * 0.18f + l + a * 0.6f) * OutputLevel;
        }
    }

    private void Trigger(int s)
    {
        int bar = s / Score.StepsPerBar;
        if (s % Score.StepsPerBar == 0)
        {
            int[] chord = score.Chords[bar];
            for (int i = 0; i < pads.Length; i++) Start(ref pads[i], chord[i], score.PadWave, 0.3f, 0.35f, 3.5f);
        }
        if (score.Bass[s] != Score.Rest) Start(ref bass, score.Bass[s], Wave.Saw, 0.5f, 0.004f, 0.35f);
        if (score.Lead[s] != Score.Rest)
        {
            if (score.BellLead) StartBell(ref lead, score.Lead[s], score.LeadLevel * 1.3f);
            else Start(ref lead, score.Lead[s], score.LeadWave, score.LeadLevel, 0.01f, 0.45f);
        }
        if (score.Arp[s] != Score.Rest) Start(ref arp, score.Arp[s], Wave.Square, 0.3f, 0.002f, 0.12f);
        if (score.Kick[s]) Hit(ref kick, 1f);
        if (score.Snare[s]) Hit(ref snare, 0.55f);
        if (score.Hat[s]) Hit(ref hat, 0.22f);
        if (score.LiftHat[s] && lift > 0.05f) Hit(ref hat, 0.3f * lift);
        if (score.SleighBells && score.Hat[s]) Hit(ref bells, 0.12f);
    }

    private static void Start(ref Voice v, int note, Wave wave, float gain, float attack, float fall)
    {
        v.Step = Synth.Note(note) / Rate;
        v.Wave = wave;
        v.Gain = gain;
        v.Rise = 1f / Math.Max(1f, attack * Rate);
        v.Fall = MathF.Exp(-1f / (fall * Rate));
        v.Rising = true;
        v.Level = Math.Min(v.Level, 0.3f);
        v.Ratio2 = 0f;
    }

    // A bell: a quick strike and two inharmonic partials, the upper dying first.
    private static void StartBell(ref Voice v, int note, float gain)
    {
        Start(ref v, note, Wave.Sine, gain, 0.002f, 0.5f);
        v.Ratio2 = 2.76f;
        v.Level2 = 0.5f;
        v.Fall2 = MathF.Exp(-1f / (0.15f * Rate));
    }

    private static float Sound(ref Voice v, float wobble)
    {
        if (v.Step == 0f) return 0f;
        if (v.Rising)
        {
            v.Level += v.Rise;
            if (v.Level >= 1f)
            {
                v.Level = 1f;
                v.Rising = false;
            }
        }
        else
        {
            v.Level *= v.Fall;
        }
        v.Phase += v.Step * (1f + wobble);
        if (v.Phase >= 1f) v.Phase -= 1f;
        float x = Synth.Oscillator(v.Wave, v.Phase, v.Step);
        if (v.Ratio2 > 0f)
        {
            v.Phase2 += v.Step * v.Ratio2;
            if (v.Phase2 >= 1f) v.Phase2 -= 1f;
            v.Level2 *= v.Fall2;
            x += MathF.Sin(2f * MathF.PI * v.Phase2) * v.Level2;
        }
        return x * v.Level * v.Gain;
    }

    private static void Hit(ref Drum d, float gain)
    {
        d.On = true;
        d.Time = 0f;
        d.Gain = gain;
    }

    private float Drums()
    {
        const float dt = 1f / Rate;
        float sum = 0f;
        if (kick.On)
        {
            float hz = 48f + 110f * MathF.Exp(-kick.Time * 28f);
            kick.Phase += hz * dt;
            if (kick.Phase >= 1f) kick.Phase -= 1f;
            sum += MathF.Sin(2f * MathF.PI * kick.Phase) * MathF.Exp(-kick.Time * 7f) * kick.Gain;
            kick.Time += dt;
            kick.On = kick.Time < 0.5f;
        }
        float n = NextNoise();
        if (snare.On)
        {
            snare.Phase += 185f * dt;
            if (snare.Phase >= 1f) snare.Phase -= 1f;
            sum += (n * MathF.Exp(-snare.Time * 16f) * 0.7f + MathF.Sin(2f * MathF.PI * snare.Phase) * MathF.Exp(-snare.Time * 28f) * 0.5f) * snare.Gain;
            snare.Time += dt;
            snare.On = snare.Time < 0.3f;
        }
        float high = n - hatLast;
        hatLast = n;
        if (hat.On)
        {
            sum += high * MathF.Exp(-hat.Time * 55f) * hat.Gain;
            hat.Time += dt;
            hat.On = hat.Time < 0.12f;
        }
        if (bells.On)
        {
            // Sleigh bells: bright noise shaken at about twenty-five times a second.
            float shake = 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 25f * bells.Time);
            sum += high * shake * MathF.Exp(-bells.Time * 9f) * bells.Gain;
            bells.Time += dt;
            bells.On = bells.Time < 0.35f;
        }
        return sum;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise & 0xFFFFFF) / 8388607.5f - 1f;
    }
}
