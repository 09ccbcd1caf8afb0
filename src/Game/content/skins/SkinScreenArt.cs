using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The skins screen's pictures for one host, painted at the size they are shown the first time a
/// scene asks for them: the cards' bands, frames, spotlights and marks, the try panel's wheel with its
/// skeleton and pointer, and each skin's unlock background. Pictures painted white are tinted by their
/// image's colour.
/// </summary>
public sealed class SkinScreenArt
{
    private const int UnlockWidth = 320;
    private const int UnlockHeight = 180;
    private const int UnlockRays = 14;

    private readonly SpriteShelf shelf = new();
    private readonly Lazy<SkeletonData> spinner;

    public SkinScreenArt() => spinner = new(() => SpinnerArt.BuildSkeleton(Wheel));

    /// <summary>A white band with rounded top corners, tinted in the skin's colour behind its name.</summary>
    public Sprite HeaderBand(int width, int height) =>
        shelf.Get($"skins/band:{width}x{height}", width, height, (p, w, h) =>
        {
            p.FillRoundedRect(0f, 0f, w, h + 30f, 30f, Color.White);
            p.FillRoundedRect(14f, 8f, w - 28f, h * 0.3f, 12f, new Color(1f, 1f, 1f, 0.5f));
        });

    /// <summary>A soft white glow fading out from the middle: the spotlight under a preview.</summary>
    public Sprite Glow(int diameter) =>
        shelf.Get($"skins/glow:{diameter}", diameter, diameter, (p, w, _) =>
            p.FillCircle(w * 0.5f, w * 0.5f, w * 0.5f, Brush.Radial(new Vector2(w * 0.5f), w * 0.5f, Color.White, new Color(1f, 1f, 1f, 0f))));

    /// <summary>A rounded ring around a card: the equipped card's frame, tinted.</summary>
    public Sprite Frame(int width, int height, float thickness) =>
        shelf.Get($"skins/frame:{width}x{height}:{thickness}", width, height, (p, w, h) =>
        {
            p.Shadow(new RoundedRectShape(thickness, thickness, w - thickness * 2f, h - thickness * 2f, 40f), 0f, 0f, 10f, new Color(1f, 1f, 1f, 0.6f));
            p.StrokeRoundedRect(thickness * 0.5f + 4f, thickness * 0.5f + 4f, w - thickness - 8f, h - thickness - 8f, 40f, thickness, Color.White);
        });

    /// <summary>A padlock in cream with an ink rim.</summary>
    public Sprite Lock(int size) =>
        shelf.Get($"skins/lock:{size}", size, size, (p, w, _) =>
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
    public Sprite Play(int size) =>
        shelf.Get($"skins/play:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> tri = [new(30 * s, 18 * s), new(84 * s, 50 * s), new(30 * s, 82 * s)];
            p.FillOutlined(new PolygonShape(tri), Color.White, new Color(0.7f, 0.72f, 0.85f), 4f * s);
        });

