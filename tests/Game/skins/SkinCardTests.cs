/*
 * Checks what skin cards show on the real skins screen as skins are unlocked, equipped, locked or
 * out of season. Unlock rules are set through the `dress` hook before the scene starts, and save
 * data before the screen opens, because the cards draw from both. The order of frames matters: a
 * card initialises only after some frames, and until then its equip changes the save without
 * redrawing the other cards.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class SkinCardTests
{
    /// <summary>
    /// Booted with no frames played, so the second card is still uninitialised when it is unlocked.
    /// </summary>
    [Fact]
    public void BeforeItsFirstInitialisationAnEquipRedrawsNoOtherCardAfterItEveryOther()
    {
        using GameBoot boot = SkinScreenBoot.Start(frames: 0, dress: (gm, _) => SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 1)).killProgressCount = 5);
        GameManager gm = boot.Director;
        SkinController jazz = gm.skinsList[0], other = gm.skinsList[1];
        Assert.True(jazz.equippedArea!.ActiveSelf);

        // Unlocking also equips: the save changes at once, but the jazz card keeps its equipped
        // mark until the other card has initialised.
        other.unlockSkin();
        Assert.Equal(other.skinName, SaveManager.Instance!.state.equippedSkinName);
        Assert.True(jazz.equippedArea.ActiveSelf);
        Assert.False(other.IsInitialised);

        boot.Frames(4);
        Assert.True(other.IsInitialised);
        Assert.False(jazz.equippedArea.ActiveSelf);
        Assert.True(other.equippedArea!.ActiveSelf);

        jazz.equipSkin();
        Assert.False(other.equippedArea.ActiveSelf);
        Assert.True(other.equipButton!.ActiveSelf);
        // The equipped card is drawn at 1.1 times its size, and losing the equip must bring it
        // back to exactly 1.
        Assert.Equal(1f, other.Card!.Transform.LocalScale.X);
        Assert.Equal(1.1f, jazz.Card!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ALockedCardShowsItsProgressAndTheDefaultSkinIsNeverLocked()
    {
        using GameBoot boot = SkinScreenBoot.Start(dress: (gm, _) =>
        {
            SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 1)).killProgressCount = 100;
            SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 2)).oneGameKillCount = 5;
        });
        GameManager gm = boot.Director;
        SaveManager.Instance!.AddTotalKillCount(37);
        SkinController jazz = gm.skinsList[0];
        // Locked on the card and in the save alike, so neither source can explain the unlocked
        // result below: opening the screen has to override both.
        jazz.isLocked = true;
        SaveManager.Instance.SetSkinStatus(jazz.skinName, true);
        boot.OpenSkins();

        SkinController lifetime = gm.skinsList[1], perMatch = gm.skinsList[2];
        Assert.Equal("37 / 100", lifetime.progressText!.Text);
        Assert.True(lifetime.progressText.GameObject.ActiveSelf);
        Assert.True(lifetime.lockedPanel!.ActiveSelf);
        Assert.False(lifetime.bodyImage!.ActiveSelf);
        Assert.True(perMatch.progressPanel!.ActiveSelf);
        // A per-match goal has no running total to show, so its panel stays but the progress bar's
        // background is hidden.
        Assert.False(perMatch.progressBackground!.ActiveSelf);
        Assert.False(jazz.isLocked);
        Assert.False(jazz.lockedPanel!.ActiveSelf);
        Assert.True(jazz.equippedArea!.ActiveSelf);
    }

    /// <summary>
    /// The event override "none" keeps every season off, whatever the date of the run.
    /// </summary>
    [Fact]
    public void AnEventSkinOutsideItsEventShowsOnlyItsNoteAtTheEndOfTheStrip()
    {
        using GameBoot boot = SkinScreenBoot.Start(gameEvent: "none", dress: (gm, _) =>
        {
            // An entry near the front is made seasonal, so it can only reach the end of the strip
            // by being moved there.
            SkinController early = SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 1));
            early.isChristmasEventSkin = true;
            early.christmasDummyKillProgressCount = 10;
        });
        GameManager gm = boot.Director;
        boot.OpenSkins();

        SkinController christmas = gm.skinsList.Find(s => s.isChristmasEventSkin && s.eventLockDescription is not null)!;
        Assert.False(christmas.progressPanel!.ActiveSelf);
        Assert.True(christmas.eventLockDescription!.ActiveSelf);

        // The card's place in the strip changes while the skin keeps index 1 in `skinsList`, so
        // the two orders must not be mixed up.
        int moved = gm.skinsList[1].Card!.Transform.GetSiblingIndex();
        for (int i = 0; i < gm.skinsSlider!.ChildCount; i++)
        {
            SkinController card = gm.skinsSlider.GetChild(i).GameObject.GetComponent<SkinCard>()!.skin;
            // Every skin of no season (none runs) sits before the seasonal ones.
            if (!card.IsOutOfItsEvent(gm.activeGameEvent)) Assert.True(i < moved, $"{card.skinName} at {i} is after the moved card at {moved}");
        }
        Assert.False(gm.skinsList[1].progressPanel!.ActiveSelf);
    }

    [Fact]
    public void TheTryButtonShowsOnLockedCardsWhileOnline()
    {
        using GameBoot boot = SkinScreenBoot.Start(online: false);
        GameManager gm = boot.Director;
        boot.OpenSkins();
        SkinController locked = gm.skinsList.Find(s => s.isLocked)!;
        Assert.False(locked.tryButton!.ActiveSelf);

        // The button follows the connection frame by frame, without the screen being opened again.
        boot.Reachability.IsOnline = true;
        boot.Frames(1);
        Assert.True(locked.tryButton.ActiveSelf);
        locked.unlockSkin();
        // Called directly with true, to show that an unlocked card hides the button even while
        // online.
        locked.CheckInternet(true);
        Assert.False(locked.tryButton.ActiveSelf);
    }
}
