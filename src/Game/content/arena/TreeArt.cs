/*
 * Paints the pictures of both training trees and the fir's burst. PaintWalking and PaintChristmas
 * each return a crown, trunk and foot; the fir takes its foot from art.WalkingTree, so that set
 * must be obtainable when the fir is painted. Coordinates are pixels with y growing downwards, and
 * shapes are layered from back to front, so reordering calls changes what stays visible. CrownSize
 * and FirSize move the centre but do not scale the fixed radii, which have to be changed along
 * with them.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The training trees seen from above, front towards the bottom of each picture: a round leafy
/// crown with blossoms over a stubby trunk and two little feet, and a decorated fir with a star
/// for the Christmas event, plus the fir's burst.
/// </summary>
public static class TreeArt
{
    public const int CrownSize = 190;
    public const int FirSize = 204;
    private static readonly Color Leaf = Color.FromHex("#58C94A");
    private static readonly Color Bark = Color.FromHex("#A86A3D");

    internal static TreeSprites PaintWalking() => new(
        SpriteBaker.Bake("tree-crown", CrownSize, CrownSize, Crown),
        SpriteBaker.Bake("tree-trunk", 44, 40, p => Trunk(p, 44, 40)),
        SpriteBaker.Bake("tree-foot", 36, 30, Foot));

    /// <summary>The fir on its own trunk, on the walking tree's feet.</summary>
    internal static TreeSprites PaintChristmas(ArenaArt art) => new(
        SpriteBaker.Bake("fir-crown", FirSize, FirSize, FirCrown),
        SpriteBaker.Bake("fir-trunk", 44, 40, p => Trunk(p, 44, 40)),
        art.WalkingTree.Foot);

    /// <summary>
    /// The pivot lies near the point from which the needles fan out, so the burst is placed by its
    /// base and not by its middle.
    /// </summary>
    internal static Sprite PaintFirBurst() => SpriteBaker.Bake("fir-burst", 200, 170, new Vector2(0.5f, 0.15f), FirBurst);

    private static void Crown(Painter p)
    {
        float c = CrownSize * 0.5f;
        p.Fill(new CircleShape(c + 4, c + 6, c - 10), new Color(0f, 0.15f, 0f, 0.25f));
        Color rim = Palette.Darken(Leaf, 0.15f);
        for (int i = 0; i < 9; i++)
        {
            float a = i / 9f * MathF.Tau;
            // Lobes reach 56 + 32 = 88 pixels from a centre at 95, which leaves 7 pixels for the
            // outline. The disc of radius 66 painted next hides their inner parts and leaves a
            // scalloped rim.
            p.FillOutlined(new CircleShape(c + MathF.Cos(a) * 56, c + MathF.Sin(a) * 56, 32), rim, 4f);
        }
        p.FillOutlined(new CircleShape(c, c, 66), Brush.Radial(new Vector2(c - 22, c - 26), 90,
            Palette.Lighten(Leaf, 0.35f), Leaf), Palette.OutlineOf(Leaf), 4f);
        for (int i = 0; i < 5; i++)
        {
            float a = i / 5f * MathF.Tau + 0.4f;
            p.Fill(new CircleShape(c + MathF.Cos(a) * 34, c + MathF.Sin(a) * 34, 16), Palette.Lighten(Leaf, 0.2f));
        }
        p.Fill(new EllipseShape(c - 28, c - 32, 18, 11), new Color(1, 1, 1, 0.35f));
        Span<Vector2> blossoms = [new(c + 40, c - 50), new(c - 58, c + 10), new(c + 18, c + 52), new(c + 60, c + 22), new(c - 30, c - 64), new(c - 20, c + 40)];
        foreach (Vector2 b in blossoms)
        {
            for (int k = 0; k < 5; k++)
            {
                float a = k / 5f * MathF.Tau;
                p.Fill(new CircleShape(b.X + MathF.Cos(a) * 5, b.Y + MathF.Sin(a) * 5, 4.5f), Color.FromHex("#FF9EC4"));
            }
            p.Fill(new CircleShape(b.X, b.Y, 3.5f), Color.FromHex("#FFE066"));
        }
    }

    /// <summary>
    /// The shape and gradient are laid out from w and h, so these must equal the size passed to
    /// Bake. The gradient runs from left to right.
    /// </summary>
    private static void Trunk(Painter p, int w, int h) =>
        p.FillOutlined(new RoundedRectShape(4, 2, w - 8, h - 4, 12), Brush.Linear(new Vector2(4, 0), Palette.Lighten(Bark, 0.2f),
            new Vector2(w - 4, 0), Palette.Darken(Bark, 0.1f)), Palette.OutlineOf(Bark), 3f);

    private static void Foot(Painter p)
    {
        p.FillOutlined(new EllipseShape(18, 15, 15, 12), Brush.Radial(new Vector2(13, 11), 18, Palette.Lighten(Bark, 0.3f), Bark),
            Palette.OutlineOf(Bark), 3f);
        // Three toes at x = 11, 18 and 25, near the bottom edge because that is the tree's front.
        for (int i = -1; i <= 1; i++) p.Fill(new CircleShape(18 + i * 7, 24, 2.5f), Palette.Darken(Bark, 0.25f));
    }

    /// <summary>The Christmas tree from above: tiers of star-shaped boughs with baubles and a gold star.</summary>
    private static void FirCrown(Painter p)
    {
        float c = FirSize * 0.5f;
        Color needle = Color.FromHex("#1F8F4E");
        p.Fill(new CircleShape(c + 4, c + 6, c - 12), new Color(0f, 0.12f, 0.05f, 0.25f));
        // Eighteen corners alternate between tip and notch, giving nine points per tier. The
        // buffer is refilled only after the previous tier has been painted.
        Span<Vector2> star = stackalloc Vector2[18];
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers shrink to 96, 70 and 44 pixels, so each leaves the tips of the one below in
            // view.
            float outer = 96 - tier * 26;
            float inner = outer * 0.68f;
            // Tips are about 0.7 radians apart, so a turn of 0.35 puts the middle tier's tips over
            // the notches of the lowest one.
            float turn = tier * 0.35f;
            for (int i = 0; i < star.Length; i++)
            {
                float a = i / (float)star.Length * MathF.Tau + turn;
                float r = (i & 1) == 0 ? outer : inner;
                star[i] = new Vector2(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
            }
            Color shade = Palette.Lighten(needle, tier * 0.16f);
            p.FillOutlined(new PolygonShape(star), shade, Palette.OutlineOf(needle), 3.5f);
        }
        Color[] baubles = [Color.FromHex("#FF4D6D"), Color.FromHex("#FFC93C"), Color.FromHex("#4CC9F0"), Color.FromHex("#C77DFF")];
        for (int i = 0; i < 12; i++)
        {
            float a = i / 12f * MathF.Tau + 0.2f;
            float r = (i & 1) == 0 ? 62 : 38;
            // Radius alternates with every index and there are four colours, so the outer ring
            // gets only the first and third colours and the inner ring the second and fourth.
            Color b = baubles[i % baubles.Length];
            float x = c + MathF.Cos(a) * r, y = c + MathF.Sin(a) * r;
            p.FillOutlined(new CircleShape(x, y, 7), b, 2f);
            p.Fill(new CircleShape(x - 2, y - 2, 2.2f), new Color(1, 1, 1, 0.8f));
        }
        Span<Vector2> gold = stackalloc Vector2[10];
        for (int i = 0; i < gold.Length; i++)
        {
            // Starting a quarter turn back points the first tip at the top of the picture.
            float a = i / 10f * MathF.Tau - MathF.PI / 2;
            float r = (i & 1) == 0 ? 22 : 9;
            gold[i] = new Vector2(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
        }
        p.FillOutlined(new PolygonShape(gold), Color.FromHex("#FFD93D"), 3f);
    }

    /// <summary>The fir's burst of needles and baubles, flying up the picture from its base.</summary>
    private static void FirBurst(Painter p)
    {
        const float ox = 100, oy = 150;
        Color needle = Color.FromHex("#2FA860");
        Span<Vector2> shard = stackalloc Vector2[4];
        for (int i = 0; i < 9; i++)
        {
            // Fans the nine shards from -0.8 to 0.8 radians about straight up.
            float a = -MathF.PI / 2 + (i - 4) * 0.2f;
            float near = 30 + (i % 3) * 8, far = 118 + (i % 2) * 20;
            Vector2 d = new(MathF.Cos(a), MathF.Sin(a));
            Vector2 side = new(-d.Y, d.X);
            // Corners go round the kite in order: near tip, one side, far tip, other side. Another
            // order could make the outline cross itself. For i = 4 the tips lie at y = 112 and y =
            // 32, and the widest part, 18 pixels across, at y = 72.
            shard[0] = new Vector2(ox, oy) + d * near;
            shard[1] = new Vector2(ox, oy) + d * (near + far) * 0.5f + side * 9;
            shard[2] = new Vector2(ox, oy) + d * far;
            shard[3] = new Vector2(ox, oy) + d * (near + far) * 0.5f - side * 9;
            p.FillOutlined(new PolygonShape(shard), Palette.Lighten(needle, (i % 3) * 0.12f), 2.5f);
        }
        Color[] baubles = [Color.FromHex("#FF4D6D"), Color.FromHex("#FFC93C"), Color.FromHex("#4CC9F0")];
        for (int i = 0; i < 6; i++)
        {
            // Subtracting 2.5 centres the six baubles on the vertical without placing one on it.
            float a = -MathF.PI / 2 + (i - 2.5f) * 0.3f;
            float r = 70 + (i % 2) * 40;
            float x = ox + MathF.Cos(a) * r, y = oy + MathF.Sin(a) * r;
            p.FillOutlined(new CircleShape(x, y, 7), baubles[i % 3], 2f);
        }
        p.SoftDisc(ox, oy - 40, 26, new Color(1f, 0.95f, 0.6f, 0.6f));
    }
}

/// <summary>The pictures of a walking tree's skeleton: its crown (seen from above), trunk and feet.</summary>
public sealed record TreeSprites(Sprite Crown, Sprite Trunk, Sprite Foot);
