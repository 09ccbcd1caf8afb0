/*
 * Tests the three game modes at work in the main scene: the pictures each one puts on the menu,
 * the flag's holder, the team draw and standing, and the restoring of the saved mode. Most tests
 * boot a scene, select a mode and read the director's fields; AddBots replaces the arena's bots
 * with inactive ones whose scores the test controls. The autoplay tests let the autopilot start
 * matches and answer prompts, while QuietArena and Die leave the ending of each match to the test.
 * What must outlast a boot goes through SaveManager's state or the settings.
 */
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;
using static CandyBlades.Match.GameManager;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

public sealed class ModesRuleTests
{
    /// <summary>
    /// Halves to even keep two team shares adding up to 100: 12.5 and 87.5 become 12 and 88, where
    /// rounding both up would give 101.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 12)] // 12.5 goes to the even 12
    [InlineData(7, 8, 88)] // 87.5 goes to the even 88
    [InlineData(1, 40, 2)] // 2.5 -> 2
    [InlineData(3, 40, 8)] // 7.5 -> 8
    [InlineData(1, 3, 33)]
    [InlineData(2, 3, 67)]
    [InlineData(0, 0, 0)]
    public void ATeamShareIsAWholePercentWithHalvesToEven(int part, int total, int expected) =>
        Assert.Equal(expected, Share(part, total));
}

