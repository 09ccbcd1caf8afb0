/*
 * Builds four candy sprites from code. Paint hands SpriteBaker.Candy a name, a canvas size in
 * pixels and one of the private painters, which draws in that canvas's own coordinates with y
 * running down. Each painter lays its shapes from back to front, so the order of calls decides
 * what hides what. The greys are shared, so changing one alters several candies.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The candy pieces' shapes, painted in pale greys so the piece's tint gives them their colour:
/// a wrapped sweet, a lollipop, a round drop and a heart jelly.
/// </summary>
public static class CandyArt
{
    private static readonly Color Body = new(0.93f, 0.93f, 0.93f);
    private static readonly Color Stripe = new(0.74f, 0.74f, 0.74f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.9f);
    private static readonly Color Outline = new(0.42f, 0.42f, 0.42f);
    private const float OutlineWidth = 3f;

    /// <summary>Paints the tintable candy shapes: a wrapped sweet, a lollipop, a drop and a heart.</summary>
    internal static Sprite[] Paint() =>
    [
        SpriteBaker.Candy("candy-wrapped", 72, 44, WrappedSweet),
        SpriteBaker.Candy("candy-lollipop", 56, 56, Lollipop),
        SpriteBaker.Candy("candy-drop", 44, 44, Drop),
        SpriteBaker.Candy("candy-heart", 48, 46, Heart),
    ];

    private static void WrappedSweet(Painter p)
    {
        // The wrapper ends mirror each other about x = 36 (22 and 50, 3 and 69). They are drawn
        // before the ellipse, which spans x 17 to 55 and so covers their inner points.
        Span<Vector2> left = [new(22, 22), new(3, 6), new(7, 22), new(3, 38)];
        Span<Vector2> right = [new(50, 22), new(69, 6), new(65, 22), new(69, 38)];
        p.FillOutlined(new PolygonShape(left), Stripe, Outline, OutlineWidth);
        p.FillOutlined(new PolygonShape(right), Stripe, Outline, OutlineWidth);
        p.FillOutlined(new EllipseShape(36, 22, 19, 15), Body, Outline, OutlineWidth);
        p.Fill(new CapsuleShape(30, 10, 26, 33, 3f), Stripe);
        p.Fill(new CapsuleShape(42, 10, 38, 33, 3f), Stripe);
        p.Fill(new EllipseShape(29, 15, 5, 3), Shine);
    }

    private static void Lollipop(Painter p)
    {
        p.FillOutlined(new CapsuleShape(38, 38, 52, 52, 3.5f), Body, Outline, 2f);
        p.FillOutlined(new CircleShape(25, 25, 21), Body, Outline, OutlineWidth);
        Span<Vector2> swirl = stackalloc Vector2[28];
        for (int i = 0; i < swirl.Length; i++)
        {
            // Dividing by Length - 1 lets t reach 1 at the last point, so the radius grows from 2
            // to 16 and the line ends within the disc's 21.
            float t = i / (float)(swirl.Length - 1);
            float a = t * MathF.Tau * 2.2f;
            float r = 2f + t * 14f;
            swirl[i] = new Vector2(25 + MathF.Cos(a) * r, 25 + MathF.Sin(a) * r);
        }
        p.StrokePath(swirl, 4.5f, Stripe);
        p.Fill(new EllipseShape(17, 15, 5, 3), Shine);
    }

    private static void Drop(Painter p)
    {
        p.FillOutlined(new CircleShape(22, 22, 19), Brush.Radial(new Vector2(17, 16), 24, Color.White, Stripe), Outline, OutlineWidth);
        p.Fill(new EllipseShape(15, 14, 6, 4), Shine);
        p.Fill(new CircleShape(27, 30, 2f), Shine);
    }

    private static void Heart(Painter p)
    {
        Span<Vector2> heart = stackalloc Vector2[40];
        for (int i = 0; i < heart.Length; i++)
        {
            // Dividing by Length keeps the last point from repeating the first, as the polygon
            // closes itself. At i = 20, t is pi and y is -17, so the lower tip lands at 21 + 22.1
            // = 43.1, inside the 46-pixel height.
            float t = i / (float)heart.Length * MathF.Tau;
            float s = MathF.Sin(t);
            float x = 16f * s * s * s;
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2 * t) - 2f * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            heart[i] = new Vector2(24 + x * 1.3f, 21 - y * 1.3f);
        }
        p.FillOutlined(new PolygonShape(heart), Brush.Radial(new Vector2(18, 14), 26, Color.White, Stripe), Outline, OutlineWidth);
        p.Fill(new EllipseShape(15, 13, 5, 3), Shine);
    }
}
