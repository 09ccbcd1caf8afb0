/*
 * Checks how FontMetrics reads font files, both broken and unusual. Damaged input comes from
 * cutting the bundled font short, from random bytes or from patching a built font, and must end in
 * an InvalidDataException that says what is wrong. The remaining tests load small fonts from
 * TestFontBuilder, whose round numbers let the expected pixels be worked out by hand.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Text;

public class FontFileTests
{
    private static readonly byte[] Bundled = File.ReadAllBytes(BundledFont.Path);

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(100)]
    [InlineData(3000)]
    [InlineData(20000)]
    public void TruncatedFileIsRefusedWithAClearMessage(int length)
    {
        var e = Assert.Throws<InvalidDataException>(() => FontMetrics.Load(Bundled[..length]));
        Assert.StartsWith("Not a usable TrueType font: ", e.Message);
    }

    [Fact]
    public void GarbageIsRefused()
    {
        var noise = new byte[4096];
        new Random(7).NextBytes(noise);
        var e = Assert.Throws<InvalidDataException>(() => FontMetrics.Load(noise));
        Assert.Contains("no font signature", e.Message);
    }

    [Fact]
    public void TableRunningPastTheEndIsNamed()
    {
        // The first table record starts at byte 12, after the header, and keeps its offset 8 bytes
        // in, so bytes 20 to 23 are overwritten.
        var font = new TestFontBuilder().Build();
        // Point the first table (cmap) beyond the end of the file.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(12 + 8), (uint)font.Length);
        var e = Assert.Throws<InvalidDataException>(() => FontMetrics.Load(font));
        Assert.Contains("'cmap' table", e.Message);
    }

    [Fact]
    public void LoadFileNamesTheFile()
    {
        string path = Path.Combine(Path.GetTempPath(), $"cb-font-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, Bundled[..64]);
        try
        {
            var e = Assert.Throws<InvalidDataException>(() => FontMetrics.LoadFile(path));
            Assert.Contains(path, e.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void FullRepertoireMapAndSharedTrailingAdvancesAreRead()
    {
        // The built font spans 800 + 200 = 1000 units, so at size 10 one unit is 0.01 pixel. 'A'
        // is glyph 2 with 600 units, giving 6 pixels.
        FontMetrics font = FontMetrics.Load(new TestFontBuilder().Build());
        Assert.Equal(0.6f * 10f, font.Advance('A', 10f), 4);
        // 'B' and the emoji map to glyph 3, past the last full metric: it shares that advance.
        Assert.Equal(0.6f * 10f, font.Advance('B', 10f), 4);
        Assert.True(font.HasGlyph(0x1F600));
        // 'Z' is not in the map and takes the advance of '?', glyph 1 with 300 units.
        Assert.Equal(0.3f * 10f, font.Advance('Z', 10f), 4);
        // Line height adds the gap, (800 + 200 + 100) * 0.01 = 11, while the baseline is the
        // ascender alone, 800 * 0.01 = 8.
        Assert.Equal(11f, font.LineHeight(10f), 4);
        Assert.Equal(8f, font.Baseline(10f), 4);
    }

    [Fact]
    public void KerningPairsAdjustMeasuredWidth()
    {
        // Glyph 2 is 'A' and glyph 3 is 'B', so -100 units become -1 pixel. Pairs are ordered:
        // "BA" gets nothing.
        var builder = new TestFontBuilder { Kerning = [(2, 3, -100)] };
        FontMetrics font = FontMetrics.Load(builder.Build());
        Assert.True(font.HasKerning);
        Assert.Equal(-1f, font.Kerning('A', 'B', 10f), 4);
        Assert.Equal(0f, font.Kerning('B', 'A', 10f));
        Assert.Equal(6f + 6f - 1f, font.MeasureWidth("AB", 10f), 4);
    }

    [Fact]
    public void MapPointingPastTheGlyphsCountsAsMissing()
    {
        // The font has four glyphs, so 99 does not exist; 'A' must fall back to '?' instead of
        // reading past the tables.
        var builder = new TestFontBuilder { Groups = [(0x3F, 0x3F, 1), (0x41, 0x41, 99)] };
        FontMetrics font = FontMetrics.Load(builder.Build());
        Assert.False(font.HasGlyph('A'));
        Assert.Equal(font.Advance('?', 10f), font.Advance('A', 10f));
    }
}
