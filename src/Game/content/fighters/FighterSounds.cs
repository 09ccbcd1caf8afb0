using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Fighters;

/// <summary>The ninjas' sounds: the sword's swish, a kill's slash, the player's death, the blink, the kill banners.</summary>
public static class FighterSounds
{
    public static void AddTo(SoundBank bank)
    {
        // Air cut by a blade: a band of noise sweeping down, with a faint hollow tone under it.
        bank.Add(new Synth(0.24f, 11)
            .Noise(0f, 0.24f, FilterKind.BandPass, 2600f, 650f, 1f, attack: 0.05f, curve: 1.6f, resonance: 0.8f)
            .Tone(0.02f, 0.2f, Wave.Sine, 420f, 180f, 0.12f, attack: 0.04f)
            .Clip(Sfx.Swing, 0.8f, gain: 0.55f));

        // A kill: a bright metallic slash over a short thud.
        bank.Add(new Synth(0.34f, 12)
            .Noise(0f, 0.16f, FilterKind.HighPass, 7000f, 2200f, 0.9f, attack: 0.002f, curve: 2.5f)
            .Tone(0f, 0.3f, Wave.Square, 1480f, 1400f, 0.12f, attack: 0.001f, curve: 4f)
            .Tone(0f, 0.26f, Wave.Sine, 2230f, 2200f, 0.14f, attack: 0.001f, curve: 4f)
            .Tone(0f, 0.14f, Wave.Sine, 160f, 55f, 0.7f, attack: 0.002f, curve: 2f)
            .Clip(Sfx.Kill, 0.9f, gain: 0.8f));

        // The player's own death: a falling, darkening groan and a burst of candy.
        bank.Add(new Synth(0.95f, 13)
            .Tone(0f, 0.9f, Wave.Saw, 392f, 98f, 0.35f, attack: 0.01f, curve: 1.4f)
            .Tone(0f, 0.9f, Wave.Saw, 396f, 99f, 0.25f, attack: 0.01f, curve: 1.4f)
            .Noise(0f, 0.35f, FilterKind.LowPass, 3000f, 300f, 0.6f, attack: 0.002f)
            .Soften(2400f)
            .Clip(Sfx.Death, 0.9f, gain: 0.9f));

        // The blink: air rushing upwards.
        bank.Add(new Synth(0.32f, 14)
            .Noise(0f, 0.32f, FilterKind.BandPass, 350f, 3800f, 1f, attack: 0.08f, curve: 1.5f, resonance: 0.85f)
            .Tone(0f, 0.28f, Wave.Sine, 220f, 880f, 0.15f, attack: 0.05f)
            .Clip(Sfx.Blink, 0.8f, gain: 0.6f));

        // Blink ready again: a small two-bell chime.
        bank.Add(new Synth(0.45f, 15)
            .Bell(0f, 0.4f, 1318.5f, 0.5f)
            .Bell(0.07f, 0.38f, 1760f, 0.5f)
            .Clip(Sfx.BlinkReady, 0.7f, gain: 0.45f));

        // Kill banners: each streak a whole tone higher and one note longer, from a double to ten.
        for (int kills = Sfx.FirstStinger; kills <= Sfx.LastStinger; kills++)
        {
            bank.Add(Stinger(kills));
        }
    }

    // A fast rising arpeggio ending on a held, doubled note: more notes and higher for longer streaks.
    private static SoundClip Stinger(int kills)
    {
        float root = 60f + 2f * (kills - Sfx.FirstStinger);
        int notes = Math.Min(kills + 1, 7);
        float[] steps = [0f, 4f, 7f, 12f, 16f, 19f, 24f];
        const float step = 0.06f;
        float end = notes * step;
        var s = new Synth(end + 0.45f, (uint)(20 + kills));
        for (int i = 0; i < notes; i++)
        {
            s.Tone(i * step, 0.22f, Wave.Square, Synth.Note(root + steps[i]), Synth.Note(root + steps[i]), 0.25f, 0.003f, 1.5f);
        }
        float top = Synth.Note(root + 12f);
        s.Tone(end, 0.45f, Wave.Triangle, top, top, 0.5f, 0.005f, 1.2f, vibratoHz: 6f, vibratoDepth: 0.006f)
         .Tone(end, 0.45f, Wave.Square, top * 1.5f, top * 1.5f, 0.15f, 0.005f, 1.6f)
         .Noise(end, 0.12f, FilterKind.HighPass, 8000f, 6000f, 0.25f, 0.001f, 3f)
         .Soften(6000f);
        return s.Clip(Sfx.Stinger(kills), 0.85f, gain: 0.75f);
    }
}
