namespace CandyBlades.Platform;

/// <summary>A capture for runs with nothing drawn: every request gets the same opaque black frame.</summary>
public sealed class NullScreenCapture : IScreenCapture
{
    private readonly int width;
    private readonly int height;

    public NullScreenCapture(int width = 1280, int height = 720)
    {
        this.width = width;
        this.height = height;
    }

    public Image? LastFrame { get; private set; }

    public void RequestCapture(Action<Image> onCaptured)
    {
        ArgumentNullException.ThrowIfNull(onCaptured);
        LastFrame ??= OpaqueBlack(width, height);
        onCaptured(LastFrame);
    }

    /// <summary>A frame of nothing drawn, as a screen shows it: black and opaque.</summary>
    public static Image OpaqueBlack(int width, int height)
    {
        var frame = new Image(width, height);
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(frame.Pixels.AsSpan()).Fill(BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu);
        return frame;
    }
}
