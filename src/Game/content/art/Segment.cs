/*
 * Measures how far a point lies from a line segment; Distance is the square root of
 * DistanceSquared.
 */
namespace CandyBlades.Content.Art;

internal static class Segment
{
    /// <summary>Distance from a point to the segment A–B; a zero-length segment is a point.</summary>
    public static float Distance(float x, float y, float ax, float ay, float bx, float by) =>
        MathF.Sqrt(DistanceSquared(x, y, ax, ay, bx, by));

    public static float DistanceSquared(float x, float y, float ax, float ay, float bx, float by)
    {
        float ex = bx - ax;
        float ey = by - ay;
        float wx = x - ax;
        float wy = y - ay;
        float lengthSquared = ex * ex + ey * ey;
        // The nearest point's position along A–B, clamped to 0..1 so that it stays between the
        // ends. When A equals B, t is 0, which avoids dividing by zero and measures from A.
        float t = lengthSquared > 0f ? Math.Clamp((wx * ex + wy * ey) / lengthSquared, 0f, 1f) : 0f;
        float dx = wx - ex * t;
        float dy = wy - ey * t;
        return dx * dx + dy * dy;
    }
}
