/*
 * Paints a striped candy with a sword laid over it, working from back to front, so the order of
 * the calls decides what covers what. Candy derives a radius from the square's size, has Wrapper
 * paint both ends, covers their inner edges with the round body and leaves Sword for last. Shapes
 * scale with the size, while outlines and shadows are set in fixed pixels.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

public static partial class LogoArt
{
    private const float Outline = 4f;

    /// <summary>A wrapped candy with a candy-cane sword across it, centred at (cx, cy) in a square of <paramref name="size"/>.</summary>
    private static void Candy(Painter p, float cx, float cy, float size)
    {
        float r = size * 0.26f;
        Wrapper(p, cx, cy, r, -1f);
        Wrapper(p, cx, cy, r, 1f);
        var body = new CircleShape(cx, cy, r);
        p.DropShadow(body, 0f, 3f, 4f);
        p.FillOutlined(body, Brush.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.35f), r * 1.3f, Palette.Lighten(T.Mint, 0.35f), T.Mint), T.Ink, Outline);
        for (int i = -1; i <= 1; i++)
        {
            float o = i * r * 0.55f;
            // Each stripe leans to the right going down, and the outer two are shortened to stay
            // on the disc. With r = 100 the middle one reaches 62 above and below the centre, the
            // others, at o = ±55, about 43.
            p.FillCapsule(cx + o - r * 0.22f, cy - r * 0.62f + MathF.Abs(o) * 0.35f, cx + o + r * 0.22f, cy + r * 0.62f - MathF.Abs(o) * 0.35f, r * 0.1f, T.Cream);
        }
        p.FillEllipse(cx - r * 0.35f, cy - r * 0.45f, r * 0.32f, r * 0.16f, new Color(1f, 1f, 1f, 0.5f));
        Sword(p, new Vector2(cx - size * 0.36f, cy + size * 0.36f), new Vector2(cx + size * 0.4f, cy - size * 0.4f), size);
    }

    /// <summary>One twisted end of the wrapper, a bow-tie wing to the left (side −1) or right (+1).</summary>
    private static void Wrapper(Painter p, float cx, float cy, float r, float side)
    {
        Span<Vector2> wing =
        [
            new(cx + side * r * 0.6f, cy - r * 0.2f),
            new(cx + side * r * 1.75f, cy - r * 0.8f),
            new(cx + side * r * 1.55f, cy),
            new(cx + side * r * 1.75f, cy + r * 0.8f),
            new(cx + side * r * 0.6f, cy + r * 0.2f),
        ];
        p.FillPolygon(wing, T.Ink);
        // Half of this stroke falls inside the wing and is covered by the fill that follows, which
        // leaves a rim one Outline wide.
        p.StrokePolygon(wing, Outline * 2f, T.Ink);
        p.FillPolygon(wing, T.Sun);
        p.StrokePath([new(cx + side * r * 0.9f, cy), new(cx + side * r * 1.45f, cy - r * 0.45f)], 2.5f, Palette.Darken(T.Sun, 0.2f));
    }

    /// <summary>A sword from its pommel (<paramref name="hilt"/>) to its tip, the blade white with pink candy stripes.</summary>
    private static void Sword(Painter p, Vector2 hilt, Vector2 tip, float size)
    {
        // The hilt and tip must differ, since normalizing a zero vector gives NaN.
        Vector2 along = Vector2.Normalize(tip - hilt);
        Vector2 across = new(-along.Y, along.X);
        float length = Vector2.Distance(hilt, tip);
        Vector2 guard = hilt + along * length * 0.26f;
        float blade = size * 0.075f;
        var bladeShape = new CapsuleShape(guard.X, guard.Y, tip.X, tip.Y, blade);
        p.DropShadow(bladeShape, 0f, 3f, 4f);
        p.FillOutlined(bladeShape, T.Cream, T.Ink, Outline);
        // Keeps the stripes within the ink rim: at size 200 blade is 15 and inner is 9.5. It is
        // positive only for sizes above about 73.
        float inner = blade - Outline - 1.5f;
        // Gives six stripes, from t = 0.1 in steps to 0.9.
        for (float t = 0.1f; t < 0.95f; t += 0.16f)
        {
            Vector2 c = Vector2.Lerp(guard, tip, t);
            Vector2 a = c + across * inner - along * inner * 0.7f;
            Vector2 b = c - across * inner + along * inner * 0.7f;
            p.FillCapsule(a.X, a.Y, b.X, b.Y, blade * 0.22f, T.CandyPink);
        }
        // The guard hides the blade's round base, the grip then overlaps the guard, and the pommel
        // covers the grip's lower end.
        Vector2 g0 = guard + across * size * 0.16f;
        Vector2 g1 = guard - across * size * 0.16f;
        p.FillOutlined(new CapsuleShape(g0.X, g0.Y, g1.X, g1.Y, size * 0.045f), T.Grape, T.Ink, Outline);
        Vector2 grip = hilt + along * size * 0.04f;
        p.FillOutlined(new CapsuleShape(grip.X, grip.Y, guard.X, guard.Y, size * 0.035f), Palette.Darken(T.Grape, 0.3f), T.Ink, Outline * 0.8f);
        p.FillOutlined(new CircleShape(hilt.X, hilt.Y, size * 0.055f), T.Sun, T.Ink, Outline * 0.8f);
    }
}
