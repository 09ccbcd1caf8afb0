using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>Bakes one procedural picture into a sprite: a cleared image, painted once, mipmapped.</summary>
internal static class SpriteBaker
{
    /// <summary>Pixels per world unit of the arena's art.</summary>
    public const float PixelsPerUnit = 80f;

    /// <summary>Pixels per world unit of the candy, which is small beside everything else.</summary>
    public const float CandyPixelsPerUnit = 100f;

    public static Sprite Bake(string name, int width, int height, Vector2 pivot, Action<Painter> paint) =>
        Bake(name, width, height, pivot, PixelsPerUnit, paint);

    public static Sprite Bake(string name, int width, int height, Vector2 pivot, float pixelsPerUnit, Action<Painter> paint)
    {
        var image = new Image(width, height) { Mipmaps = true };
        var painter = new Painter(image);
        painter.Clear();
        paint(painter);
        return new Sprite(image, pixelsPerUnit, pivot, name: name);
    }

    public static Sprite Bake(string name, int width, int height, Action<Painter> paint) =>
        Bake(name, width, height, new Vector2(0.5f, 0.5f), paint);

    public static Sprite Candy(string name, int width, int height, Action<Painter> paint) =>
        Bake(name, width, height, new Vector2(0.5f, 0.5f), CandyPixelsPerUnit, paint);
}
