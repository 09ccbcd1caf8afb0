using System.Globalization;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// The live scoreboard: every ninja ranked each frame into the leaderboard's rows, the leader's rank
// cursor, and the player's own kills and seconds. The row texts are rebuilt only when what they show
// changes, so a steady board costs no strings.
public partial class GameManager
{
    /// <summary>Rows the scoreboard fills; the player's own row is the last of them.</summary>
    public const int ScoreboardRows = 4;

    /// <summary>Longest name a row shows whole; a longer one is cut to this and followed by ".".</summary>
    public const int ScoreboardNameLength = 12;

    [Required] public Transform leaderBoard = null!;
    [Required] public UiText playerboardKillText = null!;
    public UiText playerboardTimeText = null!;

    /// <summary>The colour of the other ninjas' rows outside team mode.</summary>
    public Color greyColor = new(118f / 255f, 118f / 255f, 118f / 255f, 1f);

    // The ranking, refilled each frame: scores, ids and names side by side.
    [NotCopied] private readonly List<int> scores = new();
    [NotCopied] private readonly List<int> ids = new();
    [NotCopied] private readonly List<string> names = new();

    // Looked up at creation: each row's name and score text.
    internal UiText[] leaderboardNames = [];
    internal UiText[] leaderboardScores = [];

    /// <summary>The player's starting rank has been drawn in this match; every match start clears it.</summary>
    internal bool firstRankFlag;

    // The sort's working values, and the player's rank and how many rows the ranking fills above it.
    private int max;
    private int maxIndex;
    private int tempScore;
    private int tempId;
    private string tempName = "";
    internal int playerRank;
    internal int playerCount;

    // The rank, score and name last written to each row.
    [NotCopied] private readonly int[] shownRowRank = [-1, -1, -1, -1];
    [NotCopied] private readonly int[] shownRowScore = [-1, -1, -1, -1];
    [NotCopied] private readonly string?[] shownRowName = new string?[ScoreboardRows];

    // The numbers last written to the player's board.
    private int shownKills = -1;
    private int shownSeconds = -1;

    public void printScores()
    {
        FillRanking();
        SortRanking();
        if (playerScore == 0 && !firstRankFlag)
        {
            firstRankFlag = true;
            // Before the first score the player is shown near the bottom, at a rank drawn once a match.
            playerRank = Random.Range(NUMBER_OF_NINJAS - 5, NUMBER_OF_NINJAS + 1);
        }
        int playerId = player.ninjaId;
        playerCount = RankOf(playerId) < 3 ? 4 : 3;
        ShowRankCursor();
        for (int i = 0; i < playerCount && i < ScoreboardRows; i++)
        {
            if (i < ids.Count) ShowRow(i, i + 1, names[i], scores[i], ids[i] == playerId, ids[i]);
            else ClearRow(i);
        }
        if (playerCount == 3) ShowRow(3, playerRank, player.ninjaName, playerScore, true, playerId);
        UpdatePlayerBoard();
    }

    private void FillRanking()
    {
        scores.Clear();
        ids.Clear();
        names.Clear();
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja n = ninjas[i];
            scores.Add(n.score);
            ids.Add(n.ninjaId);
            names.Add(n.ninjaName);
        }
    }

    /// <summary>Selection sort, highest first: the first of equal highest scores is taken, then swapped into place.</summary>
    private void SortRanking()
    {
        int playerId = player.ninjaId;
        for (int p = 0; p < scores.Count; p++)
        {
            max = scores[p];
            maxIndex = p;
            for (int q = p + 1; q < scores.Count; q++)
            {
                if (scores[q] > max)
                {
                    max = scores[q];
                    maxIndex = q;
                }
            }
            tempScore = scores[p];
            tempId = ids[p];
            tempName = names[p];
            scores[p] = scores[maxIndex];
            ids[p] = ids[maxIndex];
            names[p] = names[maxIndex];
            scores[maxIndex] = tempScore;
            ids[maxIndex] = tempId;
            names[maxIndex] = tempName;
            if (ids[p] == playerId && playerScore != 0) playerRank = p + 1;
        }
    }

    /// <summary>Position of an id in the ranking, or the ranking's length when it is not there.</summary>
    private int RankOf(int id)
    {
        for (int i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id) return i;
        }
        return ids.Count;
    }

    /// <summary>The cursor shows over the leader's name only.</summary>
    private void ShowRankCursor()
    {
        int leader = ids.Count > 0 ? ids[0] : int.MinValue;
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja n = ninjas[i];
            // A ninja built without its name texts (a bare stand-in) has no cursor to show.
            if (n.firstRankCursor is GameObject cursor) cursor.SetActive(n.ninjaId == leader);
        }
    }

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
        ShowNumber(scoreText, ref shownRowScore[row], score);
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
        ShowNumber(playerboardKillText, ref shownKills, playerKillCount);
        ShowNumber(playerboardTimeText, ref shownSeconds, (int)playerDieTime);
    }

    /// <summary>Writes a number and its suffix to a text when it differs from the one written last.</summary>
    private static void ShowNumber(UiText text, ref int shown, int value, string suffix = "")
    {
        if (value == shown) return;
        shown = value;
        text.Text = value.ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