    /// <summary>A white cross: the panels' close icon.</summary>
    public Sprite Cross(int size) =>
        shelf.Get($"skins/cross:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            p.FillCapsule(26 * s, 26 * s, 74 * s, 74 * s, 9 * s, Color.White);
            p.FillCapsule(74 * s, 26 * s, 26 * s, 74 * s, 9 * s, Color.White);
        });

    /// <summary>A little gift box with a ribbon and a bow: the free card's mark.</summary>
    public Sprite Gift(int size) =>
        shelf.Get($"skins/gift:{size}", size, size, (p, w, _) => PaintGift(p, new Vector2(w * 0.5f), w / 100f, 0f));

    /// <summary>A play badge on its own, for the legend.</summary>
    public Sprite PlayBadge(int size) =>
        shelf.Get($"skins/playbadge:{size}", size, size, (p, w, _) => PaintPlayBadge(p, new Vector2(w * 0.5f), w / 90f, 0f));

    /// <summary>The try panel's wheel of free and advert wedges.</summary>
    public Sprite Wheel => shelf.Get("skins/wheel", SpinnerArt.WheelSize, SpinnerArt.WheelSize, SpinnerArt.PaintWheel);

    /// <summary>The pointer over the wheel's top.</summary>
    public Sprite Pointer => shelf.Get("skins/pointer", SpinnerArt.PointerWidth, SpinnerArt.PointerHeight, SpinnerArt.PaintPointer);

    /// <summary>The wheel's skeleton, turning once a second.</summary>
    public SkeletonData Spinner => spinner.Value;

    /// <summary>The skin-unlocked screen's background for one skin, in the skin's colour.</summary>
    public Sprite UnlockBackground(SkinController skin) =>
        shelf.Get("skins/unlock:" + skin.skinName + ":" + skin.skinColor, UnlockWidth, UnlockHeight,
            (p, _, _) => PaintUnlockBackground(p, skin), "skins/unlock/" + skin.skinName);

    /// <summary>A gift box centred at a point, in a 100-unit box scaled by s and turned by degrees (image space, y down).</summary>
    internal static void PaintGift(Painter p, Vector2 centre, float s, float degrees)
    {
        Span<Vector2> box = [new(-32, -12), new(32, -12), new(32, 36), new(-32, 36)];
        Span<Vector2> lid = [new(-38, -26), new(38, -26), new(38, -10), new(-38, -10)];
        Span<Vector2> ribbon = [new(-7, -26), new(7, -26), new(7, 36), new(-7, 36)];
        Place(box, centre, s, degrees);
        Place(lid, centre, s, degrees);
        Place(ribbon, centre, s, degrees);
        Color red = UiPalette.Pink;
        p.FillOutlined(new PolygonShape(box), red, Palette.OutlineOf(red), 3f * s);
        p.FillOutlined(new PolygonShape(lid), Palette.Lighten(red, 0.15f), Palette.OutlineOf(red), 3f * s);
        p.Fill(new PolygonShape(ribbon), UiPalette.Sun);
        Vector2 left = Turned(new Vector2(-14, -34), centre, s, degrees), right = Turned(new Vector2(14, -34), centre, s, degrees);
        p.FillOutlined(new CircleShape(left.X, left.Y, 11 * s), UiPalette.Sun, Palette.OutlineOf(UiPalette.Sun), 2.5f * s);
        p.FillOutlined(new CircleShape(right.X, right.Y, 11 * s), UiPalette.Sun, Palette.OutlineOf(UiPalette.Sun), 2.5f * s);
    }

    /// <summary>A round badge with a play triangle, centred at a point.</summary>
    internal static void PaintPlayBadge(Painter p, Vector2 centre, float s, float degrees)
    {
        Color sky = UiPalette.Sky;
        p.FillOutlined(new CircleShape(centre.X, centre.Y, 38 * s), Palette.Darken(sky, 0.2f), Color.White, 5f * s);
        Span<Vector2> tri = [new(-12, -20), new(22, 0), new(-12, 20)];
        Place(tri, centre, s, degrees);
        p.Fill(new PolygonShape(tri), Color.White);
    }

    private static void Place(Span<Vector2> points, Vector2 centre, float s, float degrees)
    {
        for (int i = 0; i < points.Length; i++) points[i] = Turned(points[i], centre, s, degrees);
    }

    private static Vector2 Turned(Vector2 point, Vector2 centre, float s, float degrees) =>
        Vector2.Transform(point * s, Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)) + centre;

    /// <summary>
    /// A burst of rays in the skin's colour with scattered sparkles, painted small and stretched over the
    /// screen (it is soft by design).
    /// </summary>
    private static void PaintUnlockBackground(Painter p, SkinController skin)
    {
        Color tint = skin.isDefaultSkin ? UiPalette.Grape : skin.skinColor;
        var centre = new Vector2(UnlockWidth * 0.5f, UnlockHeight * 0.48f);
        p.FillRoundedRect(-4f, -4f, UnlockWidth + 8f, UnlockHeight + 8f, 0f,
            Brush.Radial(centre, UnlockWidth * 0.62f, Palette.Lighten(tint, 0.35f), Palette.Darken(tint, 0.55f)));
        Span<Vector2> ray = stackalloc Vector2[3];
        float reach = UnlockWidth;
        for (int i = 0; i < UnlockRays; i++)
        {
            float a0 = (i + 0.1f) * MathF.Tau / UnlockRays, a1 = (i + 0.55f) * MathF.Tau / UnlockRays;
            ray[0] = centre;
            ray[1] = centre + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * reach;
            ray[2] = centre + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * reach;
            p.Fill(new PolygonShape(ray), new Color(1f, 1f, 1f, 0.09f));
        }
        var random = new System.Random(Seed(skin.skinName));
        for (int i = 0; i < 26; i++)
        {
            float x = (float)random.NextDouble() * UnlockWidth, y = (float)random.NextDouble() * UnlockHeight;
            float r = 0.8f + (float)random.NextDouble() * 2.2f;
            p.FillCircle(x, y, r, new Color(1f, 1f, 1f, 0.25f + 0.35f * (float)random.NextDouble()));
        }
        p.SoftDisc(centre.X, centre.Y, UnlockHeight * 0.42f, Palette.Lighten(tint, 0.6f).WithAlpha(0.55f));
    }

    /// <summary>A seed from the name's letters, the same on every run.</summary>
    private static int Seed(string name)
    {
        int seed = 17;
        foreach (char c in name) seed = seed * 31 + c;
        return seed;
    }

    private static Color UiInk => UiPalette.Ink;
}
