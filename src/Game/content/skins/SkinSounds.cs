/*
 * Synthesizes the skin-unlocked fanfare in one go and adds it to the bank under Sfx.SkinUnlocked:
 * three short notes, each doubled by a quieter one below, lead into a chord that starts at 0.42 s.
 */
using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Skins;

/// <summary>The skins' sound: the fanfare for a skin unlocked.</summary>
public static class SkinSounds
{
    public static void AddTo(SoundBank bank)
    {
        // Brass-like saws in thirds, up to a held chord with a shimmer on top.
        var s = new Synth(1.5f, 61);
        float[] melody = [67f, 67f, 72f, 76f];
        float[] at = [0f, 0.12f, 0.24f, 0.42f];
        for (int i = 0; i < 3; i++)
        {
            s.Tone(at[i], 0.14f, Wave.Saw, Synth.Note(melody[i]), Synth.Note(melody[i]), 0.35f, 0.01f, 1f);
            s.Tone(at[i], 0.14f, Wave.Saw, Synth.Note(melody[i] - 5f), Synth.Note(melody[i] - 5f), 0.2f, 0.01f, 1f);
        }
        foreach (float n in (float[])[72f, 76f, 79f])
        {
            // Each chord note starts at 0.42 s, the last time in the table above, and lasts 1.05
            // s, so it ends at 1.47 s, just inside the 1.5 s given to the synth.
            s.Tone(0.42f, 1.05f, Wave.Saw, Synth.Note(n), Synth.Note(n), 0.25f, 0.02f, 1.1f, vibratoHz: 5f, vibratoDepth: 0.005f);
        }
        s.Tone(0.42f, 1f, Wave.Sine, Synth.Note(48), Synth.Note(48), 0.6f, 0.01f, 1.2f)
         .Noise(0.42f, 1f, FilterKind.HighPass, 9000f, 6000f, 0.15f, attack: 0.2f, curve: 1.5f)
         .Bell(0.6f, 0.8f, Synth.Note(91), 0.15f)
         .Soften(3500f);
        bank.Add(s.Clip(Sfx.SkinUnlocked, 0.85f, gain: 0.85f));
    }
}
