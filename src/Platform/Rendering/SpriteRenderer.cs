using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Draws a sprite at its object's transform, tinted by <see cref="Color"/>. Without a sprite it
/// draws a plain tinted rectangle (one unit square unless <see cref="DrawSize"/> says otherwise).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Vector2 CentrePivot = new(0.5f, 0.5f);

    private Vector2 drawSize;
    private bool hasDrawSize;
    private Sprite? sprite;
    private bool flipX;
    private bool flipY;

    /// <summary>Where the world's sprite cells keep this renderer; −1 while it takes no part in the drawing.</summary>
    [NotCopied] internal int CellId = -1;
    [NotCopied] internal SpriteCells.Follower? CellFollower;

    /// <summary>This renderer's slot in the world's registry while it takes part in the drawing.</summary>
    [NotCopied] internal int RenderSlot = -1;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            BoundsChanged();
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot, left to right.</summary>
    public bool FlipX
    {
        get => flipX;
        set
        {
            flipX = value;
            BoundsChanged();
        }
    }

    /// <summary>Mirrors the picture about its pivot, top to bottom.</summary>
    public bool FlipY
    {
        get => flipY;
        set
        {
            flipY = value;
            BoundsChanged();
        }
    }

    /// <summary>
    /// Size in world units before the transform's scale: the sprite's own size until set, then the
    /// set size (the picture is stretched to fill it).
    /// </summary>
    public Vector2 DrawSize
    {
        get => hasDrawSize ? drawSize : Sprite?.Size ?? Vector2.One;
        set
        {
            drawSize = value;
            hasDrawSize = true;
            BoundsChanged();
        }
    }

    public bool HasDrawSize => hasDrawSize;

    /// <summary>Goes back to the sprite's own size.</summary>
    public void ResetDrawSize()
    {
        hasDrawSize = false;
        BoundsChanged();
    }

    private void BoundsChanged() => CellFollower?.Moved();

    /// <summary>The drawn rectangle in the object's local space, around the pivot.</summary>
    public RectF LocalBounds
    {
        get
        {
            Vector2 size = DrawSize;
            Vector2 pivot = Sprite?.Pivot ?? CentrePivot;
            float x0 = -pivot.X * size.X;
            float y0 = -pivot.Y * size.Y;
            float x1 = x0 + size.X;
            float y1 = y0 + size.Y;
            if (FlipX) (x0, x1) = (-x1, -x0);
            if (FlipY) (y0, y1) = (-y1, -y0);
            return new RectF(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>World bounds of the drawn rectangle through the transform's position, rotation and scale.</summary>
    public RectF Bounds => Bounds2D.Transform(LocalBounds, WorldMatrix);

    public override bool TryGetBounds(out RectF bounds)
    {
        bounds = Bounds;
        return true;
    }

    /// <summary>A fully transparent sprite still counts as seen by the camera but adds no draw item.</summary>
    public override void Emit(DrawList list)
    {
        if (Color.A > 0f) list.AddQuad(Sprite, QuadMatrix(), Color);
    }

    /// <summary>Maps the unit square onto the drawn rectangle in world space; mirroring keeps the texture's orientation with the picture.</summary>
    private Matrix3x2 QuadMatrix()
    {
        Vector2 size = DrawSize;
        Vector2 pivot = Sprite?.Pivot ?? CentrePivot;
        Matrix3x2 m = Matrix3x2.CreateScale(size.X, size.Y) * Matrix3x2.CreateTranslation(-pivot.X * size.X, -pivot.Y * size.Y);
        if (FlipX || FlipY) m *= Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
        return m * WorldMatrix;
    }
}
