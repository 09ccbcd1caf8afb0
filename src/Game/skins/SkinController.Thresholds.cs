/*
 * Holds the goals that SkinUnlockRules compares with saved values and SkinProgress draws on for a
 * locked card's progress line. Each takes the first applicable goal above zero in its own order,
 * so a second goal on one skin is ignored.
 */
namespace CandyBlades.Skins;

// What each skin asks of the player before it unlocks; 0 leaves a threshold unused.
public partial class SkinController
{
    public int killProgressCount;
    public int scoreCount;
    public int oneGameKillCount;
    public int surviveTime;
    /// <summary>
    /// Measured against a per-skin settings counter, and only when no record, active event or
    /// streak rule decides first.
    /// </summary>
    public int adWatchCount;
    public int adWatchCooldown;
    public int slimeKillProgressCount;
    public int collectPieceProgressCount;
    public int hitDummyProgressCount;
    public int oneGameSlimeKillCount;
    public int oneGameCollectPieceCount;
    public int oneGameHitDummyCount;
    public int teamModeScoreCount;
    public int classicScoreCount;
    public int classicKillCount;
    public int classicSurviveTime;
    public int flagScoreCount;
    public int flagKillCount;
    public int flagSurviveTime;
    public int teamScoreCount;
    public int teamKillCount;
    public int teamSurviveTime;
    public int flagHoldTime;
    /// <summary>
    /// Counts only during Halloween; the progress line also needs isHalloweenEventSkin.
    /// </summary>
    public int collectCandyProgressCount;
    public int oneGameCollectCandyCount;
    public int christmasDummyKillProgressCount;
    public int oneGameChristmasDummyKillCount;
    public int hitChristmasDummyProgressCount;
    public int oneGameHitChristmasDummyCount;
    public float teamModeMaxPercentage;
}
