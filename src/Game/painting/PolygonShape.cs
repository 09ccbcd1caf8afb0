using System.Numerics;
using System.Runtime.CompilerServices;

namespace CandyBlades.Painting;

/// <summary>
/// A filled polygon, convex or not, over points the caller owns (a stackalloc'd span works).
/// Inside-ness comes from the winding number, so concave notches and even-odd holes stay clear;
/// where the outline crosses or doubles back on itself, the distance is measured to the edge of
/// the filled region only, so overlaps show no seams and outlines follow the region's edge.
/// </summary>
public readonly ref struct PolygonShape : IShape
{
    private readonly ReadOnlySpan<Vector2> points;
    private readonly FillRule rule;
    // Pieces of edges that border the filled region, set only when some edge is not all border.
    private readonly Vector4[]? border;

    public PolygonShape(ReadOnlySpan<Vector2> points, FillRule rule = FillRule.NonZero)
    {
        if (points.Length < 3)
        {
            throw new ArgumentException($"A polygon needs at least 3 points, not {points.Length}.", nameof(points));
        }
        this.points = points;
        this.rule = rule;
        border = PolygonBorder.Find(points, rule);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        float nearest = float.MaxValue;
        if (border is null)
        {
            Vector2 a = points[^1];
            foreach (Vector2 b in points)
            {
                nearest = MathF.Min(nearest, Segment.DistanceSquared(x, y, a.X, a.Y, b.X, b.Y));
                a = b;
            }
        }
        else
        {
            foreach (Vector4 s in border)
            {
                nearest = MathF.Min(nearest, Segment.DistanceSquared(x, y, s.X, s.Y, s.Z, s.W));
            }
        }
        float distance = MathF.Sqrt(nearest);
        return Contains(points, rule, x, y) ? -distance : distance;
    }

    public ShapeBounds Bounds => ShapeBounds.Around(points);

    /// <summary>True when the point is inside under the fill rule (winding number of the closed outline).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool Contains(ReadOnlySpan<Vector2> points, FillRule rule, float x, float y)
    {
        int winding = 0;
        Vector2 a = points[^1];
        foreach (Vector2 b in points)
        {
            float side = (b.X - a.X) * (y - a.Y) - (x - a.X) * (b.Y - a.Y);
            if (a.Y <= y)
            {
                winding += b.Y > y && side > 0f ? 1 : 0;
            }
            else if (b.Y <= y && side < 0f)
            {
                winding--;
            }
            a = b;
        }
        return rule == FillRule.EvenOdd ? (winding & 1) != 0 : winding != 0;
    }
}

/// <summary>A polygon grown outward by half the radius: the growth rounds its corners.</summary>
public readonly ref struct RoundedPolygonShape(ReadOnlySpan<Vector2> points, float radius) : IShape
{
    private readonly PolygonShape inner = new(points);

    public float Distance(float x, float y) => inner.Distance(x, y) - radius * 0.5f;

    public ShapeBounds Bounds
    {
        get
        {
            ShapeBounds b = inner.Bounds;
            float r = radius * 0.5f;
            return new ShapeBounds(b.MinX - r, b.MinY - r, b.MaxX + r, b.MaxY + r);
        }
    }
}

/// <summary>Which points a self-overlapping polygon counts as inside.</summary>
public enum FillRule
{
    /// <summary>Inside where the outline winds around the point at all (overlaps stay filled).</summary>
    NonZero,
    /// <summary>Inside where a ray from the point crosses the outline an odd number of times (overlaps cut holes).</summary>
    EvenOdd,
}
