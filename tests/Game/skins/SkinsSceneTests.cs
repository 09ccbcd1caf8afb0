/*
 * Opens and closes the skins screen in a booted scene and follows the card strip, the "new" icon
 * and the drag threshold. getSkinsScene shows the screen, and during Christmas it slides the strip
 * once to the event skin, remembering this in the settings; closeSkinsScene returns to the menu.
 * The last test uses the pointer alone, through Pointer, which plays one frame per call.
 */
using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class SkinsSceneTests
{
    [Fact]
    public void OpeningDuringChristmasSlidesToTheEventSkinsOnceAndClosingGoesBackToTheMenu()
    {
        using GameBoot boot = SkinScreenBoot.Start(gameEvent: "christmas", dress: (gm, _) =>
        {
            // Card 4 becomes the only target set up for the slide, so the strip has to end at
            // PagePosition(4).
            SkinController entry = SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 4));
            entry.isChristmasEventSkin = true;
            entry.christmasDummyKillProgressCount = 10;
        });
        GameManager gm = boot.Director;
        ISettingsStore settings = boot.Services.Settings;
        Assert.True(gm.skinsButtonNewIcon.ActiveSelf);

        gm.getSkinsScene();
        // The threshold is 50 while the screen is open and must return to 15 on closing, or the
        // menu would keep the strip's setting.
        Assert.Equal(50f, boot.Scene.Ui.DragThreshold);
        Assert.True(gm.skinsScene.ActiveSelf);
        Assert.False(gm.deadScene.ActiveSelf);
        Assert.False(gm.skinsButtonNewIcon.ActiveSelf);
        Assert.Equal(1, settings.GetInt(gm.skinsNewIconPrefId));
        Assert.Equal(1, settings.GetInt("SlideToPositionIconsBuild38Update"));
        boot.Seconds(1.4f);
        Assert.Equal(gm.skinsScrollView!.PagePosition(4), gm.skinsSlider!.AnchoredX, 1);
        // Guards the check above: if page 4 lay at 0, a strip that never moved would pass it.
        Assert.NotEqual(0f, gm.skinsSlider.AnchoredX);

        gm.closeSkinsScene();
        Assert.Equal(15f, boot.Scene.Ui.DragThreshold);
        Assert.False(gm.skinsScene.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);

        gm.getSkinsScene();
        // The stored flag is already 1, so this second opening leaves the strip at its start.
        boot.Frames(2);
        Assert.Equal(0f, gm.skinsSlider.AnchoredX);
    }

    [Fact]
    public void OutsideChristmasTheStripStartsAtItsFirstCard()
    {
        using GameBoot boot = SkinScreenBoot.Start(gameEvent: "none");
        GameManager gm = boot.Director;
        gm.getSkinsScene();
        // Moves the strip away first, so that the 0 after reopening proves a reset and not an
        // untouched strip.
        gm.skinsScrollView!.GoToPage(2, animate: false);
        gm.closeSkinsScene();
        gm.getSkinsScene();
        Assert.Equal(0f, gm.skinsSlider!.AnchoredX);
        Assert.Equal(0, boot.Services.Settings.GetInt("SlideToPositionIconsBuild38Update"));
    }

    /// <summary>Holds the pointer at a screen point (pixels, y up) for one frame.</summary>
    private static void Pointer(GameBoot boot, Vector2 screen, bool held)
    {
        // Screen points count y upwards and the pointer counts it downwards: on a screen 720 high,
        // y 100 becomes 620.
        var at = new Vector2(screen.X, boot.Scene.Screen.Height - screen.Y);
        boot.Backend.Script = input => input.SetPointer(at, held);
        boot.Frames(1);
    }

    [Fact]
    public void TheStripFollowsADragAndSettlesOnACardAndTheMenuButtonsOpenAndCloseTheScreen()
    {
        using GameBoot boot = SkinScreenBoot.Start();
        GameManager gm = boot.Director;
        gm.skinsButtonObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(gm.skinsScene.ActiveSelf);
        boot.Frames(2);

        Vector2 from = gm.skinsCards!.GetRectTransform().ScreenRect.Center;
        // Eleven held frames: a press at the start point, then ten steps of 50 pixels to the left.
        // The release comes at the last point, 500 pixels away, so it adds no movement.
        for (int i = 0; i <= 10; i++) Pointer(boot, from - new Vector2(50f * i, 0f), held: true);
        Pointer(boot, from - new Vector2(500f, 0f), held: false);
        boot.Seconds(1.5f);
        ScrollView scroll = gm.skinsScrollView!;
        Assert.True(scroll.CurrentPage > 0);
        Assert.Equal(scroll.PagePosition(scroll.CurrentPage), gm.skinsSlider!.AnchoredX, 1);

        Vector2 exit = gm.skinsExitButton!.GetRectTransform().ScreenRect.Center;
        Pointer(boot, exit, held: true);
        Pointer(boot, exit, held: false);
        Assert.False(gm.skinsScene.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);
    }
}
