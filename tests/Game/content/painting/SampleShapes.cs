/*
 * Gives painting tests a fixed set of shapes to draw by name. The public Paint builds the shape
 * for a name and hands it to the private generic overload, which picks the Painter call for the
 * mode.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content.Painting;

/// <summary>The test shapes by name, all inside a 64 x 64 image, painted in any of the four ways.</summary>
internal static class SampleShapes
{
    /// <summary>
    /// Each entry needs a matching case in Paint, which throws for a name it does not know.
    /// </summary>
    public static readonly string[] Names = ["circle", "ellipse", "thin ellipse", "needle ellipse", "rounded rect", "capsule", "concave polygon", "star", "path"];

    // A 40 x 40 square with a triangular notch (20 wide, 25 tall) cut up from its bottom edge.
    private static readonly Vector2[] Notched = [new(12, 12), new(52, 12), new(52, 52), new(42, 52), new(32, 27), new(22, 52), new(12, 52)];

    public static void Paint(Painter painter, string name, Color colour, PaintMode mode)
    {
        // Stack memory for the star's ten points, valid until this method returns, so the polygon
        // must be painted before then.
        Span<Vector2> star = stackalloc Vector2[10];
        switch (name)
        {
            case "circle": Paint(painter, new CircleShape(32f, 32f, 20f), colour, mode); break;
            case "ellipse": Paint(painter, new EllipseShape(32f, 32f, 24f, 11f), colour, mode); break;
            case "thin ellipse": Paint(painter, new EllipseShape(30f, 33f, 29f, 3.5f), colour, mode); break;
            // Centre x 4 less the half-width 18 is -14, so this shape crosses the image's left
            // edge.
            case "needle ellipse": Paint(painter, new EllipseShape(4f, 30f, 18f, 1.5f), colour, mode); break;
            case "rounded rect": Paint(painter, new RoundedRectShape(12f, 17f, 40f, 30f, 8f), colour, mode); break;
            case "capsule": Paint(painter, new CapsuleShape(17f, 32f, 47f, 32f, 6f), colour, mode); break;
            case "concave polygon": Paint(painter, new PolygonShape(Notched), colour, mode); break;
            case "star": Paint(painter, new PolygonShape(PolygonPoints.Star(star, 31f, 33f, 28f, 11f, 7f)), colour, mode); break;
            // Left open, so the edge from (12, 52) back to (12, 12) is not part of the path.
            case "path": Paint(painter, new PathShape(Notched, closed: false), colour, mode); break;
            default: throw new ArgumentException(name);
        }
    }

    /// <summary>
    /// Generic because a ref struct cannot be boxed to IShape; the constraint lets shapes that hold
    /// a span through.
    /// </summary>
    private static void Paint<TShape>(Painter painter, TShape shape, Color colour, PaintMode mode)
        where TShape : IShape, allows ref struct
    {
        switch (mode)
        {
            case PaintMode.Fill: painter.Fill(shape, colour); break;
            case PaintMode.Stroke: painter.Stroke(shape, 3f, colour); break;
            case PaintMode.Outlined: painter.FillOutlined(shape, colour, 3f); break;
            default: painter.Shadow(shape, 2f, 3f, 4f, colour.WithAlpha(0.4f)); break;
        }
    }
}
