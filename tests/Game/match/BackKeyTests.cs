/*
 * Checks what Escape and the gamepad's B do in menus, over panels and during a match. Tap feeds
 * one press through the scripted input backend, and Open brings up a named panel and returns the
 * object that should disappear. Escape serves several purposes, so the tests mostly prove that a
 * press spent on one of them is not also counted as half of the double press that quits.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Ui;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class BackKeyTests
{
    /// <summary>
    /// Holds the action for one frame and releases it for the next, so the game sees one full
    /// press. Without the released frame, two taps in a row would look like one long hold.
    /// </summary>
    private static void Tap(GameBoot boot, string action)
    {
        boot.Backend.Script = input => input.SetAction(action, true);
        boot.Frames(1);
        boot.Backend.Script = input => input.SetAction(action, false);
        boot.Frames(1);
        // Removes the script so that later frames get no input from it.
        boot.Backend.Script = null;
    }

    /// <summary>Opens a panel from the menu between matches; returns the object Escape should switch off.</summary>
    public static TheoryData<string> Panels => new() { "settings", "advert panel", "skins screen", "revive offer" };

    /// <summary>
    /// Reaches the panel through the game's own calls and returns the topmost object. For the
    /// advert panel that is the panel itself, not the skins screen beneath it.
    /// </summary>
    private static GameObject Open(GameBoot boot, string panel)
    {
        GameManager gm = boot.Director;
        switch (panel)
        {
            case "settings":
                gm.settingsScreen!.Open(SettingsScreen.SoundPage);
                return gm.settingsScreen.GameObject;
            case "advert panel":
                gm.getSkinsScene();
                // The skins screen gets a frame to settle before the advert panel goes on top of
                // it.
                boot.Frames(1);
                gm.watchSkinAdPanel!.SetActive(true);
                return gm.watchSkinAdPanel;
            case "skins screen":
                gm.getSkinsScene();
                return gm.skinsScene;
            default:
                // The offer depends on a rewarded advert being ready, so that is set before the
                // player dies.
                Ads(boot).IsRewardedReady = true;
                gm.startGame();
                boot.Frames(2);
                Die(boot);
                return gm.getPreviousLevelPopup;
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void EscapeClosesThePanelOnTopWithoutCountingTowardsQuitting(string panel)
    {
        using GameBoot boot = StartQuiet();
        boot.Frames(5);
        GameObject open = Open(boot, panel);
        boot.Frames(1);
        Assert.True(open.ActiveSelf);

        Tap(boot, InputState.Back);
        boot.Frames(3);
        Assert.False(open.ActiveSelf);
        // One more press is the first of a double press, not the second.
        Tap(boot, InputState.Back);
        // The presses are only a few frames apart. Had the one that closed the panel been counted,
        // this one would have completed the pair and stopped the host.
        Assert.False(boot.Host.ShouldStop);
    }

    [Fact]
    public void TheRevivesOfferClosedWithEscapeIsDeclinedAndTheMenuComesBack()
    {
        using GameBoot boot = StartQuiet();
        boot.Frames(5);
        GameManager gm = boot.Director;
        Open(boot, "revive offer");
        Tap(boot, InputState.Back);
        boot.Frames(3);
        Assert.False(gm.getPreviousLevelPopup.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);
        // An advert was ready, so this shows that Escape declined the offer instead of accepting
        // it and starting the advert.
        Assert.False(Ads(boot).IsShowing);
        Assert.Equal(0, gm.tempPlayerScore);
    }

    [Fact]
    public void TheGamepadsBClosesPanelsButNeverQuits()
    {
        using GameBoot boot = StartQuiet();
        boot.Frames(5);
        GameObject settings = Open(boot, "settings");
        Tap(boot, InputState.UiCancel);
        Assert.False(settings.ActiveSelf);
        // With the panel gone, these two presses reach the bare menu, where two presses of Back
        // would quit.
        Tap(boot, InputState.UiCancel);
        Tap(boot, InputState.UiCancel);
        Assert.False(boot.Host.ShouldStop);
    }

    [Fact]
    public void InTheMenuWithNothingOpenTwoPressesQuitAndInAMatchEscapePausesInstead()
    {
        // The two halves use separate boots, so presses made in the match cannot carry over into
        // the menu's count.
        using (GameBoot boot = StartQuiet())
        {
            boot.Frames(5);
            boot.Director.startGame();
            boot.Frames(2);
            Tap(boot, InputState.Back);
            Assert.True(boot.Scene.IsPaused);
            Tap(boot, InputState.Back);
            Assert.False(boot.Scene.IsPaused);
            // Three quick presses toggle pause on, off and on again, and none of them adds up to a
            // quit.
            Tap(boot, InputState.Back);
            Assert.True(boot.Scene.IsPaused);
            Assert.False(boot.Host.ShouldStop);
        }
        using (GameBoot boot = StartQuiet())
        {
            boot.Frames(5);
            Tap(boot, InputState.Back);
            Assert.False(boot.Host.ShouldStop);
            Tap(boot, InputState.Back);
            Assert.True(boot.Host.ShouldStop);
        }
    }
}
