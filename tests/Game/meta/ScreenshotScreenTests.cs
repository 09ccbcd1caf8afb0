/*
 * Takes a screenshot in a match and follows it to the screen that shows the finished picture, once
 * with a data folder to save into and once without. The screen is a routine that runs over several
 * frames, so the tests start it on the director and play frames until its path text changes. A
 * recording shell and a one-colour capture stand in for the desktop and the display.
 */
using CandyBlades.Content.Match;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Meta;

[Collection("Scene")]
public sealed class ScreenshotScreenTests
{
    [Fact]
    public void TheScreenShowsThePictureWithTheLogoAndWhereItWasSavedThenClosingLeadsToTheMenu()
    {
        using DataFolder folder = DataFolder.Temporary();
        var shell = new RecordingShell();
        using GameBoot boot = MetaBoot.Start(MetaBoot.Services(new CountingCapture(Color.Black), folder, shell));
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(1);
        gm.takeScreenshot();
        boot.Frames(1);

        gm.StartRoutine(gm.getScreenshotScreen());
        // No frame has been played since the routine was started, so its first part, which hides
        // the match, runs at once.
        Assert.False(gm.inGameScene.ActiveSelf);
        Assert.False(gm.deadScene.ActiveSelf);
        // The screen can be up while the text still says it is saving, so both are awaited, for at
        // most 600 frames.
        Assert.True(boot.FramesUntil(() => gm.screenshotScreen.ActiveSelf && gm.screenshotPathText.Text != MetaTexts.Saving, 600));
        CaptureScreenshot shots = CaptureScreenshot.instance!;
        Assert.True(gm.screenshotScreen.ActiveSelf);
        Assert.Same(shots.ScreenshotWithLogoForShareTexture, gm.screenshotPreviewImage.Sprite?.Image);
        string path = Assert.IsType<string>(shots.LastSavedPath);
        Assert.True(File.Exists(path));
        // The folder in the player's terms, the file named on the button that opens it.
        Assert.Equal("Saved to Screenshots", gm.screenshotPathText.Text);
        // The full path of the data folder must not reach the player's screen.
        Assert.DoesNotContain(folder.Root, gm.screenshotPathText.Text);
        Assert.True(gm.screenshotFileButton.GameObject.ActiveInHierarchy);
        Assert.Equal(Path.GetFileName(path), gm.screenshotFileText.Text);
        gm.screenshotFileButton.OnClick.Invoke();
        // The button shows just the file name, yet the shell must be given the full path.
        Assert.Equal([path], shell.Opened);

        // With no advert ready for a revive offer, closing leads straight to the menu.
        ((PlaceholderAdvertising)boot.Services.Ports.Ads).IsRewardedReady = false;
        gm.closeScreenShotScreen();
        Assert.False(gm.screenshotTaken);
        Assert.False(gm.screenshotScreen.ActiveSelf);
        // The way back to the menu takes some time after closing, so a second is played before the
        // menu is checked.
        boot.Seconds(1f);
        Assert.True(gm.UICanvasLandscape.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);
        Assert.False(gm.playerController.isStartingFromRevive);
    }

    [Fact]
    public void WithoutADataFolderTheScreenSaysNoPictureIsKept()
    {
        using GameBoot boot = MetaBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        gm.takeScreenshot();
        boot.Frames(1);
        gm.StartRoutine(gm.getScreenshotScreen());
        // The composed picture is handed over the frame after it is asked for, then the screen says so.
        Assert.True(boot.FramesUntil(() => gm.screenshotPathText.Text == MetaTexts.NotSaved, 10));
        // Nothing was saved, so there is no file for the button to open.
        Assert.False(gm.screenshotFileButton.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Keeps the paths it is asked to open, so a test can compare them and nothing is launched on
    /// the machine running it.
    /// </summary>
    private sealed class RecordingShell : IShell
    {
        public readonly List<string> Opened = new();
        public void Open(string path) => Opened.Add(path);
    }
}
