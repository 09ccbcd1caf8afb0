using System.Numerics;

namespace CandyBlades.Shared;

/// <summary>Direction arithmetic the fighters and the creatures share: turning, facing angles, safe normalising.</summary>
public static class Headings
{
    /// <summary>The vector scaled to length 1, or zero when it has no length.</summary>
    public static Vector2 Normalized(Vector2 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static Vector3 Normalized(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>Turns the vector about the screen axis; positive degrees turn anticlockwise.</summary>
    public static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(r);
        float s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The unsigned angle in degrees between (1, 0) and the vector; 0 for a zero vector.</summary>
    public static float UnsignedAngleFromRight(Vector2 v)
    {
        float length = v.Length();
        if (length < 1e-15f) return 0f;
        float cos = Math.Clamp(v.X / length, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }

    /// <summary>
    /// The facing angle for a sprite drawn pointing the other way round: the angle of the vector
    /// measured anticlockwise from (1, 0) in [0, 360), plus <paramref name="offset"/>, wrapped once.
    /// </summary>
    public static float Facing(Vector2 v, float offset)
    {
        float angle = UnsignedAngleFromRight(v);
        if (v.Y < 0f) angle = 360f - angle;
        angle += offset;
        if (angle > 360f) angle -= 360f;
        return angle;
    }
}
