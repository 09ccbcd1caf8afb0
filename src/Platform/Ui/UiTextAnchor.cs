namespace CandyBlades.Platform;

/// <summary>Where a text block sits in its rectangle: vertically upper/middle/lower, horizontally left/center/right.</summary>
public enum UiTextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
