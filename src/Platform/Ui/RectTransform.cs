using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The placement of an interface element: anchors as fractions of the parent's rectangle, a pivot,
/// an offset from the anchors and a size difference, in canvas units. The element's local origin is
/// its pivot, so rotation and scale inherited from <see cref="Transform"/> apply around it.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private RectF rect = new(-50f, -50f, 100f, 100f);
    // The local position this rectangle last wrote: a different one was set from outside and is adopted.
    private Vector2 writtenPosition;

    /// <summary>Set while this is the root of an active canvas, which then sizes and places it.</summary>
    [NotCopied] internal Canvas? RootCanvas;

    internal RectTransform(GameObject gameObject) : base(gameObject) { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { Adopt(); anchorMin = value; Apply(); }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { Adopt(); anchorMax = value; Apply(); }
    }

    /// <summary>The point (0..1 of the rectangle from its lower-left corner) that sits at the anchored position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { Adopt(); pivot = value; Apply(); }
    }

    /// <summary>Offset of the pivot from the anchors' reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get { Adopt(); return anchoredPosition; }
        set { Adopt(); anchoredPosition = value; Apply(); }
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = new Vector2(value, AnchoredPosition.Y);
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = new Vector2(AnchoredPosition.X, value);
    }

    /// <summary>The size minus the span between the anchors; the plain size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { Adopt(); sizeDelta = value; Apply(); }
    }

    /// <summary>The rectangle in this element's own space (origin at the pivot, y up).</summary>
    public RectF Rect => rect;

    public Vector2 Size => rect.Size;

    /// <summary>Sets the size keeping the anchors: the size delta absorbs the anchors' span.</summary>
    public void SetSize(Vector2 size)
    {
        Vector2 span = Size - sizeDelta;
        SizeDelta = size - span;
    }

    /// <summary>Anchors to the parent's corners with no offset: the element covers its parent.</summary>
    public void Stretch()
    {
        Adopt();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Apply();
    }
}
