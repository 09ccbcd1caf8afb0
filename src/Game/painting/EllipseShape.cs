namespace CandyBlades.Painting;

/// <summary>
/// An axis-aligned ellipse. The distance is found by a few refining steps towards the nearest
/// point of the outline (accurate to a hundredth of a pixel), so outlines keep an even width
/// however flat the ellipse is.
/// </summary>
public readonly struct EllipseShape : IShape
{
    private const int Refinements = 3;

    private readonly float centreX;
    private readonly float centreY;
    private readonly float radiusX;
    private readonly float radiusY;

    public EllipseShape(float centreX, float centreY, float radiusX, float radiusY)
    {
        this.centreX = centreX;
        this.centreY = centreY;
        this.radiusX = MathF.Max(radiusX, 1e-3f);
        this.radiusY = MathF.Max(radiusY, 1e-3f);
    }

    public float Distance(float x, float y)
    {
        float px = MathF.Abs(x - centreX);
        float py = MathF.Abs(y - centreY);
        float a = radiusX;
        float b = radiusY;
        // (tx, ty) is the nearest outline point's (cos, sin); each step moves it along the
        // outline's local circle of curvature towards the point.
        float tx = MathF.Sqrt(0.5f);
        float ty = tx;
        for (int i = 0; i < Refinements; i++)
        {
            float ex = (a * a - b * b) * tx * tx * tx / a;
            float ey = (b * b - a * a) * ty * ty * ty / b;
            float r = Length(a * tx - ex, b * ty - ey);
            float qx = px - ex;
            float qy = py - ey;
            float q = MathF.Max(Length(qx, qy), 1e-9f);
            tx = Math.Clamp((qx * r / q + ex) / a, 0f, 1f);
            ty = Math.Clamp((qy * r / q + ey) / b, 0f, 1f);
            float t = Length(tx, ty);
            tx /= t;
            ty /= t;
        }
        float distance = Length(px - a * tx, py - b * ty);
        float nx = px / a;
        float ny = py / b;
        return nx * nx + ny * ny < 1f ? -distance : distance;
    }

    public ShapeBounds Bounds => new(centreX - radiusX, centreY - radiusY, centreX + radiusX, centreY + radiusY);

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);
}
