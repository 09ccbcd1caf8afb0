/*
 * Covers the offer to continue a lost match: taken with a watched advert, skipped, declined, and
 * impossible because no advert is ready. PlayUntilDeath gives the match known results and kills
 * the player, which opens the offer; the test then answers it and looks at the player, the popups
 * and the temp values that carry results over to the revived match. The placeholder advert from
 * Ads(boot) stands between answer and result, so frames must run before a revival can be seen.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class ReviveTests
{
    /// <summary>
    /// Starts a match, plants its results and ends it. The planting has to come after startGame and
    /// the first frames, so that the match's own start cannot overwrite it.
    /// </summary>
    private static void PlayUntilDeath(GameBoot boot, int score, int kills, float seconds)
    {
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(2);
        gm.player.score = score;
        gm.player.score = score;
        // Each Resume passes a copy of the current tally with one field changed, so the counters
        // set by earlier calls survive.
        gm.tally.Resume(gm.tally.Now with { killCount = kills });
        gm.tally.Resume(gm.tally.Now with { slimeKillCount = 3 });
        gm.tally.Resume(gm.tally.Now with { collectPieceCount = 4 });
        gm.tally.Resume(gm.tally.Now with { hitDummyCount = 5 });
        gm.tally.Resume(gm.tally.Now with { hitChristmasDummyCount = 6 });
        gm.tally.Resume(gm.tally.Now with { christmasDummyKillCount = 7 });
        gm.tally.Resume(gm.tally.Now with { flagTime = 8.5f });
        // The sword size lives on the ninja and in the tally, and both are set to the same value
        // so they agree at death.
        gm.player.swordSize = 3.25f;
        gm.tally.Resume(gm.tally.Now with { swordSize = 3.25f });
        gm.tally.Resume(gm.tally.Now with { dieTime = seconds });
        Die(boot);
    }

    /// <summary>Plays frames until the placeholder advert has run its course.</summary>
    private static void WatchTheAdvert(GameBoot boot)
    {
        // The cap of 400 frames ends the loop even if the advert never closes; the assertions that
        // follow would then fail instead of the test hanging.
        for (int i = 0; i < 400 && Ads(boot).IsShowing; i++) boot.Frames(1);
    }

    [Fact]
    public void AWatchedAdvertRestartsTheMatchWithEverythingItHadOnce()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        PlayUntilDeath(boot, score: 420, kills: 2, seconds: 31.7f);
        gm.ShowIncentivizedAd();
        Assert.False(gm.getPreviousLevelPopup.ActiveSelf);
        Assert.True(Ads(boot).IsShowing);
        WatchTheAdvert(boot);

        Assert.True(gm.player.GameObject.ActiveSelf);
        Assert.True(gm.playerController.isStartingFromRevive);
        // The planted counters all differ (2 to 7), so a value restored into the wrong counter is
        // noticed.
        Assert.Equal((420, 420, 2, 3, 4, 5, 6, 7), (gm.playerScore, gm.player.score, gm.playerKillCount, gm.playerSlimeKillCount,
            gm.playerCollectPieceCount, gm.playerHitDummyCount, gm.playerHitChristmasDummyCount, gm.playerChristmasDummyKillCount));
        Assert.Equal((8.5f, 3.25f, 3.25f), (gm.playerFlagTime, gm.playerSwordSize, gm.player.swordSize));
        // 31.7 s comes back as about 31: the fraction is dropped, and the range allows up to 0.2 s
        // of play since the revival.
        Assert.InRange(gm.playerDieTime, 31f, 31.2f);
        // The carried values are back at their starting points, so a later match cannot receive
        // them again.
        Assert.Equal((0, 0, gm.minSwordSize), (gm.tempPlayerScore, gm.tempPlayerKill, gm.tempPlayerSwordSize));

        // The revived match ends: no second offer, and the match after it may be revived again.
        Die(boot);
        Assert.True(gm.deadScene.ActiveSelf);
        Assert.False(gm.getPreviousLevelPopup.ActiveSelf);
        Assert.False(gm.playerController.isStartingFromRevive);

        // A fresh match, not a revived one, so its end makes the offer again.
        PlayUntilDeath(boot, score: 10, kills: 0, seconds: 2f);
        Assert.True(gm.getPreviousLevelPopup.ActiveSelf);
    }

    [Fact]
    public void ASkippedAdvertClosesTheOfferWithoutAnInterstitial()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        // Moved further than the 301 s after which the declining test does get an interstitial, so
        // the zero count below is not explained by too little time having passed.
        boot.Clock.Now = boot.Clock.Now.AddSeconds(400);
        var host = (LocalHostActivity)boot.Services.Ports.Host;
        PlayUntilDeath(boot, score: 50, kills: 1, seconds: 9f);
        gm.ShowIncentivizedAd();
        Ads(boot).Skip();
        boot.Frames(1);
        Assert.False(gm.player.GameObject.ActiveSelf);
        Assert.False(gm.getPreviousLevelPopup.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);
        Assert.Equal((0, gm.minSwordSize), (gm.tempPlayerScore, gm.tempPlayerSwordSize));
        Assert.Equal(0, host.InterstitialsShown);
    }

    [Fact]
    public void DecliningTheOfferAsksForTheCloseReviveInterstitial()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        var host = (LocalHostActivity)boot.Services.Ports.Host;
        boot.Clock.Now = boot.Clock.Now.AddSeconds(301);
        PlayUntilDeath(boot, score: 50, kills: 1, seconds: 9f);
        gm.CloseGetPreviousLevelPopup();
        boot.Frames(3);
        Assert.Equal((false, true, true), (gm.getPreviousLevelPopup.ActiveSelf, gm.UICanvasLandscape.ActiveSelf, gm.deadScene.ActiveSelf));
        Assert.Equal(1, host.InterstitialsShown);
        // Only the end of the event text is compared, so whatever stands before the label does not
        // matter.
        Assert.Contains(host.RecentEvents, e => e.EndsWith("show_inters_" + GameManager.CloseReviveLabel, StringComparison.Ordinal));
        Assert.Equal(0, gm.tempPlayerScore);
    }

    [Fact]
    public void AnAdvertThatCannotBeShownLeavesTheDeadSceneAndRevivesNothing()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        PlayUntilDeath(boot, score: 50, kills: 1, seconds: 9f);
        // Set after the death, when the offer is already open, so the failure happens at the
        // moment the player accepts it.
        Ads(boot).IsRewardedReady = false;
        gm.ShowIncentivizedAd();
        // Ten frames give a late revival the chance to show itself before the player is checked.
        boot.Frames(10);
        Assert.Equal((false, false, true), (gm.player.GameObject.ActiveSelf, gm.getPreviousLevelPopup.ActiveSelf, gm.deadScene.ActiveSelf));
    }
}
