using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class RectTransform
{
    private RectF ParentRect => Parent is RectTransform p ? p.rect : default;

    /// <summary>Where the anchors put the pivot before the anchored offset, in the parent's space.</summary>
    private Vector2 ReferencePoint(RectF parent)
    {
        Vector2 origin = new(parent.X, parent.Y);
        Vector2 min = origin + anchorMin * parent.Size;
        Vector2 max = origin + anchorMax * parent.Size;
        return min + (max - min) * pivot;
    }

    /// <summary>A local position set through the plain transform becomes the anchored position.</summary>
    private void Adopt()
    {
        if (RootCanvas is not null) return;
        Vector3 local = LocalPosition;
        if (local.X == writtenPosition.X && local.Y == writtenPosition.Y) return;
        anchoredPosition = new Vector2(local.X, local.Y) - ReferencePoint(ParentRect);
        writtenPosition = new Vector2(local.X, local.Y);
    }

    /// <summary>Recomputes this rectangle now, and its children's when its own rectangle changed.</summary>
    private void Apply()
    {
        if (RootCanvas is not null) return;
        if (!LayoutFromParent()) return;
        CascadeToChildren();
    }

    private void CascadeToChildren()
    {
        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform child && child.RootCanvas is null)
            {
                child.Adopt();
                if (child.LayoutFromParent()) child.CascadeToChildren();
            }
        }
    }

    /// <summary>Scroll views and masks that clip this element's subtree to its rectangle.</summary>
    [NotCopied] internal int ClipRequests;

    /// <summary>The layout pass: takes up a position set from outside, then places this rectangle from its parent's.</summary>
    internal void SyncLayout()
    {
        Adopt();
        LayoutFromParent();
    }

    /// <summary>Places this rectangle from its parent's; true when its own rectangle changed.</summary>
    internal bool LayoutFromParent()
    {
        RectF parent = ParentRect;
        Vector2 span = (anchorMax - anchorMin) * parent.Size;
        Vector2 size = span + sizeDelta;
        Vector2 position = ReferencePoint(parent) + anchoredPosition;
        WritePosition(position);
        return SetRect(new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y));
    }

    /// <summary>A canvas root: the canvas gives its size in canvas units and its placement on the screen.</summary>
    internal bool LayoutAsCanvas(Vector2 size, Vector2 screenPosition, float scale)
    {
        WritePosition(screenPosition);
        Vector3 s = LocalScale;
        if (s.X != scale || s.Y != scale) LocalScale = new Vector3(scale, scale, s.Z);
        if (LocalRotation != 0f) LocalRotation = 0f;
        return SetRect(new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y));
    }

    private void WritePosition(Vector2 position)
    {
        Vector3 local = LocalPosition;
        writtenPosition = position;
        if (local.X != position.X || local.Y != position.Y) LocalPosition = new Vector3(position, local.Z);
    }

    private bool SetRect(RectF value)
    {
        if (value == rect) return false;
        rect = value;
        return true;
    }

    /// <summary>This element's space to screen pixels (origin bottom-left, y up), through its canvas.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            Matrix3x2 m = LocalMatrix;
            for (Transform? t = Parent; t is RectTransform r; t = r.Parent) m *= r.LocalMatrix;
            return m;
        }
    }

    /// <summary>A screen point (pixels, origin bottom-left, y up) in this element's space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        Matrix3x2.Invert(LocalToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(screen, inverse);
    }

    public bool ContainsScreenPoint(Vector2 screen) => rect.Contains(ScreenToLocal(screen));

    /// <summary>Axis-aligned bounds on the screen in pixels (origin bottom-left, y up).</summary>
    public RectF ScreenRect => Bounds(rect, LocalToScreen);

    /// <summary>Axis-aligned bounds in the scene's world space; the same as the screen rectangle under a root canvas.</summary>
    public RectF WorldRect => Bounds(rect, LocalToWorld);

    /// <summary>The four corners in screen pixels: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Matrix3x2 m = LocalToScreen;
        corners[0] = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        corners[1] = Vector2.Transform(new Vector2(rect.X, rect.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(rect.XMax, rect.Y), m);
    }

    internal static RectF Bounds(RectF r, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        Vector2 c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        Vector2 d = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }
}
