using System.Collections;
using System.Collections.Immutable;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// Skins earned in a match: the check against the saved records, the queue of unlocks and the
// skin-unlocked screen that presents them one at a time; and the menu's skins-button preview, which
// wears the equipped skin.
public partial class GameManager
{
    /// <summary>The unlock preview's flag, hidden: the preview shows the ninja alone.</summary>
    public static readonly ImmutableArray<string> UnlockPreviewFlagSlots = ["flag/flag_walking_f0", "flag/flag_idle_f0", "flag/flagPole"];

    // The skin-unlocked screen: its skeleton preview, background, sword and name, and the preview's flag slots.
    [Required] public GameObject skinUnlockedScreen = null!;
    [Required] public SkeletonGraphic? unlockedSkinImage;
    [Required] public UiImage? unlockedSkinBackgroundImage;
    [Required] public UiImage? unlockedSkinSwordImage;
    public UiText? unlockedSkinNameText;
    [NotCopied] internal Slot? unlockedSkinFlagSlot, unlockedSkinFlag2Slot, unlockedSkinFlagPoleSlot;

    /// <summary>The skin most recently presented on the unlock screen.</summary>
    public SkinController? lastUnlockedSkin;

    /// <summary>Catalogue indices of the skins earned and not yet presented, in the order they are presented.</summary>
    [NotCopied] internal List<int> unlockedSkinList = new();

    /// <summary>The skeleton preview on the menu's skins button.</summary>
    [Required] public SkeletonGraphic? skinButtonAnimation;
    [NotCopied] private Slot? jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg, jazzLeg2;
    [NotCopied] private Slot? flagSlot, flag2Slot, flagPoleSlot;

    [NotCopied] private readonly WaitSeconds socialUnlockDelay = new(1.2f);
    [NotCopied] private WaitWhile? unlockPreviewMissing, skinButtonPreviewMissing, screenshotPending;

    /// <summary>
    /// Queues the catalogue index of every locked skin the saved records have earned and that is not
    /// already waiting (a match that ends while earlier unlocks are still queued adds only the new
    /// ones), marking it with the difficulty.
    /// </summary>
    public void CheckUnlockedSkin()
    {
        SaveState save = RequireSaveManager().state;
        for (int i = 0; i < skinsList.Count; i++)
        {
            SkinController skin = skinsList[i];
            if (!skin.isLocked || unlockedSkinList.Contains(i) || !SkinUnlockRules.IsEarned(skin, save, activeGameEvent, Scene.Settings)) continue;
            unlockedSkinList.Add(i);
            MarkUnlockDifficulty(skin.skinName);
        }
    }

    /// <summary>Marks a skin with the difficulty it was earned at, the first time it is found earned.</summary>
    private void MarkUnlockDifficulty(string skinName)
    {
        string key = DifficultyMarks.SkinKey(skinName);
        if (!Scene.Settings.HasKey(key)) DifficultyMarks.Write(Scene.Settings, key, PlayerSettings.Of(Scene.Settings).Difficulty);
    }

    /// <summary>Shows the unlock screen for a skin, unlocks, stores and equips it, and composes its picture with the logo.</summary>
    public IEnumerator getSkinUnlockScreen(SkinController unlockedSkin)
    {
        skinUnlockedScreen.SetActive(true);
        Sfx.Play(Scene, Sfx.SkinUnlocked);
        if (unlockedSkinBackgroundImage is not null) unlockedSkinBackgroundImage.Sprite = unlockedSkin.background;
        if (unlockedSkinSwordImage is not null) unlockedSkinSwordImage.Sprite = unlockedSkin.swordSprite;
        if (unlockedSkinNameText is not null) unlockedSkinNameText.Text = unlockedSkin.header;
        if (unlockedSkinImage is not null)
        {
            yield return unlockPreviewMissing ??= new WaitWhile(() => unlockedSkinImage.Skeleton is null);
            Skeleton skeleton = unlockedSkinImage.Skeleton!;
            WearSkin(skeleton, unlockedSkin.skinName);
            HideUnlockPreviewFlag();
        }
        lastUnlockedSkin = unlockedSkin;
        unlockedSkin.unlockSkin();
        StartRoutine(unlockedSkin.RemoveFlag());
        StartRoutine(SetSkinButtonAnimation());
        if (CaptureScreenshot.instance is CaptureScreenshot shots)
        {
            shots.isDone = false;
            shots.StartRoutine(shots.TakeScreenshotRoutine());
            StartRoutine(SkinUnlockScreenSaver());
        }
        yield return null;
    }

    /// <summary>Once the capture of the unlock screen is in, composes it with the logo.</summary>
    private IEnumerator SkinUnlockScreenSaver()
    {
        CaptureScreenshot shots = CaptureScreenshot.instance!;
        yield return screenshotPending ??= new WaitWhile(() => CaptureScreenshot.instance is { isDone: false });
        if (CaptureScreenshot.instance == shots) shots.CreateScreenshotwithLogo(true);
    }

