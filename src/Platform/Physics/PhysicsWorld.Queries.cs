using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Adds every enabled collider overlapping a box (centre, full size, turned by degrees) to
    /// <paramref name="results"/>, which is not cleared first; returns how many were added. Shapes are
    /// taken as they stand now, so objects moved since the last step are found where they are.
    /// </summary>
    public int OverlapBox(Vector2 center, Vector2 size, List<Collider> results, float degrees = 0f, bool includeTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        ColliderShape query = ColliderShape.FromWorldBox(center, size, degrees);
        int found = 0;
        for (int i = 0; i < colliderCount; i++)
        {
            Collider c = colliders[i];
            if (!includeTriggers && c.IsTrigger) continue;
            ref ColliderProxy p = ref proxies[i];
            c.RefreshShape(ref p.Shape);
            if (!BoundsOverlap(query, p.Shape)) continue;
            if (!ShapeMath.Overlap(query, p.Shape, out _, out _)) continue;
            results.Add(c);
            found++;
        }
        return found;
    }

    /// <summary>Adds every enabled collider that a circle touches to <paramref name="results"/>; returns how many.</summary>
    public int OverlapCircle(Vector2 center, float radius, List<Collider> results, bool includeTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        int found = 0;
        for (int i = 0; i < colliderCount; i++)
        {
            Collider c = colliders[i];
            if (!includeTriggers && c.IsTrigger) continue;
            ref ColliderProxy p = ref proxies[i];
            c.RefreshShape(ref p.Shape);
            if (!ShapeMath.OverlapsCircle(p.Shape, center, radius)) continue;
            results.Add(c);
            found++;
        }
        return found;
    }

    /// <summary>Adds every enabled collider containing a point to <paramref name="results"/>; returns how many.</summary>
    public int OverlapPoint(Vector2 point, List<Collider> results, bool includeTriggers = true) =>
        OverlapCircle(point, 0f, results, includeTriggers);

    private static bool BoundsOverlap(in ColliderShape a, in ColliderShape b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
