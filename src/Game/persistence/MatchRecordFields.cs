using System.Collections.Immutable;

namespace CandyBlades.Persistence;

/// <summary>One whole-number field of the save record, so code can walk several alike.</summary>
internal delegate ref int RecordField(SaveState state);

/// <summary>A record kept twice: the last match's value and the best so far.</summary>
internal readonly record struct LastAndBest(RecordField Last, RecordField Best);

/// <summary>
/// The save record's match records as tables: one overall set and one set per mode, each holding kills,
/// score and whole seconds survived in that order; the flag mode's set adds the whole seconds the flag was held.
/// </summary>
internal static class MatchRecordFields
{
    public const int Kills = 0;
    public const int Score = 1;
    public const int SurviveTime = 2;
    public const int FlagHoldTime = 3;

    public static readonly ImmutableArray<LastAndBest> Overall =
    [
        new(static r => ref r.lastKill, static r => ref r.bestKill),
        new(static r => ref r.lastScore, static r => ref r.bestScore),
        new(static r => ref r.lastSurviveTime, static r => ref r.bestSurviveTime),
    ];

    public static readonly ImmutableArray<LastAndBest> Classic =
    [
        new(static r => ref r.lastKillClassic, static r => ref r.bestKillClassic),
        new(static r => ref r.lastScoreClassic, static r => ref r.bestScoreClassic),
        new(static r => ref r.lastSurviveTimeClassic, static r => ref r.bestSurviveTimeClassic),
    ];

    public static readonly ImmutableArray<LastAndBest> Flag =
    [
        new(static r => ref r.lastKillFlag, static r => ref r.bestKillFlag),
        new(static r => ref r.lastScoreFlag, static r => ref r.bestScoreFlag),
        new(static r => ref r.lastSurviveTimeFlag, static r => ref r.bestSurviveTimeFlag),
        new(static r => ref r.lastFlagHoldTime, static r => ref r.bestFlagHoldTime),
    ];

    public static readonly ImmutableArray<LastAndBest> Team =
    [
        new(static r => ref r.lastKillTeam, static r => ref r.bestKillTeam),
        new(static r => ref r.lastScoreTeam, static r => ref r.bestScoreTeam),
        new(static r => ref r.lastSurviveTimeTeam, static r => ref r.bestSurviveTimeTeam),
    ];
}
