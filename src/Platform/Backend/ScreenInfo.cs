namespace CandyBlades.Platform;

/// <summary>The window's drawable size in pixels and its safe area.</summary>
public sealed class ScreenInfo
{
    public int Width { get; internal set; } = 1280;
    public int Height { get; internal set; } = 720;

    /// <summary>The part of the screen free of notches and rounded corners; the whole screen on the desktop.</summary>
    public RectF SafeArea => new(0, 0, Width, Height);

    /// <summary>Whether the game asks the window to wait for the display's refresh; a window backend reads it each frame.</summary>
    public bool VSync { get; set; }

    /// <summary>Frames per second the game asks the window to hold; 0 leaves the rate free.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
