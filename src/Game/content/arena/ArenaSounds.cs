using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Arena;

/// <summary>The arena's sounds: slimes hit, squashed, burst and knocked back; trees hit and burst; candy picked up.</summary>
public static class ArenaSounds
{
    public static void AddTo(SoundBank bank)
    {
        // A blade into jelly: a wet, quickly falling blob.
        bank.Add(new Synth(0.18f, 31)
            .Tone(0f, 0.16f, Wave.Sine, 340f, 110f, 0.8f, attack: 0.002f, curve: 2f, vibratoHz: 30f, vibratoDepth: 0.08f)
            .Noise(0f, 0.08f, FilterKind.LowPass, 2500f, 400f, 0.5f, attack: 0.001f)
            .Clip(Sfx.SlimeHit, 0.85f, gain: 0.6f));

        // A slime spent on a ninja: a low, wobbling squash.
        bank.Add(new Synth(0.3f, 32)
            .Tone(0f, 0.28f, Wave.Sine, 190f, 80f, 0.9f, attack: 0.01f, curve: 1.6f, vibratoHz: 18f, vibratoDepth: 0.15f)
            .Noise(0f, 0.2f, FilterKind.LowPass, 900f, 200f, 0.5f, attack: 0.02f)
            .Clip(Sfx.SlimeSquash, 0.85f, gain: 0.6f));

        // A slime bursting: a pop and a few bubbles running down.
        var burst = new Synth(0.45f, 33)
            .Noise(0f, 0.09f, FilterKind.LowPass, 4500f, 500f, 1f, attack: 0.001f, curve: 2.5f)
            .Tone(0f, 0.1f, Wave.Sine, 500f, 160f, 0.8f, attack: 0.001f);
        float[] bubbles = [720f, 610f, 820f, 540f, 660f];
        for (int i = 0; i < bubbles.Length; i++)
        {
            burst.Tone(0.07f + i * 0.055f, 0.07f, Wave.Sine, bubbles[i], bubbles[i] * 1.6f, 0.35f, 0.002f, 2f);
        }
        bank.Add(burst.Clip(Sfx.SlimeBurst, 0.85f, gain: 0.7f));

        // A big slime knocked back: a heavy thump that slides away.
        bank.Add(new Synth(0.32f, 34)
            .Tone(0f, 0.3f, Wave.Sine, 110f, 42f, 1f, attack: 0.002f, curve: 1.8f)
            .Noise(0f, 0.25f, FilterKind.LowPass, 1200f, 150f, 0.4f, attack: 0.003f)
            .Clip(Sfx.SlimeKnock, 0.9f, gain: 0.75f));

        // A blade into wood: a hollow knock.
        bank.Add(new Synth(0.2f, 35)
            .Tone(0f, 0.16f, Wave.Sine, 420f, 260f, 0.8f, attack: 0.001f, curve: 3f)
            .Tone(0f, 0.08f, Wave.Triangle, 930f, 700f, 0.3f, attack: 0.001f, curve: 3f)
            .Noise(0f, 0.05f, FilterKind.BandPass, 1800f, 1200f, 0.9f, attack: 0.001f, curve: 2f)
            .Clip(Sfx.TreeHit, 0.85f, gain: 0.6f));

        bank.Add(TreeBurst(Sfx.TreeBurst, bells: false, 36));
        bank.Add(TreeBurst(Sfx.TreeBurst + Sfx.HalloweenSuffix, bells: false, 37, creak: true));
        bank.Add(TreeBurst(Sfx.TreeBurst + Sfx.ChristmasSuffix, bells: true, 38));

        // Candy: a bright, short pop. Halloween's is hollower and wobbles; Christmas's is a little bell.
        bank.Add(new Synth(0.12f, 39)
            .Tone(0f, 0.1f, Wave.Sine, 1050f, 1700f, 0.8f, attack: 0.002f, curve: 2.2f)
            .Tone(0f, 0.06f, Wave.Triangle, 2100f, 3000f, 0.25f, attack: 0.001f, curve: 3f)
            .Clip(Sfx.Pickup, 0.8f, gain: 0.5f));
        bank.Add(new Synth(0.16f, 40)
            .Tone(0f, 0.15f, Wave.Square, 620f, 880f, 0.5f, attack: 0.003f, curve: 1.8f, vibratoHz: 14f, vibratoDepth: 0.05f)
            .Soften(3000f)
            .Clip(Sfx.Pickup + Sfx.HalloweenSuffix, 0.8f, gain: 0.5f));
        bank.Add(new Synth(0.3f, 41)
            .Bell(0f, 0.28f, 1568f, 0.6f)
            .Noise(0f, 0.06f, FilterKind.HighPass, 9000f, 7000f, 0.2f, attack: 0.001f)
            .Clip(Sfx.Pickup + Sfx.ChristmasSuffix, 0.8f, gain: 0.5f));
    }

    // A tree breaking up: a crack, a low thud and leaves rustling away; with bells, its baubles ring.
    private static SoundClip TreeBurst(string name, bool bells, uint seed, bool creak = false)
    {
        var s = new Synth(0.7f, seed)
            .Noise(0f, 0.06f, FilterKind.HighPass, 3000f, 1500f, 1f, attack: 0.001f, curve: 3f)
            .Tone(0f, 0.25f, Wave.Sine, 130f, 50f, 0.9f, attack: 0.002f, curve: 2f)
            .Noise(0.03f, 0.6f, FilterKind.HighPass, 5000f, 2500f, 0.35f, attack: 0.05f, curve: 1.5f);
        if (creak) s.Tone(0.05f, 0.5f, Wave.Saw, 140f, 95f, 0.2f, attack: 0.05f, curve: 1.2f, vibratoHz: 9f, vibratoDepth: 0.05f);
        if (bells)
        {
            s.Bell(0.05f, 0.5f, 2093f, 0.3f).Bell(0.12f, 0.5f, 2637f, 0.25f).Bell(0.2f, 0.45f, 3136f, 0.2f);
        }
        return s.Clip(name, 0.9f, gain: 0.8f);
    }
}
