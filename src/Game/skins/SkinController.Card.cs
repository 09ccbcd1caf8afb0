using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Persistence;

namespace CandyBlades.Skins;

// The card's drawing in the skins screen: its panels, buttons, preview and scale.
public partial class SkinController
{
    private const string WalkAnimation = "walk";
    private const string IdleAnimation = "idle";

    /// <summary>The equipped look: the preview walks, the card is enlarged and marked as worn.</summary>
    private void ShowEquipped()
    {
        Show(CurrentLockedPanel, false);
        Show(equipButton, false);
        if (isDefaultSkin) Show(chooseColorPanel, true);
        Show(equippedArea, true);
        Show(equippedTextImage, true);
        Show(bodyImage, true);
        PlayPreview(WalkAnimation);
        SetScale(selectedScale);
    }

    /// <summary>An unlocked skin that is not worn: the preview idles beside the equip button.</summary>
    private void ShowUnlockedNotEquipped()
    {
        Show(CurrentLockedPanel, false);
        Show(equipButton, true);
        Show(bodyImage, true);
        PlayPreview(IdleAnimation);
        if (isDefaultSkin) Show(chooseColorPanel, false);
        Show(equippedArea, false);
        Show(equippedTextImage, false);
        SetScale(Vector3.One);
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

    private void ShowProgressLine()
    {
        GameManager.GameEvent active = GameManager.Instance?.activeGameEvent ?? GameManager.GameEvent.None;
        bool shown = SkinProgress.TryGet(this, Save.state, active, out int saved, out int threshold);
        if (shown && progressText is not null) progressText.Text = SkinProgress.Format(saved, threshold);
        Show(progressBackground, shown);
        Show(progressText?.GameObject, shown);
    }

    /// <summary>An event skin outside its event shows only the event's note and goes to the end of the strip.</summary>
    public void SetUIForEvents()
    {
        if (!IsOutOfItsEvent(GameManager.Instance?.activeGameEvent ?? GameManager.GameEvent.None)) return;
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
    public bool IsOutOfItsEvent(GameManager.GameEvent active) =>
        (isHalloweenEventSkin && active != GameManager.GameEvent.Halloween) ||
        (isChristmasEventSkin && active != GameManager.GameEvent.Christmas);

    private void PlayPreview(string animation)
    {
        if (bodyAnimation?.AnimationState is { } state) state.SetAnimation(0, animation, loop: true);
    }

    private void SetScale(Vector3 scale)
    {
        if (rectTransform is not null) rectTransform.LocalScale = scale;
    }

    private static void Show(Platform.GameObject? part, bool shown) => part?.SetActive(shown);

    private bool IsEquipped(SaveState save) => string.Equals(skinName, save.equippedSkinName, StringComparison.Ordinal);
}
