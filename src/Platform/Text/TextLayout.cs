namespace CandyBlades.Platform;

/// <summary>
/// Places the characters of a text in a box of a given width: lines split at '\n', each line
/// aligned on its own, lines stacked one line height apart from the box's top.
/// </summary>
public static class TextLayout
{
    /// <summary>How many placements <see cref="Layout"/> writes for this text (line breaks place nothing).</summary>
    public static int GlyphCount(ReadOnlySpan<char> text)
    {
        int count = 0;
        int i = 0;
        while (i < text.Length)
        {
            int codepoint = Utf16.Next(text, ref i);
            if (codepoint != '\n' && codepoint != '\r')
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Number of lines the text spans (an empty text is one empty line).</summary>
    public static int LineCount(ReadOnlySpan<char> text) => text.Count('\n') + 1;

    /// <summary>
    /// Fills <paramref name="output"/> with one placement per character and returns how many it wrote.
    /// A buffer shorter than <see cref="GlyphCount"/> is refused rather than silently cutting the text.
    /// </summary>
    public static int Layout(FontMetrics font, ReadOnlySpan<char> text, float pixelSize, TextAlign align,
        float boxWidth, Span<GlyphPlacement> output)
    {
        ArgumentNullException.ThrowIfNull(font);
        int needed = GlyphCount(text);
        if (needed > output.Length)
        {
            throw new ArgumentException($"The text needs {needed} glyph placements but the buffer holds {output.Length}.", nameof(output));
        }
        float lineHeight = font.LineHeight(pixelSize);
        float y = 0f;
        int written = 0;
        while (true)
        {
            int newline = text.IndexOf('\n');
            ReadOnlySpan<char> line = newline < 0 ? text : text[..newline];
            float x = StartX(align, boxWidth, font.MeasureLine(line, pixelSize));
            written = PlaceLine(font, line, pixelSize, x, y, output, written);
            if (newline < 0)
            {
                return written;
            }
            text = text[(newline + 1)..];
            y += lineHeight;
        }
    }

    private static float StartX(TextAlign align, float boxWidth, float lineWidth) => align switch
    {
        TextAlign.Center => (boxWidth - lineWidth) * 0.5f,
        TextAlign.Right => boxWidth - lineWidth,
        _ => 0f,
    };

    private static int PlaceLine(FontMetrics font, ReadOnlySpan<char> line, float pixelSize, float x, float y,
        Span<GlyphPlacement> output, int written)
    {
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
                x += font.Kerning(previous, codepoint, pixelSize);
            }
            output[written++] = new GlyphPlacement(codepoint, x, y);
            x += font.Advance(codepoint, pixelSize);
            previous = codepoint;
        }
        return written;
    }
}
