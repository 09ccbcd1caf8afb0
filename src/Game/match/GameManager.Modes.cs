/*
 * Switches between the classic, flag and team modes. ChangeGameMode is the way in, and the two
 * arrow methods only work out a neighbouring mode for it. It sets and saves the mode, changes the
 * pictures, and last raises OnChangeGameMode, whose handler SetGameForGameMode shows the matching
 * areas and hands out the flag or draws the teams. That order matters because the handler takes no
 * argument and reads the new mode from gameMode.
 */
using CandyBlades.Platform;

namespace CandyBlades.Match;

// The game modes: selecting one, saving it, dressing the menu for it and setting the arena up for it.
public partial class GameManager
{
    public const string ClassicModeName = "classic mode";
    public const string FlagModeName = "capture the flag";
    public const string TeamModeName = "team mode";

    /// <summary>Selects a mode (any value outside the three selects classic), saves it and raises the mode change.</summary>
    public void ChangeGameMode(GameMode targetMode)
    {
        // There is no early exit when the mode is already selected: choosing it again saves it and
        // raises the event once more, which in flag mode gives the flag out afresh.
        switch (targetMode)
        {
            case GameMode.HOLD_THE_FLAG:
                SelectMode(GameMode.HOLD_THE_FLAG, FlagModeName);
                ChangeSpritesForGameMode(playButtonCaptureTheFlagSprite, playButtonPressedCaptureTheFlagSprite,
                    gameModeArrowCaptureTheFlag, gameModeArrowPressedCaptureTheFlag, matchResultsHoldTheFlag,
                    matchResultsHoldTheFlagWeb, scorePlayerHighlightDefault);
                break;
            case GameMode.TEAM:
                SelectMode(GameMode.TEAM, TeamModeName);
                ChangeSpritesForGameMode(playButtonTeamModeSprite, playButtonPressedTeamModeSprite, gameModeArrowTeamMode,
                    gameModeArrowPressedTeamMode, matchResultsTeam, matchResultsTeamWeb, scorePlayerHighlightTeam);
                break;
            default:
                SelectMode(GameMode.CLASSIC, ClassicModeName);
                ChangeSpritesForGameMode(playButtonClassicModeSprite, playButtonPressedClassicModeSprite,
                    gameModeArrowClassicMode, gameModeArrowPressedClassicMode, matchResultsClassic, matchResultsClassicWeb,
                    scorePlayerHighlightDefault);
                break;
        }
        // Raised last, so handlers find the mode, caption and pictures already in place.
        OnChangeGameMode?.Invoke();
    }

    /// <summary>
    /// Steps through the enum's numeric order and wraps from TEAM to CLASSIC. This needs CLASSIC to
    /// be the lowest value, TEAM the highest and no gaps between; a mode added above TEAM would not
    /// be reached from here.
    /// </summary>
    public void NextGameMode() => ChangeGameMode(gameMode == GameMode.TEAM ? GameMode.CLASSIC : gameMode + 1);

    /// <summary>
    /// The mirror of NextGameMode: CLASSIC wraps round to TEAM, and other modes go down by one.
    /// </summary>
    public void PrevGameMode() => ChangeGameMode(gameMode == GameMode.CLASSIC ? GameMode.TEAM : gameMode - 1);

    private void SelectMode(GameMode mode, string caption)
    {
        gameMode = mode;
        // The number is what gets saved, so renumbering GameMode would change the meaning of modes
        // already stored on devices.
        RequireSaveManager().SetGameMode((int)mode);
        gameModeText.Text = caption;
    }

    /// <summary>The mode's pictures on the play button, both arrows, the two menu cards and the scoreboard highlights.</summary>
    private void ChangeSpritesForGameMode(Sprite playButtonSprite, Sprite playButtonPressedSprite, Sprite gameModeArrowSprite,
        Sprite gameModeArrowPressedSprite, Sprite matchResultsSprite, Sprite matchResultsWebSprite, Sprite scoreboardPlayerHighlight)
    {
        if (defaultPlayButton is Button play)
        {
            // The state is read, given the new pressed picture and assigned back, which keeps the
            // button's other state pictures as they were.
            playButtonSpriteState = play.SpriteState;
            playButtonSpriteState.Pressed = playButtonPressedSprite;
            play.SpriteState = playButtonSpriteState;
        }
        if (defaultPlayButtonImage is UiImage playImage) playImage.Sprite = playButtonSprite;

        // Looked up on the first mode change and then kept. If no button is found the field stays
        // null and the lookup runs again next time.
        gameModeLeftArrowButton ??= gameModeLeftArrow.GetComponent<Button>();
        gameModeRightArrowButton ??= gameModeRightArrow.GetComponent<Button>();
        if (gameModeLeftArrowButton is Button left)
        {
            // The right arrow takes the left arrow's other state pictures with it.
            gameModeArrowSpriteState = left.SpriteState;
            gameModeArrowSpriteState.Pressed = gameModeArrowPressedSprite;
            left.SpriteState = gameModeArrowSpriteState;
            // Nested in the left arrow's check, so without a left button the right one keeps its
            // old pressed picture.
            if (gameModeRightArrowButton is Button right) right.SpriteState = gameModeArrowSpriteState;
        }
        if (gameModeLeftArrowImage is UiImage leftImage) leftImage.Sprite = gameModeArrowSprite;
        if (gameModeRightArrowImage is UiImage rightImage) rightImage.Sprite = gameModeArrowSprite;

        // Unlike the buttons above, these images have no null check, so they must be wired before
        // the first mode change.
        matchResultsImage.Sprite = matchResultsSprite;
        matchResultsWebImage.Sprite = matchResultsWebSprite;
        scorePlayerHighlight1Image.Sprite = scoreboardPlayerHighlight;
        scorePlayerHighlight2Image.Sprite = scoreboardPlayerHighlight;
        scorePlayerHighlight3Image.Sprite = scoreboardPlayerHighlight;
        scorePlayerHighlight4Image.Sprite = scoreboardPlayerHighlight;
    }

    /// <summary>The director's own mode-change handler; it runs before every bot's.</summary>
    private void SetGameForGameMode()
    {
        // Skins cannot be opened from this button in team mode; leaving the mode brings it back.
        skinsButtonObject.SetActive(gameMode != GameMode.TEAM);
        teamModeScoreboard.SetActive(gameMode == GameMode.TEAM);
        // The three comparisons exclude each other, so at most one records area is visible.
        matchResultsClassicArea.SetActive(gameMode == GameMode.CLASSIC);
        matchResultsFlagArea.SetActive(gameMode == GameMode.HOLD_THE_FLAG);
        matchResultsTeamArea.SetActive(gameMode == GameMode.TEAM);
        // Classic mode needs no arena set-up, so it takes neither branch.
        if (gameMode == GameMode.HOLD_THE_FLAG) HandOutFirstFlag();
        else if (gameMode == GameMode.TEAM) DrawTeams();
    }
}
