using CandyBlades.Match;

namespace CandyBlades.Skins;

// What the card's unlock buttons do.
public partial class SkinController
{
    private static GameManager Director => GameManager.Instance
        ?? throw new InvalidOperationException("A skin card's button needs the match director in its scene.");

    /// <summary>The watch-advert button: opens the advert panel for this skin.</summary>
    public void doSkinAction() => Director.GetSkinAdPanel(skinName, adWatchCount, this);

    /// <summary>The social buttons: follows the card's platform, the first one set of Facebook, Twitter, YouTube, Instagram.</summary>
    public void doSkinActionWeb()
    {
        GameManager gm = Director;
        if (isLikeFacebookSkin) gm.likeFacebook(0);
        else if (isFollowTwitterSkin) gm.followTwitter(0);
        else if (isYoutubeSkin) gm.SubscribeToYoutube(0);
        else if (isInstagramSkin) gm.FollowInstagram(0);
    }

    /// <summary>The try button: opens the try-a-skin panel for this skin.</summary>
    public void GetTrySkinPanel() => Director.OpenTrySkinPanel(this);
}
