namespace CandyBlades.Content.Art;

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
