/*
 * Checks what the end of a match stores and which screen follows it. EndMatch plants stored bests,
 * starts a match, overwrites its counters and ends it, so the record tests can compare exact
 * numbers. The remaining tests follow the order of screens: screenshot or rate prompt when due,
 * otherwise the dead scene, with a revive offer if an advert is ready. State is spread over the
 * save record, the settings store and the director's texts, and the tests read whichever the case
 * concerns.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;
using static CandyBlades.Match.GameManager;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class MatchEndTests
{
    /// <summary>A match in the given mode that ends with these counters, over a record holding the given bests.</summary>
    private static GameBoot EndMatch(GameMode mode, int kills, int score, float seconds, float flagSeconds, int storedBest,
        GameEvent gameEvent = GameEvent.None, int pieces = 0)
    {
        // The event is fixed before the game starts, so the collect record depends only on the
        // test's own choice.
        GameBoot boot = GameBoot.Start(beforeStart: (director, _) => director.eventOverride = gameEvent);
        QuietArena(boot.Director);
        GameManager gm = boot.Director;
        SaveState r = SaveManager.Instance!.state;
        // The general bests and those of the modes get the same number, so one expected value
        // serves for whichever mode is played.
        r.bestKill = r.bestScore = r.bestSurviveTime = storedBest;
        r.bestKillClassic = r.bestScoreClassic = r.bestSurviveTimeClassic = storedBest;
        r.bestKillFlag = r.bestScoreFlag = r.bestSurviveTimeFlag = r.bestFlagHoldTime = storedBest;
        r.bestKillTeam = r.bestScoreTeam = r.bestSurviveTimeTeam = storedBest;
        r.bestCollectPieceCount = r.bestCollectCandyCount = storedBest;
        gm.ChangeGameMode(mode);
        gm.startGame();
        // The tally is changed by copying its present values with one counter replaced and putting
        // the copy back, so the later lines keep what the earlier ones set. This comes after
        // startGame, so the figures belong to the running match.
        gm.tally.Resume(gm.tally.Now with { killCount = kills });
        gm.player.score = score;
        gm.tally.Resume(gm.tally.Now with { dieTime = seconds });
        gm.tally.Resume(gm.tally.Now with { flagTime = flagSeconds });
        gm.tally.Resume(gm.tally.Now with { collectPieceCount = pieces });
        Die(boot);
        // The caller owns the boot and disposes it. It is returned alive so that its texts can
        // still be read.
        return boot;
    }

    /// <summary>
    /// The value serves as both kills and score, and the seconds as both survival and flag time.
    /// With a stored best of 12, 11.9 s is recorded as a last time of 11 and leaves 12 in place,
    /// while 13.0 s becomes the new best.
    /// </summary>
    [Theory]
    [InlineData(11, 11.9f, 12)] // below the best: kept
    [InlineData(12, 12.9f, 12)] // 12.9 s is 12 whole seconds: no new best
    [InlineData(13, 13.0f, 13)] // strictly beaten: stored
    public void ABestIsStoredOnlyWhenStrictlyBeatenInWholeSeconds(int value, float seconds, int expectedBest)
    {
        foreach (GameMode mode in new[] { GameMode.CLASSIC, GameMode.HOLD_THE_FLAG, GameMode.TEAM })
        {
            using GameBoot boot = EndMatch(mode, value, value, seconds, seconds, storedBest: 12);
            GameManager gm = boot.Director;
            SaveState r = SaveManager.Instance!.state;
            // The last figures follow the match even when no best is beaten, with seconds cut down
            // and not rounded: 12.9 is kept as 12.
            Assert.Equal((value, value, (int)seconds), (r.lastKill, r.lastScore, r.lastSurviveTime));
            // These bests are shared by the modes, so they must move in whichever mode is played.
            // The switch below checks the mode's own record and its card.
            Assert.Equal((expectedBest, expectedBest, expectedBest), (r.bestKill, r.bestScore, r.bestSurviveTime));
            string best = expectedBest.ToString();
            string last = value.ToString();
            switch (mode)
            {
                case GameMode.CLASSIC:
                    Assert.Equal((expectedBest, expectedBest, expectedBest), (r.bestKillClassic, r.bestScoreClassic, r.bestSurviveTimeClassic));
                    Assert.Equal((int)seconds, r.lastSurviveTimeClassic);
                    Assert.Equal((last, $"{(int)seconds}s", best, $"{best}s"), (gm.lastKillTextClassic.Text, gm.lastSurviveTimeTextClassic.Text,
                        gm.bestPlayerScoreTextClassic.Text, gm.bestSurviveTimeTextClassic.Text));
                    // The match had at least 11 kills, so a sum of 0 shows that none were written
                    // to another mode's record.
                    Assert.Equal(0, r.lastKillFlag + r.lastKillTeam);
                    break;
                case GameMode.HOLD_THE_FLAG:
                    // Flag mode has a fourth best, the time the flag was held. It follows the same
                    // strict rule in whole seconds.
                    Assert.Equal((expectedBest, expectedBest, expectedBest, expectedBest),
                        (r.bestKillFlag, r.bestScoreFlag, r.bestSurviveTimeFlag, r.bestFlagHoldTime));
                    Assert.Equal(((int)seconds, (int)seconds), (r.lastSurviveTimeFlag, r.lastFlagHoldTime));
                    Assert.Equal((last, $"{(int)seconds}s", best, $"{best}s"), (gm.lastPlayerScoreTextFlag.Text, gm.lastFlagHoldTimeText.Text,
                        gm.bestKillTextFlag.Text, gm.bestFlagHoldTimeText.Text));
                    break;
                default:
                    Assert.Equal((expectedBest, expectedBest, expectedBest), (r.bestKillTeam, r.bestScoreTeam, r.bestSurviveTimeTeam));
                    Assert.Equal((last, $"{best}s"), (gm.lastPlayerScoreTextTeam.Text, gm.bestSurviveTimeTextTeam.Text));
                    break;
            }
        }
    }

    /// <summary>
    /// Both bests start at 5 and the match collects 20, so the record that belongs to the event
    /// rises to 20 and the other keeps its 5.
    /// </summary>
    [Theory]
    [InlineData(GameEvent.Halloween, 20, 5)]
    [InlineData(GameEvent.None, 5, 20)]
    public void TheCollectRecordIsTheCandyOneDuringHalloween(GameEvent gameEvent, int candy, int pieces)
    {
        using GameBoot boot = EndMatch(GameMode.CLASSIC, 0, 0, 1f, 0f, storedBest: 5, gameEvent, pieces: 20);
        SaveState r = SaveManager.Instance!.state;
        Assert.Equal((candy, pieces), (r.bestCollectCandyCount, r.bestCollectPieceCount));
    }

    [Fact]
    public void TheDeadSceneComesUpWithTheReviveOfferAndThePlayerSwitchedOff()
    {
        int ends = 0;
        GameActions count = () => ends++;
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        OnGameEnd += count;
        // Checked before the match, so that the false further down is known to come from the
        // match's end.
        Assert.True(SaveManager.Instance!.state.isFirstPlay);
        gm.startGame();
        gm.player.score = 340;
        gm.tally.Resume(gm.tally.Now with { killCount = 2 });
        // The name is stored while the match is running, so the dead scene's field has to take it
        // from the settings and not from an earlier copy.
        boot.Services.Settings.SetString(PlayerNameKey, "Nori");
        Die(boot);
        // Comparing the four screens together also catches a wrong overlap, such as the match
        // display left on beneath the dead scene.
        Assert.Equal((true, true, false, false), (gm.deadScene.ActiveSelf, gm.getPreviousLevelPopup.ActiveSelf, gm.inGameScene.ActiveSelf, gm.ratePopUp.ActiveSelf));
        Assert.Equal(("340", "2", "Nori"), (gm.reviveScoreText.Text, gm.reviveKillText.Text, gm.deadSceneInputField.Text));
        Assert.False(gm.player.GameObject.ActiveSelf);
        Assert.False(SaveManager.Instance.state.isFirstPlay);
        // The end is announced exactly once, so listeners do not handle the same match twice.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void WithNoAdvertReadyTheDeadSceneComesUpWithoutAnOffer()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        // Without an advert there is nothing to pay for a revive with. The dead scene must still
        // come up, or the player would be left with no screen.
        Ads(boot).IsRewardedReady = false;
        gm.startGame();
        Die(boot);
        Assert.Equal((true, false), (gm.deadScene.ActiveSelf, gm.getPreviousLevelPopup.ActiveSelf));
    }

    [Fact]
    public void WithAScreenshotTakenItsScreenComesUpAndClosingItMakesTheReviveOffer()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        gm.startGame();
        // The flag is set by hand, so no real picture is needed to reach the screenshot screen.
        gm.screenshotTaken = true;
        gm.player.score = 90;
        Die(boot);
        boot.Frames(2);
        // The dead scene and the offer wait until the screenshot screen is closed.
        Assert.Equal((true, false, false), (gm.screenshotScreen.ActiveSelf, gm.deadScene.ActiveSelf, gm.getPreviousLevelPopup.ActiveSelf));
        gm.closeScreenShotScreen();
        // The offer follows after a short delay, not at once: 0.25 s is allowed for it, plus 0.05
        // s of margin for the frame step.
        boot.Seconds(0.25f + 0.05f);
        Assert.True(gm.getPreviousLevelPopup.ActiveSelf);
        // The score of 90 has to survive the detour through the screenshot screen.
        Assert.Equal("90", gm.reviveScoreText.Text);
    }

    [Fact]
    public void TheFourthMatchEndOnADeviceShowsTheRatePromptOnce()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        // Five ends are played on one boot, so the count of ends carries on from match to match.
        // The fifth shows that the prompt does not return.
        for (int end = 1; end <= 5; end++)
        {
            gm.startGame();
            gm.player.score = 10 * end;
            Die(boot);
            // On the fourth end the prompt takes the place of both the dead scene and the offer,
            // so those two are expected to be the exact opposite.
            bool prompt = end == 4;
            Assert.Equal(prompt, gm.ratePopUp.ActiveSelf);
            Assert.Equal(!prompt, gm.deadScene.ActiveSelf);
            Assert.Equal(!prompt, gm.getPreviousLevelPopup.ActiveSelf);
            if (prompt)
            {
                // The score of the fourth match, 10 * 4, is held in tempPlayerScore while the
                // prompt covers the usual screens.
                Assert.Equal(40, gm.tempPlayerScore);
                Assert.Equal(1, boot.Services.Settings.GetInt(RatePopUpShowedKey));
                gm.closeRatePopup();
            }
            else
            {
                // Declines the offer, so that the next match starts without a pending revive.
                gm.CloseGetPreviousLevelPopup();
            }
            boot.Frames(1);
        }
        // The counter goes on past the prompt, so it is the stored shown mark, not the count
        // alone, that tells that the prompt has been given.
        Assert.Equal(5, boot.Services.Settings.GetInt(CountRateKey));
    }
}
