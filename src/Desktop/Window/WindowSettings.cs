namespace CandyBlades.Desktop;

/// <summary>The window's fixed choices: size, title, pacing, the baked font sizes and the stick's dead zone.</summary>
public static class WindowSettings
{
    public const string Title = "Candy Blades";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int MinWidth = 480;
    public const int MinHeight = 270;
    public const int TargetFps = 60;

    /// <summary>Pixel sizes the font is baked at; text picks the nearest one at or above its drawn size.</summary>
    public const int SmallFontSize = 32;
    public const int LargeFontSize = 96;

    /// <summary>Drawn text taller than this (screen pixels) uses the large atlas.</summary>
    public const float LargeFontFrom = 40f;

    /// <summary>Stick deflection below this reads as centred (worn sticks drift).</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>Textures of images no longer alive are released this often, in frames.</summary>
    public const int TextureSweepFrames = 600;
}
