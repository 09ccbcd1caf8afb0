using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A strip of content panned horizontally inside a viewport by dragging it (or with the mouse wheel),
/// gliding on after a flick and, with <see cref="PageSnapping"/>, settling on the nearest page.
/// Drawing of the whole subtree is clipped to the viewport. Motion runs on unscaled time, so it
/// keeps working while the game is slowed or paused.
/// </summary>
public sealed partial class ScrollView : Behaviour, IBeginDrag, IDrag, IEndDrag, IScroll
{
    [NotCopied] private RectTransform? clipped;
    [NotCopied] private bool held, snapping, draggedThisFrame;
    [NotCopied] private float velocity, snapTarget, dragStartX, pointerStartX;
    [NotCopied] private int reportedPage = -1;

    /// <summary>The moving strip; its anchored x is the scroll position.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            if (clipped is null) return;
            clipped.ClipRequests--;
            clipped = ViewRect;
            clipped.ClipRequests++;
        }
    }

    private RectTransform? viewport;

    /// <summary>Keep gliding after a release, slowing by <see cref="DecelerationRate"/>.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>On release, settle on the nearest page (the next one after a flick).</summary>
    public bool PageSnapping { get; set; }

    /// <summary>Canvas units between pages; the viewport's width when 0.</summary>
    public float PageWidth { get; set; }

    /// <summary>Speed above which a release counts as a flick to the next page, in canvas units per second.</summary>
    public float FlickSpeed { get; set; } = 600f;

    /// <summary>How quickly a snap closes in on its page (per second; higher is snappier).</summary>
    public float SnapSpeed { get; set; } = 12f;

    /// <summary>Canvas units one notch of the mouse wheel moves, when not snapping to pages.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>Called with the page nearest to the content whenever it changes.</summary>
    public UiEvent<int> OnPageChanged { get; } = new();

    public bool IsDragging => held;

    /// <summary>The content's anchored x position.</summary>
    public float Position
    {
        get => Content?.AnchoredX ?? 0f;
        set
        {
            if (Content is not null) Content.AnchoredX = value;
        }
    }

    public RectTransform ViewRect => Viewport ?? GameObject.GetRectTransform();

    internal override void EngineActivated()
    {
        clipped = ViewRect;
        clipped.ClipRequests++;
    }

    internal override void EngineDeactivated()
    {
        if (clipped is not null) clipped.ClipRequests--;
        clipped = null;
        held = snapping = false;
        velocity = 0f;
    }
}
