/*
 * Tells whether two boxes overlap, how deep and which way to part them, and whether a circle
 * reaches a box. Overlap compares plain bounds when both boxes are axis-aligned; otherwise it runs
 * the face normals of both through TestAxis, which narrows a shared depth and normal and ends the
 * chain at the first gap. OverlapsCircle rejects by bounds, then looks for a centre inside, then
 * measures the edges.
 */
using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>Overlap tests between world shapes: boxes by separating axes, a circle by its nearest point.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// Whether two shapes overlap with a positive depth; the normal is the unit direction that moves
    /// <paramref name="b"/> out of <paramref name="a"/> along the shortest way, the depth how far.
    /// </summary>
    public static bool Overlap(in ColliderShape a, in ColliderShape b, out float depth, out Vector2 normal)
    {
        Vector2 d = b.Center - a.Center;
        if (a.AxisAligned && b.AxisAligned)
        {
            float ox = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X);
            float oy = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);
            // Boxes that only touch count as apart. NaN is tested by name because it would slip
            // past both comparisons.
            if (ox <= 0f || oy <= 0f || float.IsNaN(ox) || float.IsNaN(oy))
            {
                depth = 0f;
                normal = default;
                return false;
            }
            // The shallower axis wins: ox 0.5 and oy 2 push b by 0.5 along X. A tie goes to Y.
            if (ox < oy)
            {
                depth = ox;
                normal = new Vector2(d.X < 0f ? -1f : 1f, 0f);
            }
            else
            {
                depth = oy;
                normal = new Vector2(0f, d.Y < 0f ? -1f : 1f);
            }
            return true;
        }
        // Starts at the maximum so the first overlapping axis replaces it. After a false result,
        // depth and normal may hold leftovers.
        depth = float.MaxValue;
        normal = default;
        return TestAxis(a, b, d, a.NormalX, ref depth, ref normal)
               && TestAxis(a, b, d, a.NormalY, ref depth, ref normal)
               && TestAxis(a, b, d, b.NormalX, ref depth, ref normal)
               && TestAxis(a, b, d, b.NormalY, ref depth, ref normal);
    }

    private static bool TestAxis(in ColliderShape a, in ColliderShape b, Vector2 d, Vector2 axis,
        ref float depth, ref Vector2 normal)
    {
        float along = Vector2.Dot(d, axis);
        // Radii 1 and 1 with centres -1.5 along the axis overlap by 0.5, and the normal is -axis.
        float overlap = a.RadiusAlong(axis) + b.RadiusAlong(axis) - MathF.Abs(along);
        if (!(overlap > 0f)) return false;
        if (overlap < depth)
        {
            depth = overlap;
            normal = along < 0f ? -axis : axis;
        }
        return true;
    }

    /// <summary>Whether a circle touches or overlaps a shape.</summary>
    public static bool OverlapsCircle(in ColliderShape s, Vector2 center, float radius)
    {
        if (center.X < s.Min.X - radius || center.X > s.Max.X + radius ||
            center.Y < s.Min.Y - radius || center.Y > s.Max.Y + radius) return false;
        Vector2 p = center - s.Center;
        // Solves p = u * HalfX + v * HalfY; the centre is inside when both lie within -1 to 1. A
        // flat shape has no solution, so its edges decide.
        float det = s.HalfX.X * s.HalfY.Y - s.HalfX.Y * s.HalfY.X;
        if (MathF.Abs(det) > 1e-12f)
        {
            float u = (p.X * s.HalfY.Y - p.Y * s.HalfY.X) / det;
            float v = (s.HalfX.X * p.Y - s.HalfX.Y * p.X) / det;
            if (MathF.Abs(u) <= 1f && MathF.Abs(v) <= 1f) return true;
        }
        Vector2 c00 = s.Center - s.HalfX - s.HalfY;
        Vector2 c10 = s.Center + s.HalfX - s.HalfY;
        Vector2 c11 = s.Center + s.HalfX + s.HalfY;
        Vector2 c01 = s.Center - s.HalfX + s.HalfY;
        float r2 = radius * radius;
        return SegmentDistanceSquared(center, c00, c10) <= r2 || SegmentDistanceSquared(center, c10, c11) <= r2 ||
               SegmentDistanceSquared(center, c11, c01) <= r2 || SegmentDistanceSquared(center, c01, c00) <= r2;
    }

    private static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float len2 = ab.LengthSquared();
        // A zero-length edge counts as its point a, avoiding 0 / 0.
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
