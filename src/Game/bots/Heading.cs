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

/// <summary>The band just inside the arena's bounds in which a bot is turned back inwards.</summary>
public static class BorderBand
{
    public const float Width = 0.8f;

    /// <summary>
    /// The inward heading for a position in the band, tested right, left, top, bottom in that order
    /// (a corner turns along x first); false outside the band.
    /// </summary>
    public static bool TryInward(Vector2 p, float minX, float maxX, float minY, float maxY, out Vector2 heading)
    {
        if (p.X > maxX - Width) heading = new Vector2(-1f, 0f);
        else if (p.X < minX + Width) heading = new Vector2(1f, 0f);
        else if (p.Y > maxY - Width) heading = new Vector2(0f, -1f);
        else if (p.Y < minY + Width) heading = new Vector2(0f, 1f);
        else
        {
            heading = Vector2.Zero;
            return false;
        }
        return true;
    }
}
