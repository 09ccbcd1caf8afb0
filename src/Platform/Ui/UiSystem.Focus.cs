namespace CandyBlades.Platform;

public sealed partial class UiSystem
{
    private readonly List<IFocusable> focusables = new();
    private Behaviour? keyListener;
    private long keyCaptureEndedFrame = -1;

    /// <summary>Elements the focus may reach, active and enabled; the navigator picks those a pointer at their centre would hit.</summary>
    public IReadOnlyList<IFocusable> Focusables => focusables;

    /// <summary>
    /// A key-capture button is listening, or stopped listening this frame: the key it took must not
    /// also go back, pause or move the focus.
    /// </summary>
    public bool CapturingKey => keyListener is not null || keyCaptureEndedFrame == scene.Time.FrameCount;

    /// <summary>The frame an input field last gave the keyboard back: the Enter that ended the typing presses nothing else.</summary>
    internal long FieldEndedFrame { get; set; } = -1;

    internal bool TypingOrJustTyped => FocusedField is not null || FieldEndedFrame == scene.Time.FrameCount;

    internal void RegisterFocusable(IFocusable f)
    {
        if (!focusables.Contains(f)) focusables.Add(f);
    }

    internal void UnregisterFocusable(IFocusable f) => focusables.Remove(f);

    internal void BeginKeyCapture(Behaviour listener) => keyListener = listener;

    internal void EndKeyCapture(Behaviour listener)
    {
        if (keyListener != listener) return;
        keyListener = null;
        keyCaptureEndedFrame = scene.Time.FrameCount;
    }

    /// <summary>Whether the element is on screen and on top: a press at its centre would land on it.</summary>
    public bool IsReachable(IFocusable f)
    {
        RectTransform rect = f.FocusRect;
        System.Numerics.Vector2 centre = rect.ScreenRect.Center;
        if (centre.X < 0f || centre.Y < 0f || centre.X > laidOutSize.X || centre.Y > laidOutSize.Y) return false;
        UiGraphic? hit = Raycast(centre);
        return hit is not null && hit.Transform.IsChildOf(rect);
    }
}
