using System.Numerics;

namespace CandyBlades.Bots;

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
