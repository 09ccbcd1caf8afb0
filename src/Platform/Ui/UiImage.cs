using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>A sprite (or a plain colour when there is none) over the element's rectangle, whole or partly filled.</summary>
public sealed partial class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    /// <summary>The picture; none draws the rectangle in plain <see cref="UiGraphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set: a button's pressed, highlighted or disabled picture.</summary>
    [NotCopied] internal Sprite? OverrideSprite;

    public UiImageType Type { get; set; } = UiImageType.Simple;
    public UiFillMethod FillMethod { get; set; } = UiFillMethod.Horizontal;

    /// <summary>The edge the fill starts from; see <see cref="UiFillMethod"/> for each method's values.</summary>
    public int FillOrigin { get; set; }

    /// <summary>For radial fills: the sweep turns clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Draws the sprite at its own aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The picture drawn now: the button state's, or the image's own.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>Sizes the rectangle to the sprite's pixels (one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.SetSize(Sprite.Rect.Size);
    }

    protected internal override void Emit(UiDrawContext context)
    {
        RectF rect = DrawRect(context.Rect);
        Color color = DrawColor;
        if (Type == UiImageType.Simple || (fillAmount >= 1f && FillMethod != UiFillMethod.Radial360))
        {
            context.AddQuad(ActiveSprite, rect, new RectF(0, 0, 1, 1), color);
        }
        else if (FillMethod == UiFillMethod.Radial360)
        {
            EmitRadial(context, rect, color);
        }
        else
        {
            EmitLinear(context, rect, color);
        }
    }

    private RectF DrawRect(RectF rect)
    {
        Sprite? sprite = ActiveSprite;
        if (!PreserveAspect || sprite is null || sprite.Rect.Width <= 0 || sprite.Rect.Height <= 0) return rect;
        float aspect = sprite.Rect.Width / sprite.Rect.Height;
        if (rect.Width / rect.Height > aspect)
        {
            float w = rect.Height * aspect;
            return new RectF(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height);
        }
        float h = rect.Width / aspect;
        return new RectF(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h);
    }

    private void EmitLinear(UiDrawContext context, RectF rect, Color color)
    {
        if (fillAmount <= 0f) return;
        bool horizontal = FillMethod == UiFillMethod.Horizontal;
        bool fromFar = FillOrigin == 1;
        float a = fromFar ? 1f - fillAmount : 0f;
        RectF uv = horizontal ? new RectF(a, 0, fillAmount, 1) : new RectF(0, a, 1, fillAmount);
        var part = new RectF(rect.X + uv.X * rect.Width, rect.Y + uv.Y * rect.Height, uv.Width * rect.Width, uv.Height * rect.Height);
        context.AddQuad(ActiveSprite, part, uv, color);
    }

    internal static Vector2 UnitSquarePoint(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float t = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + dir * t;
    }
}
