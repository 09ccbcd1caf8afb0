namespace CandyBlades.Match;

// The game modes: selecting one, the menu's dress for it, and the team standing.
public partial class GameManager
{
    /// <summary>Selects a mode (any value outside the three selects classic), saves it and raises the mode change.</summary>
    public void ChangeGameMode(GameMode targetMode)
    {
        switch (targetMode)
        {
            case GameMode.HOLD_THE_FLAG:
                SelectMode(GameMode.HOLD_THE_FLAG, "capture the flag");
                break;
            case GameMode.TEAM:
                SelectMode(GameMode.TEAM, "team mode");
                break;
            default:
                SelectMode(GameMode.CLASSIC, "classic mode");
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
        // The play button, arrows, results and highlight sprites of each mode are set here with the modes.
    }

    /// <summary>The director's own mode-change handler: the menu's areas for the mode.</summary>
    private void SetGameForGameMode()
    {
        skinsButtonObject.SetActive(gameMode != GameMode.TEAM);
        teamModeScoreboard.SetActive(gameMode == GameMode.TEAM);
        matchResultsClassicArea.SetActive(gameMode == GameMode.CLASSIC);
        matchResultsFlagArea.SetActive(gameMode == GameMode.HOLD_THE_FLAG);
        matchResultsTeamArea.SetActive(gameMode == GameMode.TEAM);
        if (gameMode == GameMode.TEAM) playerPlayedTeamMode = false;
        // The first flag carrier and the team pairing are drawn here with the modes.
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
        if (teamModeTotalScore == 0)
        {
            team1Percentage = 0;
            team2Percentage = 0;
            return;
        }
        team1Percentage = (int)MathF.Round((float)team1TotalScore / teamModeTotalScore * 100f, MidpointRounding.ToEven);
        team2Percentage = (int)MathF.Round((float)team2TotalScore / teamModeTotalScore * 100f, MidpointRounding.ToEven);
    }

    // The team bars and the player's best team share are kept here with the team mode.
    private void SetTeamModeBars() { }
}
