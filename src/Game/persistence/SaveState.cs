/*
 * Plain data for one player's progress, with public fields that other classes read and set
 * directly. SaveManager keeps one instance as the current record and replaces it with a new one
 * when it starts over; it also fills a separate instance with just the skin entries it sets aside.
 * SaveRecordXml names the fields one by one, and SaveRecordRepair lists the counters it checks, so
 * a new field concerns both.
 */
namespace CandyBlades.Persistence;

/// <summary>
/// The player's whole lasting progress. The field order is the element order of the stored XML,
/// so new fields go at the end and existing ones are never reordered or renamed.
/// </summary>
public class SaveState
{
    public int bestKill;
    public int bestScore;
    public int bestSurviveTime;
    public int lastKill;
    public int lastScore;
    public int lastSurviveTime;
    public int totalKillCount;
    public int socialButtonNextId;
    public int slimeKillProgressCount;
    public int collectPieceProgressCount;
    public int hitDummyProgressCount;
    public int bestSlimeKillCount;
    public int bestCollectPieceCount;
    public int bestHitDummyCount;
    public int gameMode;
    public int bestFlagHoldTime;
    public int lastFlagHoldTime;
    public int bestKillFlag;
    public int bestScoreFlag;
    public int bestSurviveTimeFlag;
    public int lastKillFlag;
    public int lastScoreFlag;
    public int lastSurviveTimeFlag;
    public int bestKillTeam;
    public int bestScoreTeam;
    public int bestSurviveTimeTeam;
    public int lastKillTeam;
    public int lastScoreTeam;
    public int lastSurviveTimeTeam;
    public int bestKillClassic;
    public int bestScoreClassic;
    public int bestSurviveTimeClassic;
    public int lastKillClassic;
    public int lastScoreClassic;
    public int lastSurviveTimeClassic;
    public int collectCandyProgressCount;
    public int bestCollectCandyCount;
    public int christmasDummyKillProgressCount;
    public int bestChristmasDummyKillCount;
    public int hitChristmasDummyProgressCount;
    public int bestHitChristmasDummyCount;
    /// <summary>
    /// A percentage; on loading, SaveRecordRepair brings it into 0 to 100 and turns NaN into 0.
    /// </summary>
    public float teamModeMaxPercentage;
    public bool isFirstPlay;
    public bool hasTwoKill;
    public bool hasThreeKill;
    public bool hasFourKill;
    public bool hasFiveKill;
    public bool hasSixKill;
    public bool hasSevenKill;
    public bool hasEightKill;
    public bool hasNineKill;
    public bool hasTenKill;
    /// <summary>
    /// TryWrite refuses a null list or a null entry; SaveManager removes null entries when it takes
    /// over a loaded record.
    /// </summary>
    public List<SkinStatus> skinsStatus;
    public string? equippedSkinName;
    public int defaultSkinColorId;
    public int rewardedCount;
    public int interstitialCount;

    /// <summary>
    /// The flag and the list are the exceptions to the zero, false or null a new record otherwise
    /// starts with.
    /// </summary>
    public SaveState()
    {
        isFirstPlay = true;
        skinsStatus = new List<SkinStatus>();
    }

    /// <summary>Whether one catalogue skin is still locked, keyed by the skin's name.</summary>
    public class SkinStatus
    {
        public string? name;
        public bool isLocked;

        /// <summary>
        /// An entry is locked unless something sets it otherwise.
        /// </summary>
        public SkinStatus()
        {
            isLocked = true;
        }
    }
}
