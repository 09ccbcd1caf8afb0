namespace CandyBlades.Match;

// The live scoreboard: ranking every ninja each frame into the leaderboard rows.
public partial class GameManager
{
    // The ranking, the rows and the rank cursor land here with the live scoreboard.
    public void printScores() { }
}
