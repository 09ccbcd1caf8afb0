namespace CandyBlades.Platform;

/// <summary>How a keyframe moves on to the next one.</summary>
public enum CurveKind
{
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,

    /// <summary>Eases out of the key and into the next one.</summary>
    Smooth,
}
