using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class TrailRenderer
{
    /// <summary>The strip's points from the object (index 0) back to the tail: the live position, when it is not yet a kept point, then the kept ones newest first.</summary>
    private int StripLength => pointCount + (HeadIsExtra ? 1 : 0);

    private bool HeadIsExtra => hasCurrent && (pointCount == 0 || Newest.Position != current);

    private TrailPoint StripPoint(int k)
    {
        if (HeadIsExtra)
        {
            if (k == 0) return new TrailPoint(current, now);
            k--;
        }
        return points[(oldest + pointCount - 1 - k) % points.Length];
    }

    /// <summary>0 at the object, 1 at a point <see cref="Time"/> seconds old.</summary>
    private float AgeFraction(TrailPoint p) => Time <= 0f ? 1f : Math.Clamp((float)((now - p.Time) / Time), 0f, 1f);

    public override bool TryGetBounds(out RectF bounds)
    {
        int n = StripLength;
        if (n < 2)
        {
            bounds = default;
            return false;
        }
        float radius = MathF.Max(MathF.Abs(StartWidth), MathF.Abs(EndWidth)) * 0.5f;
        Vector2 min = Bounds2D.Empty;
        Vector2 max = -Bounds2D.Empty;
        for (int k = 0; k < n; k++) Bounds2D.Include(ref min, ref max, StripPoint(k).Position, radius);
        bounds = RectF.FromMinMax(min, max);
        return true;
    }

    /// <summary>Two triangles per segment in world units; the vertex colours carry the fade.</summary>
    public override void Emit(DrawList list)
    {
        int n = StripLength;
        if (n < 2) return;
        ref DrawItem item = ref list.BeginTriangles(Sprite, Matrix3x2.Identity, Color.White);
        Vector2 normal = Vector2.UnitY;
        Edge(StripPoint(0), StripPoint(1).Position, StripPoint(0).Position, 0, n, ref normal, out DrawVertex a0, out DrawVertex a1);
        for (int k = 1; k < n; k++)
        {
            TrailPoint p = StripPoint(k);
            Vector2 towards = StripPoint(k - 1).Position;
            Vector2 away = k + 1 < n ? StripPoint(k + 1).Position : p.Position;
            Edge(p, away, towards, k, n, ref normal, out DrawVertex b0, out DrawVertex b1);
            list.AddVertex(ref item, a0);
            list.AddVertex(ref item, a1);
            list.AddVertex(ref item, b1);
            list.AddVertex(ref item, a0);
            list.AddVertex(ref item, b1);
            list.AddVertex(ref item, b0);
            a0 = b0;
            a1 = b1;
        }
    }

    /// <summary>The two vertices across the strip at a point, perpendicular to the direction through its neighbours.</summary>
    private void Edge(TrailPoint p, Vector2 back, Vector2 front, int k, int n, ref Vector2 normal,
        out DrawVertex left, out DrawVertex right)
    {
        Vector2 dir = front - back;
        float len = dir.Length();
        // Repeated points give no direction: keep the last good one so the strip stays whole.
        if (len > 1e-6f) normal = new Vector2(-dir.Y, dir.X) / len;
        float f = AgeFraction(p);
        float half = (StartWidth + (EndWidth - StartWidth) * f) * 0.5f;
        Color c = Color.Lerp(StartColor, EndColor, f);
        float u = n > 1 ? (float)k / (n - 1) : 0f;
        left = new DrawVertex(p.Position + normal * half, new Vector2(u, 1f), c);
        right = new DrawVertex(p.Position - normal * half, new Vector2(u, 0f), c);
    }
}
