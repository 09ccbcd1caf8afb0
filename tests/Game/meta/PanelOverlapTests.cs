/*
 * Lays out the scene at several window sizes and compares screen rectangles, so that a control
 * that appears for a while neither leaves the window nor covers a neighbouring panel. Each test
 * brings its control up, plays the frames that place it, and then measures it through Rect.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Meta;

/// <summary>Controls that come and go over the match and the menu, against the panels they used to cover, at the window sizes players use.</summary>
[Collection("Scene")]
public sealed class PanelOverlapTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void TheRestingThumbnailIsWholeOnScreenAndOffTheLeaderboard(int width, int height)
    {
        using GameBoot boot = GameBoot.Start(services: MetaBoot.Services(new CountingCapture(Color.Black)), width: width, height: height);
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Seconds(0.5f);
        gm.takeScreenshot();
        // Shrunk after 0.2 s, moved by 0.4 s, resting until 1.4 s.
        boot.Seconds(0.9f);
        // At 0.9 s the thumbnail is halfway through its rest, clear of both movements.
        Assert.True(gm.tempScreenshotParent.GameObject.ActiveSelf);
        // Frame and picture are separate objects and either could stick out, so the box around
        // both is tested.
        RectF thumbnail = Union(Rect(gm.tempScreenshotParent.Find("Frame")!), Rect(gm.screenshotTempImage.Transform));
        RectF board = Rect(gm.inGameScene.Transform.Find("Leaderboard/Backdrop")!);
        Assert.True(thumbnail.X >= 0f && thumbnail.Y >= 0f && thumbnail.XMax <= width && thumbnail.YMax <= height,
            $"thumbnail {thumbnail} is cut by the {width}×{height} window");
        Assert.False(thumbnail.Overlaps(board), $"thumbnail {thumbnail} rests on the leaderboard {board}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void TheMenusRateButtonKeepsClearOfTheRecordsCard(int width, int height)
    {
        using GameBoot boot = GameBoot.Start(width: width, height: height);
        GameManager gm = boot.Director;
        // A fresh start opens on the title menu, so the menu and its button are switched on by
        // hand.
        gm.deadScene.SetActive(true);
        gm.rateButton.SetActive(true);
        boot.Frames(1);
        RectF rate = Rect(gm.rateButton.Transform);
        RectF records = Rect(gm.matchResultsImage.Transform);
        Assert.True(rate.X >= 0f && rate.Y >= 0f && rate.XMax <= width && rate.YMax <= height, $"rate button {rate} leaves the window");
        Assert.False(rate.Overlaps(records), $"rate button {rate} covers the records card {records}");
    }

    private static RectF Rect(Transform t) => ((RectTransform)t).ScreenRect;

    /// <summary>
    /// Takes the smaller of the low corners and the larger of the high ones: spans 10 to 50 and 40
    /// to 90 join to 10 to 90.
    /// </summary>
    private static RectF Union(RectF a, RectF b) =>
        RectF.FromMinMax(System.Numerics.Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)), System.Numerics.Vector2.Max(new(a.XMax, a.YMax), new(b.XMax, b.YMax)));
}
