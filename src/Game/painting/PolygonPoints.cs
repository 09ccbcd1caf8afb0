using System.Numerics;

namespace CandyBlades.Painting;

/// <summary>Builds common outlines into a buffer the caller passes in (stackalloc works), returning the filled part.</summary>
public static class PolygonPoints
{
    /// <summary>A regular polygon with as many corners as <paramref name="into"/> holds; rotation in degrees, 0 puts a corner straight up.</summary>
    public static Span<Vector2> Regular(Span<Vector2> into, float centreX, float centreY, float radius, float rotation = 0f)
    {
        float step = MathF.Tau / into.Length;
        float start = (rotation - 90f) * MathF.PI / 180f;
        for (int i = 0; i < into.Length; i++)
        {
            float angle = start + step * i;
            into[i] = new Vector2(centreX + MathF.Cos(angle) * radius, centreY + MathF.Sin(angle) * radius);
        }
        return into;
    }

    /// <summary>A star whose points alternate between the outer and inner radius; <paramref name="into"/> holds twice the tips.</summary>
    public static Span<Vector2> Star(Span<Vector2> into, float centreX, float centreY, float outerRadius, float innerRadius, float rotation = 0f)
    {
        if (into.Length < 6 || into.Length % 2 != 0)
        {
            throw new ArgumentException($"A star needs an even number of points, at least 6, not {into.Length}.", nameof(into));
        }
        Regular(into, centreX, centreY, 1f, rotation);
        for (int i = 0; i < into.Length; i++)
        {
            float r = i % 2 == 0 ? outerRadius : innerRadius;
            into[i] = new Vector2(centreX, centreY) + (into[i] - new Vector2(centreX, centreY)) * r;
        }
        return into;
    }
}
