using System.Numerics;

namespace CandyBlades.Painting;

/// <summary>
/// Finds the parts of a polygon's edges that separate inside from outside. Edges are cut where
/// other edges cross or overlap them, and each piece is kept when the two sides of its middle
/// differ. A simple polygon borders everywhere, and then nothing is allocated.
/// </summary>
internal static class PolygonBorder
{
    // How far either side of an edge the inside test looks, in pixels: well under any pixel, well over float error.
    private const float SideProbe = 2e-3f;

    /// <summary>The border pieces as (ax, ay, bx, by), or null when every edge is border throughout.</summary>
    public static Vector4[]? Find(ReadOnlySpan<Vector2> points, FillRule rule)
    {
        if (IsSimpleBorder(points, rule))
        {
            return null;
        }
        var pieces = new List<Vector4>();
        var cuts = new List<float>();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            cuts.Clear();
            cuts.Add(0f);
            cuts.Add(1f);
            for (int j = 0; j < points.Length; j++)
            {
                if (j != i)
                {
                    AddCuts(a, b, points[j], points[(j + 1) % points.Length], cuts);
                }
            }
            cuts.Sort();
            for (int k = 1; k < cuts.Count; k++)
            {
                Vector2 p = Vector2.Lerp(a, b, cuts[k - 1]);
                Vector2 q = Vector2.Lerp(a, b, cuts[k]);
                if (Vector2.DistanceSquared(p, q) > 1e-12f && Borders(points, rule, p, q))
                {
                    pieces.Add(new Vector4(p.X, p.Y, q.X, q.Y));
                }
            }
        }
        return pieces.ToArray();
    }

    private static bool IsSimpleBorder(ReadOnlySpan<Vector2> points, FillRule rule)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            if (!Borders(points, rule, a, b))
            {
                return false;
            }
            // Only edges that do not share a corner can cross in the middle.
            for (int j = i + 2; j < points.Length; j++)
            {
                if ((j + 1) % points.Length != i && Cross(a, b, points[j], points[(j + 1) % points.Length]))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static bool Borders(ReadOnlySpan<Vector2> points, FillRule rule, Vector2 p, Vector2 q)
    {
        Vector2 middle = (p + q) * 0.5f;
        Vector2 d = q - p;
        float length = d.Length();
        if (length <= 0f)
        {
            return false;
        }
        Vector2 normal = new Vector2(-d.Y, d.X) * (SideProbe / length);
        return PolygonShape.Contains(points, rule, middle.X + normal.X, middle.Y + normal.Y)
            != PolygonShape.Contains(points, rule, middle.X - normal.X, middle.Y - normal.Y);
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vector2 r = b - a;
        Vector2 s = d - c;
        float denominator = Det(r, s);
        if (denominator == 0f)
        {
            return false;
        }
        float t = Det(c - a, s) / denominator;
        float u = Det(c - a, r) / denominator;
        return t >= 0f && t <= 1f && u >= 0f && u <= 1f;
    }

    // Where edge c–d meets edge a–b, as fractions along a–b: one crossing, or the ends of an overlap.
    private static void AddCuts(Vector2 a, Vector2 b, Vector2 c, Vector2 d, List<float> cuts)
    {
        Vector2 r = b - a;
        Vector2 s = d - c;
        float denominator = Det(r, s);
        float lengthSquared = r.LengthSquared();
        if (MathF.Abs(denominator) > 1e-9f * lengthSquared)
        {
            float t = Det(c - a, s) / denominator;
            float u = Det(c - a, r) / denominator;
            if (t > 0f && t < 1f && u >= 0f && u <= 1f)
            {
                cuts.Add(t);
            }
        }
        else if (MathF.Abs(Det(r, c - a)) <= 1e-6f * lengthSquared)
        {
            AddIfInside(Vector2.Dot(c - a, r) / lengthSquared, cuts);
            AddIfInside(Vector2.Dot(d - a, r) / lengthSquared, cuts);
        }
    }

    private static void AddIfInside(float t, List<float> cuts)
    {
        if (t > 0f && t < 1f)
        {
            cuts.Add(t);
        }
    }

    private static float Det(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
}
