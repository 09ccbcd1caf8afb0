using CandyBlades.Fighters;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// The game modes: selecting one, saving it, dressing the menu for it and setting the arena up for it;
// in hold the flag the first carrier and the flag changing hands, in team mode the pairing, the
// player's side and the standing of both teams.
public partial class GameManager
{
    public const string ClassicModeName = "classic mode";
    public const string FlagModeName = "capture the flag";
    public const string TeamModeName = "team mode";

    // The menu's mode selector, its play button dressed for the mode, and the records area of each mode.
    [Required] public UiText gameModeText = null!;
    [Required] public GameObject defaultPlayButtonObject = null!;
    public GameObject gameModeLeftArrow = null!;
    public GameObject gameModeRightArrow = null!;
    public GameObject skinsButtonObject = null!;
    public GameObject teamModeScoreboard = null!;
    public GameObject matchResultsClassicArea = null!;
    public GameObject matchResultsFlagArea = null!;
    public GameObject matchResultsTeamArea = null!;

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

    // Looked up at creation.
    internal Button? defaultPlayButton;
    internal UiImage? defaultPlayButtonImage;
    internal UiImage? gameModeLeftArrowImage;
    internal UiImage? gameModeRightArrowImage;

    public Ninja? ninjaWithFlag;

    /// <summary>Team names and colours, one entry per team pairing (indexed by the pairing in use).</summary>
    public List<string> team1NameList = new();
    public List<string> team2NameList = new();
    public List<Color> team1ColorList = new();
    public List<Color> team2ColorList = new();

    /// <summary>The colour-blind-safe pair the teams wear, whatever the pairing, when the player asks for it; and the flag's colour then.</summary>
    public Color team1SafeColor = Color.White;
    public Color team2SafeColor = Color.White;
    public Color flagSafeColor = Color.White;

    public int team1TotalScore;
    public int team2TotalScore;
    public int teamModeTotalScore;
    public int teamModeIndex;
    public int playerTeamId;
    public int team1Percentage;
    public int team2Percentage;
    public bool playerPlayedTeamMode;

    // The team standing shown over a team match: each team's name, total, share and bar.
    public UiText team1Name = null!;
    public UiText team2Name = null!;
    public UiText team1Score = null!;
    public UiText team2Score = null!;
    public UiText team1PercentageText = null!;
    public UiText team2PercentageText = null!;

    /// <summary>Team 1's bar spans the whole track; team 2's covers it from the other end by its share.</summary>
    public UiImage team1Bar = null!;
    public UiImage team2Bar = null!;
    public UiImage team1BarTip = null!;
    public UiImage team2BarTip = null!;

    // The numbers last written to the team texts; their strings are rebuilt only when they change.
    private int shownTeam1Total = -1;
    private int shownTeam2Total = -1;
    private int shownTeam1Percentage = -1;
    private int shownTeam2Percentage = -1;

    /// <summary>Selects a mode (any value outside the three selects classic), saves it and raises the mode change.</summary>
    public void ChangeGameMode(GameMode targetMode)
    {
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
        OnChangeGameMode?.Invoke();
    }

    public void NextGameMode() => ChangeGameMode(gameMode == GameMode.TEAM ? GameMode.CLASSIC : gameMode + 1);

    public void PrevGameMode() => ChangeGameMode(gameMode == GameMode.CLASSIC ? GameMode.TEAM : gameMode - 1);

    private void SelectMode(GameMode mode, string caption)
    {
        gameMode = mode;
        RequireSaveManager().SetGameMode((int)mode);
        gameModeText.Text = caption;
    }

    /// <summary>The mode's pictures on the play button, both arrows, the two menu cards and the scoreboard highlights.</summary>
    private void ChangeSpritesForGameMode(Sprite playButtonSprite, Sprite playButtonPressedSprite, Sprite gameModeArrowSprite,
        Sprite gameModeArrowPressedSprite, Sprite matchResultsSprite, Sprite matchResultsWebSprite, Sprite scoreboardPlayerHighlight)
    {
        if (defaultPlayButton is Button play)
        {
            playButtonSpriteState = play.SpriteState;
            playButtonSpriteState.Pressed = playButtonPressedSprite;
            play.SpriteState = playButtonSpriteState;
        }
        if (defaultPlayButtonImage is UiImage playImage) playImage.Sprite = playButtonSprite;

        gameModeLeftArrowButton ??= gameModeLeftArrow.GetComponent<Button>();
        gameModeRightArrowButton ??= gameModeRightArrow.GetComponent<Button>();
        if (gameModeLeftArrowButton is Button left)
        {
            // The right arrow takes the left arrow's other state pictures with it.
            gameModeArrowSpriteState = left.SpriteState;
            gameModeArrowSpriteState.Pressed = gameModeArrowPressedSprite;
            left.SpriteState = gameModeArrowSpriteState;
            if (gameModeRightArrowButton is Button right) right.SpriteState = gameModeArrowSpriteState;
        }
        if (gameModeLeftArrowImage is UiImage leftImage) leftImage.Sprite = gameModeArrowSprite;
        if (gameModeRightArrowImage is UiImage rightImage) rightImage.Sprite = gameModeArrowSprite;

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
        skinsButtonObject.SetActive(gameMode != GameMode.TEAM);
        teamModeScoreboard.SetActive(gameMode == GameMode.TEAM);
        matchResultsClassicArea.SetActive(gameMode == GameMode.CLASSIC);
        matchResultsFlagArea.SetActive(gameMode == GameMode.HOLD_THE_FLAG);
        matchResultsTeamArea.SetActive(gameMode == GameMode.TEAM);
        if (gameMode == GameMode.HOLD_THE_FLAG) HandOutFirstFlag();
        else if (gameMode == GameMode.TEAM) DrawTeams();
    }

