using System.Globalization;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// Free skins from outside the fight: following one of the game's social pages, and the Christmas
// gifts that the player's Christmas-tree kills open.
public partial class GameManager
{
    public const string FacebookLikedKey = "FacebookLiked";
    public const string FollowTwitterKey = "FollowTwitter";
    public const string SubscribeYoutubeKey = "SubscribeYoutube";
    public const string FollowInstagramKey = "FollowInstagram";

    /// <summary>Which page's button comes after each follow: Twitter, YouTube, Instagram, then Facebook again.</summary>
    public const int NextAfterFacebook = 1;
    public const int NextAfterTwitter = 2;
    public const int NextAfterYoutube = 3;
    public const int NextAfterInstagram = 0;

    public void likeFacebook(int fromMenuScreen)
    {
        MarkFollow(FacebookLikedKey, NextAfterFacebook);
        Utils.instance?.OpenFacebookPage();
        UnlockFollowSkins(FollowPage.Facebook);
    }

    public void followTwitter(int fromMenuScreen)
    {
        MarkFollow(FollowTwitterKey, NextAfterTwitter);
        Utils.instance?.OpenTwitterPage();
        UnlockFollowSkins(FollowPage.Twitter);
    }

    public void SubscribeToYoutube(int fromMenuScreen)
    {
        MarkFollow(SubscribeYoutubeKey, NextAfterYoutube);
        Utils.instance?.OpenYoutubePage();
        UnlockFollowSkins(FollowPage.Youtube);
    }

    public void FollowInstagram(int clickedFromMainMenu)
    {
        MarkFollow(FollowInstagramKey, NextAfterInstagram);
        Utils.instance?.OpenInstagramPage();
        UnlockFollowSkins(FollowPage.Instagram);
    }

    private void MarkFollow(string key, int nextId)
    {
        Scene.Settings.SetInt(key, 1);
        RequireSaveManager().SetSocialButtonNextId(nextId);
    }

    private enum FollowPage { Facebook, Twitter, Youtube, Instagram }

    /// <summary>Starts the delayed unlock screen of every locked card of the page, in catalogue order.</summary>
    private void UnlockFollowSkins(FollowPage page)
    {
        for (int i = 0; i < skinsList.Count; i++)
        {
            SkinController card = skinsList[i];
            if (card.isLocked && FollowsPage(card, page)) StartRoutine(getSkinUnlockedWithLatency(card));
        }
    }

    private static bool FollowsPage(SkinController card, FollowPage page) => page switch
    {
        FollowPage.Facebook => card.isLikeFacebookSkin,
        FollowPage.Twitter => card.isFollowTwitterSkin,
        FollowPage.Youtube => card.isYoutubeSkin,
        _ => card.isInstagramSkin,
    };

    // The Christmas gifts: each Christmas-tree kill of the player counts toward the next Christmas skin,
    // and a small panel shows the count.

    private static readonly Vector3 GiftScaleTeam = new(0.7f, 0.7f, 1f);
    private static readonly Vector2 GiftPlaceTeam = new(0f, -290f);
    private static readonly Vector2 GiftPlace = new(0f, -220f);

    /// <summary>The gift panel; it hides itself again once its animation has played.</summary>
    [Required] public RectTransform giftAnimation = null!;

    /// <summary>The count of gifts opened; its parent is the counter's panel.</summary>
    [Required] public UiText giftCounterText = null!;

    /// <summary>What the gift panel says when a gift unlocks a skin, and when the last one is opened.</summary>
    public string giftUnlockedText = "";
    public string allGiftsOpenedText = "";
    [Required] public UiText giftInfoText = null!;

    /// <summary>Shows the player's Christmas-tree kills against the last gift's, after a kill has been counted.</summary>
    public void ShowGift()
    {
        // A bare arena without the match interface has no gift panel to show; the kill is counted already.
        if (giftCounterText is null) return;
        int max = 0;
        bool anyGift = false;
        for (int i = 0; i < skinsList.Count; i++)
        {
            if (!skinsList[i].isChristmasEventSkin) continue;
            anyGift = true;
            max = Math.Max(max, skinsList[i].christmasDummyKillProgressCount);
        }
        int kills = RequireSaveManager().state.christmasDummyKillProgressCount;
        GameObject counterPanel = giftCounterText.Transform.Parent?.GameObject ?? giftCounterText.GameObject;
        if (!anyGift || kills > max)
        {
            counterPanel.SetActive(false);
            giftInfoText.GameObject.SetActive(false);
            return;
        }
        bool team = gameMode == GameMode.TEAM;
        giftAnimation.LocalScale = team ? GiftScaleTeam : Vector3.One;
        giftAnimation.AnchoredPosition = team ? GiftPlaceTeam : GiftPlace;
        giftAnimation.GameObject.SetActive(true);
        giftCounterText.Text = kills.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        counterPanel.SetActive(true);
        if (kills == max) ShowGiftInfo(allGiftsOpenedText);
        else if (IsGiftAt(kills)) ShowGiftInfo(giftUnlockedText);
        else giftInfoText.GameObject.SetActive(false);
    }

    private bool IsGiftAt(int kills)
    {
        for (int i = 0; i < skinsList.Count; i++)
        {
            SkinController skin = skinsList[i];
            if (skin.isChristmasEventSkin && skin.christmasDummyKillProgressCount == kills) return true;
        }
        return false;
    }

    private void ShowGiftInfo(string text)
    {
        giftInfoText.Text = text;
        giftInfoText.GameObject.SetActive(true);
    }
}
