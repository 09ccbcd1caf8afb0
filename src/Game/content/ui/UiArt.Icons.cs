using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

public static partial class UiArt
{
    /// <summary>A sword pointing up and to the right, in white with a soft rim: the attack button's icon.</summary>
    public static Sprite SwordIcon(int size) =>
        Cached($"icon:sword:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> blade = stackalloc Vector2[] { new(43, 72), new(43, 6), new(50, -8), new(57, 6), new(57, 72) };
            Turn(blade, w, s, 45f);
            p.FillOutlined(new PolygonShape(blade), Color.White, new Color(0.72f, 0.74f, 0.86f), 3f * s);
            Span<Vector2> guard = stackalloc Vector2[] { new(30, 72), new(70, 72), new(70, 81), new(30, 81) };
            Turn(guard, w, s, 45f);
            p.FillOutlined(new PolygonShape(guard), new Color(0.9f, 0.9f, 0.96f), new Color(0.6f, 0.62f, 0.75f), 2.5f * s);
            Vector2 a = Rotate(new Vector2(50, 84) * s, w, 45f), b = Rotate(new Vector2(50, 103) * s, w, 45f);
            p.FillCapsule(a.X, a.Y, b.X, b.Y, 5.5f * s, new Color(0.85f, 0.86f, 0.94f));
        });

    /// <summary>A lightning bolt in white: the blink button's icon, tinted in the ninja's colour.</summary>
    public static Sprite BlinkIcon(int size) =>
        Cached($"icon:blink:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> bolt = stackalloc Vector2[]
            {
                new(58, 6), new(24, 56), new(46, 56), new(36, 94), new(76, 40), new(54, 40), new(66, 6),
            };
            for (int i = 0; i < bolt.Length; i++) bolt[i] *= s;
            p.DropShadow(new PolygonShape(bolt), 0f, 3f * s, 3f * s);
            p.FillOutlined(new PolygonShape(bolt), Color.White, new Color(0.78f, 0.78f, 0.84f), 3f * s);
        });

    /// <summary>A rounded triangle pointing left or right, for the mode arrows.</summary>
    public static Sprite ArrowIcon(int size, bool right) =>
        Cached($"icon:arrow:{size}:{right}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> tri = right
                ? stackalloc Vector2[] { new(34, 22), new(78, 50), new(34, 78) }
                : stackalloc Vector2[] { new(66, 22), new(22, 50), new(66, 78) };
            for (int i = 0; i < tri.Length; i++) tri[i] *= s;
            p.Fill(new RoundedPolygon(tri, 7f * s), Color.White);
        });

    /// <summary>A lollipop with a white swirl on a candy disc and a stick: the titles' decoration.</summary>
    public static Sprite Lollipop(int size, Color candy) =>
        Cached($"lolly:{size}:{candy}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            p.FillCapsule(50 * s, 62 * s, 50 * s, 96 * s, 4.5f * s, UiPalette.Cream);
            p.DropShadow(new CircleShape(50 * s, 38 * s, 34 * s), 0f, 3f * s, 4f * s);
            p.FillOutlined(new CircleShape(50 * s, 38 * s, 34 * s), candy, 4f * s);
            Span<Vector2> spiral = stackalloc Vector2[48];
            for (int i = 0; i < spiral.Length; i++)
            {
                float t = i / (spiral.Length - 1f);
                float angle = t * 2.6f * MathF.Tau;
                float radius = 3f + t * 25f;
                spiral[i] = new Vector2(50 + MathF.Cos(angle) * radius, 38 + MathF.Sin(angle) * radius) * s;
            }
            p.StrokePath(spiral, 6f * s, new Color(1f, 1f, 1f, 0.9f));
            p.FillEllipse(38 * s, 24 * s, 9 * s, 5 * s, new Color(1f, 1f, 1f, 0.45f));
        });

    /// <summary>Turns points, given in a 100-unit box, by degrees about the picture's centre, at scale s.</summary>
    private static void Turn(Span<Vector2> points, int size, float s, float degrees)
    {
        for (int i = 0; i < points.Length; i++) points[i] = Rotate(points[i] * s, size, degrees);
    }

    private static Vector2 Rotate(Vector2 point, int size, float degrees)
    {
        var centre = new Vector2(size * 0.5f);
        return Vector2.Transform(point - centre, Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)) + centre;
    }

    /// <summary>A polygon grown outward by half the radius: the growth rounds its corners.</summary>
    private readonly ref struct RoundedPolygon(ReadOnlySpan<Vector2> points, float radius) : IShape
    {
        private readonly PolygonShape inner = new(points);

        public float Distance(float x, float y) => inner.Distance(x, y) - radius * 0.5f;

        public ShapeBounds Bounds
        {
            get
            {
                ShapeBounds b = inner.Bounds;
                float r = radius * 0.5f;
                return new ShapeBounds(b.MinX - r, b.MinY - r, b.MaxX + r, b.MaxY + r);
            }
        }
    }
}