    /// <summary>
    /// Gives the flag to a random ninja other than the first bot and the player's (the last entry).
    /// A carrier left from an earlier selection of this mode gives it up first, so only one ninja holds it.
    /// </summary>
    private void HandOutFirstFlag()
    {
        // The draw is from [1, count - 1): it needs a bot between the first and the player's ninja.
        if (ninjas.Count < 3) return;
        if (ninjaWithFlag is { hasFlag: true } earlier) earlier.LoseFlag();
        ninjas[Random.Range(1, ninjas.Count - 1)].CaptureFlag();
    }

    /// <summary>The flag goes to <paramref name="ninja"/>; the player's marker turns to it, and the player's flag text plays when it is theirs.</summary>
    public void ChangeNinjaWithFlag(Ninja ninja)
    {
        ninjaWithFlag?.LoseFlag();
        ninja.CaptureFlag();
        playerController.SetEnemyTarget(ninja.Transform);
        if (ninja == player) StartRoutine(player.FlagTextAnim());
    }

    /// <summary>A team pairing's names and colours, and the side the player joins at the next team match.</summary>
    private void DrawTeams()
    {
        playerPlayedTeamMode = false;
        teamModeIndex = Random.Range(0, team1ColorList.Count);
        DressTeams();
        playerTeamId = Random.Range(0, 10) < 5 ? 1 : 2;
    }

    private void DressTeams()
    {
        DressTeam(team1NameList[teamModeIndex], TeamColour(1), team1Name, team1BarTip, team1Bar, team1Score);
        DressTeam(team2NameList[teamModeIndex], TeamColour(2), team2Name, team2BarTip, team2Bar, team2Score);
    }

    /// <summary>A team's colour: its pairing's, or the colour-safe pair's when the player asked for it.</summary>
    public Color TeamColour(int team)
    {
        if (PlayerSettings.Of(Scene.Settings).ColourSafe) return team == 1 ? team1SafeColor : team2SafeColor;
        List<Color> palette = team == 1 ? team1ColorList : team2ColorList;
        return palette.Count == 0 ? Color.White : palette[(uint)teamModeIndex < (uint)palette.Count ? teamModeIndex : 0];
    }

    /// <summary>The flag's colour on its carrier: the carrier's own, or the colour-safe flag's.</summary>
    public Color FlagColour(Color carrier) => PlayerSettings.Of(Scene.Settings).ColourSafe ? flagSafeColor : carrier;

    /// <summary>Puts the team bar, the ninjas and the flag in the palette the player now asks for.</summary>
    public void RedressForPalette()
    {
        if (team1NameList.Count > 0 && (uint)teamModeIndex < (uint)team1NameList.Count && (uint)teamModeIndex < (uint)team2NameList.Count) DressTeams();
        for (int i = 0; i < ninjas.Count; i++) ninjas[i].Redress();
    }

    private static void DressTeam(string name, Color colour, UiText nameText, UiImage barTip, UiImage bar, UiText score)
    {
        nameText.Text = name;
        nameText.Color = colour;
        barTip.Color = colour;
        bar.Color = colour;
        score.Color = colour;
    }

    /// <summary>Team 1's and team 2's share of all ninjas' score, in whole percent (halves to even); 0 and 0 when no one scored.</summary>
    public void CalculatePercentages()
    {
        team1TotalScore = 0;
        team2TotalScore = 0;
        for (int i = 0; i < ninjas.Count; i++)
        {
            if (ninjas[i].teamId == 1) team1TotalScore += ninjas[i].score;
            else team2TotalScore += ninjas[i].score;
        }
        teamModeTotalScore = team1TotalScore + team2TotalScore;
        team1Percentage = Share(team1TotalScore, teamModeTotalScore);
        team2Percentage = Share(team2TotalScore, teamModeTotalScore);
    }

    /// <summary>A part of a total in whole percent, in single precision with exact halves to the even neighbour.</summary>
    public static int Share(int part, int total)
    {
        if (total == 0) return 0;
        float percent = (float)part / total * 100f;
        return (int)MathF.Round(percent, MidpointRounding.ToEven);
    }

    /// <summary>The standing, and the player's best team share kept when it grows.</summary>
    private void CalculateTeamStatistics()
    {
        CalculatePercentages();
        int share = player.teamId == 1 ? team1Percentage : team2Percentage;
        SaveManager save = RequireSaveManager();
        if (share > save.state.teamModeMaxPercentage) save.SetTeamModeMaxPercentage(share);
    }

    /// <summary>Team 2's bar covers team 1's by its share; the totals and shares are written where they changed.</summary>
    private void SetTeamModeBars()
    {
        CalculateTeamStatistics();
        team2Bar.FillAmount = team2Percentage / 100f;
        ShowNumber(team1Score, ref shownTeam1Total, team1TotalScore);
        ShowNumber(team2Score, ref shownTeam2Total, team2TotalScore);
        ShowNumber(team1PercentageText, ref shownTeam1Percentage, team1Percentage, "%");
        ShowNumber(team2PercentageText, ref shownTeam2Percentage, team2Percentage, "%");
    }
}
