using System.Globalization;

namespace CandyBlades.Match;

// The live scoreboard: ranking every ninja each frame into the leaderboard rows, and the player's
// own kills and seconds.
public partial class GameManager
{
    // The numbers last written to the player's board; its texts are rebuilt only when they change.
    private int shownKills = -1;
    private int shownSeconds = -1;

    public void printScores()
    {
        // The ranking, the rows and the rank cursor land here with the live scoreboard.
        UpdatePlayerBoard();
    }

    /// <summary>The player's kills and whole seconds survived.</summary>
    private void UpdatePlayerBoard()
    {
        int seconds = (int)playerDieTime;
        if (playerKillCount != shownKills)
        {
            shownKills = playerKillCount;
            playerboardKillText.Text = playerKillCount.ToString(CultureInfo.InvariantCulture);
        }
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            playerboardTimeText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }
}
