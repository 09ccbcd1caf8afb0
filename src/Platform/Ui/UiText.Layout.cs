/*
 * Keeps the placed glyphs, line count, ink extent and caret position between frames. Emit and
 * GlyphCount both go through EnsureLayout, which returns early while its inputs match those of the
 * last layout and otherwise recomputes all of these together.
 */
using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class UiText
{
    /// <summary>
    /// Only the first glyphCount entries belong to the current layout; the buffer grows but does
    /// not shrink.
    /// </summary>
    [NotCopied] private GlyphPlacement[] glyphs = [];
    [NotCopied] private int glyphCount;
    [NotCopied] private int lineCount;
    /// <summary>
    /// Null until the first layout, and the text itself is not null, so the first call cannot
    /// match.
    /// </summary>
    [NotCopied] private string? laidText;
    [NotCopied] private float laidSize, laidWidth;
    [NotCopied] private TextAnchor laidAlignment;
    [NotCopied] private FontMetrics? laidFont;
    [NotCopied] private Vector2 caret;
    [NotCopied] private float inkLeft, inkRight;

    /// <summary>The end of the text (pen position after the last character, line top), for a caret.</summary>
    internal Vector2 CaretPosition => caret;

    /// <summary>Set while an input field shows its caret after this text.</summary>
    [NotCopied] internal InputField? CaretOwner;

    /// <summary>How many glyphs the current layout places (for tests and the bench).</summary>
    public int GlyphCount
    {
        get
        {
            EnsureLayout(RectTransform.Rect.Width);
            return glyphCount;
        }
    }

    private void EnsureLayout(float boxWidth)
    {
        FontMetrics f = Font;
        // Any new property that moves glyphs must be compared here and stored below, or the old
        // layout stays in use.
        if (string.Equals(laidText, text, StringComparison.Ordinal) && laidSize == FontSize && laidWidth == boxWidth &&
            laidAlignment == Alignment && laidFont == f)
        {
            return;
        }
        int needed = TextLayout.GlyphCount(text);
        // Growth at least doubles: with 10 places and 12 needed, the new buffer has 20. Old glyphs
        // need no copying, as the layout refills it.
        if (glyphs.Length < needed) glyphs = new GlyphPlacement[Math.Max(needed, glyphs.Length * 2)];
        glyphCount = TextLayout.Layout(f, text, FontSize, HorizontalAlign, boxWidth, glyphs);
        lineCount = TextLayout.LineCount(text);
        caret = CaretAfterLastGlyph(f, boxWidth);
        MeasureInk(f);
        laidText = text;
        laidSize = FontSize;
        laidWidth = boxWidth;
        laidAlignment = Alignment;
        laidFont = f;
    }

    // The horizontal extent of the placed characters, from the box's left edge.
    private void MeasureInk(FontMetrics f)
    {
        inkLeft = float.MaxValue;
        inkRight = float.MinValue;
        for (int i = 0; i < glyphCount; i++)
        {
            GlyphPlacement g = glyphs[i];
            inkLeft = MathF.Min(inkLeft, g.X);
            inkRight = MathF.Max(inkRight, g.X + f.Advance(g.Codepoint, FontSize));
        }
        // Without glyphs the extremes set above would remain and give a meaningless width.
        if (glyphCount == 0) inkLeft = inkRight = 0f;
    }

    private Vector2 CaretAfterLastGlyph(FontMetrics f, float boxWidth)
    {
        float lastTop = (lineCount - 1) * f.LineHeight(FontSize);
        int lastBreak = text.LastIndexOf('\n');
        // False when the text ends in a line break: for "ab\n" the last break is at 2 and the
        // length is 3, so the caret goes to the start of the new line, not after the b.
        if (glyphCount > 0 && lastBreak < text.Length - 1)
        {
            GlyphPlacement last = glyphs[glyphCount - 1];
            return new Vector2(last.X + f.Advance(last.Codepoint, FontSize), lastTop);
        }
        float startX = HorizontalAlign switch
        {
            TextAlign.Center => boxWidth * 0.5f,
            TextAlign.Right => boxWidth,
            _ => 0f,
        };
        return new Vector2(startX, lastTop);
    }
}
