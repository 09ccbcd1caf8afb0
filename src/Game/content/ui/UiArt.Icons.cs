using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

// The icons any screen may show: the arrows, the play sign, the rating star and the titles' lollipop.
public sealed partial class UiArt
{
    /// <summary>A rounded triangle pointing left or right, for the mode arrows.</summary>
    public Sprite ArrowIcon(int size, bool right) =>
        shelf.Get($"icon:arrow:{size}:{right}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> tri = right
                ? stackalloc Vector2[] { new(34, 22), new(78, 50), new(34, 78) }
                : stackalloc Vector2[] { new(66, 22), new(22, 50), new(66, 78) };
            for (int i = 0; i < tri.Length; i++) tri[i] *= s;
            p.Fill(new RoundedPolygonShape(tri, 7f * s), Color.White);
        });

    /// <summary>A play triangle in white, for the controls that start an advert.</summary>
    public Sprite PlayIcon(int size) =>
        shelf.Get($"icon:play:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> tri = stackalloc Vector2[] { new(30 * s, 20 * s), new(82 * s, 50 * s), new(30 * s, 80 * s) };
            p.Fill(new RoundedPolygonShape(tri, 10f * s), Color.White);
        });

    /// <summary>A plump five-pointed star in a colour, with a soft rim and a gloss.</summary>
    public Sprite Star(int size, Color colour) =>
        shelf.Get($"star:{size}:{colour}", size, size, (p, w, _) =>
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
            p.FillOutlined(new RoundedPolygonShape(points, 0.08f * w), colour, Palette.OutlineOf(colour), 3f);
            p.FillEllipse(c - 0.08f * w, c - 0.06f * w, 0.1f * w, 0.06f * w, new Color(1f, 1f, 1f, 0.45f));
        });

    /// <summary>A lollipop with a white swirl on a candy disc and a stick: the titles' decoration.</summary>
    public Sprite Lollipop(int size, Color candy) =>
        shelf.Get($"lolly:{size}:{candy}", size, size, (p, w, _) => PaintLollipop(p, new Vector2(w * 0.5f, w * 0.5f), w, 0f, candy));

    /// <summary>
    /// A lollipop filling a square of <paramref name="size"/> centred at <paramref name="centre"/> (y down),
    /// turned <paramref name="degrees"/> counter-clockwise as the screen shows it: the title's, and the logo's.
    /// </summary>
    internal static void PaintLollipop(Painter p, Vector2 centre, float size, float degrees, Color candy)
    {
        float s = size / 100f;
        float turn = -degrees * MathF.PI / 180f;
        (float sin, float cos) = MathF.SinCos(turn);
        // Points of the 100-unit design box, placed and turned about the box's centre.
        Vector2 At(float x, float y)
        {
            if (degrees == 0f) return new Vector2(centre.X - 50 * s + x * s, centre.Y - 50 * s + y * s);
            float dx = (x - 50) * s, dy = (y - 50) * s;
            return new Vector2(centre.X + dx * cos - dy * sin, centre.Y + dx * sin + dy * cos);
        }
        Vector2 stickTop = At(50, 62), stickEnd = At(50, 96), head = At(50, 38), shine = At(38, 24);
        p.FillCapsule(stickTop.X, stickTop.Y, stickEnd.X, stickEnd.Y, 4.5f * s, UiPalette.Cream);
        p.DropShadow(new CircleShape(head.X, head.Y, 34 * s), 0f, 3f * s, 4f * s);
        p.FillOutlined(new CircleShape(head.X, head.Y, 34 * s), candy, 4f * s);
        Span<Vector2> spiral = stackalloc Vector2[48];
        for (int i = 0; i < spiral.Length; i++)
        {
            float t = i / (spiral.Length - 1f);
            float angle = t * 2.6f * MathF.Tau;
            float radius = 3f + t * 25f;
            spiral[i] = At(50 + MathF.Cos(angle) * radius, 38 + MathF.Sin(angle) * radius);
        }
        p.StrokePath(spiral, 6f * s, new Color(1f, 1f, 1f, 0.9f));
        p.FillEllipse(shine.X, shine.Y, 9 * s, 5 * s, new Color(1f, 1f, 1f, 0.45f));
    }
}
