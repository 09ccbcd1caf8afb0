using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class UiSystem
{
    private readonly UiDrawContext context;
    private UiRaycastEntry[] raycastTargets = new UiRaycastEntry[64];
    private int raycastCount;

    // The screen the last layout was made for: rectangles read between layouts belong to it.
    private Vector2 laidOutSize;

    /// <summary>Lays out and draws every canvas now, as the end of each frame does: rectangles read afterwards are current.</summary>
    public void RefreshLayout() => Layout();

    /// <summary>Canvases in sorting order, then elements in tree order: fills the draw list and the pointer's targets.</summary>
    internal void Layout()
    {
        laidOutSize = new Vector2(scene.Screen.Width, scene.Screen.Height);
        DrawList.Clear();
        raycastCount = 0;
        DrawnCount = 0;
        int count = SortCanvases();
        for (int i = 0; i < count; i++)
        {
            Canvas canvas = sortedCanvases[i];
            if (canvas.IsActiveAndEnabled && IsRoot(canvas)) LayoutCanvas(canvas, emit: true);
        }
        Array.Clear(sortedCanvases, 0, count);
    }

    private void LayoutCanvas(Canvas canvas, bool emit)
    {
        canvas.Refresh(scene.Screen);
        context.ScaleFactor = canvas.ScaleFactor;
        RectTransform root = canvas.RectTransform;
        Walk(root, root.LocalMatrix, hasClip: false, default, emit);
    }

    private void Walk(RectTransform rt, Matrix3x2 toScreen, bool hasClip, RectF clip, bool emit)
    {
        if (rt.ClipRequests > 0)
        {
            RectF own = RectTransform.Bounds(rt.Rect, toScreen);
            clip = hasClip ? Intersect(clip, own) : own;
            hasClip = true;
        }
        if (emit) EmitGraphics(rt, toScreen, hasClip, clip);
        var children = rt.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // Drawing skips switched-off objects; the layout alone (at a canvas's start) places them too,
            // so a panel switched on later reads right rectangles at once.
            if (children[i] is not RectTransform child || (emit && !child.GameObject.ActiveSelf)) continue;
            child.SyncLayout();
            Walk(child, child.LocalMatrix * toScreen, hasClip, clip, emit);
        }
    }

    private void EmitGraphics(RectTransform rt, Matrix3x2 toScreen, bool hasClip, RectF clip)
    {
        List<Component> components = rt.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiGraphic g || !g.IsActiveAndEnabled || g.IsDestroyed) continue;
            context.LocalToScreen = toScreen;
            context.Rect = rt.Rect;
            context.HasClip = hasClip;
            context.Clip = clip;
            g.Emit(context);
            DrawnCount++;
            if (g.RaycastTarget && Matrix3x2.Invert(toScreen, out Matrix3x2 inverse)) AddRaycastTarget(new UiRaycastEntry(g, inverse, rt.Rect, hasClip, clip));
        }
    }

    private void AddRaycastTarget(UiRaycastEntry entry)
    {
        if (raycastCount == raycastTargets.Length) Array.Resize(ref raycastTargets, raycastCount * 2);
        raycastTargets[raycastCount++] = entry;
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return new RectF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    // Stable insertion sort by sorting order, ties in registration order, into a reused buffer.
    private int SortCanvases()
    {
        int count = canvases.Count;
        if (sortedCanvases.Length < count) sortedCanvases = new Canvas[count * 2];
        for (int i = 0; i < count; i++)
        {
            Canvas c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, sortedCanvases[j]))
            {
                sortedCanvases[j + 1] = sortedCanvases[j];
                j--;
            }
            sortedCanvases[j + 1] = c;
        }
        return count;
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortingOrder < b.SortingOrder || (a.SortingOrder == b.SortingOrder && a.Sequence < b.Sequence);
}
