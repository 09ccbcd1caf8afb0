using System.Numerics;
using System.Runtime.CompilerServices;

namespace CandyBlades.Painting;

/// <summary>
/// A line through points, open or closed, for strokes: every edge is drawn, crossings included.
/// Its distance never goes negative, so it has no inside to fill.
/// </summary>
public readonly ref struct PathShape : IShape
{
    private readonly ReadOnlySpan<Vector2> points;
    private readonly bool closed;

    public PathShape(ReadOnlySpan<Vector2> points, bool closed)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException($"A path needs at least 2 points, not {points.Length}.", nameof(points));
        }
        this.points = points;
        this.closed = closed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        float nearest = float.MaxValue;
        for (int i = closed ? 0 : 1; i < points.Length; i++)
        {
            Vector2 a = points[i == 0 ? points.Length - 1 : i - 1];
            Vector2 b = points[i];
            nearest = MathF.Min(nearest, Segment.DistanceSquared(x, y, a.X, a.Y, b.X, b.Y));
        }
        return MathF.Sqrt(nearest);
    }

    public ShapeBounds Bounds => ShapeBounds.Around(points);
}
