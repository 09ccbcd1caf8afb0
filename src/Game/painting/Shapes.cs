namespace CandyBlades.Painting;

// The shapes whose distance is exact in closed form: circle, capsule and rounded rectangle, and the
// point-to-segment distance that capsules, paths and polygons measure with.

public readonly struct CircleShape(float centreX, float centreY, float radius) : IShape
{
    public float Distance(float x, float y)
    {
        float dx = x - centreX;
        float dy = y - centreY;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }

    public ShapeBounds Bounds => new(centreX - radius, centreY - radius, centreX + radius, centreY + radius);
}

/// <summary>Every point within a radius of the segment from A to B (a stadium, or a disc when A is B).</summary>
public readonly struct CapsuleShape(float ax, float ay, float bx, float by, float radius) : IShape
{
    public float Distance(float x, float y) => Segment.Distance(x, y, ax, ay, bx, by) - radius;

    public ShapeBounds Bounds =>
        new(MathF.Min(ax, bx) - radius, MathF.Min(ay, by) - radius, MathF.Max(ax, bx) + radius, MathF.Max(ay, by) + radius);
}

/// <summary>A rectangle with rounded corners; a corner radius of 0 gives square corners.</summary>
public readonly struct RoundedRectShape : IShape
{
    private readonly float centreX;
    private readonly float centreY;
    private readonly float halfWidth;
    private readonly float halfHeight;
    private readonly float radius;

    public RoundedRectShape(float x, float y, float width, float height, float cornerRadius)
    {
        halfWidth = width * 0.5f;
        halfHeight = height * 0.5f;
        centreX = x + halfWidth;
        centreY = y + halfHeight;
        radius = Math.Clamp(cornerRadius, 0f, MathF.Min(halfWidth, halfHeight));
    }

    public float Distance(float x, float y)
    {
        float qx = MathF.Abs(x - centreX) - halfWidth + radius;
        float qy = MathF.Abs(y - centreY) - halfHeight + radius;
        float ox = MathF.Max(qx, 0f);
        float oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    public ShapeBounds Bounds => new(centreX - halfWidth, centreY - halfHeight, centreX + halfWidth, centreY + halfHeight);
}

internal static class Segment
{
    /// <summary>Distance from a point to the segment A–B; a zero-length segment is a point.</summary>
    public static float Distance(float x, float y, float ax, float ay, float bx, float by) =>
        MathF.Sqrt(DistanceSquared(x, y, ax, ay, bx, by));

    public static float DistanceSquared(float x, float y, float ax, float ay, float bx, float by)
    {
        float ex = bx - ax;
        float ey = by - ay;
        float wx = x - ax;
        float wy = y - ay;
        float lengthSquared = ex * ex + ey * ey;
        float t = lengthSquared > 0f ? Math.Clamp((wx * ex + wy * ey) / lengthSquared, 0f, 1f) : 0f;
        float dx = wx - ex * t;
        float dy = wy - ey * t;
        return dx * dx + dy * dy;
    }
}
