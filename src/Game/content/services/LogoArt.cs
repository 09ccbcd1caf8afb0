using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

/// <summary>
/// The game's logo for screenshots: a candy-striped sword crossing a wrapped candy beside the
/// two-line wordmark, on a soft translucent plate, at the reference width.
/// </summary>
public static class LogoArt
{
    private const float Outline = 4f;

    /// <summary>How far a letter's ink reaches past its centre lines, both sides together.</summary>
    private const float Thickness = T.LetterStroke + T.LetterOutline * 2f;

    /// <summary>Paints a fresh logo image.</summary>
    public static Image Paint()
    {
        var image = new Image(T.LogoWidth, T.LogoHeight);
        var p = new Painter(image);
        var plate = new RoundedRectShape(3f, 3f, T.LogoWidth - 6f, T.LogoHeight - 6f, 30f);
        p.Fill(plate, T.Plate);
        float icon = T.LogoHeight - 12f;
        Candy(p, 6f + icon * 0.5f, T.LogoHeight * 0.5f, icon);
        float textX = icon + 18f;
        float line = T.LetterHeight + Thickness;
        float top = (T.LogoHeight - line * 2f - T.LineGap) * 0.5f;
        Word(p, "CANDY", textX, top, UiPalette.Pink);
        Word(p, "BLADES", textX, top + line + T.LineGap, UiPalette.Sky);
        return image;
    }

    /// <summary>The logo's candy and sword alone, on a clear square: the window's icon.</summary>
    public static Image PaintIcon(int size)
    {
        var image = new Image(size, size);
        Candy(new Painter(image), size * 0.5f, size * 0.5f, size * 0.86f);
        return image;
    }

    /// <summary>A word of outlined stroke capitals with the top-left of its ink at (x, y).</summary>
    private static void Word(Painter p, string word, float x, float y, Color fill)
    {
        Vector2 origin = new(x + Thickness * 0.5f, y + Thickness * 0.5f);
        float glyph = T.LetterHeight;
        // All shadows, then all outlines, then all fills: one letter's outline never cuts into its neighbour.
        Strokes(p, word, origin + new Vector2(2f, 4f), glyph, T.LetterStroke + T.LetterOutline * 2f, new Color(0f, 0f, 0f, 0.3f));
        Strokes(p, word, origin, glyph, T.LetterStroke + T.LetterOutline * 2f, UiPalette.Ink);
        Strokes(p, word, origin, glyph, T.LetterStroke, fill);
        Strokes(p, word, origin - new Vector2(0f, T.LetterStroke * 0.18f), glyph, T.LetterStroke * 0.3f, Palette.Lighten(fill, 0.45f));
    }

    private static void Strokes(Painter p, string word, Vector2 origin, float glyph, float width, Color colour)
    {
        float x = origin.X;
        foreach (char c in word)
        {
            foreach (Vector2[] stroke in LogoLetters.Strokes(c))
            {
                var points = new Vector2[stroke.Length];
                for (int i = 0; i < stroke.Length; i++) points[i] = new Vector2(x, origin.Y) + stroke[i] * glyph;
                p.StrokePath(points, width, colour);
            }
            x += LogoLetters.Width(c) * glyph + Thickness + T.LetterGap;
        }
    }

    /// <summary>A wrapped candy with a candy-cane sword across it, centred at (cx, cy) in a square of <paramref name="size"/>.</summary>
    private static void Candy(Painter p, float cx, float cy, float size)
    {
        float r = size * 0.26f;
        Wrapper(p, cx, cy, r, -1f);
        Wrapper(p, cx, cy, r, 1f);
        var body = new CircleShape(cx, cy, r);
        p.DropShadow(body, 0f, 3f, 4f);
        p.FillOutlined(body, Brush.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.35f), r * 1.3f, Palette.Lighten(UiPalette.Mint, 0.35f), UiPalette.Mint),
            UiPalette.Ink, Outline);
        for (int i = -1; i <= 1; i++)
        {
            float o = i * r * 0.55f;
            p.FillCapsule(cx + o - r * 0.22f, cy - r * 0.62f + MathF.Abs(o) * 0.35f, cx + o + r * 0.22f, cy + r * 0.62f - MathF.Abs(o) * 0.35f,
                r * 0.1f, UiPalette.Cream);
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
        p.FillPolygon(wing, UiPalette.Ink);
        p.StrokePolygon(wing, Outline * 2f, UiPalette.Ink);
        p.FillPolygon(wing, UiPalette.Sun);
        p.StrokePath([new(cx + side * r * 0.9f, cy), new(cx + side * r * 1.45f, cy - r * 0.45f)], 2.5f, Palette.Darken(UiPalette.Sun, 0.2f));
    }

    /// <summary>A sword from its pommel (<paramref name="hilt"/>) to its tip, the blade white with pink candy stripes.</summary>
    private static void Sword(Painter p, Vector2 hilt, Vector2 tip, float size)
    {
        Vector2 along = Vector2.Normalize(tip - hilt);
        Vector2 across = new(-along.Y, along.X);
        float length = Vector2.Distance(hilt, tip);
        Vector2 guard = hilt + along * length * 0.26f;
        float blade = size * 0.075f;
        var bladeShape = new CapsuleShape(guard.X, guard.Y, tip.X, tip.Y, blade);
        p.DropShadow(bladeShape, 0f, 3f, 4f);
        p.FillOutlined(bladeShape, UiPalette.Cream, UiPalette.Ink, Outline);
        float inner = blade - Outline - 1.5f;
        for (float t = 0.1f; t < 0.95f; t += 0.16f)
        {
            Vector2 c = Vector2.Lerp(guard, tip, t);
            Vector2 a = c + across * inner - along * inner * 0.7f;
            Vector2 b = c - across * inner + along * inner * 0.7f;
            p.FillCapsule(a.X, a.Y, b.X, b.Y, blade * 0.22f, UiPalette.Pink);
        }
        Vector2 g0 = guard + across * size * 0.16f;
        Vector2 g1 = guard - across * size * 0.16f;
        p.FillOutlined(new CapsuleShape(g0.X, g0.Y, g1.X, g1.Y, size * 0.045f), UiPalette.Grape, UiPalette.Ink, Outline);
        Vector2 grip = hilt + along * size * 0.04f;
        p.FillOutlined(new CapsuleShape(grip.X, grip.Y, guard.X, guard.Y, size * 0.035f), Palette.Darken(UiPalette.Grape, 0.3f), UiPalette.Ink,
            Outline * 0.8f);
        p.FillOutlined(new CircleShape(hilt.X, hilt.Y, size * 0.055f), UiPalette.Sun, UiPalette.Ink, Outline * 0.8f);
    }
}
