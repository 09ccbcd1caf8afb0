using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Skins;

// The marks the spinner's wheel and its legend share: a gift box and a play badge, drawn at any
// place, scale and turn.
public static partial class SkinScreenArt
{
    /// <summary>A gift box centred at a point, in a 100-unit box scaled by s and turned by degrees (image space, y down).</summary>
    internal static void PaintGift(Painter p, Vector2 centre, float s, float degrees)
    {
        Span<Vector2> box = [new(-32, -12), new(32, -12), new(32, 36), new(-32, 36)];
        Span<Vector2> lid = [new(-38, -26), new(38, -26), new(38, -10), new(-38, -10)];
        Span<Vector2> ribbon = [new(-7, -26), new(7, -26), new(7, 36), new(-7, 36)];
        Place(box, centre, s, degrees);
        Place(lid, centre, s, degrees);
        Place(ribbon, centre, s, degrees);
        Color red = UiPalette.Pink;
        p.FillOutlined(new PolygonShape(box), red, Palette.OutlineOf(red), 3f * s);
        p.FillOutlined(new PolygonShape(lid), Palette.Lighten(red, 0.15f), Palette.OutlineOf(red), 3f * s);
        p.Fill(new PolygonShape(ribbon), UiPalette.Sun);
        Vector2 left = Turned(new Vector2(-14, -34), centre, s, degrees), right = Turned(new Vector2(14, -34), centre, s, degrees);
        p.FillOutlined(new CircleShape(left.X, left.Y, 11 * s), UiPalette.Sun, Palette.OutlineOf(UiPalette.Sun), 2.5f * s);
        p.FillOutlined(new CircleShape(right.X, right.Y, 11 * s), UiPalette.Sun, Palette.OutlineOf(UiPalette.Sun), 2.5f * s);
    }

    /// <summary>A round badge with a play triangle, centred at a point.</summary>
    internal static void PaintPlayBadge(Painter p, Vector2 centre, float s, float degrees)
    {
        Color sky = UiPalette.Sky;
        p.FillOutlined(new CircleShape(centre.X, centre.Y, 38 * s), Palette.Darken(sky, 0.2f), Color.White, 5f * s);
        Span<Vector2> tri = [new(-12, -20), new(22, 0), new(-12, 20)];
        Place(tri, centre, s, degrees);
        p.Fill(new PolygonShape(tri), Color.White);
    }

    /// <summary>A play badge on its own, for the legend.</summary>
    public static Sprite PlayBadge(int size) =>
        Cached($"playbadge:{size}", size, size, (p, w, _) => PaintPlayBadge(p, new Vector2(w * 0.5f), w / 90f, 0f));

    private static void Place(Span<Vector2> points, Vector2 centre, float s, float degrees)
    {
        for (int i = 0; i < points.Length; i++) points[i] = Turned(points[i], centre, s, degrees);
    }

    private static Vector2 Turned(Vector2 point, Vector2 centre, float s, float degrees) =>
        Vector2.Transform(point * s, Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)) + centre;
}
