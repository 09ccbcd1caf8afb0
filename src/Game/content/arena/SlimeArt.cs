/*
 * Paints the pictures of both slime kinds. PaintSmall and PaintBig pass a colour, a picture size
 * and a scale k to Make, which bakes three sprites with Body, Droplet and Splash as the painting
 * callbacks. Coordinates are pixels with y growing downwards, and later shapes cover earlier ones,
 * so the order of calls inside a painter decides what stays visible.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// Glossy green blobs with big eyes: the small slime bright, the big one larger and a deeper green.
/// Each kind has its body, a droplet and a splash ring for its burst.
/// </summary>
public static class SlimeArt
{
    public static readonly Color SmallGreen = Color.FromHex("#6EE36A");
    public static readonly Color BigGreen = Color.FromHex("#2FAE55");

    internal static SlimeSprites PaintSmall() => Make("small", SmallGreen, 100, 84, 1f);

    internal static SlimeSprites PaintBig() => Make("big", BigGreen, 150, 124, 1.5f);

    /// <summary>
    /// Droplet and Splash receive half their picture's side as r, which centres the circle: k = 1.5
    /// gives a droplet picture of 45 pixels with r = 22.5. The int cast truncates, so a k that
    /// gives a fractional size would leave the drawing slightly off centre.
    /// </summary>
    private static SlimeSprites Make(string kind, Color green, int width, int height, float k) => new(
        SpriteBaker.Bake("slime-" + kind, width, height, new Vector2(0.5f, 0.4f), p => Body(p, green, width, height, k)),
        SpriteBaker.Bake("slime-" + kind + "-drop", (int)(30 * k), (int)(30 * k), p => Droplet(p, green, 15 * k)),
        SpriteBaker.Bake("slime-" + kind + "-splash", (int)(96 * k), (int)(96 * k), p => Splash(p, green, 48 * k)));

    private static void Body(Painter p, Color green, int width, int height, float k)
    {
        float cx = width * 0.5f;
        float rx = width * 0.45f;
        float top = 6f * k;
        float baseY = height - 12f * k;
        Span<Vector2> blob = stackalloc Vector2[48];
        for (int i = 0; i < blob.Length; i++)
        {
            // Dividing by Length, not Length - 1, spaces the 48 points evenly round the turn and
            // keeps the last from repeating the first.
            float t = i / (float)blob.Length * MathF.Tau;
            // A negative sine is the upper half, because y grows downwards. For the small slime
            // baseY is 72 and ry is 58 above and 8 below, so the outline runs from y = 6 to y =
            // 72.
            float s = MathF.Sin(t);
            // Upper half a tall dome, lower half a flat, slightly bulging base.
            float ry = s < 0 ? baseY - top - 8f * k : 8f * k;
            blob[i] = new Vector2(cx + MathF.Cos(t) * rx * (s > 0 ? 1.04f : 1f), baseY - 8f * k + s * ry);
        }
        p.Fill(new EllipseShape(cx, height - 9f * k, rx * 0.95f, 7f * k), new Color(0f, 0.12f, 0.02f, 0.3f));
        var shape = new PolygonShape(blob);
        p.FillOutlined(shape, Brush.Radial(new Vector2(cx - rx * 0.35f, top + 18f * k), rx * 1.5f,
            Palette.Lighten(green, 0.45f), Palette.Darken(green, 0.12f)), Palette.OutlineOf(green), 3.5f * k);
        p.Fill(new EllipseShape(cx - rx * 0.45f, top + 16f * k, 10f * k, 6f * k), new Color(1, 1, 1, 0.75f));
        p.Fill(new CircleShape(cx - rx * 0.15f, top + 10f * k, 3f * k), new Color(1, 1, 1, 0.7f));
        float eyeY = baseY - 26f * k;
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            float ex = cx + side * 13f * k;
            p.FillOutlined(new EllipseShape(ex, eyeY, 7.5f * k, 9.5f * k), Color.White, new Color(0.1f, 0.25f, 0.12f), 1.5f * k);
            p.Fill(new EllipseShape(ex + side * 1.2f * k, eyeY + 2f * k, 4.5f * k, 6f * k), Color.FromHex("#1B2A22"));
            // The glint's shift to the left ignores side, so both eyes seem lit from the same
            // direction.
            p.Fill(new CircleShape(ex + side * 1.2f * k - 1.8f * k, eyeY - 1.5f * k, 1.8f * k), Color.White);
            p.SoftDisc(cx + side * 24f * k, eyeY + 10f * k, 5f * k, new Color(1f, 0.45f, 0.55f, 0.45f));
        }
        Span<Vector2> smile = stackalloc Vector2[9];
        for (int i = 0; i < smile.Length; i++)
        {
            // Angles run from 0.15 to 0.85 of a half turn, where sine is positive, so the middle
            // point lies lowest and the curve reads as a smile.
            float a = MathF.PI * (0.15f + 0.7f * i / (smile.Length - 1));
            smile[i] = new Vector2(cx + MathF.Cos(a) * 6f * k, eyeY + 9f * k + MathF.Sin(a) * 4f * k);
        }
        p.StrokePath(smile, 2.2f * k, Color.FromHex("#1B2A22"));
    }

    private static void Droplet(Painter p, Color green, float r)
    {
        p.FillOutlined(new CircleShape(r, r, r - 2f), Brush.Radial(new Vector2(r * 0.7f, r * 0.7f), r * 1.3f,
            Palette.Lighten(green, 0.4f), green), Palette.OutlineOf(green), 2f);
        p.Fill(new EllipseShape(r * 0.7f, r * 0.6f, r * 0.3f, r * 0.2f), new Color(1, 1, 1, 0.7f));
    }

    private static void Splash(Painter p, Color green, float r)
    {
        p.Stroke(new CircleShape(r, r, r * 0.8f), r * 0.16f, Palette.Lighten(green, 0.2f).WithAlpha(0.85f));
        // The thin, paler stroke follows the same circle as the wide one, so it must come second
        // to show as a highlight along its middle.
        p.Stroke(new CircleShape(r, r, r * 0.8f), r * 0.04f, Palette.Lighten(green, 0.7f).WithAlpha(0.8f));
    }
}

/// <summary>The pictures of one kind of slime: its body and the two parts of its burst.</summary>
public sealed record SlimeSprites(Sprite Body, Sprite Droplet, Sprite Splash);
