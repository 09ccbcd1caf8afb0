using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// An image for one part of the ninja, painted in the part's own world units (y up) around its
/// anchor: the anchor becomes the sprite's pivot, so a bone placed at the anchor holds the part.
/// </summary>
internal sealed class PartCanvas
{
    public const float PixelsPerUnit = 100f;
    private const float Margin = 4f;

    private readonly float left;
    private readonly float bottom;

    /// <summary>A canvas covering [left, right] × [bottom, top] units around the anchor (0, 0).</summary>
    public PartCanvas(float left, float bottom, float right, float top)
    {
        this.left = left;
        this.bottom = bottom;
        int w = (int)MathF.Ceiling((right - left) * PixelsPerUnit + 2 * Margin);
        int h = (int)MathF.Ceiling((top - bottom) * PixelsPerUnit + 2 * Margin);
        Image = new Image(w, h);
        Paint = new Painter(Image);
    }

    public Image Image { get; }
    public Painter Paint { get; }

    /// <summary>Pixel position of a point given in units around the anchor.</summary>
    public float X(float x) => (x - left) * PixelsPerUnit + Margin;

    public float Y(float y) => Image.Height - ((y - bottom) * PixelsPerUnit + Margin);

    public Vector2 P(float x, float y) => new(X(x), Y(y));

    public static float R(float units) => units * PixelsPerUnit;

    public void Circle(float x, float y, float radius, Color fill, Color outline, float outlineUnits) =>
        Paint.FillOutlined(new CircleShape(X(x), Y(y), R(radius)), fill, outline, R(outlineUnits));

    public void Ellipse(float x, float y, float rx, float ry, Color fill, Color outline, float outlineUnits) =>
        Paint.FillOutlined(new EllipseShape(X(x), Y(y), R(rx), R(ry)), fill, outline, R(outlineUnits));

    public void Polygon(ReadOnlySpan<Vector2> unitPoints, Color fill, Color outline, float outlineUnits)
    {
        Span<Vector2> px = stackalloc Vector2[unitPoints.Length];
        for (int i = 0; i < px.Length; i++) px[i] = P(unitPoints[i].X, unitPoints[i].Y);
        if (outlineUnits > 0f) Paint.FillOutlined(new PolygonShape(px), fill, outline, R(outlineUnits));
        else Paint.Fill(new PolygonShape(px), fill);
    }

    public Sprite ToSprite(string name)
    {
        var pivot = new Vector2(X(0f) / Image.Width, 1f - Y(0f) / Image.Height);
        return new Sprite(Image, PixelsPerUnit, pivot, name: name);
    }
}
