/*
 * Covers how the seasonal event is chosen and what it changes. The date tests call EventAt and
 * ParseEventOverride directly, without a scene; the scene tests boot the game with a chosen clock
 * or override and read the event from the director and the save manager, then the titles and the
 * counters that depend on it. An override wins over the clock, and the event is settled at the
 * start of the scene.
 */
using CandyBlades.Content;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;
using static CandyBlades.Match.GameManager;

namespace CandyBlades.Tests.Game.Match;

public sealed class SeasonalEventDateTests
{
    /// <summary>
    /// Each window includes its first and last day: Halloween runs from 29 October to 14 November
    /// 2018, Christmas from 21 November 2018 to 6 January 2019. The year counts too, so 30 October
    /// 2019 and Christmas Eve 2024 give no event.
    /// </summary>
    [Theory]
    [InlineData("2018-10-28T23:59:59", GameEvent.None)]
    [InlineData("2018-10-29T00:00:00", GameEvent.Halloween)]
    [InlineData("2018-11-14T23:59:59", GameEvent.Halloween)]
    [InlineData("2018-11-15T00:00:00", GameEvent.None)]
    [InlineData("2018-11-20T23:59:59", GameEvent.None)]
    [InlineData("2018-11-21T00:00:00", GameEvent.Christmas)]
    [InlineData("2019-01-06T23:59:59", GameEvent.Christmas)]
    [InlineData("2019-01-07T00:00:00", GameEvent.None)]
    [InlineData("2019-10-30T12:00:00", GameEvent.None)]
    [InlineData("2024-12-24T12:00:00", GameEvent.None)]
    public void FixedWindowsChooseTheEvent(string localTime, GameEvent expected) =>
        Assert.Equal(expected, EventAt(DateTime.Parse(localTime, System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Null and empty mean that nothing is forced, while "none" forces the absence of an event.
    /// Letter case and surrounding spaces are ignored.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("none", GameEvent.None)]
    [InlineData("Halloween", GameEvent.Halloween)]
    [InlineData(" CHRISTMAS ", GameEvent.Christmas)]
    public void OverrideNamesAreRead(string? name, GameEvent? expected) => Assert.Equal(expected, ParseEventOverride(name));

    /// <summary>
    /// An unknown name throws at registration, before a scene exists, and the message repeats the
    /// name so the wrong option can be found.
    /// </summary>
    [Fact]
    public void UnknownOverrideIsRefusedWhenTheScenesAreRegistered()
    {
        var error = Assert.Throws<ArgumentException>(() =>
            GameScenes.Register(new CandyBlades.Platform.SceneRegistry(), new GameOptions { EventOverride = "easter" }));
        Assert.Contains("easter", error.Message);
    }
}

[Collection("Scene")]
public sealed class SeasonalEventSceneTests
{
    /// <summary>
    /// The last two rows set override against clock: "christmas" works in March, and "none"
    /// silences a date inside the Christmas window.
    /// </summary>
    [Theory]
    [InlineData("2018-11-01", null, GameEvent.Halloween)]
    [InlineData("2018-12-24", null, GameEvent.Christmas)]
    [InlineData("2024-03-15", null, GameEvent.None)]
    [InlineData("2024-03-15", "christmas", GameEvent.Christmas)]
    [InlineData("2018-12-24", "none", GameEvent.None)]
    public void TheSceneClockOrTheOverrideFixesTheEventAndItsTitles(string date, string? forced, GameEvent expected)
    {
        var options = new GameOptions { EventOverride = forced };
        using GameBoot boot = GameBoot.Start(now: DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture), options: options);
        GameManager gm = boot.Director;
        Assert.Equal(expected, gm.activeGameEvent);
        // The save manager holds its own copy of the event, which has to agree with the
        // director's.
        Assert.Equal(expected, SaveManager.Instance!.activeGameEvent);
        Assert.Equal(expected == GameEvent.Christmas, gm.firstChristmasTitle.ActiveSelf);
        // Halloween keeps the ordinary first title and changes only the dead scene's; Christmas
        // replaces both.
        Assert.Equal(expected != GameEvent.Christmas, gm.firstSceneTitle.ActiveSelf);
        Assert.Equal(expected == GameEvent.None, gm.deadSceneTitle.ActiveSelf);
        Assert.Equal(expected == GameEvent.Halloween, gm.halloweenTitle.ActiveSelf);
        Assert.Equal(expected == GameEvent.Christmas, gm.christmasTitle.ActiveSelf);
        Assert.Equal(expected == GameEvent.Christmas, gm.skinsButtonNewIcon.ActiveSelf);
    }

    [Fact]
    public void TheEventStaysWhileTheClockMovesOn()
    {
        using GameBoot boot = GameBoot.Start(now: new DateTime(2018, 11, 14, 23, 59, 0));
        // 23:59 on 14 November plus two hours is 01:59 on the 15th, where EventAt would answer
        // None.
        boot.Clock.Advance(TimeSpan.FromHours(2));
        boot.Frames(5);
        Assert.Equal(GameEvent.Halloween, boot.Director.activeGameEvent);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("christmas", false)]
    [InlineData("halloween", true)]
    public void CollectedPiecesCountAsCandyOnlyDuringHalloween(string forced, bool candy)
    {
        using GameBoot boot = GameBoot.Start(options: new GameOptions { EventOverride = forced });
        SaveManager save = SaveManager.Instance!;
        save.AddCollectPieceProgressCount(2);
        // The amount goes to one counter or the other, never both: (0, 2) at Halloween and (2, 0)
        // otherwise.
        Assert.Equal(candy ? (0, 2) : (2, 0), (save.state.collectPieceProgressCount, save.state.collectCandyProgressCount));
    }
}
