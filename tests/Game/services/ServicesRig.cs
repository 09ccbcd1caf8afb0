/*
 * Wires the game's outside services to hand-driven fakes and hands them to test scenes. One rig
 * builds the store, clock, host and ports once, and each scene from `NewScene` gets those same
 * objects, so what one scene stores is there for the next. An advert takes two steps: the game
 * calls `ShowRewarded`, and the test later calls `End` with the result it wants.
 */
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

/// <summary>An advertising service whose video ends only when the test says how.</summary>
internal sealed class ScriptedAds : IAdvertising
{
    private Action<AdResult>? pending;

    public bool IsRewardedReady { get; set; } = true;
    public int Shown { get; private set; }

    public void ShowRewarded(Action<AdResult> onResult)
    {
        Shown++;
        pending = onResult;
    }

    public void End(AdResult result)
    {
        Action<AdResult> callback = pending ?? throw new InvalidOperationException("No video is showing.");
        // Cleared before the call, so a callback that shows another video keeps its new entry, and
        // a second `End` for the same video throws.
        pending = null;
        callback(result);
    }
}

/// <summary>A capture that hands out a copy of a fixed picture.</summary>
internal sealed class FixtureCapture(Image picture) : IScreenCapture
{
    public Image? LastFrame { get; private set; }

    public void RequestCapture(Action<Image> onCaptured)
    {
        // The receiver gets its own pixels, so changing them leaves the fixture picture intact for
        // the next capture.
        var copy = new Image(picture.Width, picture.Height);
        picture.Pixels.CopyTo(copy.Pixels, 0);
        LastFrame = copy;
        onCaptured(copy);
    }
}

/// <summary>The outside services of a services test, each one reachable by the test.</summary>
internal sealed class ServicesRig
{
    public readonly MemoryStore Store;
    public readonly ListLog Log = new();
    public readonly ManualClock Clock;
    public readonly ScriptedAds Ads = new();
    public readonly LocalHostActivity Host;
    public readonly Ports Ports;

    public ServicesRig(MemoryStore? store = null, DateTime? now = null, string configJson = "{}",
        IScreenCapture? capture = null, DataFolder? folder = null)
    {
        Store = store ?? new MemoryStore();
        // Built before the host and the ports, which share this instance: advancing it moves time
        // for both.
        Clock = new ManualClock(now ?? Ports.TestStart);
        Host = new LocalHostActivity(null, Clock, Log);
        GameConfig config = GameConfig.Parse(configJson, Log);
        Ports = new Ports(Clock, config, new LocalRemoteSettings(config), new FixedReachability(true), Ads, Host,
            capture ?? new NullScreenCapture(), Log, folder);
    }

    public global::CandyBlades.Platform.Scene NewScene() => new("main", new SceneServices(Store, Log, Ports));

    public IReadOnlyCollection<string> Events => Host.RecentEvents;
}
