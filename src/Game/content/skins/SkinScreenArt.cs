using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The skins screen's pictures, painted once per run at the size they are shown (one image pixel
/// per canvas unit). Pictures painted white are tinted by their image's colour.
/// </summary>
public static partial class SkinScreenArt
{
    private static readonly Dictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly Lock CacheLock = new();

    private static Sprite Cached(string key, int width, int height, Action<Painter, int, int> paint)
    {
        lock (CacheLock)
        {
            if (Cache.TryGetValue(key, out Sprite? sprite)) return sprite;
            var image = new Image(width, height);
            paint(new Painter(image), width, height);
            sprite = new Sprite(image, pixelsPerUnit: 1f, name: "skins/" + key);
            Cache[key] = sprite;
            return sprite;
        }
    }

    /// <summary>A white band with rounded top corners, tinted in the skin's colour behind its name.</summary>
    public static Sprite HeaderBand(int width, int height) =>
        Cached($"band:{width}x{height}", width, height, (p, w, h) =>
        {
            p.FillRoundedRect(0f, 0f, w, h + 30f, 30f, Color.White);
            p.FillRoundedRect(14f, 8f, w - 28f, h * 0.3f, 12f, new Color(1f, 1f, 1f, 0.5f));
        });

    /// <summary>A soft white glow fading out from the middle: the spotlight under a preview.</summary>
    public static Sprite Glow(int diameter) =>
        Cached($"glow:{diameter}", diameter, diameter, (p, w, _) =>
            p.FillCircle(w * 0.5f, w * 0.5f, w * 0.5f, Brush.Radial(new Vector2(w * 0.5f), w * 0.5f, Color.White, new Color(1f, 1f, 1f, 0f))));

    /// <summary>A rounded ring around a card: the equipped card's frame, tinted.</summary>
    public static Sprite Frame(int width, int height, float thickness) =>
        Cached($"frame:{width}x{height}:{thickness}", width, height, (p, w, h) =>
        {
            p.Shadow(new RoundedRectShape(thickness, thickness, w - thickness * 2f, h - thickness * 2f, 40f), 0f, 0f, 10f, new Color(1f, 1f, 1f, 0.6f));
            p.StrokeRoundedRect(thickness * 0.5f + 4f, thickness * 0.5f + 4f, w - thickness - 8f, h - thickness - 8f, 40f, thickness, Color.White);
        });

    /// <summary>A padlock in cream with an ink rim.</summary>
    public static Sprite Lock(int size) =>
        Cached($"lock:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            p.StrokePath([new(32 * s, 50 * s), new(32 * s, 30 * s), new(38 * s, 16 * s), new(50 * s, 10 * s), new(62 * s, 16 * s),
                new(68 * s, 30 * s), new(68 * s, 50 * s)], 11f * s, UiInk);
            p.StrokePath([new(32 * s, 50 * s), new(32 * s, 30 * s), new(38 * s, 16 * s), new(50 * s, 10 * s), new(62 * s, 16 * s),
                new(68 * s, 30 * s), new(68 * s, 50 * s)], 6f * s, new Color(0.85f, 0.82f, 0.9f));
            var body = new RoundedRectShape(18 * s, 44 * s, 64 * s, 50 * s, 12 * s);
            p.DropShadow(body, 0f, 3f * s, 4f * s);
            p.FillOutlined(body, UiPalette.Sun, UiInk, 4f * s);
            p.FillCircle(50 * s, 64 * s, 7 * s, UiInk);
            p.FillCapsule(50 * s, 66 * s, 50 * s, 80 * s, 3.5f * s, UiInk);
        });

    /// <summary>A play triangle in white: the advert buttons' icon.</summary>
    public static Sprite Play(int size) =>
        Cached($"play:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> tri = [new(30 * s, 18 * s), new(84 * s, 50 * s), new(30 * s, 82 * s)];
            p.FillOutlined(new PolygonShape(tri), Color.White, new Color(0.7f, 0.72f, 0.85f), 4f * s);
        });

    /// <summary>A white cross: the panels' close icon.</summary>
    public static Sprite Cross(int size) =>
        Cached($"cross:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            p.FillCapsule(26 * s, 26 * s, 74 * s, 74 * s, 9 * s, Color.White);
            p.FillCapsule(74 * s, 26 * s, 26 * s, 74 * s, 9 * s, Color.White);
        });

    /// <summary>A little gift box with a ribbon and a bow: the free card's mark.</summary>
    public static Sprite Gift(int size) =>
        Cached($"gift:{size}", size, size, (p, w, _) => PaintGift(p, new Vector2(w * 0.5f), w / 100f, 0f));

    private static Color UiInk => UiPalette.Ink;
}
