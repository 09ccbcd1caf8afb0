using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A picture hung on a slot: a sprite placed relative to the slot's bone (offset, rotation in
/// degrees, scale) and tinted. The sprite is drawn at its own size around its pivot unless a size is
/// given. Immutable, so skins can share it between skeletons.
/// </summary>
public sealed class Attachment
{
    public Attachment(string name, Sprite sprite, float x = 0, float y = 0, float rotation = 0,
        float scaleX = 1, float scaleY = 1, Color? color = null, Vector2? size = null)
    {
        Name = name;
        Sprite = sprite;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Color = color ?? Color.White;
        Size = size ?? sprite.Size;
        Vector2 pivot = sprite.Pivot;
        Matrix3x2 placement = Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(x, y);
        QuadToBone = Matrix3x2.CreateScale(Size.X, Size.Y)
            * Matrix3x2.CreateTranslation(-pivot.X * Size.X, -pivot.Y * Size.Y)
            * placement;
    }

    public string Name { get; }
    public Sprite Sprite { get; }
    public float X { get; }
    public float Y { get; }
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
    public Color Color { get; }

    /// <summary>Drawn size in world units before the attachment's and the bone's scale.</summary>
    public Vector2 Size { get; }

    /// <summary>Maps the unit square of a quad into the bone's space.</summary>
    public Matrix3x2 QuadToBone { get; }

    public override string ToString() => Name;
}
