/*
 * Follows the in-match screenshot button and the flash by playing set stretches of time and
 * reading positions and opacity between them. A match has to be started first, since the button's
 * wait counts from there. Pressing it takes the capture, starts the flash and the thumbnail, and
 * sends the button back out.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Meta;

[Collection("Scene")]
public sealed class ScreenshotButtonTests
{
    /// <summary>
    /// 220 is the position out of sight and 25 the one fully slid in.
    /// </summary>
    private static float ButtonX(GameManager gm) => gm.takeScreenshotButton.AnchoredX;

    [Fact]
    public void TheButtonSlidesInOnceAfterThreeSecondsOfPlayAndOutForGoodWhenPressed()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        Assert.Equal(220f, ButtonX(gm));
        boot.Seconds(2.9f);
        Assert.False(gm.screenShotButtonOpened);
        Assert.Equal(220f, ButtonX(gm));

        // 2.9 s and then 0.2 s more put the three-second mark between two checks.
        boot.Seconds(0.2f);
        Assert.True(gm.screenShotButtonOpened);
        // At 3.1 s the slide must have begun, hence the 219, but need not be finished.
        Assert.InRange(ButtonX(gm), 25f, 219f);
        boot.Seconds(1f);
        Assert.Equal(25f, ButtonX(gm));

        gm.takeScreenshotButtonComponent.OnClick.Invoke();
        Assert.True(gm.screenshotTaken);
        boot.Seconds(1f);
        Assert.Equal(220f, ButtonX(gm));
        // With the second before, this is as long as the first wait, so a button that came back
        // would show.
        boot.Seconds(2f);
        Assert.Equal(220f, ButtonX(gm));
    }

    [Fact]
    public void PressingWhileTheButtonIsStillSlidingInSendsItBackOut()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Seconds(3.1f);
        Assert.True(ButtonX(gm) > 25f);
        gm.takeScreenshot();
        boot.Seconds(1.5f);
        Assert.Equal(220f, ButtonX(gm));
    }

    [Fact]
    public void TwoQuickPressesTakeOneScreenshotAndTheButtonWorksAgainOnceTheThumbnailHasFlown()
    {
        var capture = new CountingCapture(Color.Black);
        using GameBoot boot = MetaBoot.Start(MetaBoot.Services(capture));
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Seconds(0.5f);
        // The method is called directly, past the button, so the single request shows that it
        // turns repeats away itself, in the same frame and in the next.
        gm.takeScreenshot();
        gm.takeScreenshot();
        boot.Frames(1);
        gm.takeScreenshot();
        Assert.Equal(1, capture.Requests);
        Assert.False(gm.takeScreenshotButtonComponent.Enabled);
        Assert.True(gm.tempScreenshotParent.GameObject.ActiveSelf);
        Assert.Same(capture.LastFrame, gm.screenshotTempImage.Sprite?.Image);

        boot.Seconds(2.5f);
        Assert.False(gm.tempScreenshotParent.GameObject.ActiveSelf);
        // Place and scale are reset after the flight so that the next thumbnail starts from the
        // same spot.
        Assert.Equal(System.Numerics.Vector2.Zero, gm.tempScreenshotParent.AnchoredPosition);
        Assert.Equal(System.Numerics.Vector3.One, gm.tempScreenshotParent.LocalScale);
        Assert.True(gm.takeScreenshotButtonComponent.Enabled);
    }

    [Fact]
    public void TheFlashRisesAtFourPerSecondToItsPeakAndFallsAtOnePerSecond()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(1);
        gm.takeScreenshot();
        boot.Frames(1);
        Assert.True(gm.isFlashing);
        Assert.True(gm.screenshotFlash.ActiveSelf);

        // One frame of rise is 4/60 at 60 frames a second: six reach 0.4, the seventh stops at the peak.
        boot.Frames(6);
        Assert.Equal(0.4f, gm.screenshotFlashImage.Color.A, 0.001f);
        boot.Frames(1);
        // Seven steps of 4/60 would give 0.467, so the value is held at 0.45.
        Assert.Equal(0.45f, gm.screenshotFlashImage.Color.A, 0.001f);
        boot.Frames(1);
        Assert.Equal(0.45f, gm.screenshotFlashImage.Color.A, 0.001f);
        boot.Frames(12);
        // Twelve frames at 1/60 take off 0.2, leaving 0.25.
        Assert.Equal(0.25f, gm.screenshotFlashImage.Color.A, 0.001f);

        // The remaining 0.25 needs 15 frames, and 0.3 s gives 18.
        boot.Seconds(0.3f);
        Assert.False(gm.isFlashing);
        Assert.False(gm.screenshotFlash.ActiveSelf);
        Assert.Equal(0f, gm.screenshotFlashImage.Color.A);
    }
}
