namespace CandyBlades.Skins;

/// <summary>
/// Which unlock controls a locked card shows, by the first kind that applies: Facebook, Twitter,
/// YouTube, Instagram, watch-advert, or none of these (the progress panel). Null leaves a control as it is.
/// </summary>
public readonly record struct UnlockButtons(bool Progress, bool Facebook, bool Twitter, bool Youtube, bool? Instagram, bool? AdWatch)
{
    public static UnlockButtons For(SkinController skin)
    {
        if (skin.isLikeFacebookSkin) return new(false, true, false, false, null, false);
        if (skin.isFollowTwitterSkin) return new(false, false, true, false, null, false);
        if (skin.isYoutubeSkin) return new(false, false, false, true, null, false);
        if (skin.isInstagramSkin) return new(false, false, false, false, true, false);
        if (skin.isWatchAdSkin) return new(false, false, false, false, null, true);
        return new(true, false, false, false, null, null);
    }
}
