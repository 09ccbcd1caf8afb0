using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

public static partial class UiArt
{
    /// <summary>A small white square; stretched and tinted it dims the screen behind a prompt.</summary>
    public static Sprite Solid() =>
        Cached("solid", 4, 4, (p, w, h) => p.Clear(Color.White));

    /// <summary>A plump five-pointed star in a colour, with a soft rim and a gloss.</summary>
    public static Sprite Star(int size, Color colour) =>
        Cached($"star:{size}:{colour}", size, size, (p, w, _) =>
        {
            float c = w * 0.5f;
            Span<Vector2> points = stackalloc Vector2[10];
            for (int i = 0; i < points.Length; i++)
            {
                float radius = (i % 2 == 0 ? 0.46f : 0.22f) * w;
                float angle = -MathF.PI * 0.5f + i * MathF.PI / 5f;
                points[i] = new Vector2(c + MathF.Cos(angle) * radius, c + 0.04f * w + MathF.Sin(angle) * radius);
            }
            p.DropShadow(new PolygonShape(points), 0f, 2f, 3f);
            p.FillOutlined(new RoundedPolygon(points, 0.08f * w), colour, Palette.OutlineOf(colour), 3f);
            p.FillEllipse(c - 0.08f * w, c - 0.06f * w, 0.1f * w, 0.06f * w, new Color(1f, 1f, 1f, 0.45f));
        });

    /// <summary>A play triangle in white, for the controls that start an advert.</summary>
    public static Sprite PlayIcon(int size) =>
        Cached($"icon:play:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> tri = stackalloc Vector2[] { new(30 * s, 20 * s), new(82 * s, 50 * s), new(30 * s, 80 * s) };
            p.Fill(new RoundedPolygon(tri, 10f * s), Color.White);
        });
}
