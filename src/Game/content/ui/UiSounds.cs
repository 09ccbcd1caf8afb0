using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Ui;

/// <summary>The interface's sound: a button pressed.</summary>
public static class UiSounds
{
    public static void AddTo(SoundBank bank)
    {
        // A soft, short tick: heard on every press without tiring.
        bank.Add(new Synth(0.07f, 51)
            .Tone(0f, 0.06f, Wave.Sine, 1100f, 700f, 0.8f, attack: 0.001f, curve: 3f)
            .Noise(0f, 0.015f, FilterKind.BandPass, 4000f, 3000f, 0.6f, attack: 0.0005f)
            .Clip(Sfx.Button, 0.7f, gain: 0.5f));
    }
}
