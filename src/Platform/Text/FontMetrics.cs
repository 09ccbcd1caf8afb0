namespace CandyBlades.Platform;

/// <summary>
/// Horizontal metrics of a TrueType font: enough to measure and lay out text exactly as the
/// window draws it, with no window. A pixel size is the height from the font's ascender to its
/// descender, the same meaning the atlas baker gives a font size, so advances agree with it.
/// </summary>
public sealed partial class FontMetrics
{
    private readonly ushort[] advances;
    private readonly CharacterMap map;
    private readonly KerningPairs kerning;
    private readonly int fallbackGlyph;
    private readonly float unitsPerPixelSize;

    /// <summary>Font units per em.</summary>
    public float UnitsPerEm { get; }
    /// <summary>Distance from the baseline up to the top of the tallest letters, in font units.</summary>
    public float Ascender { get; }
    /// <summary>Distance from the baseline down to the lowest descenders, in font units (negative).</summary>
    public float Descender { get; }
    /// <summary>Extra space between lines, in font units.</summary>
    public float LineGap { get; }
    public int GlyphCount => advances.Length;
    public bool HasKerning => kerning.Count > 0;

    /// <summary>Pixels per font unit at a pixel size.</summary>
    public float Scale(float pixelSize) => pixelSize / unitsPerPixelSize;

    /// <summary>True when the font draws this character itself rather than a stand-in.</summary>
    public bool HasGlyph(int codepoint) => map.GlyphIndex(codepoint) != 0;

    /// <summary>How far the pen moves after the character; a missing one moves as far as '?' does.</summary>
    public float Advance(int codepoint, float pixelSize) => advances[Glyph(codepoint)] * Scale(pixelSize);

    /// <summary>The pair adjustment to add between two characters (usually negative, 0 without kerning).</summary>
    public float Kerning(int left, int right, float pixelSize) =>
        kerning.Count == 0 ? 0f : kerning.Get(Glyph(left), Glyph(right)) * Scale(pixelSize);

    /// <summary>Distance from one line's top to the next line's top.</summary>
    public float LineHeight(float pixelSize) => (Ascender - Descender + LineGap) * Scale(pixelSize);

    /// <summary>Distance from a line's top down to its baseline.</summary>
    public float Baseline(float pixelSize) => Ascender * Scale(pixelSize);

    /// <summary>Width of the widest line of the text ('\n' separates lines).</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float pixelSize)
    {
        float widest = 0f;
        while (true)
        {
            int newline = text.IndexOf('\n');
            ReadOnlySpan<char> line = newline < 0 ? text : text[..newline];
            widest = MathF.Max(widest, MeasureLine(line, pixelSize));
            if (newline < 0)
            {
                return widest;
            }
            text = text[(newline + 1)..];
        }
    }

    /// <summary>Width of one line: the sum of advances plus kerning; '\r' takes no room.</summary>
    internal float MeasureLine(ReadOnlySpan<char> line, float pixelSize)
    {
        float width = 0f;
        int previous = -1;
        int i = 0;
        while (i < line.Length)
        {
            int codepoint = Utf16.Next(line, ref i);
            if (codepoint == '\r')
            {
                continue;
            }
            if (previous >= 0)
            {
                width += Kerning(previous, codepoint, pixelSize);
            }
            width += Advance(codepoint, pixelSize);
            previous = codepoint;
        }
        return width;
    }

    private int Glyph(int codepoint)
    {
        int glyph = map.GlyphIndex(codepoint);
        return glyph != 0 ? glyph : fallbackGlyph;
    }
}
