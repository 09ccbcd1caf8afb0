namespace CandyBlades.Platform;

/// <summary>Reads back the drawn frame.</summary>
public interface IScreenCapture
{
    /// <summary>The most recently captured frame, or null before the first capture.</summary>
    Image? LastFrame { get; }

    /// <summary>
    /// Captures the frame being drawn once drawing ends and hands it to <paramref name="onCaptured"/>
    /// on the frame thread. The image is the capture's own buffer, opaque, and the next capture reads
    /// into it again: a receiver that keeps pictures copies it.
    /// </summary>
    void RequestCapture(Action<Image> onCaptured);
}
