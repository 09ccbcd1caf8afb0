/*
 * Checks that every listed SaveManager operation changes the right field of the record and stores
 * it. Two tables drive most of it: one names methods and fields as strings and calls them by
 * reflection, the other goes through the last-and-best accessors of MatchRecordFields. Results are
 * read back from the store, not from memory, and CountDifferingLines compares the stored XML with
 * a fresh record to catch changes to other fields. The remaining tests cover replacing against
 * adding, the event that redirects piece counts, and ResetSave.
 */
using System.Reflection;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Shared;
using System.Collections.Immutable;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveManagerOperationTests
{
    /// <summary>
    /// The names are plain strings, so renaming a method or field in the code does not update this
    /// table; the lookup then gives null and the case fails.
    /// </summary>
    [Theory]
    [InlineData("SetBestScore", "bestScore")]
    [InlineData("SetBestKill", "bestKill")]
    [InlineData("SetBestSurviveTime", "bestSurviveTime")]
    [InlineData("SetLastScore", "lastScore")]
    [InlineData("SetLastKill", "lastKill")]
    [InlineData("SetLastSurviveTime", "lastSurviveTime")]
    [InlineData("SetBestScoreClassic", "bestScoreClassic")]
    [InlineData("SetBestKillClassic", "bestKillClassic")]
    [InlineData("SetBestSurviveTimeClassic", "bestSurviveTimeClassic")]
    [InlineData("SetLastScoreClassic", "lastScoreClassic")]
    [InlineData("SetLastKillClassic", "lastKillClassic")]
    [InlineData("SetLastSurviveTimeClassic", "lastSurviveTimeClassic")]
    [InlineData("SetBestScoreFlag", "bestScoreFlag")]
    [InlineData("SetBestKillFlag", "bestKillFlag")]
    [InlineData("SetBestSurviveTimeFlag", "bestSurviveTimeFlag")]
    [InlineData("SetLastScoreFlag", "lastScoreFlag")]
    [InlineData("SetLastKillFlag", "lastKillFlag")]
    [InlineData("SetLastSurviveTimeFlag", "lastSurviveTimeFlag")]
    [InlineData("SetBestScoreTeam", "bestScoreTeam")]
    [InlineData("SetBestKillTeam", "bestKillTeam")]
    [InlineData("SetBestSurviveTimeTeam", "bestSurviveTimeTeam")]
    [InlineData("SetLastScoreTeam", "lastScoreTeam")]
    [InlineData("SetLastKillTeam", "lastKillTeam")]
    [InlineData("SetLastSurviveTimeTeam", "lastSurviveTimeTeam")]
    [InlineData("SetBestFlagHoldTime", "bestFlagHoldTime")]
    [InlineData("SetLastFlagHoldTime", "lastFlagHoldTime")]
    [InlineData("SetBestSlimeKillCount", "bestSlimeKillCount")]
    [InlineData("SetBestHitDummyCount", "bestHitDummyCount")]
    [InlineData("SetBestHitChristmasDummyCount", "bestHitChristmasDummyCount")]
    [InlineData("SetBestChristmasDummyKillCount", "bestChristmasDummyKillCount")]
    [InlineData("SetGameMode", "gameMode")]
    [InlineData("SetSocialButtonNextId", "socialButtonNextId")]
    [InlineData("SetDefaultSkinColor", "defaultSkinColorId")]
    [InlineData("SetTeamModeMaxPercentage", "teamModeMaxPercentage")]
    [InlineData("AddTotalKillCount", "totalKillCount")]
    [InlineData("AddSlimeKillProgressCount", "slimeKillProgressCount")]
    [InlineData("AddHitDummyProgressCount", "hitDummyProgressCount")]
    [InlineData("AddHitChristmasDummyProgressCount", "hitChristmasDummyProgressCount")]
    [InlineData("AddChristmasDummyKillProgressCount", "christmasDummyKillProgressCount")]
    [InlineData("SetFirstPlay", "isFirstPlay")]
    [InlineData("SetTwoKill", "hasTwoKill")]
    [InlineData("SetThreeKill", "hasThreeKill")]
    [InlineData("SetFourKill", "hasFourKill")]
    [InlineData("SetFiveKill", "hasFiveKill")]
    [InlineData("SetSixKill", "hasSixKill")]
    [InlineData("SetSevenKill", "hasSevenKill")]
    [InlineData("SetEightKill", "hasEightKill")]
    [InlineData("SetNineKill", "hasNineKill")]
    [InlineData("SetTenKill", "hasTenKill")]
    public void EachOperationChangesItsOwnFieldAndStoresTheRecord(string operation, string field)
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        // Load has already stored a fresh record. Removing it means the record read below can only
        // have been stored by the operation under test.
        manager.ResetSave();
        MethodInfo method = typeof(SaveManager).GetMethod(operation)!;
        // The type of the first parameter decides which kind of value to pass: a bool for the
        // flags, a number for the rest.
        bool isFlag = method.GetParameters()[0].ParameterType == typeof(bool);
        // isFirstPlay starts true, every other flag false: store the opposite of the default.
        object value = isFlag ? field != "isFirstPlay" : 7;
        // The percentage field is a float, and a boxed 7 does not equal a boxed 7f. The adders
        // also end at 7, since they start from 0.
        object expected = field == "teamModeMaxPercentage" ? 7f : value;

        method.Invoke(manager, [value]);

        Assert.Equal(expected, typeof(SaveState).GetField(field)!.GetValue(fx.StoredRecord));
        // ...and no other field: the stored XML differs from a fresh record's in that one line.
        Assert.Equal(1, CountDifferingLines(SaveStateXmlFixture.DefaultRecord, fx.StoredXml));
    }

    /// <summary>
    /// The index constant picks the record within its set, and the two names say which fields it
    /// must reach. A wrong entry in a mode table would fail here.
    /// </summary>
    [Theory]
    [InlineData("overall", MatchRecordFields.Kills, "lastKill", "bestKill")]
    [InlineData("overall", MatchRecordFields.Score, "lastScore", "bestScore")]
    [InlineData("overall", MatchRecordFields.SurviveTime, "lastSurviveTime", "bestSurviveTime")]
    [InlineData("classic", MatchRecordFields.Kills, "lastKillClassic", "bestKillClassic")]
    [InlineData("classic", MatchRecordFields.Score, "lastScoreClassic", "bestScoreClassic")]
    [InlineData("classic", MatchRecordFields.SurviveTime, "lastSurviveTimeClassic", "bestSurviveTimeClassic")]
    [InlineData("flag", MatchRecordFields.Kills, "lastKillFlag", "bestKillFlag")]
    [InlineData("flag", MatchRecordFields.Score, "lastScoreFlag", "bestScoreFlag")]
    [InlineData("flag", MatchRecordFields.SurviveTime, "lastSurviveTimeFlag", "bestSurviveTimeFlag")]
    [InlineData("flag", MatchRecordFields.FlagHoldTime, "lastFlagHoldTime", "bestFlagHoldTime")]
    [InlineData("team", MatchRecordFields.Kills, "lastKillTeam", "bestKillTeam")]
    [InlineData("team", MatchRecordFields.Score, "lastScoreTeam", "bestScoreTeam")]
    [InlineData("team", MatchRecordFields.SurviveTime, "lastSurviveTimeTeam", "bestSurviveTimeTeam")]
    public void EachRecordOfTheModeTablesStoresItsOwnFields(string set, int index, string last, string best)
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        manager.ResetSave();
        // Indexes the set by position, so the constants must follow the order in which each set is
        // built.
        LastAndBest record = RecordSet(set)[index];

        // Different values for last and best, so accessors that were swapped would be noticed.
        manager.SetRecord(record.Last, 7);
        manager.SetRecord(record.Best, 9);

        SaveState stored = fx.StoredRecord;
        Assert.Equal((7, 9), ((int)typeof(SaveState).GetField(last)!.GetValue(stored)!, (int)typeof(SaveState).GetField(best)!.GetValue(stored)!));
        // The accessors that chose the fields for writing must read the same fields back from the
        // manager's state.
        Assert.Equal((7, 9), (record.Last(manager.state), record.Best(manager.state)));
        // Two fields were set, so exactly two lines may differ from a fresh record.
        Assert.Equal(2, CountDifferingLines(SaveStateXmlFixture.DefaultRecord, fx.StoredXml));
    }

    [Fact]
    public void EachSetHoldsKillsScoreAndTimeAndTheFlagSetAlsoTheHoldTime()
    {
        // Only the flag set has a fourth record, so the hold-time index is valid for that set
        // alone.
        Assert.Equal((3, 3, 4, 3), (RecordSet("overall").Length, RecordSet("classic").Length, RecordSet("flag").Length, RecordSet("team").Length));
    }

    /// <summary>
    /// Any name other than the first three gives the team set, so a misspelt name in the table
    /// would test the wrong set.
    /// </summary>
    private static ImmutableArray<LastAndBest> RecordSet(string name) => name switch
    {
        "overall" => MatchRecordFields.Overall,
        "classic" => MatchRecordFields.Classic,
        "flag" => MatchRecordFields.Flag,
        _ => MatchRecordFields.Team,
    };

    [Fact]
    public void SettersReplaceAndAddersAccumulate()
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        manager.SetBestScore(90);
        // A lower score still replaces the higher one: the setter does not compare, so keeping a
        // best value is up to the caller.
        manager.SetBestScore(5);
        manager.AddTotalKillCount(3);
        // 3 and 4 add up to 7, where a setter would leave 4.
        manager.AddTotalKillCount(4);
        // These two counters take no argument and go up by one for each call, hence 1 and 2 below.
        manager.AddRewardedCount();
        manager.AddInterstitialCount();
        manager.AddInterstitialCount();

        SaveState stored = fx.StoredRecord;
        Assert.Equal((5, 7, 1, 2), (stored.bestScore, stored.totalKillCount, stored.rewardedCount, stored.interstitialCount));
    }

    [Theory]
    [InlineData(GameEvent.None, false)]
    [InlineData(GameEvent.Christmas, false)]
    [InlineData(GameEvent.Halloween, true)]
    public void TheToldHalloweenSwitchesPieceCountsToCandyCounts(GameEvent told, bool halloween)
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        // Has to be set before the counting calls, because it decides which pair of fields they
        // write to.
        manager.activeGameEvent = told;
        manager.AddCollectPieceProgressCount(1);
        manager.AddCollectPieceProgressCount(2);
        manager.SetBestCollectPieceCount(9);

        SaveState stored = fx.StoredRecord;
        // Progress adds up, 1 + 2 = 3, while the best count is set to 9. Only Halloween moves both
        // to the candy fields, and the unused pair must stay at 0.
        Assert.Equal(halloween ? (0, 0, 3, 9) : (3, 9, 0, 0),
            (stored.collectPieceProgressCount, stored.bestCollectPieceCount,
             stored.collectCandyProgressCount, stored.bestCollectCandyCount));
    }

    [Fact]
    public void ResetSaveDropsOnlyTheStoredCopy()
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        manager.SetBestKill(12);
        manager.ResetSave();

        Assert.False(fx.Store.HasKey(SaveManager.SaveKey));
        // The state in memory outlives the reset, so bestKill is still 12.
        Assert.Equal(12, manager.state.bestKill);

        // The next change stores the whole state again, not just the changed field, which is why
        // the old 12 returns along with the new 1.
        manager.AddTotalKillCount(1);
        Assert.Equal((12, 1), (fx.StoredRecord.bestKill, fx.StoredRecord.totalKillCount));
    }

    /// <summary>
    /// Compares lines at the same position and does not align the texts. One line inserted early
    /// shifts all that follow and can count many times, so an added element shows as more than a
    /// small difference.
    /// </summary>
    private static int CountDifferingLines(string a, string b)
    {
        string[] left = a.Split('\n');
        string[] right = b.Split('\n');
        int differing = 0;
        for (int i = 0; i < Math.Min(left.Length, right.Length); i++)
        {
            differing += left[i] == right[i] ? 0 : 1;
        }
        return differing + Math.Abs(left.Length - right.Length);
    }
}
