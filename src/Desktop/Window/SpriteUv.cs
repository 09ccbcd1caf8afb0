using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Maps a draw item's texture coordinates (0..1 of the sprite's rectangle, v up) to the texture's
/// own (0..1 of the whole image, v down from the top row, as images are stored and uploaded).
/// </summary>
public static class SpriteUv
{
    /// <summary>The texture coordinate of a point (u, v) of the sprite's rectangle; a null sprite spans the whole texture.</summary>
    public static Vector2 ToTexture(Sprite? sprite, float u, float v)
    {
        if (sprite is null)
        {
            return new Vector2(u, 1f - v);
        }
        RectF r = sprite.Rect;
        float width = sprite.Image.Width;
        float height = sprite.Image.Height;
        return new Vector2((r.X + u * r.Width) / width, (r.Y + (1f - v) * r.Height) / height);
    }

    /// <summary>The corner of the item's Uv rectangle that the unit-square corner (x, y) shows.</summary>
    public static Vector2 Corner(Sprite? sprite, RectF uv, float x, float y) =>
        ToTexture(sprite, uv.X + x * uv.Width, uv.Y + y * uv.Height);
}
