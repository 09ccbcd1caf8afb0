using System.Diagnostics;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Sound;

/// <summary>
/// The sound figures for the bench: how long the bank takes to synthesise, and what one frame of a
/// busy fight costs the speaker (28 fighters' worth of sounds played, the frame ended, 1/60 s mixed
/// with the match theme at full lift) in time and in bytes allocated.
/// </summary>
public static class AudioBench
{
    public readonly record struct Figures(double SynthesisMs, double FrameMicroseconds, double BytesPerFrame, int Frames)
    {
        public override string ToString() =>
            $"sound synthesis {SynthesisMs:0.0} ms; a fight frame's sound {FrameMicroseconds:0.0} µs, {BytesPerFrame:0.##} B allocated ({Frames} frames)";
    }

    public static Figures Measure(int frames = 3600)
    {
        GameSounds.Build(out _);
        SoundBank bank = GameSounds.Build(out double synthesis);
        var audio = new MixingAudio(bank) { Output = new NullSink() };
        audio.Listen(Vector2.Zero, 40f);
        audio.PlayMusic(Sfx.MatchMusic);
        audio.MusicIntensity = 1f;
        for (int i = 0; i < 120; i++) Frame(audio, i);

        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (int i = 0; i < frames; i++) Frame(audio, i);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return new Figures(synthesis, watch.Elapsed.TotalMicroseconds / frames, allocated / (double)frames, frames);
    }

    private static readonly string[] Busy = [Sfx.Swing, Sfx.Pickup, Sfx.Kill, Sfx.SlimeHit, Sfx.TreeHit, Sfx.Blink];

    // 28 fighters about the camera, a few of them doing something every frame.
    private static void Frame(MixingAudio audio, int frame)
    {
        for (int f = 0; f < 28; f++)
        {
            if ((frame + f) % 7 != 0) continue;
            float angle = f * 0.224f;
            audio.Play(Busy[(frame + f) % Busy.Length], new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (2f + f), 1f);
        }
        audio.EndFrame(1f / 60f);
    }

    private sealed class NullSink : IAudioSink
    {
        public void Write(ReadOnlySpan<float> stereo) { }
    }
}
