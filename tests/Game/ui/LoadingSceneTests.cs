/*
 * Tests the loading screen's hold before the main scene, and its moving parts. With SlowHost the
 * test sets the load's progress by hand and watches when AllowSceneActivation turns true; with
 * GameBoot the real host makes the whole switch. The last test samples the caption and the circle
 * at known frames.
 */
using CandyBlades.Content;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Ui;

namespace CandyBlades.Tests.Game.Ui;

// The real host loads the main scene, and the builder paints the interface's shared art.
[Collection("Scene")]
public sealed class LoadingSceneTests
{
    /// <summary>A host whose background load reports whatever progress the test gives it.</summary>
    private sealed class SlowHost : IHostControl
    {
        /// <summary>
        /// Null until the loading scene asks for its load; the test then changes this same object
        /// to steer the progress.
        /// </summary>
        public SceneLoadOperation? Operation;
        public SceneLoadOperation LoadSceneAsync(string name) => Operation = new SceneLoadOperation { SceneName = name };
        public void Quit() { }
        public bool IsHeadless => true;
    }

    [Fact]
    public void TheSwitchIsAllowedTwoSecondsAfterTheLoadIsReadyAndNotBefore()
    {
        Scene scene = TestScenes.Empty();
        var host = new SlowHost();
        scene.Host = host;
        LoadingSceneBuilder.Build(scene, TestArt.Shared.Ui);
        scene.Start();
        scene.Frames(1);
        SceneLoadOperation op = Assert.IsType<SceneLoadOperation>(host.Operation);
        Assert.Equal(GameScenes.Main, op.SceneName);
        Assert.False(op.AllowSceneActivation);
        // Three seconds at no progress and one at half must not count towards the hold, which
        // starts only when the load is ready.
        scene.Frames(180);
        op.Progress = 0.5f;
        scene.Frames(60);
        Assert.False(op.AllowSceneActivation);
        // 0.9 already counts as ready, so the hold is measured from here and not from a progress
        // of 1.
        op.Progress = 0.9f;
        double ready = scene.Time.Now;
        while (!op.AllowSceneActivation && scene.Time.Now < ready + 5) scene.Frames(1);
        Assert.True(op.AllowSceneActivation);
        // The 0.05 above two seconds leaves room for three frames at 60 a second.
        Assert.InRange(scene.Time.Now - ready, 2.0, 2.05);
        scene.Unload();
    }

    [Fact]
    public void TheRealHostSwitchesToTheMainSceneAfterTheHold()
    {
        using GameBoot boot = GameBoot.Start(scene: GameScenes.Loading, frames: 0);
        while (boot.Host.Current!.Name == GameScenes.Loading && boot.Host.FrameCount < 600) boot.Frames(1);
        Assert.Equal(GameScenes.Main, boot.Host.Current!.Name);
        // Two seconds are 120 frames, with a few more for the load and the switch. The loop's
        // limit of 600 ends the test if the switch never comes.
        Assert.InRange(boot.Host.FrameCount, 120, 125);
        Assert.NotNull(boot.Director);
    }

    [Fact]
    public void TheCaptionCyclesItsDotsEverySecondAndTheCircleTurns()
    {
        Scene scene = TestScenes.Empty();
        scene.Host = new SlowHost();
        LoadingSceneBuilder.Build(scene, TestArt.Shared.Ui);
        scene.Start();
        UiText caption = scene.Find("LoadingCanvas/Caption")!.GetComponent<UiText>()!;
        Transform circle = scene.Find("LoadingCanvas/LoadingCircle")!.Transform;
        var seen = new List<string>();
        for (int second = 0; second < 6; second++)
        {
            // One frame, then 59, puts the samples at frames 1, 61, 121 and so on, just after each
            // caption change.
            scene.Frames(1);
            seen.Add(caption.Text);
            scene.Frames(59);
        }
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], seen);
        Assert.InRange(circle.LocalRotation, 0f, 360f);
        float before = circle.LocalRotation;
        scene.Frames(6);
        // Six frames are a tenth of a second, so 40 degrees means 400 a second. The remainder
        // covers a full turn: 340 goes to 20.
        Assert.Equal((before + 40f) % 360f, circle.LocalRotation, 2);
        scene.Unload();
    }
}
