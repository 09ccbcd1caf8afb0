/*
 * Checks that hex text, with or without a leading #, gives byte channels, that six digits mean
 * alpha 255, and that a short form or a non-hex digit throws.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class ColorTests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("10203040", 16, 32, 48, 64)]
    public void FromHexReadsBytes(string hex, int r, int g, int b, int a)
    {
        Color c = Color.FromHex(hex);
        Assert.Equal((r, g, b, a), (c.R8, c.G8, c.B8, c.A8));
    }

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    public void FromHexRejectsMalformedText(string hex) =>
        Assert.ThrowsAny<FormatException>(() => Color.FromHex(hex));
}
