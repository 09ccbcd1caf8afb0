using System.Collections;
using System.Numerics;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Shared;

namespace CandyBlades.Skins;

// The skin's card in the skins screen: its parts, handed over by the screen's builder, the hooks its
// view runs (created once, initialised each time the screen shows it, the first time after three
// end-of-frame waits), how it draws the skin locked, unlocked or equipped, and what its buttons do.
// A skin without a card (a catalogue built for a test, say) has none of the parts and draws nothing.
public partial class SkinController
{
    public const string FlagWalkingSlot = "flag/flag_walking_f0";
    public const string FlagIdleSlot = "flag/flag_idle_f0";
    public const string FlagPoleSlot = "flag/flagPole";
    private const string WalkAnimation = "walk";
    private const string IdleAnimation = "idle";

    public GameObject? lockedPanel;
    public GameObject? lockedPanelWeb;
    public GameObject? equipButton;
    public GameObject? equippedArea;
    public GameObject? equippedTextImage;
    public GameObject? progressPanel;
    public GameObject? progressBackground;
    public GameObject? facebookButton;
    public GameObject? twitterButton;
    public GameObject? youtubeButton;
    public GameObject? adWatchButton;

    /// <summary>The watch button's line of videos watched and the cooldown to the next; set on advert skins' cards.</summary>
    public UiText? adWatchStatusText;

    [NotCopied] private DateTime adWatchCooldownEnd;
    [NotCopied] private long shownStatusSecond = long.MinValue;
    public GameObject? bodyImage;
    public GameObject? chooseColorPanel;
    public GameObject? tryButton;
    public GameObject? instagramButton;
    public GameObject? eventLockDescription;

    /// <summary>The default skin's hand and tilted sword on its card, tinted with the chosen colour.</summary>
    public UiImage? jazzHand;
    public UiImage? jazzSwordTilt;

    /// <summary>Shows the lifetime progress towards the threshold, as "12 / 50".</summary>
    public UiText? progressText;

    /// <summary>The card's animated preview of the skin.</summary>
    public SkeletonGraphic? bodyAnimation;

    // The default skin's colourable slots and the flag's slots, in the card's preview.
    [NotCopied] private Slot? jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg2, jazzLeg;
    [NotCopied] private Slot? flagPoleSlot, flagSlot, flag2Slot;

    [NotCopied] private SaveState.SkinStatus? skinStatus;

    /// <summary>The card's rectangle in the skins screen's strip.</summary>
    [NotCopied] private RectTransform? rectTransform;

    /// <summary>The card's scale while the skin is equipped.</summary>
    private readonly Vector3 selectedScale = new(1.1f, 1.1f, 1f);

    [NotCopied] private GameObject? _currentLockedPanel;

    /// <summary>The panel a locked card shows; the plain locked panel, chosen once.</summary>
    private GameObject? CurrentLockedPanel => _currentLockedPanel ??= lockedPanel;

    /// <summary>The card's view in the skins screen, or none.</summary>
    [NotCopied] private SkinCard? card;

    internal SkinCard? Card => card;

    /// <summary>Whether this card has finished its first initialisation (set by the card's set-up).</summary>
    [NotCopied] private bool firstPlay;

    [NotCopied] private readonly object wfeof = Wait.EndOfFrame;
    [NotCopied] private WaitUntil? previewStateReady;
    [NotCopied] private WaitWhile? previewSkeletonMissing;
    [NotCopied] private MobileNetworkCheck? checkInternet;
    private readonly Color transparent = new(0, 0, 0, 0);

    /// <summary>Whether the card has finished its first initialisation.</summary>
    internal bool IsInitialised => firstPlay;

    internal void AttachCard(SkinCard view, RectTransform rect)
    {
        card = view;
        rectTransform = rect;
    }

    /// <summary>The card's creation: it follows the reachability, and its try button shows the advert look.</summary>
    internal void CardCreated(SkinCard view, RectTransform rect)
    {
        AttachCard(view, rect);
        checkInternet ??= CheckInternet;
        ISkinMatch? gm = SkinMatch.Find(Scene);
        if (gm is not null) gm.MobileNetworkChanged += checkInternet;
        if (tryButton?.GetComponent<UiImage>() is UiImage image && gm is not null)
        {
            image.Sprite = gm.tryButtonAdSprite;
            if (tryButton.GetComponent<Button>() is Button button) button.SpriteState = button.SpriteState with { Pressed = gm.tryButtonAdPressedSprite };
        }
    }

    internal void CardDestroyed()
    {
        if (checkInternet is not null && SkinMatch.Find(Scene) is ISkinMatch gm) gm.MobileNetworkChanged -= checkInternet;
    }

