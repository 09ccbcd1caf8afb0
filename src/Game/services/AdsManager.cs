using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// The game's one doorway to advertising: rewarded videos from the advertising service,
/// interstitials and analytics events through the host activity, and the once-a-day usage event.
/// One manager lives as long as its scene, reached through <see cref="_instance"/>.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>config.json flag marking a development build: interstitials are never requested.</summary>
    public const string DevelopmentBuildKey = "DevelopmentBuild";
    public const string AdCountTimeKey = "AdCountTime";
    public const int DefaultAdCountTime = 300;

    /// <summary>When the last interstitial was shown, or when the manager started.</summary>
    public static DateTime lastAdsTime;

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
    public static AdsManager? _instance { get; private set; }

    private IClock Clock => Scene.Ports.Clock;

    protected override void OnCreate()
    {
        if (_instance is not null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
    }

    protected override void OnStart()
    {
        // The local advertising service needs no set-up: it is supported and ready to use at once.
        Scene.Log.Info("Advertising service initialised: True");
        countToAds = 1;
        lastAdsTime = Clock.Now;
        checkDaily();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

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
}
