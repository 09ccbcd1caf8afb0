namespace CandyBlades.Platform;

/// <summary>How a canvas turns its reference resolution into a scale on the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The whole reference area stays visible: the canvas grows along the window's longer side.</summary>
    Expand,
    /// <summary>The reference area fills the window: the canvas shrinks along the shorter side, cropping nothing inside.</summary>
    Shrink,
    /// <summary>A blend of width and height ratios (<see cref="Canvas.MatchWidthOrHeight"/>: 0 width, 1 height).</summary>
    MatchWidthOrHeight,
}
