/*
 * Checks the geometry an image puts into the draw list for radial and horizontal fills and for a
 * sprite that keeps its aspect. Cooldown builds one image and runs a frame; tests then change its
 * properties, run another frame and read the list again, since the changes are looked for only in
 * a newly drawn frame. With a single image in the scene, item 0 is the one under test.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class UiImageTests
{
    /// <summary>
    /// The window gives scale 1, so the 200×100 box centred on (300, 200) covers x 200 to 400 and y
    /// 150 to 250 in pixels.
    /// </summary>
    private static (UiRig Rig, UiImage Image) Cooldown(float fill, UiFillMethod method = UiFillMethod.Radial360)
    {
        var rig = new UiRig(1920, 1080);
        RectTransform rt = rig.Rect("cooldown", null, Vector2.Zero, new Vector2(300, 200), new Vector2(200, 100));
        UiImage image = rig.With<UiImage>(rt);
        image.Type = UiImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = fill;
        rig.Frame();
        return (rig, image);
    }

    // Area of the fan in the unit square (its positions double as texture coordinates).
    private static (int Triangles, float Area) Fan(UiRig rig)
    {
        float area = 0f;
        int triangles = 0;
        foreach (DrawItem item in rig.Ui.DrawList.Items)
        {
            if (item.Kind != DrawKind.Triangles) continue;
            // Vertices come in separate threes, with none shared between triangles.
            for (int i = item.VertexStart; i < item.VertexStart + item.VertexCount; i += 3)
            {
                Vector2 a = rig.Ui.DrawList.Vertices[i].Position, b = rig.Ui.DrawList.Vertices[i + 1].Position, c = rig.Ui.DrawList.Vertices[i + 2].Position;
                // Half the cross product of two edges; the absolute value makes the winding
                // irrelevant, so fans turning either way add up.
                area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
                triangles++;
            }
        }
        return (triangles, area);
    }

    /// <summary>
    /// The fan starts at the bottom centre and needs a new triangle after each corner it passes.
    /// Half a turn passes two corners, hence three triangles; a full turn passes four, hence five.
    /// At multiples of an eighth, symmetry makes the share of the turn equal the share of the area.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.125f, 1, 0.125f)] // bottom centre to the lower-left corner
    [InlineData(0.25f, 2, 0.25f)]
    [InlineData(0.5f, 3, 0.5f)]
    [InlineData(0.875f, 4, 0.875f)]
    [InlineData(1f, 5, 1f)]
    public void RadialFillCoversItsShareOfTheRectangle(float fill, int triangles, float area)
    {
        (UiRig rig, _) = Cooldown(fill);
        (int t, float a) = Fan(rig);
        Assert.Equal(triangles, t);
        Assert.Equal(area, a, 4);
    }

    [Fact]
    public void RadialFillGrowsWithTheAmountAndMapsOntoTheRectangle()
    {
        (UiRig rig, UiImage image) = Cooldown(0.1f);
        // Starting from zero makes the first pass prove that a tenth already draws something.
        float previous = 0f;
        for (float fill = 0.1f; fill <= 1f; fill += 0.1f)
        {
            image.FillAmount = fill;
            rig.Frame();
            float area = Fan(rig).Area;
            Assert.True(area > previous, $"fill {fill}: {area} after {previous}");
            previous = area;
        }
        DrawItem item = rig.Ui.DrawList.Items[0];
        Assert.Equal(new Vector2(200, 150), Vector2.Transform(Vector2.Zero, item.Transform)); // lower-left of the box
        Assert.Equal(new Vector2(400, 250), Vector2.Transform(Vector2.One, item.Transform));

        image.FillClockwise = false;
        image.FillAmount = 0.125f;
        rig.Frame();
        // At an eighth the fan is one triangle, so its third vertex is the far end of the rim.
        Vector2 end = rig.Ui.DrawList.Vertices[2].Position;
        Assert.True(Vector2.Distance(new Vector2(1, 0), end) < 1e-5f, $"{end}"); // counter-clockwise from the bottom reaches the lower-right corner
    }

    /// <summary>
    /// Origin 1 fills from the right edge, so the visible part starts at 1 - 0.4 = 0.6. M11 is the
    /// drawn width, 0.4 × 200 = 80, and M31 its left edge: 200, or 200 + 120 = 320.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.6f)]
    public void HorizontalFillShowsItsShareFromTheOriginEdge(int origin, float u)
    {
        (UiRig rig, UiImage image) = Cooldown(0.4f, UiFillMethod.Horizontal);
        image.FillOrigin = origin;
        rig.Frame();
        DrawItem item = rig.Ui.DrawList.Items[0];
        Assert.Equal(new RectF(u, 0, 0.4f, 1), item.Uv);
        Assert.Equal(80f, item.Transform.M11, 3);
        Assert.Equal(200 + u * 200, item.Transform.M31, 3);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRectangle()
    {
        (UiRig rig, UiImage image) = Cooldown(1f);
        image.Type = UiImageType.Simple;
        image.Sprite = new Sprite(new Image(50, 50));
        image.PreserveAspect = true;
        rig.Frame();
        DrawItem item = rig.Ui.DrawList.Items[0];
        // The height limits the square sprite: 100 / 50 = 2 against 200 / 50 = 4, giving 100×100.
        // The spare 100 units of width are split evenly, so it starts at 200 + 50 = 250.
        Assert.Equal(100f, item.Transform.M11, 3);
        Assert.Equal(100f, item.Transform.M22, 3);
        Assert.Equal(250f, item.Transform.M31, 3);
    }
}
