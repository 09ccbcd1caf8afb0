using System.Numerics;

namespace CandyBlades.Content.Match;

/// <summary>The meta panels' layout and timing, in canvas units of the 1920×1080 layout.</summary>
public static class MetaTunables
{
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

    /// <summary>The gift panel's size and the seconds it stays up after the last change of its count.</summary>
    public static readonly Vector2 GiftPanelSize = new(620f, 200f);
    public const float GiftPanelSeconds = 3.5f;
    public const float GiftPopSeconds = 0.3f;
    public const float GiftPopFrom = 0.6f;

    /// <summary>The social follow row, top right of the menu.</summary>
    public const int SocialButtonSize = 104;
    public const float SocialButtonStep = 124f;
    public static readonly Vector2 SocialRowStart = new(-92f, -150f);

    /// <summary>The tutorial button, top left of the menu.</summary>
    public static readonly Vector2 HelpButtonPlace = new(100f, -100f);
    public const int HelpButtonSize = 110;

    /// <summary>The cards behind the intro and tutorial panels.</summary>
    public static readonly Vector2 IntroCardSize = new(1180f, 700f);
    public static readonly Vector2 TutorialCardSize = new(1320f, 720f);
    public const float TitleSize = 86f;
    public const float BodySize = 44f;
    public const float SmallSize = 34f;
}
