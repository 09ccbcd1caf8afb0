/*
 * Checks the world bounds a sprite renderer reports and what it hands to the draw list. The theory
 * sets rotation, scale and flips on a sprite of known size, compares the bounds with hand-worked
 * rectangles, then runs a frame and compares the drawn quad with those bounds. The facts cover an
 * overridden draw size, a moved parent and a fully transparent colour. Draw items are read after a
 * call to Frames, which fills the list.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class SpriteRendererTests
{
    private static readonly Sprite Bar = new(new Image(200, 100), 100f, new Vector2(0.5f, 0f)); // 2 × 1 units, pivot bottom centre

    /// <summary>
    /// Rectangles are relative to the pivot. At 90 degrees (x, y) becomes (-y, x), so x -1..1, y
    /// 0..1 turns into x -1..0, y -1..1. In the 45 degree row x' = (x - y) * 0.7071 runs from
    /// -1.4142 to 0.7071, hence the width 2.1213; the X flip changes nothing there because the
    /// pivot is centred.
    /// </summary>
    public static TheoryData<float, Vector3, bool, bool, RectF> Cases => new()
    {
        { 0f, Vector3.One, false, false, new RectF(-1, 0, 2, 1) },
        { 90f, Vector3.One, false, false, new RectF(-1, -1, 1, 2) },
        { 0f, new Vector3(3, 2, 1), false, false, new RectF(-3, 0, 6, 2) },
        { 0f, Vector3.One, false, true, new RectF(-1, -1, 2, 1) },
        { 0f, new Vector3(1, -1, 1), false, false, new RectF(-1, -1, 2, 1) },
        { 45f, Vector3.One, true, false, new RectF(-1.4142f, -0.7071f, 2.1213f, 2.1213f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BoundsFollowRotationScaleAndFlip(float rotation, Vector3 scale, bool flipX, bool flipY, RectF expected)
    {
        var f = new RenderFixture();
        SpriteRenderer r = f.Sprite("bar", new Vector2(4, 3), Color.White);
        r.Sprite = Bar;
        r.Transform.LocalRotation = rotation;
        r.Transform.LocalScale = scale;
        r.FlipX = flipX;
        r.FlipY = flipY;
        AssertRect(expected with { X = expected.X + 4, Y = expected.Y + 3 }, r.Bounds);

        // The drawn quad covers exactly the bounds the world tests against.
        f.Frames();
        DrawItem item = f.Scene.Render.DrawList.Items[0];
        Assert.Same(Bar, item.Sprite);
        // The item's transform maps the unit square to the world, so the extremes of its four
        // transformed corners give the quad's box, also when rotated.
        var corners = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One };
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 c in corners)
        {
            Vector2 p = Vector2.Transform(c, item.Transform);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        AssertRect(r.Bounds, RectF.FromMinMax(min, max));
    }

    [Fact]
    public void DrawSizeOverridesTheSpriteSizeUntilReset()
    {
        var f = new RenderFixture();
        SpriteRenderer r = f.Sprite("bar", Vector2.Zero, Color.White);
        Assert.Equal(Vector2.One, r.DrawSize); // no sprite: a unit square
        r.Sprite = Bar;
        Assert.Equal(new Vector2(2, 1), r.DrawSize);
        r.DrawSize = new Vector2(r.DrawSize.X, 6);
        AssertRect(new RectF(-1, 0, 2, 6), r.Bounds);
        r.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // Scale multiplies the overridden size: 2 * 0.5 = 1 wide and 6 * 0.5 = 3 high.
        AssertRect(new RectF(-0.5f, 0, 1, 3), r.Bounds);
        r.ResetDrawSize();
        Assert.False(r.HasDrawSize);
        Assert.Equal(new Vector2(2, 1), r.DrawSize);
    }

    [Fact]
    public void BoundsFollowAParentsMoveAndATransparentSpriteIsSeenButNotDrawn()
    {
        var f = new RenderFixture();
        var parent = f.Scene.CreateObject("parent");
        SpriteRenderer r = f.Sprite("child", new Vector2(1, 0), Color.White);
        r.Transform.SetParent(parent.Transform, worldPositionStays: false);
        // Reads the bounds before the parent moves, so a value kept from here would fail the check
        // below.
        _ = r.Bounds;
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = 90;
        // The child's local (1, 0) turns to (0, 1) under the parent's 90 degrees and lands at (10,
        // 1), the centre of a unit square.
        AssertRect(new RectF(9.5f, 0.5f, 1, 1), r.Bounds);

        parent.Transform.Position = Vector3.Zero;
        r.Color = Color.White.WithAlpha(0);
        f.Frames();
        Assert.True(r.IsVisible);
        Assert.Equal(0, f.Scene.Render.DrawList.Count);
    }

    /// <summary>
    /// Compares to three decimals, since the expected values are themselves rounded, such as
    /// 1.4142.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
