using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Services;

/// <summary>The services' sound: the screenshot's shutter.</summary>
public static class ServicesSounds
{
    public static void AddTo(SoundBank bank)
    {
        // Two quick clicks, the blades opening and closing, with the whirr of the mechanism between.
        bank.Add(new Synth(0.22f, 71)
            .Noise(0f, 0.025f, FilterKind.HighPass, 5000f, 3000f, 1f, attack: 0.0005f, curve: 2f)
            .Tone(0f, 0.02f, Wave.Square, 2400f, 1800f, 0.3f, attack: 0.0005f, curve: 2f)
            .Noise(0.02f, 0.1f, FilterKind.BandPass, 1800f, 1200f, 0.25f, attack: 0.01f, curve: 1f)
            .Noise(0.12f, 0.03f, FilterKind.HighPass, 4500f, 2500f, 0.9f, attack: 0.0005f, curve: 2f)
            .Tone(0.12f, 0.025f, Wave.Square, 2000f, 1500f, 0.25f, attack: 0.0005f, curve: 2f)
            .Clip(Sfx.Shutter, 0.8f, gain: 0.6f));
    }
}
