/*
 * Checks when an old record gets its classic fields filled from the overall ones: only if it is
 * not a first play and its classic survival time is zero or less. The record goes through the
 * store both ways, so the result is also known to be saved.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveManagerLegacyTests
{
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, -1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 30, false)]
    public void OldRecordsGainClassicRecords(bool isFirstPlay, int bestSurviveTimeClassic, bool upgraded)
    {
        var fx = new SaveManagerFixture();
        var old = new SaveState
        {
            isFirstPlay = isFirstPlay,
            bestSurviveTimeClassic = bestSurviveTimeClassic,
            bestKill = 12, bestScore = 340, bestSurviveTime = 95,
            lastKill = 2, lastScore = 80, lastSurviveTime = 41,
        };
        fx.Store.SetString(SaveManager.SaveKey, Helper.Encrypt(Helper.Serialize(old)));
        SaveManager manager = fx.NewManager();

        manager.UpgradeLegacyRecord();

        SaveState s = fx.StoredRecord;
        var classic = (s.bestKillClassic, s.bestScoreClassic, s.bestSurviveTimeClassic,
            s.lastKillClassic, s.lastScoreClassic, s.lastSurviveTimeClassic);
        // When not upgraded, the classic time keeps its given value, such as 30, and the other
        // five stay at 0.
        Assert.Equal(upgraded ? (12, 340, 95, 2, 80, 41) : (0, 0, bestSurviveTimeClassic, 0, 0, 0), classic);
    }
}
