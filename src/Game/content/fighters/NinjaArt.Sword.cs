using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

// The blade (drawn stretched to the sword's length, from its base upwards), its glow, the hand and
// the guard, and the other small pictures every ninja shares.
public static partial class NinjaArt
{
    private const int BladeWidthPx = 44;
    private const int BladeHeightPx = 256;

    private static readonly Lazy<Sprite> Glow = new(PaintGlow);
    private static readonly Lazy<Sprite> Hand = new(PaintHand);
    private static readonly Lazy<Sprite> Guard = new(PaintGuard);
    private static readonly Lazy<Sprite> DefaultEye = new(PaintDefaultEye);

    private static Sprite SharedGlow => Glow.Value;

    /// <summary>The hand, tinted with the ninja's colour; only the default skin shows it.</summary>
    public static Sprite HandSprite => Hand.Value;

    /// <summary>The sword's guard and grip, tinted like the hand.</summary>
    public static Sprite GuardSprite => Guard.Value;

    /// <summary>The eyes laid over the default skin's after-image, which is tinted.</summary>
    public static Sprite DefaultSkinEye => DefaultEye.Value;

    private static Sprite PaintBlade(SkinLook look)
    {
        var image = new Image(BladeWidthPx, BladeHeightPx);
        var p = new Painter(image);
        Span<Vector2> blade = BladeOutline(stackalloc Vector2[5], BladeWidthPx, BladeHeightPx, 5f);
        p.FillOutlined(new PolygonShape(blade), look.Blade, look.BladeEdge, 4f);
        Span<Vector2> bevel = [new(BladeWidthPx * 0.5f, 14f), new(BladeWidthPx - 9f, 40f), new(BladeWidthPx - 9f, BladeHeightPx - 6f), new(BladeWidthPx * 0.5f, BladeHeightPx - 6f)];
        p.Fill(new PolygonShape(bevel), Palette.Darken(look.Blade, 0.12f).WithAlpha(0.7f));
        return new Sprite(image, BladeHeightPx, new Vector2(0.5f, 0f), name: look.Name + "/blade");
    }

    /// <summary>A straight blade with a pointed tip at the top of the picture (pixels, y down).</summary>
    private static Span<Vector2> BladeOutline(Span<Vector2> into, float w, float h, float inset)
    {
        into[0] = new Vector2(w * 0.5f, inset);
        into[1] = new Vector2(w - inset, inset + w * 0.9f);
        into[2] = new Vector2(w - inset, h - inset);
        into[3] = new Vector2(inset, h - inset);
        into[4] = new Vector2(inset, inset + w * 0.9f);
        return into;
    }

    private static Sprite PaintGlow()
    {
        const int w = 96;
        var image = new Image(w, BladeHeightPx);
        var p = new Painter(image);
        Span<Vector2> blade = BladeOutline(stackalloc Vector2[5], w, BladeHeightPx, 30f);
        p.Shadow(new PolygonShape(blade), 0f, 0f, 22f, new Color(1f, 1f, 1f, 0.85f));
        return new Sprite(image, BladeHeightPx, new Vector2(0.5f, 0f), name: "sword/glow");
    }

    private static Sprite PaintHand()
    {
        float r = NinjaShape.HandRadius;
        var c = new PartCanvas(-r, -r, r, r);
        c.Circle(0f, 0f, r, new Color(0.93f, 0.93f, 0.93f), new Color(0.5f, 0.5f, 0.5f), 0.04f);
        return c.ToSprite("hand");
    }

    private static Sprite PaintGuard()
    {
        var c = new PartCanvas(-0.24f, -0.2f, 0.24f, 0.08f);
        c.Paint.FillOutlined(new RoundedRectShape(c.X(-0.05f), c.Y(0f), PartCanvas.R(0.1f), PartCanvas.R(0.18f), PartCanvas.R(0.04f)),
            new Color(0.62f, 0.62f, 0.62f), PartCanvas.R(0.025f));
        c.Paint.FillOutlined(new RoundedRectShape(c.X(-0.21f), c.Y(0.05f), PartCanvas.R(0.42f), PartCanvas.R(0.09f), PartCanvas.R(0.045f)),
            new Color(0.9f, 0.9f, 0.9f), PartCanvas.R(0.025f));
        return c.ToSprite("sword/guard");
    }

    private static Sprite PaintDefaultEye()
    {
        SkinLook look = SkinCatalogueData.Looks[0];
        var c = new PartCanvas(-0.8f, -0.8f, 0.8f, 1f);
        DrawEyes(c, look, NinjaShape.Face);
        return c.ToSprite("jazz/eye");
    }
}
