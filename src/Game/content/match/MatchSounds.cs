using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Match;

/// <summary>The match's moments: its start, the flag taken and lost, the revive, the rate prompt, the game-over jingle.</summary>
public static class MatchSounds
{
    public static void AddTo(SoundBank bank)
    {
        bank.Add(MatchStart(Sfx.MatchStart, Wave.Square, 60f, 41));
        bank.Add(MatchStart(Sfx.MatchStart + Sfx.HalloweenSuffix, Wave.Saw, 57f, 42, minor: true));
        bank.Add(MatchStart(Sfx.MatchStart + Sfx.ChristmasSuffix, Wave.Triangle, 62f, 43, bells: true));

        // The flag is ours: a bright major run up to the octave.
        bank.Add(new Synth(0.85f, 44)
            .Notes(0f, 0.09f, 0.3f, Wave.Square, 0.3f, Synth.Note(67), Synth.Note(71), Synth.Note(74))
            .Tone(0.27f, 0.55f, Wave.Triangle, Synth.Note(79), Synth.Note(79), 0.6f, 0.005f, 1.3f, vibratoHz: 5.5f, vibratoDepth: 0.008f)
            .Tone(0.27f, 0.55f, Wave.Square, Synth.Note(74), Synth.Note(74), 0.15f, 0.005f, 1.5f)
            .Soften(5000f)
            .Clip(Sfx.FlagCaptured, 0.85f, gain: 0.75f));

        // The flag is gone: the same run falling into minor.
        bank.Add(new Synth(0.85f, 45)
            .Notes(0f, 0.11f, 0.3f, Wave.Square, 0.3f, Synth.Note(72), Synth.Note(68), Synth.Note(65))
            .Tone(0.33f, 0.5f, Wave.Saw, Synth.Note(60), Synth.Note(59), 0.4f, 0.01f, 1.3f)
            .Soften(2500f)
            .Clip(Sfx.FlagLost, 0.85f, gain: 0.7f));

        // Back in the fight: a rising shimmer that lands on a chord.
        var revive = new Synth(1.1f, 46)
            .Tone(0f, 0.7f, Wave.Sine, 262f, 1046f, 0.4f, attack: 0.3f, curve: 0.8f)
            .Noise(0f, 0.8f, FilterKind.BandPass, 1500f, 9000f, 0.3f, attack: 0.4f, curve: 1f, resonance: 0.9f);
        foreach (float n in (float[])[72f, 76f, 79f, 84f]) revive.Bell(0.6f, 0.5f, Synth.Note(n), 0.25f);
        bank.Add(revive.Clip(Sfx.Revive, 0.85f, gain: 0.8f));

        // The rate prompt: a friendly two-note ding.
        bank.Add(new Synth(0.6f, 47)
            .Bell(0f, 0.45f, Synth.Note(81), 0.5f)
            .Bell(0.14f, 0.45f, Synth.Note(88), 0.5f)
            .Clip(Sfx.RatePrompt, 0.75f, gain: 0.55f));

        // Game over: a short falling tune with a bass, on the music channel so it sits with the themes.
        var over = new Synth(2.3f, 48);
        float[] tune = [76f, 74f, 72f, 71f, 72f];
        float[] when = [0f, 0.25f, 0.5f, 0.75f, 1.05f];
        float[] long_ = [0.3f, 0.3f, 0.3f, 0.35f, 1.2f];
        for (int i = 0; i < tune.Length; i++)
        {
            over.Tone(when[i], long_[i], Wave.Triangle, Synth.Note(tune[i]), Synth.Note(tune[i]), 0.5f, 0.01f, 1.2f, vibratoHz: 5f, vibratoDepth: 0.006f);
            over.Tone(when[i], long_[i], Wave.Square, Synth.Note(tune[i] - 12f), Synth.Note(tune[i] - 12f), 0.12f, 0.01f, 1.5f);
        }
        over.Tone(0f, 1f, Wave.Sine, Synth.Note(45), Synth.Note(45), 0.5f, 0.02f, 1.2f)
            .Tone(1.05f, 1.2f, Wave.Sine, Synth.Note(48), Synth.Note(48), 0.6f, 0.02f, 1.2f)
            .Soften(4500f);
        bank.Add(over.Clip(Sfx.GameOver, 0.85f, AudioChannel.Music, gain: 0.9f));
    }

    // The match begins: a rush of air into a struck chord.
    private static SoundClip MatchStart(string name, Wave lead, float root, uint seed, bool minor = false, bool bells = false)
    {
        float third = minor ? 3f : 4f;
        var s = new Synth(1.2f, seed)
            .Noise(0f, 0.45f, FilterKind.BandPass, 300f, 5000f, 0.5f, attack: 0.35f, curve: 0.6f, resonance: 0.8f)
            .Tone(0.4f, 0.8f, lead, Synth.Note(root), Synth.Note(root), 0.3f, 0.003f, 1.4f)
            .Tone(0.4f, 0.8f, lead, Synth.Note(root + third), Synth.Note(root + third), 0.25f, 0.003f, 1.4f)
            .Tone(0.4f, 0.8f, lead, Synth.Note(root + 7f), Synth.Note(root + 7f), 0.25f, 0.003f, 1.4f)
            .Tone(0.4f, 0.6f, Wave.Sine, Synth.Note(root - 24f), Synth.Note(root - 24f), 0.8f, 0.003f, 1.5f)
            .Noise(0.4f, 0.3f, FilterKind.HighPass, 7000f, 4000f, 0.3f, attack: 0.001f, curve: 2f);
        if (bells) s.Bell(0.4f, 0.7f, Synth.Note(root + 24f), 0.3f).Bell(0.5f, 0.7f, Synth.Note(root + 31f), 0.2f);
        return s.Soften(6000f).Clip(name, 0.85f, gain: 0.8f);
    }
}
