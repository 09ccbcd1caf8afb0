/*
 * Walks through the panels around the menu by invoking their buttons' click events and checking
 * which scenes and panels are active afterwards. It covers the seasonal intro, the tutorial on a
 * first run and from the menu, the panels built off screen, and the moving buttons. PlayedBefore
 * prepares services whose next boot opens on the menu, while a boot without them starts as a first
 * run on the title menu. What must last from one run to the next is checked through the settings
 * store that those boots share.
 */
using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Meta;

[Collection("Scene")]
public sealed class MenuPanelTests
{
    /// <summary>
    /// Passed to the boot as its current time, so the seasonal test does not depend on the day it
    /// is run.
    /// </summary>
    private static readonly DateTime Halloween = new(2018, 10, 30, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// A missing object and an object without a Button both end in the exception, which names the
    /// path instead of leaving a bare null reference.
    /// </summary>
    private static Button ButtonAt(Transform root, string path) =>
        root.Find(path)?.GameObject.GetComponent<Button>() ?? throw new InvalidOperationException($"No button at '{path}'.");

    /// <summary>Services of a device that has played before, so its next start goes to the menu.</summary>
    private static SceneServices PlayedBefore()
    {
        SceneServices services = SceneServices.ForTests();
        using GameBoot first = MetaBoot.Start(services);
        // The boot is disposed on return, so the caller gets services with the flag stored and no
        // live scene in the way of its own boot.
        SaveManager.Instance!.SetFirstPlay(false);
        return services;
    }

    [Fact]
    public void TheHalloweenIntroStandsInForTheMenuOncePerDevice()
    {
        SceneServices services = PlayedBefore();
        using (GameBoot outside = MetaBoot.Start(services))
        {
            Assert.True(outside.Director.deadScene.ActiveSelf);
            // An out-of-season start must leave the key unwritten, or the intro would be used up
            // before its season came.
            Assert.False(services.Settings.HasKey(outside.Director.introPrefId));
        }
        using (GameBoot first = MetaBoot.Start(services, now: Halloween))
        {
            GameManager gm = first.Director;
            Assert.True(gm.introPanel.ActiveSelf);
            Assert.False(gm.deadScene.ActiveSelf);
            // The key is already written while the intro is on show, before anyone closes it.
            Assert.Equal(1, services.Settings.GetInt(gm.introPrefId));
            ButtonAt(gm.introPanel.Transform, "Close").OnClick.Invoke();
            Assert.False(gm.introPanel.ActiveSelf);
            Assert.True(gm.deadScene.ActiveSelf);
        }
        using GameBoot again = MetaBoot.Start(services, now: Halloween);
        // The date is the same as in the boot before, so only the stored key can keep the intro
        // away this time.
        Assert.False(again.Director.introPanel.ActiveSelf);
        Assert.True(again.Director.deadScene.ActiveSelf);
    }

    [Fact]
    public void ThePanelsBuiltOutOfSightComeBackAtTheEndOfTheFifthFrame()
    {
        using GameBoot boot = MetaBoot.Start(frames: 0);
        GameManager gm = boot.Director;
        // Four frames and then one more pin the change to the fifth frame: still parked after
        // four, switched off and back at zero after five.
        boot.Frames(4);
        Assert.True(gm.skinsScene.ActiveSelf);
        Assert.Equal(gm.outOfScreen, gm.skinUnlockedScreen.Transform.LocalPosition);
        boot.Frames(1);
        Assert.False(gm.skinsScene.ActiveSelf);
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);
        Assert.Equal(Vector3.Zero, gm.skinsScene.Transform.LocalPosition);
    }

    [Fact]
    public void TheFirstRunPlayLeadsThroughTheTutorialIntoTheFirstMatch()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        Transform canvas = gm.UICanvasLandscape.Transform;
        ButtonAt(gm.mainScene.Transform, "PlayButton").OnClick.Invoke();
        GameObject tutorial = canvas.Find("tutorialPanel")!.GameObject;
        Assert.True(tutorial.ActiveSelf);
        Assert.False(gm.mainScene.ActiveSelf);
        // The match must wait for the tutorial, so the player stays inactive until the panel is
        // closed.
        Assert.False(gm.player.GameObject.ActiveSelf);

