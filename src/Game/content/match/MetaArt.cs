using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The meta panels' icons for one host, painted at the size they are shown in a 100-unit box (y down):
/// the gift panel's present, the Halloween intro's pumpkin, and the social follow buttons' heart
/// (like), speech bubble (follow), play sign (videos) and snapshot (pictures), in white on the
/// button's colour.
/// </summary>
public sealed class MetaArt
{
    private static readonly Color IconRim = UiPalette.Ink;
    private static readonly Color IconSoftRim = new(0.16f, 0.12f, 0.25f, 0.35f);
    private static readonly Color GiftRed = UiPalette.ChristmasRed;
    private static readonly Color GiftRibbon = UiPalette.Sun;
    private static readonly Color PumpkinOrange = UiPalette.HalloweenOrange;
    private static readonly Color PumpkinLight = Color.FromHex("#FF9A45");
    private static readonly Color PumpkinRidge = Color.FromHex("#D85F0C");
    private static readonly Color Stem = Color.FromHex("#3E7A3A");

    private readonly SpriteShelf shelf = new();

    /// <summary>The icon under a key, painted by the maker at scale s (the size over 100) the first time it is asked for.</summary>
    private Sprite Cached(string key, int size, Action<Painter, float> paint) =>
        shelf.Get(key, size, size, (p, w, _) => paint(p, w / 100f));

    /// <summary>A wrapped present with a bow: the gift panel's picture.</summary>
    public Sprite Gift(int size) =>
        Cached($"meta:gift:{size}", size, (p, s) =>
        {
            var box = new RoundedRectShape(14 * s, 40 * s, 72 * s, 54 * s, 6 * s);
            p.DropShadow(box, 0f, 4f * s, 4f * s);
            p.FillOutlined(box, GiftRed, IconRim, 3f * s);
            p.FillOutlined(new RoundedRectShape(8 * s, 28 * s, 84 * s, 18 * s, 5 * s), GiftRed, IconRim, 3f * s);
            p.FillRoundedRect(44 * s, 28 * s, 12 * s, 66 * s, 2 * s, GiftRibbon);
            p.FillOutlined(new EllipseShape(36 * s, 20 * s, 13 * s, 9 * s), GiftRibbon, IconRim, 3f * s);
            p.FillOutlined(new EllipseShape(64 * s, 20 * s, 13 * s, 9 * s), GiftRibbon, IconRim, 3f * s);
            p.FillOutlined(new CircleShape(50 * s, 24 * s, 7 * s), GiftRibbon, IconRim, 3f * s);
        });

    /// <summary>A pumpkin with a friendly face: the Halloween intro's picture.</summary>
    public Sprite Pumpkin(int size) =>
        Cached($"meta:pumpkin:{size}", size, (p, s) =>
        {
            p.FillCapsule(50 * s, 8 * s, 54 * s, 24 * s, 5 * s, Stem);
            var body = new EllipseShape(50 * s, 58 * s, 42 * s, 34 * s);
            p.DropShadow(body, 0f, 4f * s, 4f * s);
            p.FillOutlined(body, PumpkinOrange, IconRim, 3f * s);
            p.FillOutlined(new EllipseShape(50 * s, 58 * s, 16 * s, 33 * s), PumpkinLight, PumpkinRidge, 2f * s);
            p.FillCircle(36 * s, 50 * s, 6 * s, IconRim);
            p.FillCircle(64 * s, 50 * s, 6 * s, IconRim);
            p.FillEllipse(50 * s, 70 * s, 14 * s, 6 * s, IconRim);
        });

    public Sprite Heart(int size) =>
        Cached($"meta:heart:{size}", size, (p, s) =>
        {
            Span<Vector2> heart = stackalloc Vector2[40];
            for (int i = 0; i < heart.Length; i++)
            {
                float t = i / (float)heart.Length * MathF.Tau;
                float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
                float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
                heart[i] = new Vector2(50f + x * 2.4f, 48f - y * 2.4f) * s;
            }
            p.FillOutlined(new PolygonShape(heart), Color.White, IconSoftRim, 2.5f * s);
        });

    public Sprite Bubble(int size) =>
        Cached($"meta:bubble:{size}", size, (p, s) =>
        {
            Span<Vector2> tail = stackalloc Vector2[] { new(30 * s, 62 * s), new(22 * s, 86 * s), new(48 * s, 66 * s) };
            p.FillPolygon(tail, Color.White);
            p.FillOutlined(new EllipseShape(50 * s, 44 * s, 38 * s, 28 * s), Color.White, IconSoftRim, 2.5f * s);
        });

    public Sprite Play(int size) =>
        Cached($"meta:play:{size}", size, (p, s) =>
        {
            p.FillOutlined(new RoundedRectShape(10 * s, 22 * s, 80 * s, 56 * s, 16 * s), Color.White, IconSoftRim, 2.5f * s);
            Span<Vector2> tri = stackalloc Vector2[] { new(42 * s, 36 * s), new(64 * s, 50 * s), new(42 * s, 64 * s) };
            p.FillPolygon(tri, IconRim);
        });

    public Sprite Snapshot(int size) =>
        Cached($"meta:snapshot:{size}", size, (p, s) =>
        {
            p.StrokeRoundedRect(16 * s, 16 * s, 68 * s, 68 * s, 18 * s, 9 * s, Color.White);
            p.StrokeCircle(50 * s, 50 * s, 15 * s, 9 * s, Color.White);
            p.FillCircle(70 * s, 30 * s, 5 * s, Color.White);
        });
}
