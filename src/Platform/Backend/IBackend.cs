namespace CandyBlades.Platform;

/// <summary>What a window library provides to the host: input, drawing, the frame's pixels.</summary>
public interface IBackend : IDisposable
{
    bool IsHeadless { get; }

    /// <summary>True when the player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Reads this frame's input and window size; returns the real seconds since the previous frame.</summary>
    float BeginFrame(InputState input, ScreenInfo screen);

    /// <summary>Draws the scene's prepared render list and interface.</summary>
    void Draw(Scene scene);

    /// <summary>The pixels of the frame just drawn, or null when nothing is drawn (headless).</summary>
    Image? CaptureFrame();
}
