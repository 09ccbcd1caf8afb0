using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// The window's speaker: the game's mix streamed to the sound device in small buffers. Each frame
/// refills whichever buffers the device has played, so the mix runs on the frame thread without
/// allocating; the music ducks while the window has no focus. With an output file, exactly what the
/// device is given is written too.
/// </summary>
public sealed unsafe class DeviceAudio : MixingAudio, IDisposable
{
    /// <summary>Frames in one of the stream's two buffers: about 46 ms, short enough to feel immediate, long enough to ride out a slow frame.</summary>
    public const int BufferFrames = 2048;

    private readonly float[] buffer = new float[BufferFrames * 2];
    private AudioStream stream;
    private bool open;

    private DeviceAudio(SoundBank bank) : base(bank) { }

    /// <summary>The device's speaker, or null when no device opens (the driver's complaints are kept off the console).</summary>
    public static DeviceAudio? TryOpen(SoundBank bank)
    {
        if (!QuietDriver.Open()) return null;
        var audio = new DeviceAudio(bank);
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        audio.stream = Raylib.LoadAudioStream(SoundBank.SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(audio.stream))
        {
            Raylib.CloseAudioDevice();
            return null;
        }
        audio.open = true;
        Raylib.PlayAudioStream(audio.stream);
        return audio;
    }

    protected override void Advance(float realDeltaSeconds)
    {
        if (!open) return;
        Mixer.Ducked = !Raylib.IsWindowFocused();
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Mixer.Mix(buffer);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
            Output?.Write(buffer);
        }
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
