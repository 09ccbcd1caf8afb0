/*
 * Paints four white icons for the follow buttons. Each method hands Cached a key holding the
 * icon's name and size, so sizes do not share a picture, and a painter whose coordinates lie in a
 * 100-unit box, y down, multiplied by s.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

// The social follow buttons' icons: a heart (like), a speech bubble (follow), a play sign (videos)
// and a snapshot (pictures), in white on the button's colour.
public static partial class MetaArt
{
    public static Sprite Heart(int size) =>
        Cached($"meta:heart:{size}", size, size, (p, s) =>
        {
            Span<Vector2> heart = stackalloc Vector2[40];
            for (int i = 0; i < heart.Length; i++)
            {
                // Dividing by the length leaves out a repeat of the first point. At t = 0 the
                // curve gives (50, 36), the notch; at i = 20, t is half a turn and gives (50,
                // 88.8), the tip.
                float t = i / (float)heart.Length * MathF.Tau;
                float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
                float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
                heart[i] = new Vector2(50f + x * 2.4f, 48f - y * 2.4f) * s;
            }
            p.FillOutlined(new PolygonShape(heart), Color.White, MetaPalette.IconSoftRim, 2.5f * s);
        });

    public static Sprite Bubble(int size) =>
        Cached($"meta:bubble:{size}", size, size, (p, s) =>
        {
            Span<Vector2> tail = stackalloc Vector2[] { new(30 * s, 62 * s), new(22 * s, 86 * s), new(48 * s, 66 * s) };
            // Painted first: two tail corners lie inside the ellipse, which then hides the join.
            p.FillPolygon(tail, Color.White);
            p.FillOutlined(new EllipseShape(50 * s, 44 * s, 38 * s, 28 * s), Color.White, MetaPalette.IconSoftRim, 2.5f * s);
        });

    public static Sprite Play(int size) =>
        Cached($"meta:play:{size}", size, size, (p, s) =>
        {
            p.FillOutlined(new RoundedRectShape(10 * s, 22 * s, 80 * s, 56 * s, 16 * s), Color.White, MetaPalette.IconSoftRim, 2.5f * s);
            Span<Vector2> tri = stackalloc Vector2[] { new(42 * s, 36 * s), new(64 * s, 50 * s), new(42 * s, 64 * s) };
            // Dark, since it sits on the white plate.
            p.FillPolygon(tri, MetaPalette.IconRim);
        });

    public static Sprite Snapshot(int size) =>
        Cached($"meta:snapshot:{size}", size, size, (p, s) =>
        {
            // Strokes leave the middle open, so the button's colour shows through.
            p.StrokeRoundedRect(16 * s, 16 * s, 68 * s, 68 * s, 18 * s, 9 * s, Color.White);
            p.StrokeCircle(50 * s, 50 * s, 15 * s, 9 * s, Color.White);
            p.FillCircle(70 * s, 30 * s, 5 * s, Color.White);
        });
}
