/*
 * Paints the effect sprites that do not depend on a skin. Each public property reads a Lazy field,
 * so its picture is painted on first use and the same sprite is returned from then on. Most are
 * drawn in body units on a PartCanvas, but the sword's sweep is computed pixel by pixel.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

// The slash left at a death, the leader's crown and the soft shadow under every ninja.
public static partial class NinjaArt
{
    /// <summary>
    /// Every reader gets the same Sprite instance, so a change made to it would show wherever it is
    /// used.
    /// </summary>
    private static readonly Lazy<Sprite> Slash = new(PaintSlash);
    private static readonly Lazy<Sprite> Crown = new(PaintCrown);
    private static readonly Lazy<Sprite> Ground = new(PaintGroundShadow);
    private static readonly Lazy<Sprite> Sweep = new(PaintSweep);
    private static readonly Lazy<Sprite> Star = new(PaintSparkle);

    /// <summary>A white crescent slash, tinted with the victim's colour.</summary>
    public static Sprite DieEffect => Slash.Value;

    /// <summary>The crown shown left of the leader's name.</summary>
    public static Sprite RankCursor => Crown.Value;

    public static Sprite GroundShadow => Ground.Value;

    /// <summary>The sword trail's texture: strong at the blade, fading to nothing at the tail, soft at both edges.</summary>
    public static Sprite SwordSweep => Sweep.Value;

    /// <summary>A four-pointed sparkle for the flag carrier's particles.</summary>
    public static Sprite Sparkle => Star.Value;

    private static Sprite PaintSlash()
    {
        var c = new PartCanvas(-1.1f, -0.5f, 1.1f, 0.5f);
        const int n = 24;
        // The upper edge fills the first half from left to right and the lower edge fills the
        // second half backwards, giving one closed outline. The points are already in pixels, as
        // c.Paint needs.
        Span<Vector2> pts = stackalloc Vector2[n * 2];
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            float x = -1f + 2f * t;
            // The sine is zero at both ends, so the crescent tapers to points. Near the middle the
            // arch is about 0.25 high, and the edges lie at about 0.47 and 0.16, inside the
            // canvas's 0.5.
            float thickness = 0.22f * MathF.Sin(t * MathF.PI);
            float y = 0.25f * (1f - x * x);
            pts[i] = c.P(x, y + thickness);
            pts[n * 2 - 1 - i] = c.P(x, y - thickness * 0.4f);
        }
        // A white shadow without an offset acts as a glow; it is painted first so that the solid
        // shape lies on top.
        c.Paint.Shadow(new PolygonShape(pts), 0f, 0f, 6f, new Color(1f, 1f, 1f, 0.45f));
        c.Paint.Fill(new PolygonShape(pts), Color.White);
        return c.ToSprite("effect/slash");
    }

    private static Sprite PaintCrown()
    {
        var c = new PartCanvas(-0.26f, -0.16f, 0.26f, 0.22f);
        // These points stay in body units because the canvas's own Polygon converts them.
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
        // The radius of 0.88 stays just inside the canvas's 0.9, so the disc is not cut off at the
        // sides.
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
            // Sampling at pixel centres keeps the fade the same at the top and bottom edges.
            float v = (y + 0.5f) / h;
            // Opacity climbs from either edge and is full from a sixth of the height. Row 0 gives
            // about 0.09, row 4 about 0.84 and row 5 is clamped to 1.
            float across = MathF.Min(1f, MathF.Min(v, 1f - v) * 6f);
            for (int x = 0; x < w; x++)
            {
                float u = (x + 0.5f) / w;
                // Squaring makes the trail fade fast at first: column 0 keeps about 0.98, the
                // middle about 0.25 and the last column almost nothing. The blade's end is
                // therefore at the left.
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
        // Eight points give four tips, and the small inner radius makes them thin.
        PolygonPoints.Star(pts, c.X(0f), c.Y(0f), PartCanvas.R(0.15f), PartCanvas.R(0.045f), 0f);
        c.Paint.Fill(new PolygonShape(pts), Color.White);
        return c.ToSprite("effect/sparkle");
    }
}
