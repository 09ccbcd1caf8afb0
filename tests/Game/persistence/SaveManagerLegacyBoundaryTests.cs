/*
 * Covers the edge at which UpgradeLegacyRecord treats a record as already upgraded. Each test
 * stores an enciphered old record, loads it with a new manager, upgrades it, and looks at what the
 * store then holds.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

/// <summary>A classic survival time of a second or more marks a record as already upgraded.</summary>
public class SaveManagerLegacyBoundaryTests
{
    /// <summary>
    /// The overall values are all non-zero, so a wrongly made copy would show in the classic
    /// fields.
    /// </summary>
    private static SaveState Upgraded(int bestSurviveTimeClassic)
    {
        var fx = new SaveManagerFixture();
        var old = new SaveState
        {
            isFirstPlay = false,
            bestSurviveTimeClassic = bestSurviveTimeClassic,
            bestKill = 7, bestScore = 500, bestSurviveTime = 60,
            lastKill = 1, lastScore = 20, lastSurviveTime = 9,
        };
        fx.Store.SetString(SaveManager.SaveKey, Helper.Encrypt(Helper.Serialize(old)));
        // The record must be in the store before NewManager, which loads it at once.
        fx.NewManager().UpgradeLegacyRecord();
        return fx.StoredRecord;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnyClassicTimeKeepsTheClassicRecordsAsTheyAre(int classicTime)
    {
        SaveState s = Upgraded(classicTime);

        Assert.Equal((0, 0, classicTime, 0, 0, 0),
            (s.bestKillClassic, s.bestScoreClassic, s.bestSurviveTimeClassic, s.lastKillClassic, s.lastScoreClassic, s.lastSurviveTimeClassic));
    }

    [Fact]
    public void AnUpgradedRecordIsNotUpgradedAgain()
    {
        var fx = new SaveManagerFixture();
        var old = new SaveState { isFirstPlay = false, bestKill = 7, bestScore = 500, bestSurviveTime = 60 };
        fx.Store.SetString(SaveManager.SaveKey, Helper.Encrypt(Helper.Serialize(old)));
        SaveManager manager = fx.NewManager();
        manager.UpgradeLegacyRecord();
        // Changes only the state in memory. The first upgrade set the classic time to 60, which
        // blocks the second; if it ran again, it would copy 99 over the 7.
        manager.state.bestKill = 99;

        manager.UpgradeLegacyRecord();

        Assert.Equal(7, fx.StoredRecord.bestKillClassic);
    }
}
