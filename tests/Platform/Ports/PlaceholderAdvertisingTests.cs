using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ports;

public sealed class PlaceholderAdvertisingTests
{
    private readonly List<AdResult> results = new();

    [Fact]
    public void TheClipFinishesAfterFiveSecondsOfTicks()
    {
        var ads = new PlaceholderAdvertising(ready: true);
        ads.ShowRewarded(results.Add);

        // 299 ticks come to about 4.983 seconds, leaving 0.017 and a progress of 0.997; the 300th
        // tick ends the clip.
        for (int i = 0; i < 299; i++)
        {
            ads.Tick(1.0 / 60.0);
        }
        Assert.True(ads.IsShowing);
        Assert.Empty(results);
        Assert.InRange(ads.SecondsLeft, 0.01f, 0.02f);
        Assert.InRange(ads.Progress01, 0.99f, 1f);

        ads.Tick(1.0 / 60.0);
        Assert.Equal([AdResult.Finished], results);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void SkippingReportsSkippedAndOnlyOnce()
    {
        var ads = new PlaceholderAdvertising(ready: true);
        ads.ShowRewarded(results.Add);
        ads.Tick(2.0);
        ads.Skip();
        ads.Skip();
        ads.Tick(10.0);
        Assert.Equal([AdResult.Skipped], results);
    }

    [Fact]
    public void NoVideoOrOneAlreadyPlayingFailsAtOnce()
    {
        var config = GameConfig.Parse("""{ "AdvertReady": false }""", GameLog.InMemory());
        var ads = new PlaceholderAdvertising(config);
        ads.ShowRewarded(results.Add);
        Assert.Equal([AdResult.Failed], results);
        Assert.False(ads.IsShowing);

        ads.IsRewardedReady = true;
        ads.ShowRewarded(results.Add);
        // This second request fails on its own and leaves the first clip playing.
        ads.ShowRewarded(results.Add);
        Assert.Equal([AdResult.Failed, AdResult.Failed], results);
        Assert.True(ads.IsShowing);
    }

    [Fact]
    public void TheResultCallbackMayAskForTheNextVideo()
    {
        var ads = new PlaceholderAdvertising(ready: true);
        // The callback runs inside Skip, so the state of the old showing must be cleared before it
        // is called, or the new clip would be wiped out.
        ads.ShowRewarded(first =>
        {
            results.Add(first);
            ads.ShowRewarded(results.Add);
        });
        ads.Skip();
        Assert.True(ads.IsShowing);
        ads.Tick(5.0);
        Assert.Equal([AdResult.Skipped, AdResult.Finished], results);
    }
}
