using CandyBlades.Platform;

namespace CandyBlades.Services;

public sealed partial class AdsManager
{
    public const string ShowInterstitialMethod = "s";
    public const string LogEventMethod = "l";

    /// <summary>True once strictly more than the remote "AdCountTime" seconds have passed since <see cref="lastAdsTime"/>.</summary>
    public static bool IsInterReady()
    {
        AdsManager? manager = _instance;
        if (manager is null) return false;
        int minimum = manager.Scene.Ports.Remote.GetInt(AdCountTimeKey, DefaultAdCountTime);
        return (manager.Clock.Now - lastAdsTime).TotalSeconds > minimum;
    }

    /// <summary>Whether this run is a development build (config.json "DevelopmentBuild", false when absent).</summary>
    public static bool IsDevelopmentBuild =>
        _instance is { } manager && manager.Scene.Ports.Config.GetBool(DevelopmentBuildKey, false);

    /// <summary>Asks the host for an interstitial when the interval has passed; <paramref name="from"/> labels the caller.</summary>
    public static void ShowInters(string from)
    {
        if (!IsInterReady() || IsDevelopmentBuild) return;
        LogEvent("show_inters_" + from);
        if (HostActivity() is { } host)
        {
            host.Call(ShowInterstitialMethod);
            lastAdsTime = _instance!.Clock.Now;
        }
    }

    /// <summary>Records an analytics event through the host; without one nothing happens.</summary>
    public static void LogEvent(string customEvent) => HostActivity()?.Call(LogEventMethod, customEvent);

    private static IHostActivity? HostActivity() => _instance?.Scene.Ports.Host;
}
