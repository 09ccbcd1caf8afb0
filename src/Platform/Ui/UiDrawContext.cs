using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// What an interface element draws into: the interface's draw list (screen pixels, origin
/// bottom-left, y up), the element's rectangle and its mapping to the screen, and the clip of the
/// scroll views and masks around it. Quads that stay upright are trimmed exactly to the clip;
/// anything else is dropped only when it lies wholly outside.
/// </summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(DrawList list) => List = list;

    public DrawList List { get; }

    /// <summary>The element's space (origin at its pivot, canvas units) to screen pixels.</summary>
    public Matrix3x2 LocalToScreen { get; internal set; }

    /// <summary>The element's rectangle in its own space.</summary>
    public RectF Rect { get; internal set; }

    /// <summary>Screen pixels per canvas unit of the element's canvas.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    public bool HasClip { get; internal set; }

    /// <summary>The visible part of the screen for this element, when <see cref="HasClip"/>.</summary>
    public RectF Clip { get; internal set; }

    /// <summary>False when a rectangle of the element's space lies wholly outside the clip.</summary>
    public bool IsVisible(RectF local) => !HasClip || RectTransform.Bounds(local, LocalToScreen).Overlaps(Clip);

    /// <summary>Draws a part (<paramref name="uv"/>, 0..1, v up) of a sprite over a rectangle of the element's space.</summary>
    public void AddQuad(Sprite? sprite, RectF local, RectF uv, Color color)
    {
        if (local.Width <= 0f || local.Height <= 0f || color.A <= 0f) return;
        Matrix3x2 m = LocalToScreen;
        if (HasClip && !Trim(ref local, ref uv, m)) return;
        ref DrawItem item = ref List.Add(DrawKind.Quad);
        item.Sprite = sprite;
        item.Transform = Matrix3x2.CreateScale(local.Width, local.Height) * Matrix3x2.CreateTranslation(local.X, local.Y) * m;
        item.Color = color;
        item.Uv = uv;
    }

    // Trims an upright quad to the clip; other quads are kept whole unless they are wholly outside.
    private bool Trim(ref RectF local, ref RectF uv, Matrix3x2 m)
    {
        RectF screen = RectTransform.Bounds(local, m);
        if (!screen.Overlaps(Clip)) return false;
        bool upright = m.M12 == 0f && m.M21 == 0f && m.M11 > 0f && m.M22 > 0f;
        if (!upright) return true;
        float x0 = MathF.Max(screen.X, Clip.X), x1 = MathF.Min(screen.XMax, Clip.XMax);
        float y0 = MathF.Max(screen.Y, Clip.Y), y1 = MathF.Min(screen.YMax, Clip.YMax);
        if (x1 <= x0 || y1 <= y0) return false;
        float u0 = (x0 - screen.X) / screen.Width, u1 = (x1 - screen.X) / screen.Width;
        float v0 = (y0 - screen.Y) / screen.Height, v1 = (y1 - screen.Y) / screen.Height;
        local = new RectF(local.X + u0 * local.Width, local.Y + v0 * local.Height, (u1 - u0) * local.Width, (v1 - v0) * local.Height);
        uv = new RectF(uv.X + u0 * uv.Width, uv.Y + v0 * uv.Height, (u1 - u0) * uv.Width, (v1 - v0) * uv.Height);
        return true;
    }
}
