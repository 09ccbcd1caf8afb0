using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

/// <summary>
/// The game's logo for screenshots: a candy-striped sword crossing a wrapped candy beside the
/// two-line wordmark, on a soft translucent plate. Painted once per run at the reference width.
/// </summary>
public static partial class LogoArt
{
    private static readonly Lazy<Image> Baked = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The logo at the reference width; shared, so callers must not draw on it.</summary>
    public static Image Logo => Baked.Value;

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
        Word(p, "CANDY", textX, top, T.CandyPink);
        Word(p, "BLADES", textX, top + line + T.LineGap, T.Sky);
        return image;
    }

    /// <summary>How far a letter's ink reaches past its centre lines, both sides together.</summary>
    private const float Thickness = T.LetterStroke + T.LetterOutline * 2f;

    /// <summary>A word of outlined stroke capitals with the top-left of its ink at (x, y).</summary>
    private static void Word(Painter p, string word, float x, float y, Color fill)
    {
        Vector2 origin = new(x + Thickness * 0.5f, y + Thickness * 0.5f);
        float glyph = T.LetterHeight;
        // All shadows, then all outlines, then all fills: one letter's outline never cuts into its neighbour.
        Strokes(p, word, origin + new Vector2(2f, 4f), glyph, T.LetterStroke + T.LetterOutline * 2f, new Color(0f, 0f, 0f, 0.3f));
        Strokes(p, word, origin, glyph, T.LetterStroke + T.LetterOutline * 2f, T.Ink);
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
}
