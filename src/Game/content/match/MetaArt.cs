using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The meta panels' icons, painted once per run at the size they are shown (one pixel per canvas
/// unit) and shared by every scene that asks for the same one. Drawn in a 100-unit box, y down.
/// </summary>
public static partial class MetaArt
{
    private static readonly Dictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly Lock CacheLock = new();

    private static Sprite Cached(string key, int width, int height, Action<Painter, float> paint)
    {
        lock (CacheLock)
        {
            if (Cache.TryGetValue(key, out Sprite? sprite)) return sprite;
            var image = new Image(width, height);
            paint(new Painter(image), width / 100f);
            sprite = new Sprite(image, pixelsPerUnit: 1f, name: key);
            Cache[key] = sprite;
            return sprite;
        }
    }

    /// <summary>A camera: the screenshot button's icon.</summary>
    public static Sprite Camera(int size) =>
        Cached($"meta:camera:{size}", size, size, (p, s) =>
        {
            var body = new RoundedRectShape(10 * s, 28 * s, 80 * s, 56 * s, 12 * s);
            p.DropShadow(body, 0f, 3f * s, 3f * s);
            p.FillRoundedRect(32 * s, 18 * s, 36 * s, 16 * s, 5 * s, Color.White);
            p.FillOutlined(body, Color.White, MetaPalette.IconRim, 3f * s);
            p.FillOutlined(new CircleShape(50 * s, 56 * s, 19 * s), MetaPalette.Lens, MetaPalette.IconRim, 3f * s);
            p.FillCircle(44 * s, 50 * s, 6 * s, new Color(1f, 1f, 1f, 0.7f));
            p.FillCircle(77 * s, 38 * s, 4 * s, MetaPalette.Lens);
        });

    /// <summary>A wrapped present with a bow: the gift panel's picture.</summary>
    public static Sprite Gift(int size) =>
        Cached($"meta:gift:{size}", size, size, (p, s) =>
        {
            var box = new RoundedRectShape(14 * s, 40 * s, 72 * s, 54 * s, 6 * s);
            p.DropShadow(box, 0f, 4f * s, 4f * s);
            p.FillOutlined(box, MetaPalette.GiftRed, MetaPalette.IconRim, 3f * s);
            p.FillOutlined(new RoundedRectShape(8 * s, 28 * s, 84 * s, 18 * s, 5 * s), MetaPalette.GiftRed, MetaPalette.IconRim, 3f * s);
            p.FillRoundedRect(44 * s, 28 * s, 12 * s, 66 * s, 2 * s, MetaPalette.GiftRibbon);
            p.FillOutlined(new EllipseShape(36 * s, 20 * s, 13 * s, 9 * s), MetaPalette.GiftRibbon, MetaPalette.IconRim, 3f * s);
            p.FillOutlined(new EllipseShape(64 * s, 20 * s, 13 * s, 9 * s), MetaPalette.GiftRibbon, MetaPalette.IconRim, 3f * s);
            p.FillOutlined(new CircleShape(50 * s, 24 * s, 7 * s), MetaPalette.GiftRibbon, MetaPalette.IconRim, 3f * s);
        });

    /// <summary>A pumpkin with a friendly face: the Halloween intro's picture.</summary>
    public static Sprite Pumpkin(int size) =>
        Cached($"meta:pumpkin:{size}", size, size, (p, s) =>
        {
            p.FillCapsule(50 * s, 8 * s, 54 * s, 24 * s, 5 * s, MetaPalette.Stem);
            var body = new EllipseShape(50 * s, 58 * s, 42 * s, 34 * s);
            p.DropShadow(body, 0f, 4f * s, 4f * s);
            p.FillOutlined(body, MetaPalette.Pumpkin, MetaPalette.IconRim, 3f * s);
            p.FillOutlined(new EllipseShape(50 * s, 58 * s, 16 * s, 33 * s), MetaPalette.PumpkinLight, MetaPalette.PumpkinRidge, 2f * s);
            p.FillCircle(36 * s, 50 * s, 6 * s, MetaPalette.IconRim);
            p.FillCircle(64 * s, 50 * s, 6 * s, MetaPalette.IconRim);
            p.FillEllipse(50 * s, 70 * s, 14 * s, 6 * s, MetaPalette.IconRim);
        });
}
