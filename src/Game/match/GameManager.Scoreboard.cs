using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// The live scoreboard: every ninja ranked each frame into the leaderboard's rows, the leader's rank
// cursor, and the player's own kills and seconds.
public partial class GameManager
{
    /// <summary>Rows the scoreboard fills; the player's own row is the last of them.</summary>
    public const int ScoreboardRows = 4;

    /// <summary>Longest name a row shows whole; a longer one is cut to this and followed by ".".</summary>
    public const int ScoreboardNameLength = 12;

    private int max;
    private int maxIndex;
    private int tempScore;
    private int tempId;
    private string tempName = "";
    internal int playerRank;
    internal int playerCount;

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
}
