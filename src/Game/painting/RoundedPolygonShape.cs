using System.Numerics;

namespace CandyBlades.Painting;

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
