/*
 * Checks the in-match scoreboard: how a row's name is cut, who gets the four rows, which row is
 * highlighted and in what colours, and the small board with the player's own kills and time. The
 * scene tests start a match, give bots and player fixed scores through AddBots and PlayerScores,
 * and then call printScores or run a frame to refresh the texts. Names, Scores and Highlights read
 * the rows from top to bottom for comparison.
 */
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

public sealed class ScoreboardRuleTests
{
    /// <summary>
    /// Twelve characters stay whole; from thirteen on, the first twelve are kept and a dot is
    /// added. An empty name leaves the rank, the dot and a trailing space.
    /// </summary>
    [Theory]
    [InlineData(3, "Twelve_Chars", "3. Twelve_Chars")]
    [InlineData(1, "Thirteen_Char", "1. Thirteen_Cha.")]
    [InlineData(27, "Bo", "27. Bo")]
    [InlineData(4, "", "4. ")]
    public void ARowShowsRankThenNameCutAfterTwelveCharacters(int rank, string name, string expected) =>
        Assert.Equal(expected, GameManager.RowName(rank, name));
}

[Collection("Scene")]
public sealed class ScoreboardTests
{
    private static string[] Names(GameManager gm) => Array.ConvertAll(gm.leaderboardNames, t => t.Text);

    private static string[] Scores(GameManager gm) => Array.ConvertAll(gm.leaderboardScores, t => t.Text);

    /// <summary>
    /// One flag per row, top to bottom; the player's row should be the only true one.
    /// </summary>
    private static bool[] Highlights(GameManager gm) =>
        [gm.scorePlayerHighlight1Image.GameObject.ActiveSelf, gm.scorePlayerHighlight2Image.GameObject.ActiveSelf,
         gm.scorePlayerHighlight3Image.GameObject.ActiveSelf, gm.scorePlayerHighlight4Image.GameObject.ActiveSelf];

    [Fact]
    public void ThePlayerInSecondPlaceIsTheHighlightedSecondOfFourRankedRows()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        // Scores go to Bot1, Bot2 and so on in argument order. With the player's 50 the ranking is
        // 80, 50, 40, 10, and Bot4's 5 gets no row.
        Ninja[] bots = AddBots(boot, 10, 80, 40, 5);
        PlayerScores(gm, 50);
        gm.printScores();
        Assert.Equal(["1. Bot2", "2. Player", "3. Bot3", "4. Bot1"], Names(gm));
        Assert.Equal(["80", "50", "40", "10"], Scores(gm));
        Assert.Equal([false, true, false, false], Highlights(gm));
        Assert.Equal(Color.White, gm.leaderboardNames[1].Color);
        Assert.Equal(new Color(118f / 255f, 118f / 255f, 118f / 255f, 1f), gm.leaderboardScores[0].Color);
        // The cursor belongs to the leader, Bot2 at index 1, not to the first bot in the list.
        Assert.True(bots[1].firstRankCursor.ActiveSelf);
        Assert.False(bots[0].firstRankCursor.ActiveSelf);
        Assert.False(gm.player.firstRankCursor.ActiveSelf);
    }

    [Fact]
    public void ThePlayerInFifthPlaceHasTheFourthRowWithTheRealRankAndScore()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        AddBots(boot, 90, 70, 60, 50, 10);
        PlayerScores(gm, 30);
        // Set before printScores, which builds the row text; "A_rather_lon" is the first twelve
        // characters.
        gm.player.SetName("A_rather_long_name");
        gm.printScores();
        // The player takes the fourth row from Bot4, who is really fourth with 50, and the row
        // shows rank 5 rather than its own position.
        Assert.Equal(["1. Bot1", "2. Bot2", "3. Bot3", "5. A_rather_lon."], Names(gm));
        Assert.Equal(["90", "70", "60", "30"], Scores(gm));
        Assert.Equal([false, false, false, true], Highlights(gm));
    }

    [Fact]
    public void BeforeTheFirstScoreThePlayerShowsOneRandomLowRankForTheWholeMatch()
    {
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 12; seed++)
        {
            using GameBoot boot = GameBoot.Start(seed);
            GameManager gm = boot.Director;
            AddBots(boot, 40, 30, 20, 10);
            gm.startGame();
            boot.Frames(1);
            int drawn = gm.playerRank;
            Assert.InRange(drawn, 22, 27);
            seen.Add(drawn);
            boot.Frames(30);
            // The rank must survive 30 more frames, so it is drawn once and not again at each
            // refresh.
            Assert.Equal(drawn, gm.playerRank);
            Assert.Equal($"{drawn}. Player", gm.leaderboardNames[3].Text);
            // 15 lies between the bots' 20 and 10, so the real rank 4 replaces the drawn one by
            // the next frame.
            PlayerScores(gm, 15);
            boot.Frames(1);
            Assert.Equal("4. Player", gm.leaderboardNames[3].Text);
        }
        // Six ranks are possible, 22 to 27; two different ones among the twelve seeds are enough
        // to pass.
        Assert.True(seen.Count > 1, "the start rank is drawn, not fixed");
    }

    [Fact]
    public void EqualScoresTakeTheOrderTheSelectionGivesNotTheListOrder()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        // List order Bot1(5), Bot2(5), Bot3(7): the first pass swaps Bot3 to the top and Bot1 to its place, behind Bot2.
        AddBots(boot, 5, 5, 7);
        PlayerScores(gm, 1);
        gm.printScores();
        // After that swap the order is 7, 5 (Bot2), 5 (Bot1), 1. A stable sort would put Bot1
        // before Bot2, so replacing the selection with one changes the board.
        Assert.Equal(["1. Bot3", "2. Bot2", "3. Bot1", "4. Player"], Names(gm));
    }

    [Fact]
    public void InTeamModeEveryRowTakesItsNinjasColour()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        Ninja[] bots = AddBots(boot, 30, 20, 10);
        bots[0].ninjaColor = Color.FromHex("#FF0000");
        bots[1].ninjaColor = Color.FromHex("#0000FF");
        gm.ChangeGameMode(GameMode.TEAM);
        gm.startGame();
        PlayerScores(gm, 5);
        gm.printScores();
        Assert.Equal(bots[0].ninjaColor, gm.leaderboardNames[0].Color);
        Assert.Equal(bots[1].ninjaColor, gm.leaderboardScores[1].Color);
        Assert.Equal(gm.player.ninjaColor, gm.leaderboardNames[3].Color);
        // The player's 5 ranks behind 30, 20 and 10, so the fourth highlight is the one in use,
        // and it carries the team sprite.
        Assert.Same(gm.scorePlayerHighlightTeam, gm.scorePlayerHighlight4Image.Sprite);
    }

    [Fact]
    public void ThePlayersBoardShowsKillsAndWholeSeconds()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        gm.tally.Resume(gm.tally.Now with { killCount = 3 });
        // 12.9 has to read "12": the seconds are cut, not rounded.
        gm.tally.Resume(gm.tally.Now with { dieTime = 12.9f });
        gm.printScores();
        Assert.Equal(("3", "12"), (gm.playerboardKillText.Text, gm.playerboardTimeText.Text));
    }
}
