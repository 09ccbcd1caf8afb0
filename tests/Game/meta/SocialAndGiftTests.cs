/*
 * Checks the menu's follow buttons and the Christmas gift counter against the settings, the saved
 * state and the texts they change. The follow tests click a button and look for the page in the
 * log, where the request leaves its address. The gift tests turn ordinary skins into event skins
 * with kill thresholds, add kills to the save, and call ShowGift, which works out from both what
 * to display.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Meta;

[Collection("Scene")]
public sealed class SocialAndGiftTests
{
    /// <summary>
    /// The next id runs in a ring: 1 after Facebook, 2 after Twitter, 3 after YouTube, and back to
    /// 0 after Instagram.
    /// </summary>
    [Theory]
    [InlineData("FacebookButton", GameManager.FacebookLikedKey, 1, Utils.FacebookPage)]
    [InlineData("TwitterButton", GameManager.FollowTwitterKey, 2, Utils.TwitterPage)]
    [InlineData("YoutubeButton", GameManager.SubscribeYoutubeKey, 3, Utils.YoutubePage)]
    [InlineData("InstagramButton", GameManager.FollowInstagramKey, 0, Utils.InstagramPage)]
    public void AFollowMarksItselfChoosesTheNextPageAndAsksForItsPage(string button, string key, int nextId, string page)
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        // No button is expected to store -1, so the id found later must come from the click.
        SaveManager.Instance!.SetSocialButtonNextId(-1);
        gm.deadScene.Transform.Find(button)!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        boot.Frames(2);
        Assert.Equal(1, boot.Services.Settings.GetInt(key));
        Assert.Equal(nextId, SaveManager.Instance.state.socialButtonNextId);
        Assert.Contains(((GameLog)boot.Services.Log).Lines, line => line.Contains(page, StringComparison.Ordinal));
    }

    [Fact]
    public void TheStorePageIsTheDetailsPageOfThisGame()
    {
        using GameBoot boot = MetaBoot.Start();
        Assert.EndsWith("/store/apps/details?id=" + Utils.ApplicationIdentifier, Utils.StorePageURL);
        Assert.StartsWith("https://", Utils.StorePageURL);
    }

    /// <summary>Three Christmas skins at 3, 6 and 10 tree kills, the player at <paramref name="kills"/>.</summary>
    [Theory]
    [InlineData(6, true, "6/10", "You have unlocked a skin!")]
    [InlineData(4, true, "4/10", null)]
    [InlineData(10, true, "10/10", "You have opened all the gifts!")]
    [InlineData(11, false, null, null)]
    public void TheGiftCounterReadsKillsOverTheLastGift(int kills, bool counterShown, string? count, string? info)
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        int[] gifts = [3, 6, 10];
        for (int i = 0; i < gifts.Length; i++)
        {
            // Counting from i + 1 leaves the first skin of the list as it is.
            SkinController skin = gm.skinsList[i + 1];
            skin.isChristmasEventSkin = true;
            skin.christmasDummyKillProgressCount = gifts[i];
        }
        // This adds to the saved count, which is zero in a fresh boot, so the total equals the
        // row's kills.
        SaveManager.Instance!.AddChristmasDummyKillProgressCount(kills);
        gm.ShowGift();
        GameObject counter = gm.giftCounterText.Transform.Parent!.GameObject;
        // The counter stays up at the last threshold, 10, and is gone at 11. Its second number is
        // the last gift and not the next: four kills read 4/10, not 4/6.
        Assert.Equal(counterShown, counter.ActiveSelf);
        if (count is not null)
        {
            Assert.True(gm.giftAnimation.GameObject.ActiveSelf);
            Assert.Equal(count, gm.giftCounterText.Text);
        }
        // The message appears just when the kills land on a threshold: 6 unlocks a skin, 10 is the
        // last gift and has its own text, and 4 shows none.
        Assert.Equal(info is not null, gm.giftInfoText.GameObject.ActiveSelf);
        if (info is not null) Assert.Equal(info, gm.giftInfoText.Text);
    }

    [Fact]
    public void TheGiftPanelSitsLowerAndSmallerInTeamModeAndHidesItselfAfterAWhile()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        gm.skinsList[1].isChristmasEventSkin = true;
        gm.skinsList[1].christmasDummyKillProgressCount = 5;
        gm.ChangeGameMode(GameMode.TEAM);
        // One kill against a gift at five keeps the counter in its range, so the panel does
        // appear.
        SaveManager.Instance!.AddChristmasDummyKillProgressCount(1);
        gm.ShowGift();
        boot.Seconds(1f);
        Assert.Equal(new System.Numerics.Vector2(0f, -290f), gm.giftAnimation.AnchoredPosition);
        Assert.Equal(0.7f, gm.giftAnimation.LocalScale.X, 0.001f);
        // This comes on top of the second already played, so the panel's time is over by the
        // check.
        boot.Seconds(CandyBlades.Content.Match.MetaTunables.GiftPanelSeconds);
        Assert.False(gm.giftAnimation.GameObject.ActiveSelf);
    }
}
