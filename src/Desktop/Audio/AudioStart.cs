using CandyBlades.Content.Sound;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Chooses the run's speaker: the sound device for a window that has one; otherwise silence, said in
/// one line. With --audio-out the mix is also written to a WAV file: what the device plays, or, with no
/// device (headless, or a machine without a sound card), the same mix made frame by frame in game time.
/// </summary>
public sealed class AudioStart : IDisposable
{
    private readonly WavWriter? wav;

    private AudioStart(IAudio audio, WavWriter? wav)
    {
        Audio = audio;
        this.wav = wav;
    }

    public IAudio Audio { get; }

    /// <summary>The file the mix is written to, or null.</summary>
    public string? WavPath => wav?.Path;

    public static AudioStart Open(DesktopOptions options, bool window, IGameLog log, TextWriter output)
    {
        if (!window && options.AudioOut is null) return new AudioStart(new SilentAudio(), null);
        SoundBank bank = GameSounds.Build(out double ms);
        log.Info($"Sounds synthesised in {ms:0} ms: {bank.Clips.Count} sounds, {bank.Tracks.Count} music tracks.");
        WavWriter? wav = options.AudioOut is null ? null : new WavWriter(options.AudioOut);
        MixingAudio? device = window ? DeviceAudio.TryOpen(bank) : null;
        if (window && device is null)
        {
            string line = wav is null ? "No sound device found; the game plays silently." : $"No sound device found; the game plays silently and writes its mix to {wav.Path}.";
            output.WriteLine(line);
            log.Info(line);
        }
        if (device is null && wav is null) return new AudioStart(new SilentAudio(), null);
        MixingAudio audio = device ?? new RecordingAudio(bank);
        audio.Output = wav;
        return new AudioStart(audio, wav);
    }

    public void Dispose()
    {
        (Audio as IDisposable)?.Dispose();
        wav?.Dispose();
    }
}
