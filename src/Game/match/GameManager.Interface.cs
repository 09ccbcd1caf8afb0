/*
 * Holds the scene references through which the director shows and hides panels, swaps pictures and
 * writes texts. A match start turns mainScene and deadScene off and inGameScene on, a mode change
 * picks one of the three result areas, and the end-of-match recording fills that mode's texts. The
 * null! initialisers only quiet the compiler, so the scene builder has to assign those fields
 * before any code reaches them.
 */
using CandyBlades.Platform;

namespace CandyBlades.Match;

// The interface the director drives, wired by the main scene's builder.
public partial class GameManager
{
    // Panels.
    public GameObject UICanvasLandscape = null!;
    public GameObject mainScene = null!;
    /// <summary>
    /// Doubles as the menu: start-up without the intro and the canvas refresh both turn it on.
    /// While it is active, startGame takes the player's name from its own input field.
    /// </summary>
    public GameObject deadScene = null!;
    public GameObject inGameScene = null!;
    /// <summary>
    /// The revive offer. An unattended run answers it only once ratePopUp is closed.
    /// </summary>
    public GameObject getPreviousLevelPopup = null!;
    public GameObject ratePopUp = null!;
    public GameObject introPanel = null!;
    /// <summary>
    /// Built out of sight; ResetPanel moves it to zero and switches it off five frames after
    /// start-up, so a position given by the builder does not last. The same goes for
    /// skinUnlockedScreen.
    /// </summary>
    public GameObject skinsScene = null!;
    public GameObject skinUnlockedScreen = null!;
    public GameObject shareFilter = null!;

    // Titles: the first two on mainScene, the other three on deadScene.
    public GameObject firstSceneTitle = null!;
    public GameObject firstChristmasTitle = null!;
    public GameObject deadSceneTitle = null!;
    public GameObject halloweenTitle = null!;
    public GameObject christmasTitle = null!;

    // Controls.
    public GameObject defaultPlayButtonObject = null!;
    public GameObject rateButton = null!;
    public GameObject shareGameButton = null!;
    public GameObject skinsButtonObject = null!;
    public GameObject skinsButtonNewIcon = null!;
    public GameObject gameModeLeftArrow = null!;
    public GameObject gameModeRightArrow = null!;
    public Button reviveButton = null!;
    public Button watchAdOkButton = null!;
    /// <summary>
    /// ResetJoystick treats child 1 as the knob, if that child is a RectTransform, so the order of
    /// its children matters.
    /// </summary>
    public Joystick joyStick = null!;
    /// <summary>
    /// Read when deadScene is inactive. Empty text becomes DefaultPlayerName, and a revive reads
    /// neither field.
    /// </summary>
    public InputField mainSceneInputField = null!;
    public InputField deadSceneInputField = null!;
    public RectTransform takeScreenshotButton = null!;

    // Sprites of the advert buttons.
    public Sprite? watchAdReviveButtonSprite;
    public Sprite? watchAdReviveButtonPressedSprite;
    public Sprite? watchAdSkinButtonSprite;
    public Sprite? watchAdSkinButtonPressedSprite;
    public Sprite? tryButtonAdSprite;
    public Sprite? tryButtonAdPressedSprite;

    // Scoreboard and mode display.
    public Transform leaderBoard = null!;
    public GameObject teamModeScoreboard = null!;
    public UiText playerboardKillText = null!;
    public UiText playerboardTimeText = null!;
    public UiText gameModeText = null!;
    public GameObject matchResultsClassicArea = null!;
    public GameObject matchResultsFlagArea = null!;
    public GameObject matchResultsTeamArea = null!;

    // Record texts of the three modes.
    public UiText lastKillTextClassic = null!;
    public UiText lastPlayerScoreTextClassic = null!;
    public UiText lastSurviveTimeTextClassic = null!;
    public UiText bestKillTextClassic = null!;
    public UiText bestPlayerScoreTextClassic = null!;
    public UiText bestSurviveTimeTextClassic = null!;
    public UiText lastKillTextFlag = null!;
    public UiText lastPlayerScoreTextFlag = null!;
    /// <summary>
    /// Takes the place the survival time has in the other two modes.
    /// </summary>
    public UiText lastFlagHoldTimeText = null!;
    public UiText bestKillTextFlag = null!;
    public UiText bestPlayerScoreTextFlag = null!;
    public UiText bestFlagHoldTimeText = null!;
    public UiText lastKillTextTeam = null!;
    public UiText lastPlayerScoreTextTeam = null!;
    public UiText lastSurviveTimeTextTeam = null!;
    public UiText bestKillTextTeam = null!;
    public UiText bestPlayerScoreTextTeam = null!;
    public UiText bestSurviveTimeTextTeam = null!;

    // Banners over the match: the kill streak (resting above the screen) and the game over (hidden).
    public GameObject multiKill = null!;
    public GameObject gameOverText = null!;

    // Looked up at creation.
    internal UiText[] leaderboardNames = [];
    internal UiText[] leaderboardScores = [];
    /// <summary>
    /// May be null: ChangeSpritesForGameMode skips a missing button or image and still completes
    /// the mode change.
    /// </summary>
    internal Button? defaultPlayButton;
    internal UiImage? defaultPlayButtonImage;
    internal UiImage? gameModeLeftArrowImage;
    internal UiImage? gameModeRightArrowImage;
}
