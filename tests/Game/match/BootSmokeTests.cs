/*
 * Runs the booted game for 60 frames and expects the main scene to be still active, as a quick
 * check of start-up.
 */
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class BootSmokeTests
{
    [Fact]
    public void MainSceneBootsAndRuns()
    {
        using GameBoot boot = GameBoot.Start();
        boot.Frames(60);
        Assert.True(boot.Director.mainScene.ActiveSelf);
    }
}