    /// <summary>The card's activation: initialise it, and tint the default skin's preview.</summary>
    internal void CardEnabled(SkinCard view)
    {
        view.StartRoutine(initializeSkin());
        if (skinName != DefaultSkinTint.DefaultSkinName || bodyAnimation is null) return;
        // The preview sits below the card, so its own creation comes after this hook: build it now.
        if (bodyAnimation.Skeleton is null && bodyAnimation.SkeletonData is not null) bodyAnimation.Initialize();
        if (bodyAnimation.Skeleton is not Skeleton skeleton) return;
        DefaultSkinTint.FindBodySlots(skeleton, out jazzEar, out jazzEar2, out jazzEyebrow, out jazzSecondColor, out jazzBody, out jazzLeg, out jazzLeg2);
        Color tint = DefaultSkinTint.Chosen(Scene);
        DefaultSkinTint.Paint(tint, jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg, jazzLeg2);
        if (jazzHand is not null) jazzHand.Color = tint;
        if (jazzSwordTilt is not null) jazzSwordTilt.Color = tint;
    }

    /// <summary>Reads the lock from the save record and draws the card locked, unlocked or equipped.</summary>
    public IEnumerator initializeSkin()
    {
        if (!firstPlay)
        {
            yield return wfeof;
            yield return wfeof;
            yield return wfeof;
            firstPlay = true;
        }
        SaveManager save = Save;
        if (isDefaultSkin) isLocked = false;
        else
        {
            skinStatus = FindStatus(save.state, skinName);
            if (skinStatus is not null) isLocked = skinStatus.isLocked;
            else save.AddSkinStatus(skinName);
        }
        CheckInternet(SkinMatch.Find(Scene)?.hasInternetConnection ?? false);
        if (!isLocked)
        {
            bool equipped = IsEquipped(save.state);
            if (equipped) ShowEquippedParts();
            else ShowUnlockedParts();
            yield return previewStateReady ??= new WaitUntil(() => bodyAnimation is null || bodyAnimation.AnimationState is not null);
            PlayPreview(equipped ? WalkAnimation : IdleAnimation);
            SetScale(equipped ? selectedScale : Vector3.One);
        }
        else
        {
            ShowLocked();
        }
        card?.StartRoutine(RemoveFlag());
        if (!isLocked && IsEquipped(save.state)) equipSkin();
    }

    /// <summary>Hides the hold-the-flag flag on the card's preview once the preview has its skeleton.</summary>
    public IEnumerator RemoveFlag()
    {
        if (bodyAnimation is null) yield break;
        yield return previewSkeletonMissing ??= new WaitWhile(() => bodyAnimation.Skeleton is null);
        Skeleton skeleton = bodyAnimation.Skeleton!;
        flagSlot = skeleton.FindSlot(FlagWalkingSlot);
        flag2Slot = skeleton.FindSlot(FlagIdleSlot);
        flagPoleSlot = skeleton.FindSlot(FlagPoleSlot);
        if (flagSlot is not null) flagSlot.Color = transparent;
        if (flag2Slot is not null) flag2Slot.Color = transparent;
        if (flagPoleSlot is not null) flagPoleSlot.Color = transparent;
    }

    /// <summary>The try button shows exactly while the device is online and the skin is locked.</summary>
    public void CheckInternet(bool isOnline) => Show(tryButton, isOnline && isLocked);

    /// <summary>The equipped look: the preview walks, the card is enlarged and marked as worn.</summary>
    private void ShowEquipped()
    {
        ShowEquippedParts();
        PlayPreview(WalkAnimation);
        SetScale(selectedScale);
    }

    /// <summary>An unlocked skin that is not worn: the preview idles beside the equip button.</summary>
    private void ShowUnlockedNotEquipped()
    {
        ShowUnlockedParts();
        PlayPreview(IdleAnimation);
        SetScale(Vector3.One);
    }

    /// <summary>The equipped card's parts: the preview and the worn mark, no lock and no equip button.</summary>
    private void ShowEquippedParts()
    {
        Show(CurrentLockedPanel, false);
        Show(bodyImage, true);
        Show(equipButton, false);
        if (isDefaultSkin) Show(chooseColorPanel, true);
        Show(equippedArea, true);
        Show(equippedTextImage, true);
    }

    /// <summary>An unlocked card's parts: the preview beside the equip button.</summary>
    private void ShowUnlockedParts()
    {
        Show(CurrentLockedPanel, false);
        Show(bodyImage, true);
        Show(equipButton, true);
        if (isDefaultSkin) Show(chooseColorPanel, false);
        Show(equippedArea, false);
        Show(equippedTextImage, false);
    }

    /// <summary>The locked card: its unlock button by kind, its progress line and, outside its event, only the event's note.</summary>
    private void ShowLocked()
    {
        Show(CurrentLockedPanel, true);
        Show(progressPanel, true);
        Show(bodyImage, false);
        Show(equipButton, false);
        Show(equippedArea, false);
        Show(equippedTextImage, false);
        if (isDefaultSkin) Show(chooseColorPanel, false);
        SetScale(Vector3.One);
        ShowUnlockButtons();
        ShowProgressLine();
        ShowAdWatchStatus();
        SetUIForEvents();
    }

