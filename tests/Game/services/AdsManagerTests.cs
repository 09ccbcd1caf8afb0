/*
 * Runs AdsManager inside a scene from a ServicesRig, whose advert port, clock, host and event list
 * the tests set and read. Boot brings the manager up and runs one frame; a test then asks for an
 * advert, ends it or moves the clock on, and checks callbacks, events and readiness. AdsManager is
 * reached through static members as well as through its component, so its state outlives a test
 * unless the scene is unloaded, which is why the unload sits in finally blocks where Boot is used.
 */
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel, which keeps another scene from
/// replacing AdsManager._instance in the middle of a test.
/// </summary>
[Collection("Scene")]
public class AdsManagerTests
{
    /// <summary>
    /// The frame after Start lets the manager do its first-frame work before a test acts. The
    /// caller owns the returned scene and must unload it.
    /// </summary>
    private static (global::CandyBlades.Platform.Scene Scene, AdsManager Ads) Boot(ServicesRig rig)
    {
        var scene = rig.NewScene();
        AdsManager ads = scene.CreateObject("ads").AddComponent<AdsManager>();
        scene.Start();
        scene.Frames(1);
        return (scene, ads);
    }

    /// <summary>
    /// A finished video runs only the first callback and a skipped one only the second. A failed
    /// one runs neither, so its row expects (0, 0).
    /// </summary>
    [Theory]
    [InlineData(AdResult.Finished, 1, 0)]
    [InlineData(AdResult.Skipped, 0, 1)]
    [InlineData(AdResult.Failed, 0, 0)]
    public void RewardedResultReachesTheMatchingCallbackOnly(AdResult result, int completed, int failed)
    {
        var rig = new ServicesRig();
        var (scene, ads) = Boot(rig);
        try
        {
            int done = 0, fail = 0;
            ads.ShowRewarded(() => done++, () => fail++);
            rig.Ads.End(result);

            Assert.Equal((completed, failed), (done, fail));
        }
        finally
        {
            scene.Unload();
        }
    }

    [Fact]
    public void NoVideoReadyShowsNothingAndCallsNothing()
    {
        var rig = new ServicesRig();
        // Readiness is switched off before the manager boots, so it never sees a video available.
        rig.Ads.IsRewardedReady = false;
        var (scene, ads) = Boot(rig);
        try
        {
            int calls = 0;
            Assert.False(ads.IsRewardReady());
            ads.ShowRewarded(() => calls++, () => calls++);
            ads.ShowRewarded(() => calls++);

            Assert.Equal(0, rig.Ads.Shown);
            Assert.Equal(0, calls);
            // The one-callback form reports its request whether or not a video was there.
            Assert.Contains("show_reward_all", rig.Events);
        }
        finally
        {
            scene.Unload();
        }
    }

    /// <summary>
    /// The second request passes no skip callback, so the one from the first request stays
    /// registered. Ending the second video as Skipped therefore adds "first skip", and "second
    /// done" never runs.
    /// </summary>
    [Fact]
    public void OneCallbackFormKeepsTheEarlierSkipCallback()
    {
        var rig = new ServicesRig();
        var (scene, ads) = Boot(rig);
        try
        {
            var calls = new List<string>();
            ads.ShowRewarded(() => calls.Add("first done"), () => calls.Add("first skip"));
            rig.Ads.End(AdResult.Finished);
            ads.ShowRewarded(() => calls.Add("second done"));
            rig.Ads.End(AdResult.Skipped);

            Assert.Equal(["first done", "first skip"], calls);
        }
        finally
        {
            scene.Unload();
        }
    }

