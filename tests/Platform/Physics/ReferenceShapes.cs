/*
 * Answers overlap questions with plain geometry, to be compared with the physics engine's results.
 * Corners and Rect turn a collider or a query box into four points in order around the shape.
 * Overlap and TouchesCircle rely on that order, taking neighbouring entries, and the last with the
 * first, as edges.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Physics;

/// <summary>
/// Slow, independent overlap answers for checking the engine: a collider's corners through its
/// transform, and convex quads tested by corner containment and edge crossings.
/// </summary>
internal static class ReferenceShapes
{
    /// <summary>
    /// The offset is added in local space, before the transform, so the object's rotation and scale
    /// act on it too.
    /// </summary>
    public static Vector2[] Corners(BoxCollider box)
    {
        Vector2 h = box.Size / 2f, o = box.Offset;
        Transform t = box.Transform;
        return
        [
            t.TransformPoint(o + new Vector2(-h.X, -h.Y)), t.TransformPoint(o + new Vector2(h.X, -h.Y)),
            t.TransformPoint(o + new Vector2(h.X, h.Y)), t.TransformPoint(o + new Vector2(-h.X, h.Y)),
        ];
    }

    public static Vector2[] Rect(Vector2 center, Vector2 size, float degrees)
    {
        // Vectors multiply from the left, so the box is turned about its own centre first and
        // moved afterwards.
        var m = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(center);
        Vector2 h = size / 2f;
        return
        [
            Vector2.Transform(new Vector2(-h.X, -h.Y), m), Vector2.Transform(new Vector2(h.X, -h.Y), m),
            Vector2.Transform(new Vector2(h.X, h.Y), m), Vector2.Transform(new Vector2(-h.X, h.Y), m),
        ];
    }

    /// <summary>Whether two convex quads share some area.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b)
    {
        foreach (Vector2 p in a) if (Inside(b, p)) return true;
        foreach (Vector2 p in b) if (Inside(a, p)) return true;
        // Two bars crossing like a plus sign have no corner inside each other, so edges are tested
        // as well.
        for (int i = 0; i < 4; i++)
        {
            for (int j = 0; j < 4; j++)
            {
                if (Cross(a[i], a[(i + 1) % 4], b[j], b[(j + 1) % 4])) return true;
            }
        }
        return false;
    }

    public static bool TouchesCircle(Vector2[] quad, Vector2 c, float r)
    {
        // A small circle deep inside the quad is near no edge, so the edge loop alone would miss
        // it.
        if (Inside(quad, c)) return true;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = quad[i], b = quad[(i + 1) % 4], ab = b - a;
            // Clamping keeps the nearest point on the edge. For the edge (0,0) to (2,0) and centre
            // (3,1), 6 / 4 = 1.5 becomes 1, giving the corner (2,0).
            float t = Math.Clamp(Vector2.Dot(c - a, ab) / ab.LengthSquared(), 0f, 1f);
            if (Vector2.Distance(c, a + ab * t) <= r) return true;
        }
        return false;
    }

    /// <summary>
    /// Accepts either winding: the point must lie on the same side of all four edges. A point
    /// exactly on an edge's line counts as outside.
    /// </summary>
    private static bool Inside(Vector2[] q, Vector2 p)
    {
        int sign = 0;
        for (int i = 0; i < 4; i++)
        {
            float s = Side(q[i], q[(i + 1) % 4], p);
            if (s == 0f) return false;
            int now = s > 0 ? 1 : -1;
            if (sign != 0 && now != sign) return false;
            sign = now;
        }
        return true;
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0f && Side(c, d, a) * Side(c, d, b) < 0f;

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
