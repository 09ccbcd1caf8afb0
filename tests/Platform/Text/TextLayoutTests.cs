/*
 * Checks where TextLayout.Layout places glyphs under each alignment, across line breaks and with a
 * short buffer. Lay fills an exactly sized buffer for the alignment tests, and the buffer test
 * calls Layout directly. Expected positions come from the font's own Advance and LineHeight, so no
 * glyph width is written down here.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Text;

public class TextLayoutTests
{
    private static readonly FontMetrics Font = BundledFont.Metrics;
    private const float Size = 32f;

    /// <summary>
    /// Sizes the buffer with GlyphCount and asserts that Layout wrote that many placements, so a
    /// caller may use g[^1] as the last real glyph.
    /// </summary>
    private static GlyphPlacement[] Lay(string text, TextAlign align, float box)
    {
        var buffer = new GlyphPlacement[TextLayout.GlyphCount(text)];
        int n = TextLayout.Layout(Font, text, Size, align, box, buffer);
        Assert.Equal(buffer.Length, n);
        return buffer;
    }

    [Fact]
    public void LeftAlignedLineAdvancesPenByEachCharacter()
    {
        GlyphPlacement[] g = Lay("Wi", TextAlign.Left, 500f);
        Assert.Equal(new GlyphPlacement('W', 0f, 0f), g[0]);
        Assert.Equal(Font.Advance('W', Size), g[1].X, 3);
        Assert.Equal('i', g[1].Codepoint);
    }

    [Theory]
    [InlineData("Candy")]
    [InlineData("iiii W")]
    public void CentredLineHasEqualMargins(string text)
    {
        const float box = 400f;
        GlyphPlacement[] g = Lay(text, TextAlign.Center, box);
        float left = g[0].X;
        // X is a glyph's left edge, so the last advance must be added to reach the line's end.
        float right = box - (g[^1].X + Font.Advance(g[^1].Codepoint, Size));
        Assert.True(left > 0f);
        Assert.Equal(left, right, 3);
    }

    [Fact]
    public void RightAlignedLineEndsAtTheBoxEdge()
    {
        GlyphPlacement[] g = Lay("Blades", TextAlign.Right, 300f);
        Assert.Equal(300f, g[^1].X + Font.Advance('s', Size), 3);
    }

    [Fact]
    public void LinesStackByLineHeightAndAlignEachOnItsOwn()
    {
        // Line breaks yield no placement, and "\r\n" counts as one break: five glyphs on four
        // lines. The empty third line still takes height, which puts 'x' at three line heights.
        GlyphPlacement[] g = Lay("WWW\r\ni\n\nx", TextAlign.Center, 200f);
        Assert.Equal(5, g.Length);
        Assert.Equal(0f, g[0].Y);
        Assert.Equal(Font.LineHeight(Size), g[3].Y, 3);
        Assert.Equal(3f * Font.LineHeight(Size), g[4].Y, 3);
        Assert.Equal((200f - Font.Advance('i', Size)) / 2f, g[3].X, 3);
        Assert.True(g[0].X < g[3].X);
        Assert.Equal(4, TextLayout.LineCount("WWW\r\ni\n\nx"));
    }

    [Fact]
    public void TooSmallBufferIsRefusedNotTruncated()
    {
        var buffer = new GlyphPlacement[3];
        var e = Assert.Throws<ArgumentException>(() => TextLayout.Layout(Font, "four", Size, TextAlign.Left, 100f, buffer));
        Assert.Contains("needs 4", e.Message);
        Assert.Equal(0, TextLayout.Layout(Font, "", Size, TextAlign.Left, 100f, buffer));
    }
}
