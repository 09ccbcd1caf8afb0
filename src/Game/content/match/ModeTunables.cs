using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// How each mode dresses the menu and the match interface: its colours for the play button, the
/// arrows and the cards, and the captions of the revive offer and the rate prompt.
/// </summary>
public static class ModeTunables
{
    /// <summary>One mode's colours: the play button's face, the arrows' face and the cards' header band.</summary>
    public readonly record struct ModeColors(Color Play, Color Arrow, Color Band);

    public static readonly ModeColors Classic = new(UiPalette.Mint, UiPalette.Grape, UiPalette.Sky);
    public static readonly ModeColors Flag = new(UiPalette.Sun, UiPalette.Orange, UiPalette.Orange);
    public static readonly ModeColors Team = new(UiPalette.Pink, UiPalette.Sky, UiPalette.Pink);

    /// <summary>The player's row on the scoreboard: a soft white band, and in team mode a brighter one with a rim.</summary>
    public static readonly Color HighlightDefault = new(1f, 1f, 1f, 0.18f);
    public static readonly Color HighlightTeam = new(1f, 1f, 1f, 0.3f);
    public static readonly Color HighlightTeamRim = new(1f, 0.94f, 0.7f, 0.9f);

    public const string ReviveTitle = "Second chance!";
    public const string ReviveSubtitle = "Watch a short video and carry on with everything you had";
    public const string ReviveWatchLabel = "WATCH & REVIVE";
    public const string ReviveCloseLabel = "No thanks";

    public const string RateTitle = "Having fun slicing?";
    public const string RateSubtitle = "A rating helps the ninjas find new friends";
    public const string RateLabel = "RATE";
    public const string RateLaterLabel = "Later";
}
