namespace CandyBlades.Platform;

/// <summary>What a bone timeline animates.</summary>
public enum BoneProperty
{
    /// <summary>Degrees added to the setup rotation.</summary>
    Rotate,

    /// <summary>An offset added to the setup position.</summary>
    Translate,

    /// <summary>Factors multiplied into the setup scale.</summary>
    Scale,
}