    /// <summary>The unlock screen's close button: the next queued skin, or the screen emptied and hidden.</summary>
    public void closeSkinUnlockedScreen()
    {
        if (unlockedSkinList.Count == 0) StartRoutine(ClearUnlockedSkinImage(unlockedSkinImage, null, null, skinUnlockedScreen));
        else PresentNextUnlockedSkin();
    }

    private IEnumerator ClearUnlockedSkinImage(SkeletonGraphic? skeletonGraphic, UiImage? swordImage, UiImage? backgroundImage, GameObject screen)
    {
        skeletonGraphic?.Skeleton?.SetSkin(SkeletonData.DefaultSkinName);
        if (unlockedSkinSwordImage is not null) unlockedSkinSwordImage.Sprite = null;
        if (unlockedSkinBackgroundImage is not null) unlockedSkinBackgroundImage.Sprite = null;
        yield return wfeof;
        yield return wfeof;
        screen.SetActive(false);
    }

    /// <summary>Presents a skin 1.2 s from now: the unlock after a social follow.</summary>
    public IEnumerator getSkinUnlockedWithLatency(SkinController skin)
    {
        yield return socialUnlockDelay;
        StartRoutine(getSkinUnlockScreen(skin));
    }

    /// <summary>Presents the first skin waiting in <see cref="unlockedSkinList"/> and takes it off the list.</summary>
    private void PresentNextUnlockedSkin()
    {
        if (unlockedSkinList.Count == 0) return;
        SkinController skin = skinsList[unlockedSkinList[0]];
        unlockedSkinList.RemoveAt(0);
        StartRoutine(getSkinUnlockScreen(skin));
    }

    /// <summary>Colours the skin-unlocked preview's <see cref="UnlockPreviewFlagSlots"/> with <see cref="transparent"/>.</summary>
    private void HideUnlockPreviewFlag()
    {
        if (unlockedSkinImage?.Skeleton is not Skeleton skeleton) return;
        unlockedSkinFlagSlot = skeleton.FindSlot(SkinController.FlagWalkingSlot);
        unlockedSkinFlag2Slot = skeleton.FindSlot(SkinController.FlagIdleSlot);
        unlockedSkinFlagPoleSlot = skeleton.FindSlot(SkinController.FlagPoleSlot);
        if (unlockedSkinFlagSlot is not null) unlockedSkinFlagSlot.Color = transparent;
        if (unlockedSkinFlag2Slot is not null) unlockedSkinFlag2Slot.Color = transparent;
        if (unlockedSkinFlagPoleSlot is not null) unlockedSkinFlagPoleSlot.Color = transparent;
    }

    /// <summary>Dresses the menu's skins button in the equipped skin, tinted when it is the default skin, without the flag.</summary>
    private IEnumerator SetSkinButtonAnimation()
    {
        if (skinButtonAnimation is null) yield break;
        yield return skinButtonPreviewMissing ??= new WaitWhile(() => skinButtonAnimation.Skeleton is null);
        Skeleton skeleton = skinButtonAnimation.Skeleton!;
        DefaultSkinTint.FindBodySlots(skeleton, out jazzEar, out jazzEar2, out jazzEyebrow, out jazzSecondColor, out jazzBody, out jazzLeg, out jazzLeg2);
        flagSlot = skeleton.FindSlot(SkinController.FlagWalkingSlot);
        flag2Slot = skeleton.FindSlot(SkinController.FlagIdleSlot);
        flagPoleSlot = skeleton.FindSlot(SkinController.FlagPoleSlot);
        SaveState save = RequireSaveManager().state;
        string worn = WearSkin(skeleton, save.equippedSkinName);
        if (flagSlot is not null) flagSlot.Color = transparent;
        if (flag2Slot is not null) flag2Slot.Color = transparent;
        if (flagPoleSlot is not null) flagPoleSlot.Color = transparent;
        if (worn == DefaultSkinTint.DefaultSkinName)
        {
            DefaultSkinTint.Paint(DefaultSkinTint.At(colorList, save.defaultSkinColorId),
                jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg, jazzLeg2);
        }
    }

    /// <summary>
    /// Puts a preview in a skin and its setup pose; a name the skeleton does not know (a skin dropped
    /// from the catalogue since it was saved) wears the default skin. Returns the skin worn.
    /// </summary>
    private static string WearSkin(Skeleton skeleton, string? skinName)
    {
        string name = skinName is not null && skeleton.Data.FindSkin(skinName) is not null ? skinName : DefaultSkinTint.DefaultSkinName;
        if (skeleton.Data.FindSkin(name) is not null) skeleton.SetSkin(name);
        skeleton.SetToSetupPose();
        return name;
    }
}
