/*
 * Drives the unlock flow in a booted game scene. CheckUnlockedSkin puts the indices of earned,
 * still locked skins into unlockedSkinList; closeSkinUnlockedScreen then takes the next index, and
 * two frames later that skin is unlocked, equipped and on screen. When the list is empty, the same
 * call hides the screen instead. The tests change totals through the shared SaveManager.Instance,
 * so a boot must be running before they touch it.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class SkinUnlockTests
{
    /// <summary>
    /// Makes skins 1 and 3 the ones within reach: skin 1 asks for 10 lifetime kills and skin 3 for
    /// 10 kills in one match, while the others ask for 1000 lifetime kills.
    /// </summary>
    private static GameBoot TwoEarnable() => SkinScreenBoot.Start(dress: (gm, _) =>
    {
        // Starts at 1 because skin 0 is the default skin, which is unlocked from the beginning.
        for (int i = 1; i < gm.skinsParent.ChildCount; i++) SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, i)).killProgressCount = 1000;
        SkinScreenBoot.Entry(gm, 1).killProgressCount = 10;
        SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 3)).oneGameKillCount = 10;
    });

    [Fact]
    public void EarnedSkinsAreQueuedInCatalogueOrderAndPresentedOneAfterTheOther()
    {
        using GameBoot boot = TwoEarnable();
        GameManager gm = boot.Director;
        SaveManager save = SaveManager.Instance!;
        save.AddTotalKillCount(10);
        save.SetBestKill(10);
        gm.CheckUnlockedSkin();
        Assert.Equal([1, 3], gm.unlockedSkinList);
        // Being queued unlocks nothing: at this point skin 0 is still the only open one.
        Assert.All(gm.skinsList, s => Assert.Equal(s != gm.skinsList[0], s.isLocked));

        // Closing the screen with skins waiting presents the next one, as every other caller does.
        gm.closeSkinUnlockedScreen();
        // The close takes effect on the second frame, so a single frame would still show the old
        // state.
        boot.Frames(2);
        Assert.True(gm.skinUnlockedScreen.ActiveSelf);
        Assert.Equal(gm.skinsList[1], gm.lastUnlockedSkin);
        Assert.False(gm.skinsList[1].isLocked);
        Assert.Same(gm.skinsList[1].background, gm.unlockedSkinBackgroundImage!.Sprite);
        Assert.Same(gm.skinsList[1].swordSprite, gm.unlockedSkinSwordImage!.Sprite);
        Assert.Equal(0f, gm.unlockedSkinImage!.Skeleton!.FindSlot(SkinController.FlagPoleSlot)!.Color.A);
        Assert.Equal([3], gm.unlockedSkinList);

        gm.closeSkinUnlockedScreen();
        boot.Frames(2);
        Assert.True(gm.skinUnlockedScreen.ActiveSelf);
        Assert.Equal(gm.skinsList[3], gm.lastUnlockedSkin);
        Assert.Empty(gm.unlockedSkinList);

        gm.closeSkinUnlockedScreen();
        // With the queue empty the screen still stays up for one more frame, and its background
        // sprite is released once it hides.
        Assert.True(gm.skinUnlockedScreen.ActiveSelf);
        boot.Frames(1);
        Assert.True(gm.skinUnlockedScreen.ActiveSelf);
        boot.Frames(1);
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);
        Assert.Null(gm.unlockedSkinBackgroundImage.Sprite);
        Assert.Equal(gm.skinsList[3].skinName, save.state.equippedSkinName);
        Assert.False(save.state.skinsStatus.Find(s => s.name == gm.skinsList[1].skinName)!.isLocked);

        // The totals still meet both thresholds, but the skins are no longer locked, so the queue
        // stays empty.
        gm.CheckUnlockedSkin();
        Assert.Empty(gm.unlockedSkinList);
        gm.startGame();
        Assert.Same(gm.skinsList[3], gm.player.equippedSkin);
    }

    [Fact]
    public void SkinsStillQueuedAreNotQueuedAgainByTheNextCheck()
    {
        using GameBoot boot = TwoEarnable();
        GameManager gm = boot.Director;
        SaveManager save = SaveManager.Instance!;
        save.AddTotalKillCount(10);
        save.SetBestKill(10);
        gm.CheckUnlockedSkin();
        // Both skins are still locked and earned here, so only their place in the queue keeps the
        // second check from adding them again.
        gm.CheckUnlockedSkin();
        Assert.Equal([1, 3], gm.unlockedSkinList);

        // One presented, the other waiting: a match end's check adds nothing.
        gm.closeSkinUnlockedScreen();
        boot.Frames(2);
        // Skin 1 is now unlocked and skin 3 is still waiting, which covers both reasons for
        // leaving a skin out.
        gm.CheckUnlockedSkin();
        Assert.Equal([3], gm.unlockedSkinList);
    }

    [Fact]
    public void TheMenuButtonWearsTheEquippedSkinAndTheDefaultSkinInItsColour()
    {
        using GameBoot boot = TwoEarnable();
        GameManager gm = boot.Director;
        SaveManager.Instance!.SetDefaultSkinColor(2);
        gm.closeSkinsScene();
        boot.Frames(1);
        Skeleton button = gm.skinButtonAnimation!.Skeleton!;
        Assert.Equal(gm.skinsList[0].skinName, button.Skin?.Name);
        Assert.Equal(gm.colorList[2], button.FindSlot("ear")!.Color);
        Assert.Equal(0f, button.FindSlot(SkinController.FlagWalkingSlot)!.Color.A);

        // Unlocking also equips the skin. The ear slot must return to white, because the chosen
        // colour belongs to the default skin and would otherwise tint this one.
        gm.skinsList[1].unlockSkin();
        gm.closeSkinsScene();
        boot.Frames(1);
        Assert.Equal(gm.skinsList[1].skinName, button.Skin?.Name);
        Assert.Equal(Color.White, button.FindSlot("ear")!.Color);
    }
}
