using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content.Services;

/// <summary>The services' scene values: the screenshot logo, button and screen, and the cross-promotion button.</summary>
public static class ServicesTunables
{
    /// <summary>The logo's size in pixels at the canvas's reference width (1920).</summary>
    public const int LogoWidth = 482;
    public const int LogoHeight = 164;

    /// <summary>The logo's lower-left corner from the screenshot's, at the reference width.</summary>
    public const int LogoPaddingX = 28;
    public const int LogoPaddingY = 24;

    /// <summary>The wordmark: height of a capital's centre lines, the stroke and outline around them, the gaps.</summary>
    public const float LetterHeight = 37f;
    public const float LetterStroke = 12f;
    public const float LetterOutline = 4f;
    public const float LetterGap = 1f;
    public const float LineGap = 10f;

    /// <summary>The screenshot button: its holder hangs off the right edge, the button inside it.</summary>
    public static readonly Vector2 ScreenshotHolderSize = new(200f, 160f);
    public const float ScreenshotButtonY = 60f;
    public const float ScreenshotButtonInset = -10f;
    public const int ScreenshotButtonSize = 130;
    public const int ScreenshotIconSize = 84;

    /// <summary>The thumbnail's white border around the capture, at full size.</summary>
    public const float ThumbnailBorder = 28f;

    /// <summary>The screenshot screen's preview box; the picture keeps its own aspect inside it.</summary>
    public static readonly Vector2 PreviewSize = new(1040f, 585f);
    public const float PreviewY = 70f;

    /// <summary>The button under the screenshot that names the saved file and opens it.</summary>
    public const int FileButtonWidth = 760;
    public const int FileButtonHeight = 60;
    public const float FileButtonTextSize = 32f;

    /// <summary>The screenshot screen's captions; the director writes the line saying where the picture went.</summary>
    public const string ScreenshotTitle = "Nice shot!";
    public const string ScreenshotContinue = "CONTINUE";
    public const string ShareFilter = "Sharing...";

    /// <summary>The cross-promotion button: its size, where it rests (hidden past the left edge) and its height on the menu.</summary>
    public const float PromotionSize = 132f;
    public const float PromotionRestX = -220f;
    public const float PromotionY = 40f;

    /// <summary>The translucent plate behind the logo, so it reads on any floor.</summary>
    public static readonly Color Plate = new(UiPalette.Ink.R, UiPalette.Ink.G, UiPalette.Ink.B, 0.55f);
}