        ButtonAt(tutorial.Transform, "Close").OnClick.Invoke();
        Assert.False(tutorial.ActiveSelf);
        Assert.True(gm.player.GameObject.ActiveSelf);
        Assert.True(gm.inGameScene.ActiveSelf);
        Assert.Equal(1, boot.Services.Settings.GetInt(GameManager.TutorialSeenKey));
    }

    /// <summary>
    /// Each tab has a marker object named after it with "Mark" added, and just the open one may be
    /// active. For "BlinkTab", BlinkTabMark must be on and MoveTabMark and AttackTabMark off.
    /// </summary>
    private static void AssertOpenTab(Transform panel, string open)
    {
        foreach (string tab in new[] { "MoveTab", "AttackTab", "BlinkTab" })
        {
            Assert.Equal(tab == open, panel.Find(tab + "Mark")!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void TheTutorialFromTheMenuSwitchesItsTextsAndClosesBackToTheMenu()
    {
        using GameBoot boot = MetaBoot.Start(PlayedBefore());
        GameManager gm = boot.Director;
        ButtonAt(gm.deadScene.Transform, "TutorialButton").OnClick.Invoke();
        GameObject tutorial = gm.UICanvasLandscape.Transform.Find("tutorialPanel")!.GameObject;
        Tutorial texts = tutorial.GetComponent<Tutorial>()!;
        Assert.False(gm.deadScene.ActiveSelf);

        // It opens on moving, and each tab shows its page with its own tab marked open, the others not.
        Assert.Equal(texts.moveText, texts.description!.Text);
        AssertOpenTab(tutorial.Transform, "MoveTab");
        ButtonAt(tutorial.Transform, "BlinkTab").OnClick.Invoke();
        Assert.Equal(texts.blinkText, texts.description.Text);
        AssertOpenTab(tutorial.Transform, "BlinkTab");
        ButtonAt(tutorial.Transform, "AttackTab").OnClick.Invoke();
        Assert.Equal(texts.attackText, texts.description.Text);
        AssertOpenTab(tutorial.Transform, "AttackTab");
        // Going back to the first page tests its button as well; until now that page was seen only
        // as the opening one.
        ButtonAt(tutorial.Transform, "MoveTab").OnClick.Invoke();
        Assert.Equal(texts.moveText, texts.description.Text);
        AssertOpenTab(tutorial.Transform, "MoveTab");
        // Every page names its keys for the keyboard and the gamepad.
        Assert.Contains("WASD", texts.moveText);
        Assert.Contains("stick", texts.moveText);
        Assert.Contains("Space", texts.attackText);
        Assert.Contains("A on a gamepad", texts.attackText);
        Assert.Contains("Shift", texts.blinkText);
        Assert.Contains("B on a gamepad", texts.blinkText);

        ButtonAt(tutorial.Transform, "Close").OnClick.Invoke();
        Assert.True(gm.deadScene.ActiveSelf);
        Assert.False(gm.player.GameObject.ActiveSelf);
        // Opened from the menu, the tutorial leads back there without starting a match and does
        // not store the first-run key.
        Assert.False(boot.Services.Settings.HasKey(GameManager.TutorialSeenKey));
    }

    [Fact]
    public void ThePlayButtonsPulseAndTheCrossPromotionRestsOutOfSightWithoutAProvider()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        Transform firstPlay = gm.mainScene.Transform.Find("PlayButton")!;
        // The dead scene is off on a first run, so this button is checked for its animation
        // component and the visible one for its scale.
        Assert.NotNull(gm.defaultPlayButtonObject.GetComponent<CandyBlades.Ui.ButtonAnim>());
        boot.Seconds(0.25f);
        Assert.True(firstPlay.LocalScale.X > 1.04f);

        RectTransform promotion = gm.deadScene.Transform.Find("CrossPromotionButton")!.GameObject.GetRectTransform();
        // The scenes are swapped by hand so that the promotion button is active during the twelve
        // seconds in which it must not leave its resting place.
        gm.mainScene.SetActive(false);
        gm.deadScene.SetActive(true);
        boot.Seconds(12f);
        Assert.Equal(CandyBlades.Content.Services.ServicesTunables.PromotionRestX, promotion.AnchoredX);
    }
}
