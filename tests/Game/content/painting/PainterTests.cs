/*
 * Paints shapes into small images and reads the pixels back to check coverage, blending, outlines
 * and clipping. Each test gets a fresh image and painter from Canvas, so nothing carries over
 * between tests. Exact alpha values are asserted where a pixel lies wholly inside or outside a
 * shape, and ranges or ColourComparer where an edge or 8-bit rounding comes in. SampleShapes
 * provides the named shapes used by the table-driven tests.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content.Painting;

public class PainterTests
{
    private static readonly Color Pink = Color.FromHex("#FF6FA8");

    private static (Image Image, Painter Painter) Canvas(int size = 64)
    {
        var image = new Image(size, size);
        return (image, new Painter(image));
    }

    /// <summary>
    /// Pixels are stored row by row with four bytes each, alpha last: in a 64 wide image, pixel (1,
    /// 2) has its alpha at (2 * 64 + 1) * 4 + 3 = 519.
    /// </summary>
    private static int Alpha(Image image, int x, int y) => image.Pixels[(y * image.Width + x) * 4 + 3];

    [Fact]
    public void FilledCircleIsOpaqueInsideClearOutsideAndSoftOnItsEdge()
    {
        var (image, painter) = Canvas();
        painter.FillCircle(32f, 32f, 20.5f, Pink);

        Assert.Equal(Pink, image.GetPixel(32, 32), ColourComparer.Instance);
        Assert.Equal(0, Alpha(image, 0, 0));
        Assert.Equal(0, Alpha(image, 63, 63));
        // The edge runs through the centre of pixel 11 on the middle row: it is about half covered.
        Assert.InRange(Alpha(image, 11, 32), 110, 145);
        Assert.Equal(255, Alpha(image, 12, 32));
        Assert.Equal(0, Alpha(image, 10, 32));
    }

    /// <summary>
    /// Areas worked out by geometry, so they do not depend on the painter. The rounded rect loses
    /// (4 - π) * 8 * 8, about 55, at its four corners; the capsule is a 12 by 30 box plus one full
    /// circle of radius 6; the polygon is a square less a triangular notch, 1600 - 250 = 1350. The
    /// sizes must match those in SampleShapes.
    /// </summary>
    public static TheoryData<string, double> AreaCases => new()
    {
        { "circle", Math.PI * 20 * 20 },
        { "ellipse", Math.PI * 24 * 11 },
        { "rounded rect", 40 * 30 - (4 - Math.PI) * 8 * 8 },
        { "capsule", 2 * 6 * 30 + Math.PI * 6 * 6 },
        { "concave polygon", 40 * 40 - 0.5 * 20 * 25 },
    };

    [Theory]
    [MemberData(nameof(AreaCases))]
    public void CoverageAddsUpToTheShapesArea(string shape, double area)
    {
        var (image, painter) = Canvas();
        SampleShapes.Paint(painter, shape, Color.White, PaintMode.Fill);
        double covered = 0;
        // Starts at the first alpha byte and steps a pixel at a time. A half-covered edge pixel
        // adds about 0.5, so soft edges still sum to the true area.
        for (int i = 3; i < image.Pixels.Length; i += 4)
        {
            covered += image.Pixels[i] / 255.0;
        }
        Assert.InRange(covered, area * 0.99, area * 1.01);
    }

    /// <summary>
    /// Pairs each shape with each mode, so a new enum value or sample name is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string, PaintMode> EveryShapeAndMode()
    {
        var data = new TheoryData<string, PaintMode>();
        foreach (string name in SampleShapes.Names)
        {
            foreach (PaintMode mode in Enum.GetValues<PaintMode>())
            {
                data.Add(name, mode);
            }
        }
        return data;
    }

    /// <summary>
    /// The slow painter serves as the reference: SkipRuns may change the speed of painting but not
    /// one byte of its result.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryShapeAndMode))]
    public void SkippingAlongRowsPaintsExactlyWhatVisitingEveryPixelDoes(string shape, PaintMode mode)
    {
        var (fast, fastPainter) = Canvas();
        var (slow, slowPainter) = Canvas();
        slowPainter.SkipRuns = false;
        foreach (Painter p in new[] { fastPainter, slowPainter })
        {
            // A ramp that ends in clear gives the shape many different colours and alphas to blend
            // over, so an error in a skipped run is not hidden by a flat background.
            p.FillRoundedRect(0f, 0f, 40f, 64f, 0f, Brush.Linear(new(0, 0), Color.Green, new(40, 0), Color.Clear));
            SampleShapes.Paint(p, shape, Pink, mode);
        }
        Assert.Equal(slow.Pixels, fast.Pixels);
        // Two images left blank would also be equal, so this shows that something was painted.
        Assert.False(fast.IsOneColour());
    }

    [Fact]
    public void ConcaveNotchStaysClear()
    {
        var (image, painter) = Canvas();
        SampleShapes.Paint(painter, "concave polygon", Pink, PaintMode.Fill);
        Assert.Equal(0, Alpha(image, 32, 50));   // inside the notch cut up from the bottom edge
        Assert.Equal(255, Alpha(image, 14, 50)); // the prongs either side of it
        Assert.Equal(255, Alpha(image, 50, 50));
        Assert.Equal(255, Alpha(image, 32, 20)); // above the notch's tip
    }

    [Theory]
    [InlineData(FillRule.EvenOdd, 0)]
    [InlineData(FillRule.NonZero, 255)]
    public void SelfCrossingStarFollowsItsFillRule(FillRule rule, int centreAlpha)
    {
        var (image, painter) = Canvas();
        Span<Vector2> pentagon = stackalloc Vector2[5];
        PolygonPoints.Regular(pentagon, 32f, 32f, 28f);
        // Taking every second corner makes the edges cross into a star. They wind twice round the
        // centre: two is even, so EvenOdd leaves it clear, and it is not zero, so NonZero fills
        // it.
        Span<Vector2> pentagram = [pentagon[0], pentagon[2], pentagon[4], pentagon[1], pentagon[3]];
        painter.FillPolygon(pentagram, Color.White, rule);
        Assert.Equal(centreAlpha, Alpha(image, 32, 32));
        if (rule == FillRule.NonZero)
        {
            // The crossing edges run through the filled middle; none of them may show as a seam.
            for (int y = 26; y < 40; y++)
            {
                Assert.All(Enumerable.Range(26, 12), x => Assert.Equal(255, Alpha(image, x, y)));
            }
        }
    }

    /// <summary>
    /// A stroke is centred on the edge: radius 20 with width 4 covers 18 to 22. The centre of pixel
    /// 12 is 19.5 from the middle and so inside it, that of pixel 6 is 25.5 away and outside.
    /// </summary>
    [Fact]
    public void StrokeLeavesTheCentreClear()
    {
        var (image, painter) = Canvas();
        painter.StrokeCircle(32f, 32f, 20f, 4f, Pink);
        Assert.Equal(0, Alpha(image, 32, 32));
        Assert.Equal(255, Alpha(image, 12, 32));
        Assert.Equal(0, Alpha(image, 6, 32));

        (image, painter) = Canvas();
        painter.StrokeRoundedRect(10f, 10f, 44f, 44f, 6f, 3f, Pink);
        // Both outlines go on one canvas, and (32, 28) lies within both shapes, so a fill by
        // either would show there.
        painter.StrokePolygon([new(8, 8), new(56, 8), new(32, 56)], 3f, Pink);
        Assert.Equal(0, Alpha(image, 32, 28));
        // The top edge of the rectangle is at y = 10, so its stroke of width 3 reaches from 8.5 to
        // 11.5 and covers this pixel fully.
        Assert.Equal(255, Alpha(image, 32, 10));
    }

    [Fact]
    public void OutlineSitsInsideTheEdgeInADarkerShade()
    {
        var (image, painter) = Canvas();
        // The circle's left edge is at x = 12 and the outline takes the 4 units inside it, up to
        // 16. Pixel 14 is therefore in the dark band, and pixel 10 shows that the outline does not
        // spread outwards.
        painter.FillOutlined(new CircleShape(32f, 32f, 20f), Pink, 4f);
        var same = ColourComparer.Instance;
        Assert.Equal(Pink, image.GetPixel(32, 32), same);
        Assert.Equal(Palette.OutlineOf(Pink), image.GetPixel(14, 32), same);
        Assert.Equal(0, Alpha(image, 10, 32));
        // One pass: where the outline meets the fill the pixels stay fully opaque.
        for (int x = 13; x <= 20; x++)
        {
            Assert.Equal(255, Alpha(image, x, 32));
        }
    }

    [Fact]
    public void TranslucentPaintBlendsOverTheImage()
    {
        var (image, painter) = Canvas(8);
        painter.Clear(Color.Red);
        painter.FillRoundedRect(0f, 0f, 8f, 8f, 0f, new Color(0f, 0f, 1f, 0.5f));
        // Half of the red stays and half blue is added, while the opaque background keeps alpha at
        // 1.
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 1f), image.GetPixel(4, 4), ColourComparer.Instance);

        // Over a clear image the colour keeps its value: straight alpha, no darkening.
        (image, painter) = Canvas(8);
        painter.FillRoundedRect(0f, 0f, 8f, 8f, 0f, new Color(0f, 0f, 1f, 0.5f));
        painter.FillRoundedRect(0f, 0f, 8f, 8f, 0f, new Color(0f, 0f, 1f, 0.5f));
        // The second layer covers half of what the first left open: 0.5 + 0.5 * 0.5 = 0.75.
        Assert.Equal(new Color(0f, 0f, 1f, 0.75f), image.GetPixel(4, 4), ColourComparer.Instance);
    }

    /// <summary>
    /// Each shape crosses at least one border of the image. A write outside the pixel array would
    /// throw, so getting to the end is part of the test.
    /// </summary>
    [Fact]
    public void ShapesReachingPastTheImageAreClipped()
    {
        var (image, painter) = Canvas(16);
        painter.FillCircle(-4f, -4f, 10f, Pink);
        painter.FillOutlined(new CircleShape(20f, 8f, 9f), Pink, 2f);
        painter.DropShadow(new RoundedRectShape(-50f, -50f, 200f, 200f, 4f), 3f, 3f, 4f);
        // The far corner of this pixel is about 7.1 from the circle's centre at (-4, -4), well
        // within its radius of 10, so the visible part is still painted.
        Assert.Equal(255, Alpha(image, 0, 0));
    }
}
