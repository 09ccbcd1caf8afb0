/*
 * Checks how SkinUnlockRules.IsEarned answers for a skin's thresholds, the saved totals, the
 * running event and the stored advert count. A case passes two delegates, one that sets thresholds
 * on a fresh locked skin and one that fills a fresh SaveState; Earned joins them and asks the
 * rule. The cases pin the order in which thresholds are looked at: the first one that is set gives
 * the answer, and a later one is no fallback when it fails.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Skins;

public class SkinUnlockRulesTests
{
    /// <summary>
    /// The name must stay "test", because Earned stores the advert count under the key built from
    /// that name.
    /// </summary>
    private static SkinController Skin(Action<SkinController> rule)
    {
        SkinController skin = new GameObject("skin").AddComponent<SkinController>();
        skin.skinName = "test";
        skin.isLocked = true;
        rule(skin);
        return skin;
    }

    private static bool Earned(Action<SkinController> rule, Action<SaveState> saved, GameEvent active = GameEvent.None,
        int adverts = 0)
    {
        var state = new SaveState();
        saved(state);
        var settings = new MemoryStore();
        // Adverts watched are read from the settings store, not from SaveState, so they need their
        // own argument here.
        settings.SetInt(SkinUnlockRules.AdWatchCountKey("test"), adverts);
        return SkinUnlockRules.IsEarned(Skin(rule), state, active, settings);
    }

    /// <summary>
    /// Rows with two thresholds show the order. With 499 of 500 lifetime kills the answer is false,
    /// although a best score of 10000 is far above the 20 asked for.
    /// </summary>
    public static TheoryData<string, Action<SkinController>, Action<SaveState>, bool> FirstThresholdDecides => new()
    {
        { "ten kills in a match at a best of 10", s => s.oneGameKillCount = 10, v => v.bestKill = 10, true },
        { "ten kills in a match at a best of 9", s => s.oneGameKillCount = 10, v => v.bestKill = 9, false },
        { "lifetime kills decide before the score", s => { s.killProgressCount = 500; s.scoreCount = 20; }, v => { v.bestScore = 10000; v.totalKillCount = 499; }, false },
        { "lifetime kills reached, score not", s => { s.killProgressCount = 500; s.scoreCount = 20; }, v => v.totalKillCount = 500, true },
        { "team share of 60 at 60.0", s => s.teamModeMaxPercentage = 60f, v => v.teamModeMaxPercentage = 60f, true },
        { "team share of 60 at 59.9", s => s.teamModeMaxPercentage = 60f, v => v.teamModeMaxPercentage = 59.9f, false },
        { "flag hold time", s => s.flagHoldTime = 30, v => v.bestFlagHoldTime = 31, true },
        { "classic kills decide before classic score", s => { s.classicKillCount = 5; s.classicScoreCount = 10; }, v => v.bestScoreClassic = 99, false },
        { "the streak flags go from two up: three decides", s => { s.isThreeKillSkin = true; s.isSevenKillSkin = true; }, v => v.hasSevenKill = true, false },
        { "the streak flags go from two up: three reached", s => { s.isThreeKillSkin = true; s.isSevenKillSkin = true; }, v => v.hasThreeKill = true, true },
        { "a streak flag comes before the advert count", s => { s.isTenKillSkin = true; s.adWatchCount = 1; }, v => { }, false },
        { "a skin with no rule", s => { }, v => v.totalKillCount = 1000, false },
    };

    [Theory]
    [MemberData(nameof(FirstThresholdDecides))]
    public void TheFirstThresholdSetDecidesAlone(string _, Action<SkinController> rule, Action<SaveState> saved, bool earned) =>
        Assert.Equal(earned, Earned(rule, saved));

    /// <summary>
    /// 80 candies against a threshold of 50 would be enough in each row, so the event alone changes
    /// the result.
    /// </summary>
    [Theory]
    [InlineData(GameEvent.None, false)]
    [InlineData(GameEvent.Christmas, false)]
    [InlineData(GameEvent.Halloween, true)]
    public void EventThresholdsCountOnlyDuringTheirEvent(GameEvent active, bool earned) =>
        Assert.Equal(earned, Earned(s => s.collectCandyProgressCount = 50, v => v.collectCandyProgressCount = 80, active));

    [Fact]
    public void OutsideItsEventAnEventRowIsSkippedAndTheNextRowDecides()
    {
        // With no event the Christmas threshold is passed over and hasTwoKill earns the skin.
        // During Christmas the same save has 0 of 10 dummy kills, and that decides.
        Action<SkinController> rule = s => { s.christmasDummyKillProgressCount = 10; s.isTwoKillSkin = true; };
        Assert.True(Earned(rule, v => v.hasTwoKill = true));
        Assert.False(Earned(rule, v => v.hasTwoKill = true, GameEvent.Christmas));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void AnAdvertSkinIsEarnedAtItsCount(int watched, bool earned) =>
        Assert.Equal(earned, Earned(s => s.adWatchCount = 3, v => { }, adverts: watched));
}
