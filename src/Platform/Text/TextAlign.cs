namespace CandyBlades.Platform;

/// <summary>Where each line of text sits across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
