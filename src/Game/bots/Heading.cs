using System.Numerics;

namespace CandyBlades.Bots;

/// <summary>Small vector rules the brain steers by.</summary>
public static class Heading
{
    /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalise(Vector2 v)
    {
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector2.Zero;
    }

    /// <summary>
    /// Body angle for a heading: the unsigned angle from +x, mirrored below the x axis, turned a
    /// quarter so that the unturned body (360) faces down. A zero heading gives 90.
    /// </summary>
    public static float FacingAngle(Vector2 direction, out Vector3 cross)
    {
        float length = direction.Length();
        float a = length < 1e-15f ? 0f : MathF.Acos(Math.Clamp(direction.X / length, -1f, 1f)) * (180f / MathF.PI);
        cross = Vector3.Cross(Vector3.UnitX, new Vector3(direction, 0f));
        if (direction.Y < 0f) a = 360f - a;
        a += 90f;
        if (a > 360f) a -= 360f;
        return a;
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
