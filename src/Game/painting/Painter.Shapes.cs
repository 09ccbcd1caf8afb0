using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Painting;

public sealed partial class Painter
{
    public void FillCircle(float centreX, float centreY, float radius, in Brush brush) =>
        Fill(new CircleShape(centreX, centreY, radius), brush);

    public void FillEllipse(float centreX, float centreY, float radiusX, float radiusY, in Brush brush) =>
        Fill(new EllipseShape(centreX, centreY, radiusX, radiusY), brush);

    public void FillRoundedRect(float x, float y, float width, float height, float cornerRadius, in Brush brush) =>
        Fill(new RoundedRectShape(x, y, width, height, cornerRadius), brush);

    /// <summary>A thick line from A to B with round ends.</summary>
    public void FillCapsule(float ax, float ay, float bx, float by, float radius, in Brush brush) =>
        Fill(new CapsuleShape(ax, ay, bx, by, radius), brush);

    public void FillPolygon(ReadOnlySpan<Vector2> points, in Brush brush, FillRule rule = FillRule.NonZero) =>
        Fill(new PolygonShape(points, rule), brush);

    public void StrokeCircle(float centreX, float centreY, float radius, float width, in Brush brush) =>
        Stroke(new CircleShape(centreX, centreY, radius), width, brush);

    public void StrokeRoundedRect(float x, float y, float width, float height, float cornerRadius, float lineWidth, in Brush brush) =>
        Stroke(new RoundedRectShape(x, y, width, height, cornerRadius), lineWidth, brush);

    /// <summary>The closed outline through the points, every edge drawn.</summary>
    public void StrokePolygon(ReadOnlySpan<Vector2> points, float width, in Brush brush) =>
        Stroke(new PathShape(points, closed: true), width, brush);

    /// <summary>An open line through the points.</summary>
    public void StrokePath(ReadOnlySpan<Vector2> points, float width, in Brush brush) =>
        Stroke(new PathShape(points, closed: false), width, brush);

    /// <summary>The house drop shadow under a shape: a soft, translucent black copy of it, moved by the offset.</summary>
    public void DropShadow<TShape>(TShape shape, float offsetX, float offsetY, float blur) where TShape : IShape, allows ref struct =>
        Shadow(shape, offsetX, offsetY, blur, new Color(0f, 0f, 0f, ArtTunables.ShadowOpacity));

    /// <summary>A disc of <paramref name="colour"/> at its centre fading smoothly to clear at <paramref name="radius"/>.</summary>
    public void SoftDisc(float centreX, float centreY, float radius, Color colour) =>
        Shadow(new CircleShape(centreX, centreY, radius * 0.5f), 0f, 0f, radius * 0.5f, colour);
}
