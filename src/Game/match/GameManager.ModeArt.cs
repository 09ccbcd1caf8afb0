using CandyBlades.Platform;

namespace CandyBlades.Match;

// The menu's and the scoreboard's pictures for each mode, and the images that show them.
public partial class GameManager
{
    public Sprite playButtonClassicModeSprite = null!;
    public Sprite playButtonPressedClassicModeSprite = null!;
    public Sprite gameModeArrowClassicMode = null!;
    public Sprite gameModeArrowPressedClassicMode = null!;
    public Sprite matchResultsClassic = null!;
    public Sprite matchResultsClassicWeb = null!;

    public Sprite playButtonCaptureTheFlagSprite = null!;
    public Sprite playButtonPressedCaptureTheFlagSprite = null!;
    public Sprite gameModeArrowCaptureTheFlag = null!;
    public Sprite gameModeArrowPressedCaptureTheFlag = null!;
    public Sprite matchResultsHoldTheFlag = null!;
    public Sprite matchResultsHoldTheFlagWeb = null!;

    public Sprite playButtonTeamModeSprite = null!;
    public Sprite playButtonPressedTeamModeSprite = null!;
    public Sprite gameModeArrowTeamMode = null!;
    public Sprite gameModeArrowPressedTeamMode = null!;
    public Sprite matchResultsTeam = null!;
    public Sprite matchResultsTeamWeb = null!;

    /// <summary>The player's row highlight on the scoreboard: outside team mode, and in it.</summary>
    public Sprite scorePlayerHighlightDefault = null!;
    public Sprite scorePlayerHighlightTeam = null!;

    /// <summary>The records card and the play card of the menu.</summary>
    public UiImage matchResultsImage = null!;
    public UiImage matchResultsWebImage = null!;

    /// <summary>The highlights of the scoreboard's four rows, top to bottom.</summary>
    public UiImage scorePlayerHighlight1Image = null!;
    public UiImage scorePlayerHighlight2Image = null!;
    public UiImage scorePlayerHighlight3Image = null!;
    public UiImage scorePlayerHighlight4Image = null!;

    // Working copies of the buttons' state pictures while a mode's pressed pictures go in.
    private SpriteState playButtonSpriteState;
    private SpriteState gameModeArrowSpriteState;
    [NotCopied] private Button? gameModeLeftArrowButton;
    [NotCopied] private Button? gameModeRightArrowButton;
}
