using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Screen capture over the backend: a request made while a frame is being played is served right
/// after that frame is drawn; one made after the draw (an end-of-frame routine) reads the frame
/// just drawn at once. With nothing drawn (headless) the receiver gets a blank frame of the
/// screen's size, so the game's screenshot path still runs. Every capture reads into the same image
/// while the frame keeps its size.
/// </summary>
public sealed class BackendCapture : IScreenCapture
{
    private readonly IBackend backend;
    private readonly List<Action<Image>> waiting = new();
    private GameHost? host;
    private Scene? drawnScene;
    private long drawnFrame = -1;

    public BackendCapture(IBackend backend) => this.backend = backend;

    public Image? LastFrame { get; private set; }

    /// <summary>Hooks the host's frame-drawn event; requests are served from then on.</summary>
    public void Attach(GameHost gameHost)
    {
        host = gameHost;
        gameHost.FrameDrawn += OnFrameDrawn;
    }

    public void RequestCapture(Action<Image> onCaptured)
    {
        ArgumentNullException.ThrowIfNull(onCaptured);
        if (IsAfterDraw())
        {
            onCaptured(Capture());
            return;
        }
        waiting.Add(onCaptured);
    }

    private bool IsAfterDraw()
    {
        Scene? current = host?.Current;
        return current is not null && current == drawnScene && current.Time.FrameCount == drawnFrame;
    }

    private void OnFrameDrawn(long frame, Scene scene)
    {
        drawnScene = scene;
        drawnFrame = scene.Time.FrameCount;
        if (waiting.Count == 0)
        {
            return;
        }
        // A receiver may ask again from its callback; that request reads this same frame.
        Action<Image>[] due = waiting.ToArray();
        waiting.Clear();
        foreach (Action<Image> receiver in due)
        {
            receiver(Capture());
        }
    }

    private Image Capture()
    {
        Image frame = backend.CaptureFrame(LastFrame) ?? Blank(LastFrame);
        LastFrame = frame;
        return frame;
    }

    private Image Blank(Image? reuse)
    {
        ScreenInfo? screen = host?.Current?.Screen;
        int width = screen?.Width ?? 1280;
        int height = screen?.Height ?? 720;
        return reuse is not null && reuse.Width == width && reuse.Height == height ? reuse : NullScreenCapture.OpaqueBlack(width, height);
    }
}
