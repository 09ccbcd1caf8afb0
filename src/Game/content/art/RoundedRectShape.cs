/*
 * Stores a rectangle as centre, half sizes and corner radius, so that Distance can use symmetry
 * and treat every point as if it lay in one quadrant.
 */
namespace CandyBlades.Content.Art;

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
        // The radius cannot exceed half the shorter side: at 76 by 9, a radius of 10 becomes 4.5.
        radius = Math.Clamp(cornerRadius, 0f, MathF.Min(halfWidth, halfHeight));
    }

    public float Distance(float x, float y)
    {
        float qx = MathF.Abs(x - centreX) - halfWidth + radius;
        float qy = MathF.Abs(y - centreY) - halfHeight + radius;
        float ox = MathF.Max(qx, 0f);
        float oy = MathF.Max(qy, 0f);
        // The root measures points beyond the corner centres; the Min term is negative only when
        // both q values are, and then the nearer edge decides.
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    public ShapeBounds Bounds => new(centreX - halfWidth, centreY - halfHeight, centreX + halfWidth, centreY + halfHeight);
}
