namespace CandyBlades.Content.Art;

/// <summary>Every point within a radius of the segment from A to B (a stadium, or a disc when A is B).</summary>
public readonly struct CapsuleShape(float ax, float ay, float bx, float by, float radius) : IShape
{
    public float Distance(float x, float y) => Segment.Distance(x, y, ax, ay, bx, by) - radius;

    public ShapeBounds Bounds =>
        new(MathF.Min(ax, bx) - radius, MathF.Min(ay, by) - radius, MathF.Max(ax, bx) + radius, MathF.Max(ay, by) + radius);
}
