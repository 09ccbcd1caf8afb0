using System.Numerics;

namespace CandyBlades.Painting;

/// <summary>
/// A shape described by its signed distance: negative inside, positive outside, in pixels.
/// Painting samples it at pixel centres, so edges come out anti-aliased by their distance.
/// </summary>
public interface IShape
{
    float Distance(float x, float y);

    /// <summary>The box that holds the shape; painting visits only pixels near it.</summary>
    ShapeBounds Bounds { get; }
}

/// <summary>An axis-aligned box in image pixels.</summary>
public readonly record struct ShapeBounds(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>The box around a run of points.</summary>
    public static ShapeBounds Around(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new ShapeBounds(min.X, min.Y, max.X, max.Y);
    }
}
