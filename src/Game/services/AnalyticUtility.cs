using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>Analytics hooks the interface calls; nothing is recorded through them.</summary>
public static class AnalyticUtility
{
    public static class EventLabel
    {
        public const string UIButtonLabel = "UI_Button";
    }

    public static void SendEvent(string eventName, string label = EventLabel.UIButtonLabel) { }

    public static void LogUI_ButtonEvent(string buttonName) { }

    public static void LogUI_ButtonEventWithGameMode(string buttonName, int gameMode) { }
}

/// <summary>
/// App-tracking analytics. The events are empty hooks; the first-run flag lives in the settings
/// store (written as 1, read with default 0).
/// </summary>
public sealed class AppTrackingAnalyticUtility
{
    public const string InitializedFirstTimeKey = "IsAppTrackingInitializedFirstTime";

    private readonly ISettingsStore settings;

    public AppTrackingAnalyticUtility(ISettingsStore settings)
    {
        this.settings = settings;
    }

    public bool IsAppTrackingInitializedFirstTime
    {
        get => settings.GetInt(InitializedFirstTimeKey) != 0;
        set => settings.SetInt(InitializedFirstTimeKey, value ? 1 : 0);
    }

    public static void InterstitialAdCountEvent() { }
    public static void RewardedAdCountEvent() { }
    public static void GameStartEvent() { }
    public static void GameEndEvent() { }
    public static void ReviveEvent() { }
    public static void TrySkinEvent() { }
    public static void WatchAdSkinEvent() { }
    public static void TutorialCompletedEvent() { }
    public static void ShareSkinEvent() { }
    public static void ShareScreenshotEvent() { }
    public static void NativeShareEvent() { }
    public static void RateEvent() { }
}
