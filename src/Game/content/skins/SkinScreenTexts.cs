namespace CandyBlades.Content.Skins;

/// <summary>The captions of the skins screen and its panels.</summary>
public static class SkinScreenTexts
{
    public const string Title = "SKINS";
    public const string Hint = "Drag the cards, or roll the mouse wheel";
    public const string Equip = "EQUIP";
    public const string Equipped = "EQUIPPED";
    public const string Try = "TRY";
    public const string Watch = "WATCH";
    public const string Like = "LIKE";
    public const string Follow = "FOLLOW";
    public const string Subscribe = "SUBSCRIBE";
    public const string PickColour = "Pick a colour";
    public const string UnlockedTitle = "NEW SKIN UNLOCKED!";
    public const string UnlockedClose = "AWESOME!";
    public const string AdTitle = "WATCH & UNLOCK";
    public const string AdReady = "Watch a video to get\ncloser to this skin!";
    public const string TryTitle = "TRY IT FOR ONE MATCH!";
    public const string TryFree = "Free match";
    public const string TryVideo = "After a video";
    public const string TryPlay = "PLAY";
    public const string SkinsButton = "SKINS";
    public const string New = "NEW";

    /// <summary>The settings key recording that an event skin's "new" badge was seen, before the skin's name.</summary>
    public const string NewBadgeKeyPrefix = "NewIcon";
}
