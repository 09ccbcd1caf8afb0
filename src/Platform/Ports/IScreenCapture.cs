namespace CandyBlades.Platform;

/// <summary>Reads back the drawn frame.</summary>
public interface IScreenCapture
{
    /// <summary>The most recently captured frame, or null before the first capture.</summary>
    Image? LastFrame { get; }

    /// <summary>
    /// Captures the frame being drawn once drawing ends and hands it to <paramref name="onCaptured"/>
    /// on the frame thread. The image belongs to the receiver.
    /// </summary>
    void RequestCapture(Action<Image> onCaptured);
}
