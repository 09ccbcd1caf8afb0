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
}
