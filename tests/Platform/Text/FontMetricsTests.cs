/*
 * Checks measurements taken from the game's real font, loaded once through BundledFont and shared
 * read-only by these tests. A pixel size stands for the distance from ascender to descender, and
 * widths scale from it in proportion. Characters the font lacks are measured as '?'. Text width is
 * the sum of the advances on a line, and the widest line counts.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Text;

public class FontMetricsTests
{
    private static readonly FontMetrics Font = BundledFont.Metrics;

    [Fact]
    public void BundledFontHasSaneVerticalMetrics()
    {
        Assert.True(Font.UnitsPerEm >= 16);
        Assert.True(Font.Ascender > 0 && Font.Descender < 0 && Font.LineGap >= 0);
        // The descender is negative, so subtracting it gives the full extent, which Scale must
        // bring to exactly the requested 32 pixels.
        Assert.Equal(32f, (Font.Ascender - Font.Descender) * Font.Scale(32f), 3);
        Assert.True(Font.LineHeight(32f) >= 32f);
    }

    [Fact]
    public void EveryBakedCharacterHasAGlyph()
    {
        const int softHyphen = 0xAD; // invisible unless a line breaks inside a word; the font has no glyph for it
        var missing = new List<int>();
        foreach (int c in FontCodepoints.Create())
        {
            if (!Font.HasGlyph(c) && c != softHyphen)
            {
                // Gathered first and checked after the loop, so a failure shows all missing codes
                // at once.
                missing.Add(c);
            }
        }
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData('A')]
    [InlineData('i')]
    [InlineData(' ')]
    [InlineData('é')]
    [InlineData('7')]
    public void AdvanceIsPositiveAndScalesWithSize(char c)
    {
        float small = Font.Advance(c, 32f);
        Assert.True(small > 0f);
        // 96 is three times 32, so the width must triple too; rounding advances to whole pixels
        // would break this.
        Assert.Equal(small * 3f, Font.Advance(c, 96f), 3);
    }

    [Theory]
    [InlineData('W', 953)]
    [InlineData('i', 242)]
    [InlineData('\u00E9', 537)]
    public void AdvanceMatchesTheFontsOwnWidth(char c, int fontUnits)
    {
        // At a pixel size equal to the ascender-to-descender extent, one pixel is one font unit.
        Assert.Equal(fontUnits, Font.Advance(c, Font.Ascender - Font.Descender), 3);
    }

    [Fact]
    public void WideLettersAdvanceFurtherThanNarrowOnes()
    {
        // In font units 'W' is 953 and 'i' 242, so the factor of two (484) leaves ample room.
        Assert.True(Font.Advance('W', 32f) > Font.Advance('i', 32f) * 2f);
        Assert.True(Font.Advance('m', 32f) > Font.Advance('l', 32f));
    }

    [Theory]
    [InlineData(0x4E2D)]   // a CJK ideograph the font lacks
    [InlineData(0x1F600)]  // outside the Basic Multilingual Plane
    public void MissingCharacterAdvancesLikeQuestionMark(int codepoint)
    {
        Assert.False(Font.HasGlyph(codepoint));
        Assert.Equal(Font.Advance('?', 20f), Font.Advance(codepoint, 20f));
    }

    [Fact]
    public void WidthIsTheSumOfAdvancesAndMultiLineTakesTheWidestLine()
    {
        float player = Font.Advance('P', 24f) + Font.Advance('l', 24f) + Font.Advance('a', 24f)
            + Font.Advance('y', 24f) + Font.Advance('e', 24f) + Font.Advance('r', 24f);
        Assert.Equal(player, Font.MeasureWidth("Player", 24f), 3);
        // "ab" is the narrower line, and neither the carriage return nor the empty last line may
        // add width.
        Assert.Equal(player, Font.MeasureWidth("ab\nPlayer\r\n", 24f), 3);
        Assert.Equal(0f, Font.MeasureWidth("", 24f));
    }

    [Fact]
    public void SurrogatePairMeasuresAsOneCharacter() =>
        Assert.Equal(Font.Advance(0x1F600, 24f), Font.MeasureWidth("\U0001F600", 24f), 3);
}
