using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>Axis-aligned bounds of transformed shapes and of point sets.</summary>
internal static class Bounds2D
{
    /// <summary>The smallest axis-aligned rectangle around a local rectangle after a transform (rotation, scale, mirroring).</summary>
    public static RectF Transform(RectF local, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        Vector2 c = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        Vector2 d = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }

    /// <summary>Grows min/max to include a square of half size <paramref name="radius"/> around a point.</summary>
    public static void Include(ref Vector2 min, ref Vector2 max, Vector2 p, float radius)
    {
        var r = new Vector2(radius);
        min = Vector2.Min(min, p - r);
        max = Vector2.Max(max, p + r);
    }

    public static readonly Vector2 Empty = new(float.MaxValue);
}
