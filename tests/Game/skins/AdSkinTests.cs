/*
 * Plays the unlock-by-advert flow on the booted main scene, from the card's action through the
 * advert panel to the unlocked skin. Each test starts from a skin that needs three adverts with
 * two hours between them. Progress lives in the settings as a watch count and a start time per
 * skin name, and the tests read those keys beside the panel's texts. The cooldown follows the
 * boot's clock, which a test moves by hand and then plays a frame so that the panel catches up.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class AdSkinTests
{
    /// <summary>
    /// The `dress` hook runs before the director lists its skins, so the entry is found by its
    /// place under the parent; `Plain` first strips its other unlock rules, leaving the advert as
    /// the only one.
    /// </summary>
    private static GameBoot AdvertSkin() => SkinScreenBoot.Start(dress: (gm, _) =>
    {
        SkinController entry = SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 1));
        entry.isWatchAdSkin = true;
        entry.adWatchCount = 3;
        entry.adWatchCooldown = 2;
    });

    private static PlaceholderAdvertising Ads(GameBoot boot) => (PlaceholderAdvertising)boot.Services.Ports.Ads;

    /// <summary>Plays the placeholder advert to its end (it runs five seconds of real time).</summary>
    private static void WatchAdvert(GameBoot boot)
    {
        boot.Director.ShowOutOfFlowIncentivizedAd();
        Assert.True(Ads(boot).IsShowing);
        // The extra tenth of a second carries play past the clip's end, where the result is
        // delivered.
        boot.Seconds((float)PlaceholderAdvertising.ClipSeconds + 0.1f);
    }

    [Fact]
    public void EachAdvertCountsAndCoolsDownUntilTheLastUnlocksTheSkin()
    {
        using GameBoot boot = AdvertSkin();
        GameManager gm = boot.Director;
        SkinController skin = gm.skinsList[1];
        boot.OpenSkins();
        // On a locked advert skin the action opens the advert panel in place of the cards and exit
        // button instead of equipping.
        skin.doSkinAction();
        Assert.Equal("(0/3)", gm.skinAdWatchCountText!.Text);
        Assert.True(gm.skinAdReadyPanel!.ActiveSelf);
        Assert.False(gm.skinsCards!.ActiveSelf);
        Assert.False(gm.skinsExitButton!.ActiveSelf);

        WatchAdvert(boot);
        Assert.Equal("(1/3)", gm.skinAdWatchCountText.Text);
        Assert.False(gm.skinAdReadyPanel.ActiveSelf);
        Assert.True(gm.skinAdWaitingPanel!.ActiveSelf);
        Assert.Equal(GameManager.NewVideoComingText, gm.skinAdWaitDescriptionText!.Text);
        Assert.Equal("02:00:00", gm.skinAdCooldownText!.Text);

        boot.Clock.Advance(TimeSpan.FromMinutes(90));
        boot.Frames(1);
        Assert.Equal("00:30:00", gm.skinAdCooldownText.Text);
        // 90 + 31 = 121 minutes, one past the two-hour cooldown, so the panel turns ready again.
        boot.Clock.Advance(TimeSpan.FromMinutes(31));
        boot.Frames(1);
        Assert.True(gm.skinAdReadyPanel.ActiveSelf);
        Assert.False(gm.skinAdWaitingPanel.ActiveSelf);

        WatchAdvert(boot);
        boot.Clock.Advance(TimeSpan.FromHours(2));
        boot.Frames(1);
        Assert.True(skin.isLocked);
        // Read before the last advert, to show below that the unlocking advert leaves the stored
        // start time alone: no cooldown follows it.
        string cooldownBefore = boot.Services.Settings.GetString(GameManager.AdTimeKey(skin.skinName));
        WatchAdvert(boot);
        Assert.False(skin.isLocked);
        Assert.True(gm.skinUnlockedScreen.ActiveSelf);
        Assert.False(gm.watchSkinAdPanel!.ActiveSelf);
        Assert.True(gm.skinsCards.ActiveSelf);
        Assert.Equal(3, boot.Services.Settings.GetInt(SkinUnlockRules.AdWatchCountKey(skin.skinName)));
        Assert.Equal(cooldownBefore, boot.Services.Settings.GetString(GameManager.AdTimeKey(skin.skinName)));
    }

    [Fact]
    public void WithNoAdvertReadyThePanelSaysSoAndASkippedAdvertCountsNothing()
    {
        using GameBoot boot = AdvertSkin();
        GameManager gm = boot.Director;
        SkinController skin = gm.skinsList[1];
        boot.OpenSkins();
        // Readiness is set before the action because the panel picks its state as it opens; the
        // second action further down picks it again.
        Ads(boot).IsRewardedReady = false;
        skin.doSkinAction();
        Assert.False(gm.skinAdReadyPanel!.ActiveSelf);
        Assert.False(gm.skinAdCooldownText!.GameObject.ActiveSelf);
        Assert.Equal("There is no video :(\nCheck back soon!", gm.skinAdWaitDescriptionText!.Text);

        Ads(boot).IsRewardedReady = true;
        skin.doSkinAction();
        gm.ShowOutOfFlowIncentivizedAd();
        // The advert is started but skipped, so the count stays 0, no cooldown begins and the
        // ready panel remains.
        Ads(boot).Skip();
        Assert.Equal(0, boot.Services.Settings.GetInt(SkinUnlockRules.AdWatchCountKey(skin.skinName)));
        Assert.True(gm.skinAdReadyPanel.ActiveSelf);

        gm.closeSkinAdPanel();
        Assert.False(gm.watchSkinAdPanel!.ActiveSelf);
        Assert.True(gm.skinsCards!.ActiveSelf);
    }

    [Fact]
    public void ACooldownOfThirtyHoursReadsSixHoursAtItsStart()
    {
        using GameBoot boot = AdvertSkin();
        GameManager gm = boot.Director;
        SkinController skin = gm.skinsList[1];
        skin.adWatchCooldown = 30;
        // A start time equal to the clock's present leaves the whole 30 hours to run.
        boot.Services.Settings.SetString(GameManager.AdTimeKey(skin.skinName), CandyBlades.Services.StoredDateTime.Format(boot.Clock.Now));
        boot.OpenSkins();
        skin.doSkinAction();
        // The text shows only the hours within a day, 30 - 24 = 6, yet the skin really waits all
        // 30, as the hidden ready panel shows.
        Assert.Equal("06:00:00", gm.skinAdCooldownText!.Text);
        Assert.False(gm.skinAdReadyPanel!.ActiveSelf);
    }

    [Fact]
    public void AnAdvertWatchedOnTheAdvertPanelAfterATryCountsForItsSkin()
    {
        using GameBoot boot = AdvertSkin();
        GameManager gm = boot.Director;
        SkinController skin = gm.skinsList[1];
        boot.OpenSkins();
        gm.skinsList[2].GetTrySkinPanel();
        boot.Frames(2);
        // Closing the try panel leaves try mode on, so the advert below ends while the game is
        // still in it; it must credit the skin whose panel is open and leave the player hidden.
        gm.CloseTrySkinPanel(false);
        Assert.True(gm.isInTryMode);

        skin.doSkinAction();
        WatchAdvert(boot);
        Assert.Equal(1, boot.Services.Settings.GetInt(SkinUnlockRules.AdWatchCountKey(skin.skinName)));
        Assert.False(gm.player.GameObject.ActiveSelf);
        Assert.True(gm.watchSkinAdPanel!.ActiveSelf);
    }
}
