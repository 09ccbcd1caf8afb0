/*
 * Checks the colours that linear and radial brushes give at single points, then a gradient painted
 * into an image. Brush.At returns premultiplied colour as a vector, whereas GetPixel returns an
 * ordinary Color.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content.Painting;

public class BrushTests
{
    /// <summary>
    /// At 15 the point is (15 - 10) / 10 = 0.5 along the ramp. The y of 123 has no effect, because
    /// the ramp runs along x only.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(10f, 1f, 0f)]
    [InlineData(15f, 0.5f, 0.5f)]
    [InlineData(20f, 0f, 1f)]
    [InlineData(99f, 0f, 1f)]
    public void LinearRampRunsBetweenItsPointsAndHoldsBeyond(float x, float red, float blue)
    {
        Brush brush = Brush.Linear(new Vector2(10f, 0f), Color.Red, new Vector2(20f, 0f), new Color(0f, 0f, 1f));
        Assert.Equal(new Vector4(red, 0f, blue, 1f), brush.At(x, 123f));
    }

    [Fact]
    public void RadialRampFadesToClearWithoutGoingDark()
    {
        Brush brush = Brush.Radial(new Vector2(0f, 0f), 10f, Color.White, Color.Clear);
        // The point (3, 4) lies 5 from the centre, half of the radius 10.
        Vector4 halfway = brush.At(3f, 4f);
        // Premultiplied halfway: half as opaque and still pure white once the alpha is divided out.
        Assert.Equal(0.5f, halfway.W, 4);
        Assert.Equal(1f, halfway.X / halfway.W, 4);
        Assert.Equal(Vector4.Zero, brush.At(30f, 0f));
    }

    [Fact]
    public void GradientFillPaintsItsRampAcrossTheShape()
    {
        var image = new Image(32, 4);
        new Painter(image).FillRoundedRect(0f, 0f, 32f, 4f, 0f, Brush.Linear(new(0f, 0f), Color.Black, new(32f, 0f), Color.White));
        Assert.True(image.GetPixel(2, 2).R < 0.1f);
        // The centre of pixel 16 is at 16.5, or 0.516 of the width, hence the tolerance.
        Assert.Equal(0.5f, image.GetPixel(16, 2).R, 0.03f);
        Assert.True(image.GetPixel(30, 2).R > 0.9f);
    }
}
