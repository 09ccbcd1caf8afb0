using CandyBlades.Skins;

namespace CandyBlades.Match;

// Following one of the game's social pages: the follow is marked, the next page's button is chosen,
// the page is asked for, and that page's locked skins are presented a moment later.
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
}
