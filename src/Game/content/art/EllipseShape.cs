namespace CandyBlades.Content.Art;

/// <summary>
/// An axis-aligned ellipse. Its distance is a close estimate (exact on the outline itself),
/// which is all a smooth edge and a thin outline need.
/// </summary>
public readonly struct EllipseShape(float centreX, float centreY, float radiusX, float radiusY) : IShape
{
    public float Distance(float x, float y)
    {
        float px = (x - centreX) / radiusX;
        float py = (y - centreY) / radiusY;
        float k0 = MathF.Sqrt(px * px + py * py);
        float qx = px / radiusX;
        float qy = py / radiusY;
        float k1 = MathF.Sqrt(qx * qx + qy * qy);
        return k1 > 0f ? k0 * (k0 - 1f) / k1 : -MathF.Min(radiusX, radiusY);
    }

    public ShapeBounds Bounds => new(centreX - radiusX, centreY - radiusY, centreX + radiusX, centreY + radiusY);
}
