namespace CandyBlades.Platform;

/// <summary>No window: a fixed screen size and a fixed frame time, so runs are repeatable.</summary>
public sealed class HeadlessBackend(int width = 1280, int height = 720, float frameSeconds = 1f / 60f) : IBackend
{
    public bool IsHeadless => true;
    public bool CloseRequested => false;

    /// <summary>Input a test or the autopilot wants delivered at the next frame.</summary>
    public Action<InputState>? Script { get; set; }

    public float BeginFrame(InputState input, ScreenInfo screen)
    {
        screen.Resize(width, height);
        Script?.Invoke(input);
        return frameSeconds;
    }

    public void Draw(Scene scene) { }

    public Image? CaptureFrame(Image? reuse = null) => null;

    public void Dispose() { }
}
