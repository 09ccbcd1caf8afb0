/*
 * Checks the daily event that AdsManager sends in its first frame, by playing several runs of the
 * game over one shared MemoryStore. Run boots and unloads a scene on a chosen day, so the store is
 * all that carries over between runs. DailyEvents then picks the daily entries out of the events
 * that run recorded.
 */
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

// The advert manager registers AdsManager._instance and sets the advert clock AdsManager.lastAdsTime.
[Collection("Scene")]
public class DailyEventTests
{
    /// <summary>One run of the game on the given local day: the manager starts, the first frame sends the daily event.</summary>
    private static ServicesRig Run(MemoryStore store, DateTime day)
    {
        var rig = new ServicesRig(store, day);
        var scene = rig.NewScene();
        scene.CreateObject("ads").AddComponent<AdsManager>();
        scene.Start();
        scene.Frames(1);
        scene.Unload();
        return rig;
    }

    private static List<string> DailyEvents(ServicesRig rig)
    {
        var found = new List<string>();
        foreach (string e in rig.Events)
        {
            if (e.StartsWith("log_daily_day_", StringComparison.Ordinal)) found.Add(e);
        }
        return found;
    }

    [Fact]
    public void FirstRunSendsDayOneThenTheSameDaySendsDayZeroOnce()
    {
        var store = new MemoryStore();
        DateTime morning = new(2024, 5, 10, 9, 0, 0, DateTimeKind.Local);

        ServicesRig first = Run(store, morning);
        Assert.Equal(["log_daily_day_1"], DailyEvents(first));
        Assert.True(store.HasKey(AdsManager.SaveDateKey));
        Assert.Equal(1, store.GetInt("dailyDay"));
        Assert.Equal(1, store.GetInt("daily1"));
        Assert.Contains("info day : 1", first.Log.Lines);
        Assert.Equal(1, store.Saves);

        ServicesRig second = Run(store, morning.AddHours(8));
        Assert.Equal(["log_daily_day_0"], DailyEvents(second));
        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, store.GetInt("dailyDay", -1));
        Assert.Equal(0, store.GetInt("daily0", -1));

        ServicesRig third = Run(store, morning.AddHours(12));
        // Day zero was already marked by the second run, so the third sends nothing and does not
        // save again.
        Assert.Empty(DailyEvents(third));
        Assert.Equal(2, store.Saves);
    }

    /// <summary>
    /// Only the day of the month is subtracted: 2 February after 30 January gives 2 - 30 = -28, not
    /// 3. The negative number also ends up in the event name and in the key daily-28.
    /// </summary>
    [Fact]
    public void DayNumberIsTheDifferenceOfDaysOfTheMonthAndGoesNegativeAcrossAMonth()
    {
        var store = new MemoryStore();
        Run(store, new DateTime(2024, 1, 30, 20, 0, 0, DateTimeKind.Local));

        ServicesRig later = Run(store, new DateTime(2024, 2, 2, 8, 0, 0, DateTimeKind.Local));

        Assert.Equal(["log_daily_day_-28"], DailyEvents(later));
        Assert.Equal(-28, store.GetInt("dailyDay"));
        Assert.Equal(-28, store.GetInt("daily-28"));
    }

    /// <summary>
    /// An unreadable date counts as a first run: day one is sent and the current time replaces the
    /// bad text, so later runs have a date to subtract from.
    /// </summary>
    [Fact]
    public void ADamagedFirstRunDateIsWrittenAgainRatherThanStoppingTheEvent()
    {
        var store = new MemoryStore();
        store.SetString(AdsManager.SaveDateKey, "not a date");
        DateTime day = new(2024, 5, 10, 9, 0, 0, DateTimeKind.Local);

        ServicesRig rig = Run(store, day);

        Assert.Equal(["log_daily_day_1"], DailyEvents(rig));
        Assert.True(StoredDateTime.TryParse(store.GetString(AdsManager.SaveDateKey), out DateTime stored));
        Assert.Equal(day, stored);
    }
}
