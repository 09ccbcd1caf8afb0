/*
 * Checks a save record's numbers after loading and corrects, in place, those out of range.
 * BringIntoRange walks a table of integer fields, each reached through a delegate that returns a
 * reference to it, then tests the one float share, while Note gathers a text of the changes.
 * SaveManager runs this once the record has become its current state; a result other than null
 * makes it store the record again and log that text.
 */
using System.Collections.Immutable;
using System.Text;

namespace CandyBlades.Persistence;

/// <summary>
/// Brings a loaded record's values into the range play can give them: counters and match records
/// are never below zero, and the best team share is a percentage from 0 to 100. Everything a real
/// record can hold is left exactly as it is.
/// </summary>
internal static class SaveRecordRepair
{
    /// <summary>
    /// Pairs the name used in the report with a delegate returning the field by reference, so one
    /// loop can both read and set it. The integers socialButtonNextId, gameMode and
    /// defaultSkinColorId are not listed, so a negative value in them stays as it is.
    /// </summary>
    private static readonly ImmutableArray<(string Name, RecordField Field)> Counts =
    [
        ("bestKill", static r => ref r.bestKill),
        ("bestScore", static r => ref r.bestScore),
        ("bestSurviveTime", static r => ref r.bestSurviveTime),
        ("lastKill", static r => ref r.lastKill),
        ("lastScore", static r => ref r.lastScore),
        ("lastSurviveTime", static r => ref r.lastSurviveTime),
        ("totalKillCount", static r => ref r.totalKillCount),
        ("slimeKillProgressCount", static r => ref r.slimeKillProgressCount),
        ("collectPieceProgressCount", static r => ref r.collectPieceProgressCount),
        ("hitDummyProgressCount", static r => ref r.hitDummyProgressCount),
        ("bestSlimeKillCount", static r => ref r.bestSlimeKillCount),
        ("bestCollectPieceCount", static r => ref r.bestCollectPieceCount),
        ("bestHitDummyCount", static r => ref r.bestHitDummyCount),
        ("bestFlagHoldTime", static r => ref r.bestFlagHoldTime),
        ("lastFlagHoldTime", static r => ref r.lastFlagHoldTime),
        ("bestKillFlag", static r => ref r.bestKillFlag),
        ("bestScoreFlag", static r => ref r.bestScoreFlag),
        ("bestSurviveTimeFlag", static r => ref r.bestSurviveTimeFlag),
        ("lastKillFlag", static r => ref r.lastKillFlag),
        ("lastScoreFlag", static r => ref r.lastScoreFlag),
        ("lastSurviveTimeFlag", static r => ref r.lastSurviveTimeFlag),
        ("bestKillTeam", static r => ref r.bestKillTeam),
        ("bestScoreTeam", static r => ref r.bestScoreTeam),
        ("bestSurviveTimeTeam", static r => ref r.bestSurviveTimeTeam),
        ("lastKillTeam", static r => ref r.lastKillTeam),
        ("lastScoreTeam", static r => ref r.lastScoreTeam),
        ("lastSurviveTimeTeam", static r => ref r.lastSurviveTimeTeam),
        ("bestKillClassic", static r => ref r.bestKillClassic),
        ("bestScoreClassic", static r => ref r.bestScoreClassic),
        ("bestSurviveTimeClassic", static r => ref r.bestSurviveTimeClassic),
        ("lastKillClassic", static r => ref r.lastKillClassic),
        ("lastScoreClassic", static r => ref r.lastScoreClassic),
        ("lastSurviveTimeClassic", static r => ref r.lastSurviveTimeClassic),
        ("collectCandyProgressCount", static r => ref r.collectCandyProgressCount),
        ("bestCollectCandyCount", static r => ref r.bestCollectCandyCount),
        ("christmasDummyKillProgressCount", static r => ref r.christmasDummyKillProgressCount),
        ("bestChristmasDummyKillCount", static r => ref r.bestChristmasDummyKillCount),
        ("hitChristmasDummyProgressCount", static r => ref r.hitChristmasDummyProgressCount),
        ("bestHitChristmasDummyCount", static r => ref r.bestHitChristmasDummyCount),
        ("rewardedCount", static r => ref r.rewardedCount),
        ("interstitialCount", static r => ref r.interstitialCount),
    ];

    /// <summary>Repairs <paramref name="state"/> in place; says what changed, or null when nothing did.</summary>
    public static string? BringIntoRange(SaveState state)
    {
        // Stays null until the first change; the null result tells the caller there is nothing to
        // store or report.
        StringBuilder? changes = null;
        foreach ((string name, RecordField field) in Counts)
        {
            // An alias of the field itself, so assigning to it changes the record. The note is
            // taken before the assignment because it needs the old number.
            ref int value = ref field(state);
            if (value < 0)
            {
                Note(ref changes, $"{name} {value} -> 0");
                value = 0;
            }
        }
        float share = state.teamModeMaxPercentage;
        // The range test is negated because comparisons with NaN are false, which brings NaN in
        // here too. NaN and anything below 0 become 0; the rest, such as 130 or positive infinity,
        // becomes 100.
        if (!(share >= 0f && share <= 100f))
        {
            float repaired = float.IsNaN(share) || share < 0f ? 0f : 100f;
            Note(ref changes, $"teamModeMaxPercentage {share.ToString(System.Globalization.CultureInfo.InvariantCulture)} -> {repaired}");
            state.teamModeMaxPercentage = repaired;
        }
        return changes?.ToString();
    }

    /// <summary>
    /// Takes the builder by reference so that the first call can create it for the caller. Two
    /// changes read as "bestKill -5 -&gt; 0, lastKill -1 -&gt; 0".
    /// </summary>
    private static void Note(ref StringBuilder? changes, string change)
    {
        changes ??= new StringBuilder();
        if (changes.Length > 0)
        {
            changes.Append(", ");
        }
        changes.Append(change);
    }
}
