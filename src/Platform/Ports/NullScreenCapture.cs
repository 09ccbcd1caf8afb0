namespace CandyBlades.Platform;

/// <summary>A capture for runs with nothing drawn: every request gets a fresh, fully transparent image.</summary>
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
        // A new image each time: the receiver may draw on it (a logo, a caption).
        var frame = new Image(width, height);
        LastFrame = frame;
        onCaptured(frame);
    }
}
