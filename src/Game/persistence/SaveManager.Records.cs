/*
 * Writes match results into the save record: an overall set, one set per mode, and the bests of
 * single counters. Every setter hands Store a reference to its field, and Store overwrites it and
 * saves. The sets are independent, so a classic score leaves the overall one alone until the
 * caller sets that too. SetRecord reaches the same fields through a table entry: given
 * Classic[Score].Best and 500, it does what SetBestScoreClassic(500) does.
 */
namespace CandyBlades.Persistence;

// Match records. Each stores the value it is given; keeping only a beaten best is the caller's rule.
public partial class SaveManager
{
    public void SetBestScore(int score) => Store(ref state.bestScore, score);
    public void SetBestKill(int kill) => Store(ref state.bestKill, kill);
    public void SetBestSurviveTime(int time) => Store(ref state.bestSurviveTime, time);
    public void SetLastScore(int score) => Store(ref state.lastScore, score);
    public void SetLastKill(int kill) => Store(ref state.lastKill, kill);
    public void SetLastSurviveTime(int time) => Store(ref state.lastSurviveTime, time);

    public void SetBestScoreClassic(int score) => Store(ref state.bestScoreClassic, score);
    public void SetBestKillClassic(int kill) => Store(ref state.bestKillClassic, kill);
    /// <summary>
    /// A value above 0 also tells UpgradeLegacyRecord that classic records exist, which stops it
    /// from copying the overall set over them.
    /// </summary>
    public void SetBestSurviveTimeClassic(int time) => Store(ref state.bestSurviveTimeClassic, time);
    public void SetLastScoreClassic(int score) => Store(ref state.lastScoreClassic, score);
    public void SetLastKillClassic(int kill) => Store(ref state.lastKillClassic, kill);
    public void SetLastSurviveTimeClassic(int time) => Store(ref state.lastSurviveTimeClassic, time);

    public void SetBestScoreFlag(int score) => Store(ref state.bestScoreFlag, score);
    public void SetBestKillFlag(int kill) => Store(ref state.bestKillFlag, kill);
    public void SetBestSurviveTimeFlag(int time) => Store(ref state.bestSurviveTimeFlag, time);
    public void SetLastScoreFlag(int score) => Store(ref state.lastScoreFlag, score);
    public void SetLastKillFlag(int kill) => Store(ref state.lastKillFlag, kill);
    public void SetLastSurviveTimeFlag(int time) => Store(ref state.lastSurviveTimeFlag, time);

    public void SetBestScoreTeam(int score) => Store(ref state.bestScoreTeam, score);
    public void SetBestKillTeam(int kill) => Store(ref state.bestKillTeam, kill);
    public void SetBestSurviveTimeTeam(int time) => Store(ref state.bestSurviveTimeTeam, time);
    public void SetLastScoreTeam(int score) => Store(ref state.lastScoreTeam, score);
    public void SetLastKillTeam(int kill) => Store(ref state.lastKillTeam, kill);
    public void SetLastSurviveTimeTeam(int time) => Store(ref state.lastSurviveTimeTeam, time);

    public void SetBestFlagHoldTime(int time) => Store(ref state.bestFlagHoldTime, time);
    public void SetLastFlagHoldTime(int time) => Store(ref state.lastFlagHoldTime, time);

    public void SetBestSlimeKillCount(int count) => Store(ref state.bestSlimeKillCount, count);
    public void SetBestHitDummyCount(int count) => Store(ref state.bestHitDummyCount, count);
    public void SetBestHitChristmasDummyCount(int count) => Store(ref state.bestHitChristmasDummyCount, count);
    public void SetBestChristmasDummyKillCount(int count) => Store(ref state.bestChristmasDummyKillCount, count);

    /// <summary>
    /// Chooses by the same event check as AddCollectPieceProgressCount, so candy and piece bests
    /// stay apart just as their totals do.
    /// </summary>
    public void SetBestCollectPieceCount(int count)
    {
        if (IsHalloween)
        {
            Store(ref state.bestCollectCandyCount, count);
        }
        else
        {
            Store(ref state.bestCollectPieceCount, count);
        }
    }

    /// <summary>
    /// The field is a float but holds the percentage itself, not a fraction: 45 is stored as 45f,
    /// not 0.45f.
    /// </summary>
    public void SetTeamModeMaxPercentage(int percentage) => Store(ref state.teamModeMaxPercentage, (float)percentage);

    /// <summary>Stores one record of the <see cref="MatchRecordFields"/> tables.</summary>
    internal void SetRecord(RecordField field, int value) => Store(ref field(state), value);

    /// <summary>
    /// The assignment must come before Save, so that the record already holds the new value when it
    /// runs. Old and new are not compared: a lower value replaces a higher one, and storing an
    /// equal value still saves.
    /// </summary>
    private void Store<T>(ref T field, T value)
    {
        field = value;
        Save();
    }
}
