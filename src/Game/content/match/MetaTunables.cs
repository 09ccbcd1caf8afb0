using System.Numerics;

namespace CandyBlades.Content.Match;

/// <summary>The meta panels' layout and timing, in canvas units of the 1920×1080 layout.</summary>
public static class MetaTunables
{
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
}
