namespace CandyBlades.Platform;

/// <summary>What a window library provides to the host: input, drawing, the frame's pixels.</summary>
public interface IBackend : IDisposable
{
    bool IsHeadless { get; }

    /// <summary>True when the player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Reads this frame's input and window size; returns the real seconds since the previous frame.</summary>
    float BeginFrame(InputState input, ScreenInfo screen);

    /// <summary>Draws the scene's prepared render list and interface; the frame shows at <see cref="Present"/>.</summary>
    void Draw(Scene scene);

    /// <summary>Makes ready what drawing <paramref name="image"/> will need (a texture), ahead of its first frame.</summary>
    void Preload(Image image) { }

    /// <summary>Shows the frame drawn last, once the frame's end-of-frame work is done.</summary>
    void Present() { }

    /// <summary>
    /// The pixels of the frame drawn and not yet shown, into <paramref name="reuse"/> when it has the
    /// frame's size (else a new image); null when nothing is drawn (headless).
    /// </summary>
    Image? CaptureFrame(Image? reuse = null);
}
