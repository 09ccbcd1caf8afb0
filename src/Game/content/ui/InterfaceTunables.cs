using System.Numerics;

namespace CandyBlades.Content.Ui;

/// <summary>The interface's layout values: the reference size, text sizes, and the menus' main measures.</summary>
public static class InterfaceTunables
{
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    /// <summary>Longest name the player can type; the scoreboard shortens names past 12 characters.</summary>
    public const int NameCharacterLimit = 16;

    public const int PlayButtonWidth = 460;
    public const int PlayButtonHeight = 150;
    public const float PlayLabelSize = 84f;
    public const int NameFieldWidth = 620;
    public const int NameFieldHeight = 110;
    public const float LabelSize = 42f;
    public const float HintSize = 32f;

    public const int AttackButtonSize = 250;
    public const int BlinkButtonSize = 180;
    public const int JoystickSize = 320;
    public const int JoystickKnobSize = 140;
    public const int LeaderboardRows = 4;

    public const int MenuCardWidth = 760;
    public const int MenuCardHeight = 600;

    /// <summary>Height of a menu card's title, in its coloured band, above the card's centre.</summary>
    public const float MenuCardTitleY = 244f;
    public const float CardTitleSize = 50f;
    public const int ArrowSize = 110;

    /// <summary>How far right the play label sits, leaving the mode's emblem room on the left.</summary>
    public const float PlayLabelShift = 34f;

    /// <summary>Text on the full-screen panels (intro, tutorial, screenshot): titles, body lines and small print.</summary>
    public const float PanelTitleSize = 86f;
    public const float PanelBodySize = 44f;
    public const float PanelSmallSize = 34f;
}
