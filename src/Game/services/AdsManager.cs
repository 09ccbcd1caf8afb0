using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// The game's one doorway to advertising: rewarded videos from the advertising service,
/// interstitials and analytics events through the host activity, and the once-a-day usage event.
/// One manager lives as long as its scene, reached through <see cref="_instance"/>.
/// </summary>
public sealed class AdsManager : Behaviour
{
    /// <summary>Set to 1 at start and not read otherwise.</summary>
    public int countToAds;

    /// <summary>The callbacks of the latest rewarded request; they stay registered until the next one.</summary>
    public RewardCallback? onRewardedReward;
    public RewardCallback? onRewardSkip;

    [NotCopied] private readonly Action<AdResult> resultHandler;

    public AdsManager()
    {
        resultHandler = AdCallbackhanler;
    }

    /// <summary>The live manager, or null when none is in a running scene.</summary>
    public static AdsManager? _instance => SceneSingleton<AdsManager>.Current;

    private IClock Clock => Scene.Ports.Clock;

    protected override void OnCreate() => SceneSingleton<AdsManager>.Claim(this, SecondCopy.RemovesObject);

    protected override void OnStart()
    {
        // The local advertising service needs no set-up: it is supported and ready to use at once.
        Scene.Log.Info("Advertising service initialised: True");
        countToAds = 1;
        lastAdsTime = Clock.Now;
        checkDaily();
    }

    protected override void OnDestroy() => SceneSingleton<AdsManager>.Release(this);

    /// <summary>Whether the advertising service has a rewarded video ready.</summary>
    public bool IsRewardReady() => Scene.Ports.Ads.IsRewardedReady;

    /// <summary>Plays a rewarded video when one is ready; with none ready neither callback ever runs.</summary>
    public void ShowRewarded(RewardCallback onRewardComplete, RewardCallback onRewardFail)
    {
        onRewardedReward = onRewardComplete;
        onRewardSkip = onRewardFail;
        if (IsRewardReady()) Scene.Ports.Ads.ShowRewarded(resultHandler);
    }

    /// <summary>The single-callback request: the skip callback stays whatever was registered before.</summary>
    public void ShowRewarded(RewardCallback onRewardComplete)
    {
        onRewardedReward = onRewardComplete;
        if (IsRewardReady()) Scene.Ports.Ads.ShowRewarded(resultHandler);
        LogEvent("show_reward_all");
    }

    /// <summary>How the video ended: skipped and finished reach their callbacks, a failed show reaches none.</summary>
    public void AdCallbackhanler(AdResult result)
    {
        switch (result)
        {
            case AdResult.Skipped:
                onRewardSkip?.Invoke();
                break;
            case AdResult.Finished:
                onRewardedReward?.Invoke();
                break;
        }
    }

    // Interstitials and analytics events, asked of the host activity.

    /// <summary>config.json flag marking a development build: interstitials are never requested.</summary>
    public const string DevelopmentBuildKey = "DevelopmentBuild";
    public const string AdCountTimeKey = "AdCountTime";
    public const int DefaultAdCountTime = 300;
    public const string ShowInterstitialMethod = "s";
    public const string LogEventMethod = "l";

    /// <summary>When the last interstitial was shown, or when the manager started.</summary>
    public static DateTime lastAdsTime;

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

    // The once-a-day usage event.

    public const string SaveDateKey = "SaveDate";
    public const string DailyDayKey = "dailyDay";
    public const string DailyKeyPrefix = "daily";

    /// <summary>
    /// Sends the daily usage event at most once per day number. The day number is today's day of the
    /// month minus the first run's (so it turns negative after a month boundary), or the last one sent
    /// on the very first run.
    /// </summary>
    public void checkDaily()
    {
        var settings = Scene.Settings;
        DateTime now = Clock.Now;
        int n = settings.GetInt(DailyDayKey, 1);
        if (!settings.HasKey(SaveDateKey))
        {
            settings.SetString(SaveDateKey, StoredDateTime.Format(now));
        }
        else if (StoredDateTime.TryParse(settings.GetString(SaveDateKey), out DateTime firstRun))
        {
            n = now.Day - firstRun.Day;
        }
        else
        {
            // A damaged date would otherwise stop the daily event for good: start counting from today.
            Scene.Log.Warn($"\"{SaveDateKey}\" is not a stored date; it is written again from today.");
            settings.SetString(SaveDateKey, StoredDateTime.Format(now));
        }
        string key = DailyKeyPrefix + n;
        if (settings.HasKey(key)) return;
        Scene.Log.Info("day : " + n);
        LogEvent("log_daily_day_" + n);
        settings.SetInt(DailyDayKey, n);
        settings.SetInt(key, n);
        settings.Save();
    }
}

/// <summary>What to do when a rewarded advert ends one way or the other.</summary>
public delegate void RewardCallback();

/// <summary>Names of the places a rewarded advert is offered from.</summary>
public static class AdUtility
{
    public const string Revive = "revive";
    public const string OpenSkin = "openSkin";
    public const string TrySkin = "trySkin";
}