    [Fact]
    public void PlaceholderClipFinishesIntoTheCompletionCallback()
    {
        // This scene takes its services from SceneServices.ForTests, because the test needs the
        // PlaceholderAdvertising port that the cast below relies on.
        var scene = new global::CandyBlades.Platform.Scene("main", SceneServices.ForTests());
        AdsManager ads = scene.CreateObject("ads").AddComponent<AdsManager>();
        scene.Start();
        try
        {
            var clip = (PlaceholderAdvertising)scene.Ports.Ads;
            int done = 0;
            ads.ShowRewarded(() => done++, () => { });
            Assert.True(clip.IsShowing);
            // Ticking the ports directly passes the clip's whole length in one step, without
            // running scene frames.
            scene.Ports.Tick(PlaceholderAdvertising.ClipSeconds);

            Assert.Equal(1, done);
        }
        finally
        {
            scene.Unload();
        }
    }

    /// <summary>
    /// An empty config gives an interval of 300 seconds, and AdCountTime replaces it. The
    /// comparison is strict: at exactly 300.0 or 20.0 the answer is still false, while 300.001 and
    /// 20.5 give true.
    /// </summary>
    [Theory]
    [InlineData("{}", 299.9, false)]
    [InlineData("{}", 300.0, false)]
    [InlineData("{}", 300.001, true)]
    [InlineData("{\"AdCountTime\": 20}", 20.0, false)]
    [InlineData("{\"AdCountTime\": 20}", 20.5, true)]
    public void InterstitialIsReadyOnlyStrictlyAfterTheInterval(string config, double seconds, bool ready)
    {
        var rig = new ServicesRig(configJson: config);
        var (scene, _) = Boot(rig);
        try
        {
            rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(ready, AdsManager.IsInterReady());
        }
        finally
        {
            scene.Unload();
        }
    }

    [Theory]
    [InlineData("{}", 301, 1)]
    [InlineData("{}", 100, 0)]
    [InlineData("{\"DevelopmentBuild\": true}", 301, 0)]
    public void ShowIntersAsksTheHostOnlyWhenDueAndNotInADevelopmentBuild(string config, int seconds, int shown)
    {
        var rig = new ServicesRig(configJson: config);
        var (scene, _) = Boot(rig);
        try
        {
            rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
            AdsManager.ShowInters("closerevive");

            Assert.Equal(shown, rig.Host.InterstitialsShown);
            // The event name is the prefix show_inters_ followed by the placement passed in, and
            // it is expected only when the host was really asked.
            Assert.Equal(shown == 1, rig.Events.Contains("show_inters_closerevive"));
            // A shown interstitial restarts the interval.
            Assert.Equal(shown == 0 && seconds > 300, AdsManager.IsInterReady());
        }
        finally
        {
            scene.Unload();
        }
    }

    [Fact]
    public void OneManagerPerSceneAndUnloadClearsIt()
    {
        var rig = new ServicesRig();
        var scene = rig.NewScene();
        AdsManager first = scene.CreateObject("ads").AddComponent<AdsManager>();
        GameObject second = scene.CreateObject("ads again");
        second.AddComponent<AdsManager>();
        scene.Start();

        // The first manager keeps the static slot, and the second one's whole object is destroyed,
        // not just its component.
        Assert.Same(first, AdsManager._instance);
        Assert.True(second.IsDestroyed);
        scene.Unload();
        Assert.Null(AdsManager._instance);
        // With no instance left, the static calls must still be harmless: readiness is false and
        // the logged event reaches no one.
        Assert.False(AdsManager.IsInterReady());
        AdsManager.LogEvent("after unload");
        Assert.DoesNotContain("after unload", rig.Events);
    }

    /// <summary>
    /// The second manager destroys its object while the scene is still starting its objects. The
    /// probe, created after it, shows that the start carries on past the removed one.
    /// </summary>
    [Fact]
    public void ASecondManagerRemovingItselfDoesNotKeepLaterObjectsFromStarting()
    {
        var scene = new ServicesRig().NewScene();
        scene.CreateObject("ads").AddComponent<AdsManager>();
        scene.CreateObject("ads again").AddComponent<AdsManager>();
        CreationProbe later = scene.CreateObject("later").AddComponent<CreationProbe>();
        scene.Start();

        Assert.True(later.Made);
        scene.Unload();
    }

    private sealed class CreationProbe : Behaviour
    {
        public bool Made;

        protected override void OnCreate() => Made = true;
    }
}
