using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

/// <summary>
/// The game's logo for screenshots: the title as the menus show it, painted into an image at the
/// reference width — "CANDY" over "BLADES" in the title's colours and tilt, between its two turned
/// lollipops. The words are drawn in the logo's own stroke capitals.
/// </summary>
public static class LogoArt
{
    /// <summary>How far a letter's ink reaches past its centre lines, both sides together.</summary>
    private const float Thickness = T.LetterStroke + T.LetterOutline * 2f;

    /// <summary>Paints a fresh logo image in the title's colours.</summary>
    public static Image Paint() => Paint(TitleArt.First, TitleArt.Second);

    public static Image Paint(Color first, Color second)
    {
        var image = new Image(T.LogoWidth, T.LogoHeight);
        var p = new Painter(image);
        // The title's box fitted into the image; title units are y up from the box's centre.
        float scale = MathF.Min(T.LogoWidth / TitleArt.Size.X, T.LogoHeight / TitleArt.Size.Y);
        var centre = new Vector2(T.LogoWidth * 0.5f, T.LogoHeight * 0.5f);
        Vector2 Place(Vector2 title) => centre + new Vector2(title.X, -title.Y) * scale;
        float lolly = TitleArt.LollySize * scale;
        UiArt.PaintLollipop(p, Place(new Vector2(-TitleArt.LollyAt.X, TitleArt.LollyAt.Y)), lolly, TitleArt.LollyTurn, first);
        UiArt.PaintLollipop(p, Place(TitleArt.LollyAt), lolly, -TitleArt.LollyTurn, second);
        Word(p, "CANDY", Place(TitleArt.WordsAt + Turn(TitleArt.FirstWordAt)), first);
        Word(p, "BLADES", Place(TitleArt.WordsAt + Turn(TitleArt.SecondWordAt)), second);
        return image;
    }

    /// <summary>The logo's lollipop alone, on a clear square: the window's icon.</summary>
    public static Image PaintIcon(int size)
    {
        var image = new Image(size, size);
        UiArt.PaintLollipop(new Painter(image), new Vector2(size * 0.5f, size * 0.5f), size * 0.8f, 0f, TitleArt.First);
        return image;
    }

    // A word's place turned with the words' tilt (counter-clockwise on screen, y up).
    private static Vector2 Turn(Vector2 v)
    {
        (float sin, float cos) = MathF.SinCos(TitleArt.Tilt * MathF.PI / 180f);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>A word of outlined stroke capitals centred at <paramref name="at"/> (pixels, y down), tilted about it.</summary>
    private static void Word(Painter p, string word, Vector2 at, Color fill)
    {
        float glyph = T.LetterHeight;
        float width = -T.LetterGap;
        foreach (char c in word) width += LogoLetters.Width(c) * glyph + Thickness + T.LetterGap;
        Vector2 origin = at - new Vector2(width * 0.5f - Thickness * 0.5f, glyph * 0.5f);
        // All shadows, then all outlines, then all fills: one letter's outline never cuts into its neighbour.
        Strokes(p, word, origin + new Vector2(2f, 4f), at, glyph, T.LetterStroke + T.LetterOutline * 2f, new Color(0f, 0f, 0f, 0.3f));
        Strokes(p, word, origin, at, glyph, T.LetterStroke + T.LetterOutline * 2f, UiPalette.Ink);
        Strokes(p, word, origin, at, glyph, T.LetterStroke, fill);
        Strokes(p, word, origin - new Vector2(0f, T.LetterStroke * 0.18f), at, glyph, T.LetterStroke * 0.3f, Palette.Lighten(fill, 0.45f));
    }

    private static void Strokes(Painter p, string word, Vector2 origin, Vector2 pivot, float glyph, float width, Color colour)
    {
        // Screen y is down, so the title's counter-clockwise tilt turns the other way here.
        (float sin, float cos) = MathF.SinCos(-TitleArt.Tilt * MathF.PI / 180f);
        float x = origin.X;
        foreach (char c in word)
        {
            foreach (Vector2[] stroke in LogoLetters.Strokes(c))
            {
                var points = new Vector2[stroke.Length];
                for (int i = 0; i < stroke.Length; i++)
                {
                    Vector2 d = new Vector2(x, origin.Y) + stroke[i] * glyph - pivot;
                    points[i] = pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
                }
                p.StrokePath(points, width, colour);
            }
            x += LogoLetters.Width(c) * glyph + Thickness + T.LetterGap;
        }
    }
}
