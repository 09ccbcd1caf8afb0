using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// The skins screen, the skin-unlocked screen, the advert panel and the try panel: the pieces the
// scene builder hands the director, and the working state of the unlock queue and the advert skins.
public partial class GameManager
{
    // Skins screen.
    public RectTransform? skinsSlider;
    public ScrollView? skinsScrollView;
    public GameObject? skinsExitButton;

    /// <summary>The cards' strip in the skins screen; hiding it hides every card.</summary>
    public GameObject? skinsCards;

    /// <summary>The skeleton preview on the menu's skins button.</summary>
    public SkeletonGraphic? skinButtonAnimation;
    [NotCopied] private Slot? jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg, jazzLeg2;
    [NotCopied] private Slot? flagSlot, flag2Slot, flagPoleSlot;

    // Skin-unlocked screen.
    public SkeletonGraphic? unlockedSkinImage;
    public UiImage? unlockedSkinBackgroundImage;
    public UiImage? unlockedSkinSwordImage;
    public UiText? unlockedSkinNameText;
    [NotCopied] internal Slot? unlockedSkinFlagSlot, unlockedSkinFlag2Slot, unlockedSkinFlagPoleSlot;

    /// <summary>The skin most recently presented on the unlock screen.</summary>
    public SkinController? lastUnlockedSkin;

    // Advert panel.
    public GameObject? watchSkinAdPanel;
    public GameObject? skinAdWaitingPanel;
    public GameObject? skinAdReadyPanel;
    public UiText? skinAdCooldownText;
    public UiText? skinAdWaitDescriptionText;
    public UiText? skinAdWatchCountText;
    public UiImage? skinAdCharacterImage;

    // Try panel.
    public GameObject? trySkinPanel;

    /// <summary>The skin whose advert panel is open, or none.</summary>
    [NotCopied] internal SkinController? tempAdSkin;

    /// <summary>When that skin's last counted advert ended, and its cooldown in hours, for the countdown.</summary>
    [NotCopied] internal DateTime tempAdDateTime;
    [NotCopied] internal int tempAdAddedTime;

    // Working copies: the stored text of the last advert's time, its decoded ticks and the time left.
    [NotCopied] internal string skinAdDateValue = "";
    [NotCopied] internal long tempSkinAdTimeLong;
    [NotCopied] internal TimeSpan skinAdTimeDifference;
}