[Collection("Scene")]
public sealed class ModesTests
{
    /// <summary>
    /// The asked and the selected mode are separate because the last two rows ask for modes that
    /// don't exist; all expectations follow from the selected one, so these must match classic in
    /// every picture.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CLASSIC, GameMode.CLASSIC, ClassicModeName)]
    [InlineData(GameMode.HOLD_THE_FLAG, GameMode.HOLD_THE_FLAG, FlagModeName)]
    [InlineData(GameMode.TEAM, GameMode.TEAM, TeamModeName)]
    [InlineData(GameMode.COUNT, GameMode.CLASSIC, ClassicModeName)]
    [InlineData((GameMode)(-1), GameMode.CLASSIC, ClassicModeName)]
    public void EachModeDressesTheMenuAndScoreboardInItsOwnPictures(GameMode asked, GameMode selected, string caption)
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.ChangeGameMode(asked);
        (Sprite play, Sprite pressed, Sprite arrow, Sprite arrowPressed, Sprite results, Sprite highlight) = selected switch
        {
            GameMode.HOLD_THE_FLAG => (gm.playButtonCaptureTheFlagSprite, gm.playButtonPressedCaptureTheFlagSprite,
                gm.gameModeArrowCaptureTheFlag, gm.gameModeArrowPressedCaptureTheFlag, gm.matchResultsHoldTheFlag, gm.scorePlayerHighlightDefault),
            GameMode.TEAM => (gm.playButtonTeamModeSprite, gm.playButtonPressedTeamModeSprite, gm.gameModeArrowTeamMode,
                gm.gameModeArrowPressedTeamMode, gm.matchResultsTeam, gm.scorePlayerHighlightTeam),
            _ => (gm.playButtonClassicModeSprite, gm.playButtonPressedClassicModeSprite, gm.gameModeArrowClassicMode,
                gm.gameModeArrowPressedClassicMode, gm.matchResultsClassic, gm.scorePlayerHighlightDefault),
        };
        Assert.Equal(selected, gm.gameMode);
        Assert.Equal((int)selected, SaveManager.Instance!.state.gameMode);
        Assert.Equal(caption, gm.gameModeText.Text);
        // Pictures are compared by reference: the button must hold the very sprite kept in the
        // director's field, not a similar one.
        Assert.Same(play, gm.defaultPlayButtonObject.GetComponent<UiImage>()!.Sprite);
        Assert.Same(pressed, gm.defaultPlayButtonObject.GetComponent<Button>()!.SpriteState.Pressed);
        foreach (GameObject side in new[] { gm.gameModeLeftArrow, gm.gameModeRightArrow })
        {
            Assert.Same(arrow, side.GetComponent<UiImage>()!.Sprite);
            Assert.Same(arrowPressed, side.GetComponent<Button>()!.SpriteState.Pressed);
        }
        Assert.Same(results, gm.matchResultsImage.Sprite);
        // Only team mode has a highlight of its own; classic and flag share the default one.
        Assert.Same(highlight, gm.scorePlayerHighlight1Image.Sprite);
        Assert.Same(highlight, gm.scorePlayerHighlight4Image.Sprite);
        Assert.Equal((selected != GameMode.TEAM, selected == GameMode.TEAM), (gm.skinsButtonObject.ActiveSelf, gm.teamModeScoreboard.ActiveSelf));
        // Exactly one of the three result areas may be on, so a mode change also has to switch the
        // previous area off.
        Assert.Equal((selected == GameMode.CLASSIC, selected == GameMode.HOLD_THE_FLAG, selected == GameMode.TEAM),
            (gm.matchResultsClassicArea.ActiveSelf, gm.matchResultsFlagArea.ActiveSelf, gm.matchResultsTeamArea.ActiveSelf));
    }

    [Fact]
    public void TheRightArrowTakesTheLeftArrowsOtherStatePictures()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        Button left = gm.gameModeLeftArrow.GetComponent<Button>()!;
        // Borrowed as a picture easy to tell apart; that it belongs to the team results plays no
        // part here.
        Sprite hover = gm.matchResultsTeam;
        // Set on the left arrow only, so finding it on the right one proves it was carried over.
        left.SpriteState = left.SpriteState with { Highlighted = hover };
        gm.NextGameMode();
        // Read after the mode change. The step from classic leads to the flag mode, so the pressed
        // picture comes from the mode while the highlighted one comes from the left arrow.
        SpriteState right = gm.gameModeRightArrow.GetComponent<Button>()!.SpriteState;
        Assert.Same(hover, right.Highlighted);
        Assert.Same(gm.gameModeArrowPressedCaptureTheFlag, right.Pressed);
    }

    [Fact]
    public void TheFirstCarrierIsNeverTheFirstBotNorThePlayerAndOnlyOneNinjaHoldsTheFlag()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        // Five bots and the player make six entries: index 0 is the first bot and 5 the player,
        // which leaves 1 to 4 and so four possible carriers.
        Ninja[] bots = AddBots(boot, 0, 0, 0, 0, 0);
        var carriers = new HashSet<Ninja>();
        for (int i = 0; i < 40; i++)
        {
            // Selecting the flag mode again while it is already selected draws a new carrier; the
            // loop depends on that.
            gm.ChangeGameMode(GameMode.HOLD_THE_FLAG);
            Ninja carrier = Assert.IsType<Ninja>(gm.ninjaWithFlag);
            int index = gm.ninjas.IndexOf(carrier);
            Assert.InRange(index, 1, gm.ninjas.Count - 2);
            // Each new draw must also take the flag from the previous holder, or a second ninja
            // would still be marked.
            Assert.Single(gm.ninjas, n => n.hasFlag);
            carriers.Add(carrier);
        }
        Assert.Equal(4, carriers.Count);
        Assert.DoesNotContain(bots[0], carriers);
    }

    [Fact]
    public void KillingTheCarrierHandsTheFlagToTheKillerAndTurnsThePlayersMarker()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        Ninja[] bots = AddBots(boot, 0, 0, 0);
        gm.ChangeGameMode(GameMode.HOLD_THE_FLAG);
        Ninja carrier = gm.ninjaWithFlag!;
        // With three bots the carrier is bots[1] or bots[2]; the killer is the other one, so the
        // flag really changes hands.
        Ninja killer = carrier == bots[1] ? bots[2] : bots[1];
        gm.ChangeNinjaWithFlag(killer);
        Assert.Same(killer, gm.ninjaWithFlag);
        Assert.Equal((false, true), (carrier.hasFlag, killer.hasFlag));
        Assert.Same(killer.Transform, gm.playerController.targetEnemy);
        gm.ChangeGameMode(GameMode.CLASSIC);
        // Leaving the flag mode keeps the last holder in place, so a set ninjaWithFlag doesn't
        // mean that the flag mode is on.
        Assert.Same(killer, gm.ninjaWithFlag);
    }

    [Fact]
    public void TeamModeDrawsAPairingAndThePlayersSide()
    {
        var sides = new HashSet<int>();
        var pairings = new HashSet<int>();
        // The draw depends on the seed, so several boots are needed to see more than one outcome.
        for (int seed = 1; seed <= 16; seed++)
        {
            using GameBoot boot = GameBoot.Start(seed);
            GameManager gm = boot.Director;
            // Set beforehand so that the False further down shows that selecting the mode clears
            // it.
            gm.playerPlayedTeamMode = true;
            gm.ChangeGameMode(GameMode.TEAM);
            int k = gm.teamModeIndex;
            Assert.InRange(k, 0, gm.team1ColorList.Count - 1);
            // One index reads the name and colour lists of both teams, so these lists must keep
            // the same order and length.
            Assert.Equal((gm.team1NameList[k], gm.team2NameList[k]), (gm.team1Name.Text, gm.team2Name.Text));
            Assert.All([gm.team1Name.Color, gm.team1Score.Color, gm.team1Bar.Color, gm.team1BarTip.Color], c => Assert.Equal(gm.team1ColorList[k], c));
            Assert.All([gm.team2Name.Color, gm.team2Score.Color, gm.team2Bar.Color, gm.team2BarTip.Color], c => Assert.Equal(gm.team2ColorList[k], c));
            Assert.False(gm.playerPlayedTeamMode);
            sides.Add(gm.playerTeamId);
            pairings.Add(k);
        }
        // Both sides must turn up over the seeds, but of the pairings only more than one, so
        // adding a pairing doesn't break the test.
        Assert.Equal([1, 2], sides.Order());
        Assert.True(pairings.Count > 1);
    }

    [Fact]
    public void TheTeamBarsShowTheStandingAndThePlayersBestShareOnlyGrows()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        // Odd ids go to team 1 and even ones to team 2, so the scores 1 and 7 are the teams'
        // totals while the player has none.
        Ninja[] bots = AddBots(boot, 1, 7);
        gm.ChangeGameMode(GameMode.TEAM);
        // Fixed by hand after the mode change, because that change draws the player's side by
        // chance and the best share belongs to the player's team.
        gm.player.teamId = 1;
        boot.Frames(1);
        Assert.Equal(0.88f, gm.team2Bar.FillAmount, 4);
        Assert.Equal(("1", "7", "12%", "88%"), (gm.team1Score.Text, gm.team2Score.Text, gm.team1PercentageText.Text, gm.team2PercentageText.Text));
        Assert.Equal(12f, SaveManager.Instance!.state.teamModeMaxPercentage);
        // 9 of 16 is 56.25 and 7 of 16 is 43.75, shown as 56 and 44; the player's best rises from
        // 12 to 56.
        bots[0].score = 9;
        boot.Frames(1);
        Assert.Equal(("56%", "44%"), (gm.team1PercentageText.Text, gm.team2PercentageText.Text));
        Assert.Equal(56f, SaveManager.Instance.state.teamModeMaxPercentage);
        // The share drops to 0 of 7, yet the saved best must stay at 56.
        bots[0].score = 0;
        boot.Frames(1);
        Assert.Equal(56f, SaveManager.Instance.state.teamModeMaxPercentage);
    }

    [Fact]
    public void TheSelectedModeIsRestoredAtTheNextStart()
    {
        SceneServices services = SceneServices.ForTests();
        using (GameBoot first = GameBoot.Start(services: services))
        {
            // Steps back from classic to team, a mode that a fresh save wouldn't give, so finding
            // it later proves it was stored.
            first.Director.PrevGameMode();
        }
        using GameBoot later = GameBoot.Start(services: services);
        Assert.Equal(GameMode.TEAM, later.Director.gameMode);
        Assert.True(later.Director.teamModeScoreboard.ActiveSelf);
    }
}

