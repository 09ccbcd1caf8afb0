using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

// The pictures every ninja shares, painted once per host: the slash left at a death, the leader's
// crown, the soft shadow underfoot, the sword's trail, glow, hand and guard, the flag carrier's
// sparkle and the default skin's after-image eyes.
public sealed partial class NinjaArt
{
    private readonly Lazy<Sprite> slash = new(PaintSlash);
    private readonly Lazy<Sprite> crown = new(PaintCrown);
    private readonly Lazy<Sprite> ground = new(PaintGroundShadow);
    private readonly Lazy<Sprite> sweep = new(PaintSweep);
    private readonly Lazy<Sprite> star = new(PaintSparkle);
    private readonly Lazy<Sprite> glow = new(PaintGlow);
    private readonly Lazy<Sprite> hand = new(PaintHand);
    private readonly Lazy<Sprite> guard = new(PaintGuard);
    private readonly Lazy<Sprite> defaultEye = new(PaintDefaultEye);

    /// <summary>A white crescent slash, tinted with the victim's colour.</summary>
    public Sprite DieEffect => slash.Value;

    /// <summary>The crown shown left of the leader's name.</summary>
    public Sprite RankCursor => crown.Value;

    public Sprite GroundShadow => ground.Value;

    /// <summary>The sword trail's texture: strong at the blade, fading to nothing at the tail, soft at both edges.</summary>
    public Sprite SwordSweep => sweep.Value;

    /// <summary>A four-pointed sparkle for the flag carrier's particles.</summary>
    public Sprite Sparkle => star.Value;

    /// <summary>The hand, tinted with the ninja's colour; only the default skin shows it.</summary>
    public Sprite HandSprite => hand.Value;

    /// <summary>The sword's guard and grip, tinted like the hand.</summary>
    public Sprite GuardSprite => guard.Value;

    /// <summary>The eyes laid over the default skin's after-image, which is tinted.</summary>
    public Sprite DefaultSkinEye => defaultEye.Value;

    private static Sprite PaintSlash()
    {
        var c = new PartCanvas(-1.1f, -0.5f, 1.1f, 0.5f);
        const int n = 24;
        Span<Vector2> pts = stackalloc Vector2[n * 2];
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            float x = -1f + 2f * t;
            float thickness = 0.22f * MathF.Sin(t * MathF.PI);
            float y = 0.25f * (1f - x * x);
            pts[i] = c.P(x, y + thickness);
            pts[n * 2 - 1 - i] = c.P(x, y - thickness * 0.4f);
        }
        c.Paint.Shadow(new PolygonShape(pts), 0f, 0f, 6f, new Color(1f, 1f, 1f, 0.45f));
        c.Paint.Fill(new PolygonShape(pts), Color.White);
        return c.ToSprite("effect/slash");
    }

    private static Sprite PaintCrown()
    {
        var c = new PartCanvas(-0.26f, -0.16f, 0.26f, 0.22f);
        Span<Vector2> pts =
        [
            new(-0.22f, -0.12f), new(0.22f, -0.12f), new(0.24f, 0.14f), new(0.11f, 0.03f),
            new(0f, 0.2f), new(-0.11f, 0.03f), new(-0.24f, 0.14f),
        ];
        Color gold = Color.FromHex("#FFCE3A");
        c.Polygon(pts, gold, Palette.OutlineOf(gold), 0.03f);
        c.Circle(0f, -0.04f, 0.04f, Color.FromHex("#FF5A7A"), Color.FromHex("#B8324F"), 0.012f);
        return c.ToSprite("rank/crown");
    }

    private static Sprite PaintGroundShadow()
    {
        var c = new PartCanvas(-0.9f, -0.9f, 0.9f, 0.9f);
        c.Paint.SoftDisc(c.X(0f), c.Y(0f), PartCanvas.R(0.88f), new Color(0.05f, 0.03f, 0.12f, 0.32f));
        return c.ToSprite("ninja/shadow");
    }

    private static Sprite PaintSweep()
    {
        const int w = 64;
        const int h = 32;
        var image = new Image(w, h);
        for (int y = 0; y < h; y++)
        {
            float v = (y + 0.5f) / h;
            float across = MathF.Min(1f, MathF.Min(v, 1f - v) * 6f);
            for (int x = 0; x < w; x++)
            {
                float u = (x + 0.5f) / w;
                float along = (1f - u) * (1f - u);
                image.SetPixel(x, y, new Color(1f, 1f, 1f, 0.7f * along * across));
            }
        }
        return new Sprite(image, w, name: "sword/sweep");
    }

    private static Sprite PaintSparkle()
    {
        var c = new PartCanvas(-0.16f, -0.16f, 0.16f, 0.16f);
        Span<Vector2> pts = stackalloc Vector2[8];
        PolygonPoints.Star(pts, c.X(0f), c.Y(0f), PartCanvas.R(0.15f), PartCanvas.R(0.045f), 0f);
        c.Paint.Fill(new PolygonShape(pts), Color.White);
        return c.ToSprite("effect/sparkle");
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
