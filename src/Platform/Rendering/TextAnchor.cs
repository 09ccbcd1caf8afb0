namespace CandyBlades.Platform;

/// <summary>Which point of a text's box sits at its object's position (world text) or where in its rectangle it is placed (interface text).</summary>
public enum TextAnchor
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
