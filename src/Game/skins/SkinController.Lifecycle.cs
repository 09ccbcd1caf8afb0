using System.Collections;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

// The card's hooks, run by its view in the skins screen: created once, initialised each time the
// screen shows it (the first time after three end-of-frame waits), its preview's flag hidden.
public partial class SkinController
{
    public const string FlagWalkingSlot = "flag/flag_walking_f0";
    public const string FlagIdleSlot = "flag/flag_idle_f0";
    public const string FlagPoleSlot = "flag/flagPole";

    [NotCopied] private readonly object wfeof = Wait.EndOfFrame;
    [NotCopied] private WaitUntil? previewStateReady;
    [NotCopied] private WaitWhile? previewSkeletonMissing;
    [NotCopied] private GameManager.MobileNetworkCheck? checkInternet;

    /// <summary>The card's creation: it follows the reachability, and its try button shows the advert look.</summary>
    internal void CardCreated(SkinCard view, RectTransform rect)
    {
        card = view;
        rectTransform = rect;
        checkInternet ??= CheckInternet;
        GameManager.OnMobileNetworkChanged += checkInternet;
        GameManager? gm = GameManager.Instance;
        if (tryButton?.GetComponent<UiImage>() is UiImage image && gm is not null)
        {
            image.Sprite = gm.tryButtonAdSprite;
            if (tryButton.GetComponent<Button>() is Button button) button.SpriteState = button.SpriteState with { Pressed = gm.tryButtonAdPressedSprite };
        }
    }

    internal void CardDestroyed()
    {
        if (checkInternet is not null) GameManager.OnMobileNetworkChanged -= checkInternet;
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
        Color tint = DefaultSkinTint.Chosen();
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
        CheckInternet(GameManager.Instance?.hasInternetConnection ?? false);
        if (!isLocked)
        {
            bool equipped = IsEquipped(save.state);
            if (equipped) ShowEquippedParts();
            else ShowUnlockedParts();
            yield return previewStateReady ??= new WaitUntil(() => bodyAnimation is null || bodyAnimation.AnimationState is not null);
            PlayPreview(equipped ? WalkAnimation : IdleAnimation);
            SetScale(equipped ? selectedScale : System.Numerics.Vector3.One);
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

    private void ShowEquippedParts()
    {
        Show(CurrentLockedPanel, false);
        Show(bodyImage, true);
        Show(equipButton, false);
        if (isDefaultSkin) Show(chooseColorPanel, true);
        Show(equippedArea, true);
        Show(equippedTextImage, true);
    }

    private void ShowUnlockedParts()
    {
        Show(CurrentLockedPanel, false);
        Show(bodyImage, true);
        Show(equipButton, true);
        if (isDefaultSkin) Show(chooseColorPanel, false);
        Show(equippedArea, false);
        Show(equippedTextImage, false);
    }

    private static SaveState.SkinStatus? FindStatus(SaveState state, string name)
    {
        List<SaveState.SkinStatus> statuses = state.skinsStatus;
        for (int i = 0; i < statuses.Count; i++)
        {
            if (string.Equals(statuses[i].name, name, StringComparison.Ordinal)) return statuses[i];
        }
        return null;
    }
}
