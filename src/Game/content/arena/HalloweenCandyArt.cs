/*
 * Paints four candies whose colours are fixed here, unlike the grey shapes in CandyArt that wait
 * for a tint. Paint pairs each painter with a canvas size in pixels, and the painter's coordinates
 * only fit that canvas. Details go on after the outlined bodies they decorate. The wrapped sweet
 * and the lollipop use the same outline numbers as CandyArt's but hold their own copies, so a
 * change of shape there does not reach these.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>The Halloween event's candy, in its own colours: candy corn, a pumpkin, a violet sweet, a slime lollipop.</summary>
public static class HalloweenCandyArt
{
    /// <summary>Paints the sprites a Halloween piece picks from.</summary>
    internal static Sprite[] Paint() =>
    [
        SpriteBaker.Candy("halloween-corn", 44, 52, CandyCorn),
        SpriteBaker.Candy("halloween-pumpkin", 52, 50, Pumpkin),
        SpriteBaker.Candy("halloween-wrapped", 72, 44, VioletSweet),
        SpriteBaker.Candy("halloween-lollipop", 56, 56, SlimePop),
    ];

    private static void CandyCorn(Painter p)
    {
        Span<Vector2> corn = [new(22, 3), new(40, 46), new(22, 50), new(4, 46)];
        var orange = Color.FromHex("#FF8A1E");
        // The whole kernel is filled cream first; the orange band and yellow tip then cover it
        // down to y = 37, and what stays bare is the pale base.
        p.FillOutlined(new PolygonShape(corn), Color.FromHex("#FFF3D6"), Palette.OutlineOf(orange), 3f);
        // These corners follow the kernel's slanted sides: at y = 24 its right edge is near x =
        // 30.8, and the band uses 31. Moving the kernel's corners means moving these too.
        Span<Vector2> middle = [new(13, 24), new(31, 24), new(36, 37), new(8, 37)];
        p.Fill(new PolygonShape(middle), orange);
        Span<Vector2> tip = [new(22, 5), new(30, 24), new(14, 24)];
        p.Fill(new PolygonShape(tip), Color.FromHex("#FFD23F"));
        p.Fill(new EllipseShape(17, 20, 2.5f, 6), new Color(1, 1, 1, 0.55f));
    }

    private static void Pumpkin(Painter p)
    {
        var orange = Color.FromHex("#FF7A1A");
        var deep = Palette.Darken(orange, 0.2f);
        p.FillOutlined(new CapsuleShape(26, 8, 29, 3, 3.5f), Color.FromHex("#4FA83D"), 2f);
        // The side lobes sit 10 pixels either side of x = 26 and are darker, so the middle lobe
        // drawn over their inner edges looks nearer. It also covers the foot of the stem, and it
        // is wide enough to hold the whole face.
        p.FillOutlined(new EllipseShape(16, 28, 12, 17), deep, 2.5f);
        p.FillOutlined(new EllipseShape(36, 28, 12, 17), deep, 2.5f);
        p.FillOutlined(new EllipseShape(26, 28, 12, 19), orange, 2.5f);
        Span<Vector2> mouth = [new(17, 32), new(35, 32), new(31, 38), new(21, 38)];
        p.Fill(new PolygonShape(mouth), Color.FromHex("#4A2300"));
        p.Fill(new CircleShape(20, 24, 3), Color.FromHex("#4A2300"));
        p.Fill(new CircleShape(32, 24, 3), Color.FromHex("#4A2300"));
        p.Fill(new EllipseShape(22, 17, 4, 2.5f), new Color(1, 1, 1, 0.5f));
    }

    private static void VioletSweet(Painter p)
    {
        var violet = Color.FromHex("#9B4DFF");
        var lime = Color.FromHex("#8CFF4A");
        Span<Vector2> left = [new(22, 22), new(3, 6), new(7, 22), new(3, 38)];
        Span<Vector2> right = [new(50, 22), new(69, 6), new(65, 22), new(69, 38)];
        p.FillOutlined(new PolygonShape(left), lime, 3f);
        p.FillOutlined(new PolygonShape(right), lime, 3f);
        p.FillOutlined(new EllipseShape(36, 22, 19, 15), violet, 3f);
        // The two dark dots sit evenly about the sweet's centre at x = 36.
        p.Fill(new CircleShape(30, 20, 3), Color.FromHex("#1E0B33"));
        p.Fill(new CircleShape(42, 20, 3), Color.FromHex("#1E0B33"));
        p.Fill(new EllipseShape(29, 13, 5, 2.5f), new Color(1, 1, 1, 0.6f));
    }

    private static void SlimePop(Painter p)
    {
        var green = Color.FromHex("#5CE65C");
        p.FillOutlined(new CapsuleShape(38, 38, 52, 52, 3.5f), Color.FromHex("#F2F2F2"), 2f);
        p.FillOutlined(new CircleShape(25, 25, 21), green, 3f);
        Span<Vector2> swirl = stackalloc Vector2[28];
        for (int i = 0; i < swirl.Length; i++)
        {
            // t runs from 0 to 1 inclusive, about 29 degrees a step, which is fine enough for
            // straight segments to look curved. The last point has radius 16 after 2.2 turns, near
            // (29.9, 40.2), still inside the green disc.
            float t = i / (float)(swirl.Length - 1);
            float a = t * MathF.Tau * 2.2f;
            swirl[i] = new Vector2(25 + MathF.Cos(a) * (2f + t * 14f), 25 + MathF.Sin(a) * (2f + t * 14f));
        }
        p.StrokePath(swirl, 4.5f, Color.FromHex("#1E1E2A"));
        p.Fill(new EllipseShape(17, 15, 5, 3), new Color(1, 1, 1, 0.6f));
    }
}
