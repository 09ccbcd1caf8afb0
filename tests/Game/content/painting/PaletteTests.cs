/*
 * Checks the HSV conversion, the shading and the outline colour of Palette against values worked
 * out by hand, with a tolerance where exact equality is too strict.
 */
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content.Painting;

public class PaletteTests
{
    /// <summary>
    /// Hue wraps round the circle: -60 reads as 300 and 420 as 60. Channels round to the nearest
    /// byte, so a value of 0.5 gives 127.5 and then 128.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 255, 0, 0)]
    [InlineData(120f, 1f, 1f, 0, 255, 0)]
    [InlineData(240f, 1f, 0.5f, 0, 0, 128)]
    [InlineData(300f, 0.5f, 1f, 255, 128, 255)]
    [InlineData(-60f, 1f, 1f, 255, 0, 255)]
    [InlineData(420f, 1f, 1f, 255, 255, 0)]
    public void HsvGivesTheExpectedColour(float h, float s, float v, int r, int g, int b)
    {
        Color c = Palette.FromHsv(h, s, v);
        Assert.Equal((r, g, b), (c.R8, c.G8, c.B8));
    }

    [Theory]
    [InlineData("#FF6FA8")]
    [InlineData("#5EE3B0")]
    [InlineData("#2040C0")]
    [InlineData("#808080")]
    public void HsvRoundTrips(string hex)
    {
        Color c = Color.FromHex(hex);
        (float h, float s, float v) = Palette.ToHsv(c);
        Assert.Equal(c, Palette.FromHsv(h, s, v), ColourComparer.Instance);
    }

    [Fact]
    public void ShadesMoveTowardsBlackAndWhiteAndKeepAlpha()
    {
        var c = new Color(0.8f, 0.4f, 0.2f, 0.5f);
        // Darken scales RGB by 1 - t; Lighten closes that share of the gap to 1, so below 0.4
        // becomes 0.4 + 0.6 * 0.5 = 0.7.
        Assert.Equal(new Color(0.4f, 0.2f, 0.1f, 0.5f), Palette.Darken(c, 0.5f), ColourComparer.Instance);
        Assert.Equal(new Color(0.9f, 0.7f, 0.6f, 0.5f), Palette.Lighten(c, 0.5f), ColourComparer.Instance);
        // The amount is clamped: 2 would otherwise give negative channels.
        Assert.Equal(Color.Black, Palette.Darken(Color.White, 2f), ColourComparer.Instance);
    }

    [Theory]
    [InlineData("#FF6FA8")]
    [InlineData("#FFD84A")]
    [InlineData("#FFFFFF")]
    public void OutlineIsADarkerShadeOfTheSameHue(string hex)
    {
        Color fill = Color.FromHex(hex);
        (float fh, float fs, float fv) = Palette.ToHsv(fill);
        (float oh, float os, float ov) = Palette.ToHsv(Palette.OutlineOf(fill));
        Assert.True(ov < fv * 0.7f);
        Assert.True(os >= fs);
        // Plain degrees are compared without wrapping, so a fill with a hue near 0 or 360 could
        // fail here although the two hues are close.
        Assert.Equal(fh, oh, 1f);
        if (fs == 0f)
        {
            Assert.Equal(0f, os, 2f / 255f);
        }
    }
}
