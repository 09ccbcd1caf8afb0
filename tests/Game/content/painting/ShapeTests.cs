/*
 * Pins down the signed distances of the shapes, negative inside and positive outside, at points
 * whose answer can be worked out by hand, along with the point counts that are refused and where a
 * regular polygon starts.
 */
using System.Numerics;
using CandyBlades.Painting;

namespace CandyBlades.Tests.Game.Content.Painting;

public class ShapeTests
{
    [Theory]
    [InlineData(32f, 32f, -20f)]
    [InlineData(52f, 32f, 0f)]
    [InlineData(32f, 2f, 10f)]
    [InlineData(-8f, 32f, 20f)]
    public void CircleDistanceIsSignedFromTheEdge(float x, float y, float expected) =>
        Assert.Equal(expected, new CircleShape(32f, 32f, 20f).Distance(x, y), 4);

    [Theory]
    [InlineData(56f, 32f)]
    [InlineData(32f, 21f)]
    [InlineData(8f, 32f)]
    public void EllipseDistanceIsZeroOnItsOutline(float x, float y) =>
        Assert.Equal(0f, new EllipseShape(32f, 32f, 24f, 11f).Distance(x, y), 3);

    [Fact]
    public void RoundedRectCornerIsRoundAndTooLargeARadiusIsClamped()
    {
        var rect = new RoundedRectShape(0f, 0f, 20f, 10f, 4f);
        Assert.Equal(-5f, rect.Distance(10f, 5f), 4);
        // The corner circle is centred at (4, 4): the box corner lies outside it.
        Assert.Equal(MathF.Sqrt(32f) - 4f, rect.Distance(0f, 0f), 4);
        // The radius is cut to half the shorter side, 5, so the corner circle sits at (5, 5) and
        // the box corner is sqrt(50) - 5 away.
        var pill = new RoundedRectShape(0f, 0f, 20f, 10f, 99f);
        Assert.Equal(0f, pill.Distance(0f, 5f), 4);
        Assert.Equal(MathF.Sqrt(50f) - 5f, pill.Distance(0f, 0f), 4);
    }

    [Fact]
    public void TooFewPointsAreRefused()
    {
        Assert.Throws<ArgumentException>(() => new PolygonShape([new(0, 0), new(1, 1)]));
        Assert.Throws<ArgumentException>(() => new PathShape([new(0, 0)], closed: false));
        Assert.Throws<ArgumentException>(() => PolygonPoints.Star(new Vector2[7], 0f, 0f, 2f, 1f));
    }

    [Fact]
    public void DoubledBackEdgesCountAsInsideNotAsABorder()
    {
        // A square with a slit: the slit's two edges lie on each other and border nothing.
        Vector2[] slit = [new(0, 0), new(10, 0), new(10, 5), new(5, 5), new(10, 5), new(10, 10), new(0, 10)];
        var shape = new PolygonShape(slit);
        // (7, 5) lies on the slit, yet the nearest real border is the right side at x = 10, hence
        // -3; counting the slit would give 0.
        Assert.Equal(-3f, shape.Distance(7f, 5f), 3);
        Assert.Equal(-5f, shape.Distance(5f, 5f), 3);
    }

    [Fact]
    public void RegularPolygonStartsStraightUp()
    {
        Span<Vector2> points = PolygonPoints.Regular(new Vector2[4], 10f, 10f, 5f);
        // Y grows downwards here, so (10, 5) is above the centre (10, 10), and the next corner at
        // x = 15 makes the order clockwise on screen.
        Assert.Equal(10f, points[0].X, 4);
        Assert.Equal(5f, points[0].Y, 4);
        Assert.Equal(15f, points[1].X, 4);
    }
}
