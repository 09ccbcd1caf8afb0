/*
 * Drives LocalHostActivity through its short method names, with a manual clock and an in-memory
 * log, and checks what each call leaves behind. An event goes both to the analytics file and to
 * RecentEvents, while an interstitial raises a card that only Tick can bring down. Unknown calls
 * and a failing file end in a warning, not an exception.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ports;

public sealed class LocalHostActivityTests
{
    private readonly ManualClock clock = new(new DateTime(2024, 10, 30, 9, 5, 7));
    private readonly GameLog log = GameLog.InMemory();

    [Fact]
    public void EventsAreAppendedToTheAnalyticsLogOneLineEach()
    {
        using var folder = DataFolder.Temporary();
        var host = new LocalHostActivity(folder, clock, log);

        host.Call("l", "log_daily_day_1");
        // Crosses the end of October, so the second stamp is 2 November, one second later in the
        // minute.
        clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromSeconds(1));
        // Tab separates the stamp from the name and a line break ends the record, so both must
        // become spaces.
        host.Call("l", "odd\tname\nwith breaks");

        Assert.Equal(
            ["2024-10-30T09:05:07\tlog_daily_day_1", "2024-11-02T09:05:08\todd name with breaks"],
            File.ReadAllLines(folder.AnalyticsFile));
        Assert.Equal(["log_daily_day_1", "odd name with breaks"], host.RecentEvents);
    }

    [Fact]
    public void AnInterstitialShowsACardThatHidesItself()
    {
        var host = new LocalHostActivity(null, clock, log);
        host.Call("s");
        Assert.True(host.IsCardShowing);
        Assert.Equal(1, host.InterstitialsShown);

        host.Tick(1.4);
        Assert.True(host.IsCardShowing);
        // Ticks add up: the card is still there at 1.4 seconds and gone at 1.6.
        host.Tick(0.2);
        Assert.False(host.IsCardShowing);
    }

    [Theory]
    [InlineData("x", "arg", "no method \"x\"")]
    [InlineData("l", null, "without an event name")]
    [InlineData("l", "", "without an event name")]
    public void AnUnknownCallIsLoggedAndIgnored(string method, string? arg, string warning)
    {
        var host = new LocalHostActivity(null, clock, log);
        host.Call(method, arg);
        Assert.True(log.Contains(warning));
        Assert.Empty(host.RecentEvents);
        Assert.False(host.IsCardShowing);
    }

    [Fact]
    public void AnAnalyticsLogThatCannotBeWrittenDoesNotThrow()
    {
        using var folder = DataFolder.Temporary();
        // A directory standing at the file's path makes the append fail.
        Directory.CreateDirectory(folder.AnalyticsFile);
        var host = new LocalHostActivity(folder, clock, log);
        host.Call("l", "show_reward_all");
        Assert.True(log.Contains("analytics.log cannot be written"));
        Assert.Equal(["show_reward_all"], host.RecentEvents);
    }
}
