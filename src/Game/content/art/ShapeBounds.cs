namespace CandyBlades.Content.Art;

/// <summary>An axis-aligned box in image pixels.</summary>
public readonly record struct ShapeBounds(float MinX, float MinY, float MaxX, float MaxY);
