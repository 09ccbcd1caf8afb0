/*
 * Describes a disc by its signed distance, the distance to the centre minus the radius: -radius at
 * the centre, 0 on the outline.
 */
namespace CandyBlades.Content.Art;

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
