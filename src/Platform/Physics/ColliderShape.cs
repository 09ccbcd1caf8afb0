using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A collider's box in world space: centre and the two half-edge vectors (a parallelogram, which is a
/// rotated box unless a parent scales unevenly), their unit edge normals and the bounding box.
/// </summary>
internal struct ColliderShape
{
    public Vector2 Center;
    public Vector2 HalfX;
    public Vector2 HalfY;
    public Vector2 NormalX;
    public Vector2 NormalY;
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>True when the shape is its own bounding box, so overlap needs no axis tests.</summary>
    public bool AxisAligned;

    public static ColliderShape FromBox(in Matrix3x2 m, Vector2 center, Vector2 size)
    {
        var s = new ColliderShape
        {
            Center = Vector2.Transform(center, m),
            HalfX = new Vector2(m.M11, m.M12) * (size.X * 0.5f),
            HalfY = new Vector2(m.M21, m.M22) * (size.Y * 0.5f),
        };
        s.Complete();
        return s;
    }

    /// <summary>A box given directly in world space, rotated by an angle in degrees.</summary>
    public static ColliderShape FromWorldBox(Vector2 center, Vector2 size, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        (float sin, float cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(a);
        var s = new ColliderShape
        {
            Center = center,
            HalfX = new Vector2(cos, sin) * (MathF.Abs(size.X) * 0.5f),
            HalfY = new Vector2(-sin, cos) * (MathF.Abs(size.Y) * 0.5f),
        };
        s.Complete();
        return s;
    }

    /// <summary>Half extent of the shape along a unit axis.</summary>
    public readonly float RadiusAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));

    public void Translate(Vector2 delta)
    {
        Center += delta;
        Min += delta;
        Max += delta;
    }

    private void Complete()
    {
        var extent = new Vector2(MathF.Abs(HalfX.X) + MathF.Abs(HalfY.X), MathF.Abs(HalfX.Y) + MathF.Abs(HalfY.Y));
        Min = Center - extent;
        Max = Center + extent;
        AxisAligned = (HalfX.Y == 0f && HalfY.X == 0f) || (HalfX.X == 0f && HalfY.Y == 0f);
        if (AxisAligned)
        {
            NormalX = Vector2.UnitY;
            NormalY = Vector2.UnitX;
            return;
        }
        NormalX = EdgeNormal(HalfX, HalfY, Vector2.UnitY);
        NormalY = EdgeNormal(HalfY, HalfX, Vector2.UnitX);
    }

    /// <summary>The unit normal of an edge; a flat box falls back on its other edge, a point on a fixed axis.</summary>
    private static Vector2 EdgeNormal(Vector2 edge, Vector2 other, Vector2 fallback)
    {
        var n = new Vector2(-edge.Y, edge.X);
        float len = n.Length();
        if (len > 1e-12f) return n / len;
        len = other.Length();
        return len > 1e-12f ? other / len : fallback;
    }
}
