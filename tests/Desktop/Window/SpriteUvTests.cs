using System.Numerics;
using CandyBlades.Desktop;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Desktop;

public sealed class SpriteUvTests
{
    // A 200x100 image whose sprite is the 50x40 rectangle at (100, 20) from the top-left.
    private static readonly Sprite Part = new(new Image(200, 100), rect: new RectF(100, 20, 50, 40));

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.6f)] // lower-left of the sprite: its bottom row, 60 px down
    [InlineData(1f, 0f, 0.75f, 0.6f)]
    [InlineData(0f, 1f, 0.5f, 0.2f)] // upper-left: its top row, 20 px down
    [InlineData(1f, 1f, 0.75f, 0.2f)]
    [InlineData(0.5f, 0.5f, 0.625f, 0.4f)]
    public void Sprite_coordinates_with_v_up_land_in_the_rectangle_of_a_top_down_image(float u, float v, float tu, float tv)
    {
        Vector2 t = SpriteUv.ToTexture(Part, u, v);

        Assert.Equal(tu, t.X, 5);
        Assert.Equal(tv, t.Y, 5);
    }

    [Fact]
    public void Item_uv_rectangle_selects_part_of_the_sprite()
    {
        // The right half of the sprite, upper quarter: u 0.5..1, v 0.75..1.
        var uv = new RectF(0.5f, 0.75f, 0.5f, 0.25f);

        Assert.Equal(new Vector2(0.625f, 0.3f), Round(SpriteUv.Corner(Part, uv, 0, 0)));
        Assert.Equal(new Vector2(0.75f, 0.2f), Round(SpriteUv.Corner(Part, uv, 1, 1)));
    }

    [Fact]
    public void No_sprite_spans_the_whole_texture_upright()
    {
        Assert.Equal(new Vector2(0, 1), SpriteUv.ToTexture(null, 0, 0));
        Assert.Equal(new Vector2(1, 0), SpriteUv.ToTexture(null, 1, 1));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 5), MathF.Round(v.Y, 5));
}
