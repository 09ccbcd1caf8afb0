using System.Globalization;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// Team mode: drawing the pairing and the player's side, and keeping the standing of both teams.
public partial class GameManager
{
    /// <summary>A team pairing's names and colours, and the side the player joins at the next team match.</summary>
    private void DrawTeams()
    {
        playerPlayedTeamMode = false;
        teamModeIndex = Random.Range(0, team1ColorList.Count);
        team1Name.Text = team1NameList[teamModeIndex];
        Color team1 = team1ColorList[teamModeIndex];
        team1Name.Color = team1;
        team1BarTip.Color = team1;
        team1Bar.Color = team1;
        team1Score.Color = team1;
        team2Name.Text = team2NameList[teamModeIndex];
        Color team2 = team2ColorList[teamModeIndex];
        team2Name.Color = team2;
        team2BarTip.Color = team2;
        team2Bar.Color = team2;
        team2Score.Color = team2;
        playerTeamId = Random.Range(0, 10) < 5 ? 1 : 2;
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
        if (team1TotalScore != shownTeam1Total)
        {
            shownTeam1Total = team1TotalScore;
            team1Score.Text = team1TotalScore.ToString(CultureInfo.InvariantCulture);
        }
        if (team2TotalScore != shownTeam2Total)
        {
            shownTeam2Total = team2TotalScore;
            team2Score.Text = team2TotalScore.ToString(CultureInfo.InvariantCulture);
        }
        if (team1Percentage != shownTeam1Percentage)
        {
            shownTeam1Percentage = team1Percentage;
            team1PercentageText.Text = team1Percentage.ToString(CultureInfo.InvariantCulture) + "%";
        }
        if (team2Percentage != shownTeam2Percentage)
        {
            shownTeam2Percentage = team2Percentage;
            team2PercentageText.Text = team2Percentage.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
