namespace CandyBlades.Services;

public sealed partial class AdsManager
{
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
