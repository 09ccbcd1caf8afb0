using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A picture to draw: a rectangle of an image, a pivot (0..1 from the lower-left corner of the
/// rectangle) and how many image pixels make one world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(Image image, float pixelsPerUnit = 100f, Vector2? pivot = null, RectF? rect = null, string name = "")
    {
        Image = image;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Rect = rect ?? new RectF(0, 0, image.Width, image.Height);
        Name = name;
    }

    public Image Image { get; }

    /// <summary>The part of the image this sprite shows, in pixels from the image's top-left corner.</summary>
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public string Name { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Local bounds in world units around the pivot.</summary>
    public RectF LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public override string ToString() => Name;
}
