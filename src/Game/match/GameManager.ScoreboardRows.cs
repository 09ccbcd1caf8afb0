using System.Globalization;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// Writing one scoreboard row: its highlight, colours, "rank. name" and score. The texts are rebuilt
// only when what they show changes, so a steady board costs no strings.
public partial class GameManager
{
    [NotCopied] private readonly int[] shownRowRank = [-1, -1, -1, -1];
    [NotCopied] private readonly int[] shownRowScore = [-1, -1, -1, -1];
    [NotCopied] private readonly string?[] shownRowName = new string?[ScoreboardRows];

    // The numbers last written to the player's board.
    private int shownKills = -1;
    private int shownSeconds = -1;

    private void ShowRow(int row, int rank, string name, int score, bool isPlayer, int id)
    {
        if (row >= leaderboardNames.Length) return;
        leaderBoard.GetChild(row).GetChild(0).GameObject.SetActive(isPlayer);
        Color colour = RowColor(isPlayer, id);
        UiText nameText = leaderboardNames[row];
        UiText scoreText = leaderboardScores[row];
        nameText.Color = colour;
        scoreText.Color = colour;
        if (shownRowRank[row] != rank || !ReferenceEquals(shownRowName[row], name))
        {
            shownRowRank[row] = rank;
            shownRowName[row] = name;
            nameText.Text = RowName(rank, name);
        }
        if (shownRowScore[row] != score)
        {
            shownRowScore[row] = score;
            scoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A row with no ninja to show (an arena with fewer ninjas than rows).</summary>
    private void ClearRow(int row)
    {
        if (row >= leaderboardNames.Length) return;
        leaderBoard.GetChild(row).GetChild(0).GameObject.SetActive(false);
        shownRowRank[row] = -1;
        shownRowScore[row] = -1;
        shownRowName[row] = null;
        leaderboardNames[row].Text = "";
        leaderboardScores[row].Text = "";
    }

    /// <summary>"rank. name", the name cut to twelve characters and a "." when it is longer.</summary>
    public static string RowName(int rank, string name)
    {
        string shown = name.Length > ScoreboardNameLength ? string.Concat(name.AsSpan(0, ScoreboardNameLength), ".") : name;
        return rank.ToString(CultureInfo.InvariantCulture) + ". " + shown;
    }

    /// <summary>White for the player and grey for the others; in team mode every row takes its ninja's colour.</summary>
    private Color RowColor(bool isPlayer, int id)
    {
        if (gameMode != GameMode.TEAM) return isPlayer ? Color.White : greyColor;
        if (isPlayer) return player.ninjaColor;
        Ninja? ninja = NinjaWithId(id);
        return ninja is null ? greyColor : ninja.ninjaColor;
    }

    private Ninja? NinjaWithId(int id)
    {
        for (int i = 0; i < ninjas.Count; i++)
        {
            if (ninjas[i].ninjaId == id) return ninjas[i];
        }
        return null;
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