[Collection("Scene")]
public sealed class ModesAutoplayTests
{
    [Fact]
    public void AnUnattendedRunInAForcedModePlaysEveryMatchInItAndAnswersThePromptsOnTheWay()
    {
        var options = new CandyBlades.Content.GameOptions { Seed = 4, Headless = true, Autopilot = true, Mode = "team" };
        using GameBoot boot = GameBoot.Start(options: options);
        GameManager gm = boot.Director;
        // Only the test ends a match: no bot is about to cut the player down in between.
        QuietArena(gm);
        int starts = 0;
        GameActions count = () => starts++;
        OnGameStart += count;
        for (int match = 0; match < 6; match++)
        {
            // The limit of 900 frames turns a stuck autopilot into a failed assertion instead of
            // an endless loop.
            for (int i = 0; i < 900 && !gm.player.GameObject.ActiveSelf; i++) boot.Frames(1);
            Assert.True(gm.player.GameObject.ActiveSelf, "the autopilot starts the next match");
            Assert.Equal(GameMode.TEAM, gm.gameMode);
            // Selecting team mode clears this mark, so finding it set here means that the start of
            // the match sets it.
            Assert.True(gm.playerPlayedTeamMode);
            Die(boot);
        }
        Assert.Equal(6, starts);
        Assert.Equal(6, boot.Services.Settings.GetInt(CountRateKey));
        // The rate prompt has been shown by now, yet all six matches started, so it didn't hold
        // the run up.
        Assert.Equal(1, boot.Services.Settings.GetInt(RatePopUpShowedKey));
        Assert.Equal((int)GameMode.TEAM, SaveManager.Instance!.state.gameMode);
    }

    [Fact]
    public void AnUnattendedRunPressesAwesomeOnTheSkinUnlockedScreenAndPlaysOn()
    {
        var options = new CandyBlades.Content.GameOptions { Seed = 4, Headless = true, Autopilot = true, Mode = "classic" };
        using GameBoot boot = GameBoot.Start(options: options);
        GameManager gm = boot.Director;
        QuietArena(gm);
        for (int i = 0; i < 900 && !gm.player.GameObject.ActiveSelf; i++) boot.Frames(1);
        Assert.True(gm.player.GameObject.ActiveSelf);
        // Ten kills in total earn the first kill skin: the match's end presents it.
        SaveManager.Instance!.state.totalKillCount = 10;
        Die(boot);

        bool presented = false;
        // Runs until the next match has the player active again, for at most 1200 frames.
        for (int i = 0; i < 60 * 20 && !gm.player.GameObject.ActiveSelf; i++)
        {
            boot.Frames(1);
            // Remembers any frame with the screen up. By the end of the loop it has been closed
            // again, and a single check there would miss it.
            presented |= gm.skinUnlockedScreen.ActiveSelf;
        }
        Assert.True(presented, "the match's end presents the earned skin");
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);
        Assert.True(gm.player.GameObject.ActiveSelf, "the autopilot answered the screen and started the next match");
        Assert.False(gm.skinsList.Find(s => s.skinName == "mint")!.isLocked);
    }
}
