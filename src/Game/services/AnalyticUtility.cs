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