    private void ShowUnlockButtons()
    {
        UnlockButtons buttons = UnlockButtons.For(this);
        Show(progressPanel, buttons.Progress);
        Show(facebookButton, buttons.Facebook);
        Show(twitterButton, buttons.Twitter);
        Show(youtubeButton, buttons.Youtube);
        if (buttons.Instagram is bool instagram) Show(instagramButton, instagram);
        if (buttons.AdWatch is bool ad) Show(adWatchButton, ad);
    }

    /// <summary>An advert skin's count of videos watched and, while it cools down, the time to the next.</summary>
    private void ShowAdWatchStatus()
    {
        if (adWatchStatusText is null || adWatchCount <= 0) return;
        adWatchCooldownEnd = DateTime.MinValue;
        string stamp = Scene.Settings.GetString(SkinUnlockRules.AdTimeKey(skinName));
        if (stamp.Length > 0 && StoredDateTime.TryParse(stamp, out DateTime watchedAt)) adWatchCooldownEnd = watchedAt.AddHours(adWatchCooldown);
        shownStatusSecond = long.MinValue;
        RefreshAdWatchStatus();
    }

    /// <summary>Rewrites the card's advert line when its second changes; each frame the line shows, at most one new text a second.</summary>
    private void RefreshAdWatchStatus()
    {
        if (adWatchStatusText is null) return;
        TimeSpan left = adWatchCooldownEnd - Scene.Ports.Clock.Now;
        long second = left > TimeSpan.Zero ? (long)left.TotalSeconds : -1;
        if (second == shownStatusSecond) return;
        shownStatusSecond = second;
        int watched = Scene.Settings.GetInt(SkinUnlockRules.AdWatchCountKey(skinName));
        adWatchStatusText.Text = AdCardStatus.Text(watched, adWatchCount, second >= 0 ? left : null);
    }

    protected override void Update()
    {
        if (adWatchStatusText is not null && adWatchStatusText.GameObject.ActiveInHierarchy) RefreshAdWatchStatus();
    }

    private void ShowProgressLine()
    {
        GameEvent active = SkinMatch.Find(Scene)?.activeGameEvent ?? GameEvent.None;
        bool shown = SkinProgress.TryGet(this, Save.state, active, out int saved, out int threshold);
        if (shown && progressText is not null) progressText.Text = SkinProgress.Format(saved, threshold);
        Show(progressBackground, shown);
        Show(progressText?.GameObject, shown);
    }

    /// <summary>An event skin outside its event shows only the event's note and goes to the end of the strip.</summary>
    public void SetUIForEvents()
    {
        if (!IsOutOfItsEvent(SkinMatch.Find(Scene)?.activeGameEvent ?? GameEvent.None)) return;
        Show(progressPanel, false);
        Show(facebookButton, false);
        Show(twitterButton, false);
        Show(youtubeButton, false);
        Show(instagramButton, false);
        Show(adWatchButton, false);
        Show(eventLockDescription, true);
        card?.MoveToEnd();
    }

    /// <summary>A Halloween skin outside Halloween, or a Christmas skin outside Christmas.</summary>
    public bool IsOutOfItsEvent(GameEvent active) =>
        (isHalloweenEventSkin && active != GameEvent.Halloween) ||
        (isChristmasEventSkin && active != GameEvent.Christmas);

    private void PlayPreview(string animation)
    {
        if (bodyAnimation?.AnimationState is { } state) state.SetAnimation(0, animation, loop: true);
    }

    private void SetScale(Vector3 scale)
    {
        if (rectTransform is not null) rectTransform.LocalScale = scale;
    }

    private static void Show(GameObject? part, bool shown) => part?.SetActive(shown);

    private bool IsEquipped(SaveState save) => string.Equals(skinName, save.equippedSkinName, StringComparison.Ordinal);

    private static SaveState.SkinStatus? FindStatus(SaveState state, string name)
    {
        List<SaveState.SkinStatus> statuses = state.skinsStatus;
        for (int i = 0; i < statuses.Count; i++)
        {
            if (string.Equals(statuses[i].name, name, StringComparison.Ordinal)) return statuses[i];
        }
        return null;
    }

    private ISkinMatch Director => SkinMatch.Of(Scene, "A skin card's button");

    /// <summary>The watch-advert button: opens the advert panel for this skin.</summary>
    public void doSkinAction() => Director.GetSkinAdPanel(skinName, adWatchCount, this);

    /// <summary>The social buttons: follows the card's platform, the first one set of Facebook, Twitter, YouTube, Instagram.</summary>
    public void doSkinActionWeb()
    {
        ISkinMatch gm = Director;
        if (isLikeFacebookSkin) gm.likeFacebook(0);
        else if (isFollowTwitterSkin) gm.followTwitter(0);
        else if (isYoutubeSkin) gm.SubscribeToYoutube(0);
        else if (isInstagramSkin) gm.FollowInstagram(0);
    }

    /// <summary>The try button: opens the try-a-skin panel for this skin.</summary>
    public void GetTrySkinPanel() => Director.OpenTrySkinPanel(this);
}
