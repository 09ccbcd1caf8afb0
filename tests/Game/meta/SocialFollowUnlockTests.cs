/*
 * Boots the game, presses one social page's follow button through GameManager and checks which
 * skin cards unlock, when they do, and whether the unlock screen shows. Both tests let ten frames
 * pass first, then move game time on with boot.Seconds. OfPage and Follow map the same Page value
 * to a card flag and to a button method, so the two switches must agree on every page.
 */
using CandyBlades.Match;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Meta;

/// <summary>A follow unlocks the skins of its page, and only those, 1.2 s after the button is pressed.</summary>
[Collection("Scene")]
public sealed class SocialFollowUnlockTests
{
    public enum Page { Facebook, Twitter, Youtube, Instagram }

    /// <summary>
    /// The last arm stands for Instagram here and in Follow, so a page added to the enum needs an
    /// arm of its own in both.
    /// </summary>
    private static bool OfPage(SkinController card, Page page) => page switch
    {
        Page.Facebook => card.isLikeFacebookSkin,
        Page.Twitter => card.isFollowTwitterSkin,
        Page.Youtube => card.isYoutubeSkin,
        _ => card.isInstagramSkin,
    };

    private static void Follow(GameManager gm, Page page)
    {
        switch (page)
        {
            case Page.Facebook: gm.likeFacebook(0); break;
            case Page.Twitter: gm.followTwitter(0); break;
            case Page.Youtube: gm.SubscribeToYoutube(0); break;
            default: gm.FollowInstagram(0); break;
        }
    }

    [Theory]
    [InlineData(Page.Facebook)]
    [InlineData(Page.Twitter)]
    [InlineData(Page.Youtube)]
    [InlineData(Page.Instagram)]
    public void AFollowUnlocksItsPagesSkinsAfterOnePointTwoSeconds(Page page)
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        boot.Frames(10);
        List<SkinController> own = gm.skinsList.Where(c => OfPage(c, page)).ToList();
        List<SkinController> others = gm.skinsList.Where(c => c.isLocked && !OfPage(c, page)).ToList();
        // Assert.All passes on an empty list, so a page without skins would otherwise pass
        // untested.
        Assert.NotEmpty(own);
        Assert.All(own, c => Assert.True(c.isLocked));
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);

        Follow(gm, page);
        // 1.1 s stops short of the 1.2 s delay; the 0.2 s added below makes 1.3 s, just past it.
        boot.Seconds(1.1f);

        Assert.All(own, c => Assert.True(c.isLocked));
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);

        boot.Seconds(0.2f);

        Assert.All(own, c => Assert.False(c.isLocked));
        Assert.True(gm.skinUnlockedScreen.ActiveSelf);
        // own keeps the order of skinsList, so its last entry is the page's last card there.
        Assert.Same(own[^1], gm.lastUnlockedSkin);
        Assert.All(others, c => Assert.True(c.isLocked));
    }

    [Fact]
    public void FollowingAgainPresentsNothingNew()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        boot.Frames(10);
        gm.followTwitter(0);
        boot.Seconds(1.3f);
        gm.closeSkinUnlockedScreen();
        boot.Frames(5);
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);

        gm.followTwitter(0);
        boot.Seconds(1.5f);

        Assert.False(gm.skinUnlockedScreen.ActiveSelf);
    }
}
