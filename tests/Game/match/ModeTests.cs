/*
 * Follows the choice of game mode from stored number to scene: ModeFromRecord turns a saved value
 * into a mode, ChangeGameMode and the two arrows select and save one, and an option can force one
 * at boot. A second concern is the team standing, which CalculatePercentages works out from the
 * scores in the director's ninja list. The scene tests change that list or the mode directly and
 * play no match.
 */
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;
using static CandyBlades.Match.GameManager;

namespace CandyBlades.Tests.Game.Match;

public sealed class ModeRuleTests
{
    /// <summary>
    /// The rows reach past both ends of the range, so a damaged or foreign record still yields a
    /// playable mode.
    /// </summary>
    [Theory]
    [InlineData(0, GameMode.CLASSIC)]
    [InlineData(1, GameMode.HOLD_THE_FLAG)]
    [InlineData(2, GameMode.TEAM)]
    [InlineData(3, GameMode.CLASSIC)]
    [InlineData(-1, GameMode.CLASSIC)]
    public void AStoredModeOutsideTheThreeIsClassic(int stored, GameMode expected) => Assert.Equal(expected, ModeFromRecord(stored));
}

[Collection("Scene")]
public sealed class ModeSceneTests
{
    /// <summary>
    /// The first two rows cross the ends, 2 to 0 and 0 to 2; the third is a plain step between
    /// neighbours.
    /// </summary>
    [Theory]
    [InlineData(GameMode.TEAM, true, GameMode.CLASSIC)]
    [InlineData(GameMode.CLASSIC, false, GameMode.TEAM)]
    [InlineData(GameMode.CLASSIC, true, GameMode.HOLD_THE_FLAG)]
    public void TheArrowsWrapAroundAndSaveTheMode(GameMode from, bool next, GameMode expected)
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.ChangeGameMode(from);
        if (next) gm.NextGameMode();
        else gm.PrevGameMode();
        Assert.Equal(expected, gm.gameMode);
        Assert.Equal((int)expected, SaveManager.Instance!.state.gameMode);
    }

    [Fact]
    public void AModeOutsideTheThreeSelectsClassicAndEveryChangeIsAnnounced()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        int changes = 0;
        gm.OnChangeGameMode += () => changes++;
        gm.ChangeGameMode(GameMode.TEAM);
        // COUNT falls back to classic and is announced; the next call picks the mode already
        // selected and is announced too, which makes three. A listener can't take the event as
        // proof that the mode differs.
        gm.ChangeGameMode(GameMode.COUNT);
        gm.ChangeGameMode(GameMode.CLASSIC);
        Assert.Equal(GameMode.CLASSIC, gm.gameMode);
        Assert.Equal("classic mode", gm.gameModeText.Text);
        Assert.Equal(3, changes);
        Assert.True(gm.matchResultsClassicArea.ActiveSelf);
        Assert.True(gm.skinsButtonObject.ActiveSelf);
        Assert.False(gm.teamModeScoreboard.ActiveSelf);
    }

    [Fact]
    public void AModeForcedByTheOptionsWinsOverTheSavedOne()
    {
        using GameBoot boot = GameBoot.Start(options: new CandyBlades.Content.GameOptions { Mode = "flag" });
        // No mode is chosen in this test: the boot has already applied the option to the director,
        // caption and results area.
        Assert.Equal(GameMode.HOLD_THE_FLAG, boot.Director.gameMode);
        Assert.Equal("capture the flag", boot.Director.gameModeText.Text);
        Assert.True(boot.Director.matchResultsFlagArea.ActiveSelf);
    }

    /// <summary>
    /// Worked rows: 1 of 8 is 12.5 and goes to 12, 7 of 8 is 87.5 and goes to 88. With no score at
    /// all both shares are 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 33, 67)]
    [InlineData(1, 7, 12, 88)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, 100, 0)]
    public void TeamSharesAreWholePercentsWithHalvesToEven(int team1, int team2, int share1, int share2)
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.ninjas.Clear();
        gm.ninjas.Add(StandIn(boot.Scene, teamId: 1, score: team1));
        gm.ninjas.Add(StandIn(boot.Scene, teamId: 2, score: team2));
        gm.CalculatePercentages();
        Assert.Equal(team1 + team2, gm.teamModeTotalScore);
        Assert.Equal(share1, gm.team1Percentage);
        Assert.Equal(share2, gm.team2Percentage);
    }

    private static Ninja StandIn(Scene scene, int teamId, int score)
    {
        GameObject go = scene.CreateObject("Bot");
        // Switched off before the component is added, so the ninja is never active in the scene
        // and only its team and score count.
        go.SetActive(false);
        Ninja ninja = go.AddComponent<Ninja>();
        ninja.teamId = teamId;
        ninja.score = score;
        return ninja;
    }
}
