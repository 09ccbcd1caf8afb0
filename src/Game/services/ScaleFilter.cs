namespace CandyBlades.Services;

/// <summary>How a scaled image samples its source.</summary>
public enum ScaleFilter
{
    /// <summary>The nearest source pixel.</summary>
    Point,

    /// <summary>Smooth: neighbours blended when enlarging, the covered area averaged when shrinking.</summary>
    Bilinear,
}
