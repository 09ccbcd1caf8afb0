using System.Globalization;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;
using System.Collections.Immutable;

namespace CandyBlades.Match;

// The match records: a finished match stores the overall set, the event counters and the set of its
// mode (a best only when strictly beaten, times in whole seconds cut down), and each mode's records
// card on the menu shows its last and best kills, score and time. A best set away from Normal is
// marked with its difficulty beside the record and shows the mark's tag after its number.
public partial class GameManager
{
    // Record texts of the three modes; the flag mode's times are the seconds the flag was held.
    [Required] public UiText lastKillTextClassic = null!;
    public UiText lastPlayerScoreTextClassic = null!;
    public UiText lastSurviveTimeTextClassic = null!;
    public UiText bestKillTextClassic = null!;
    public UiText bestPlayerScoreTextClassic = null!;
    public UiText bestSurviveTimeTextClassic = null!;
    public UiText lastKillTextFlag = null!;
    public UiText lastPlayerScoreTextFlag = null!;
    public UiText lastFlagHoldTimeText = null!;
    public UiText bestKillTextFlag = null!;
    public UiText bestPlayerScoreTextFlag = null!;
    public UiText bestFlagHoldTimeText = null!;
    public UiText lastKillTextTeam = null!;
    public UiText lastPlayerScoreTextTeam = null!;
    public UiText lastSurviveTimeTextTeam = null!;
    public UiText bestKillTextTeam = null!;
    public UiText bestPlayerScoreTextTeam = null!;
    public UiText bestSurviveTimeTextTeam = null!;

    /// <summary>A mode's records in the save record, and the texts of its card beside each (none for a record the card does not show).</summary>
    private readonly record struct ModeRecords(GameMode Mode, ImmutableArray<LastAndBest> Fields, UiText?[] LastTexts, UiText?[] BestTexts);

    [NotCopied] private ModeRecords[]? modeRecords;

    /// <summary>Classic, flag and team, in mode order; the flag mode keeps its survival time without showing it.</summary>
    private ModeRecords[] ModeRecordTable => modeRecords ??=
    [
        new(GameMode.CLASSIC, MatchRecordFields.Classic,
            [lastKillTextClassic, lastPlayerScoreTextClassic, lastSurviveTimeTextClassic],
            [bestKillTextClassic, bestPlayerScoreTextClassic, bestSurviveTimeTextClassic]),
        new(GameMode.HOLD_THE_FLAG, MatchRecordFields.Flag,
            [lastKillTextFlag, lastPlayerScoreTextFlag, null, lastFlagHoldTimeText],
            [bestKillTextFlag, bestPlayerScoreTextFlag, null, bestFlagHoldTimeText]),
        new(GameMode.TEAM, MatchRecordFields.Team,
            [lastKillTextTeam, lastPlayerScoreTextTeam, lastSurviveTimeTextTeam],
            [bestKillTextTeam, bestPlayerScoreTextTeam, bestSurviveTimeTextTeam]),
    ];

    /// <summary>Any mode outside the three records as classic.</summary>
    private ModeRecords RecordsOf(GameMode mode) => mode switch
    {
        GameMode.HOLD_THE_FLAG => ModeRecordTable[1],
        GameMode.TEAM => ModeRecordTable[2],
        _ => ModeRecordTable[0],
    };

    private void RecordMatch()
    {
        SaveManager save = RequireSaveManager();
        // The player's counters in the records' order: kills, score, seconds alive, seconds holding the flag.
        ReadOnlySpan<int> values = [playerKillCount, playerScore, (int)playerDieTime, (int)playerFlagTime];
        Record(save, MatchRecordFields.Overall, values);
        RecordCounterBests(save, save.state);
        ModeRecords mode = RecordsOf(gameMode);
        MarkBeatenBests(mode, save.state, values);
        Record(save, mode.Fields, values);
        ShowRecords(mode, save.state);
    }

    /// <summary>Marks each best this match beats with the difficulty it was played at (before the bests are stored).</summary>
    private void MarkBeatenBests(ModeRecords mode, SaveState r, ReadOnlySpan<int> values)
    {
        GameDifficulty difficulty = PlayerSettings.Of(Scene.Settings).Difficulty;
        for (int i = 0; i < mode.Fields.Length; i++)
        {
            if (values[i] > mode.Fields[i].Best(r)) DifficultyMarks.Write(Scene.Settings, DifficultyMarks.RecordKey(mode.Mode, i), difficulty);
        }
    }

    /// <summary>Stores every last value, then every best the match has beaten.</summary>
    private static void Record(SaveManager save, ImmutableArray<LastAndBest> fields, ReadOnlySpan<int> values)
    {
        for (int i = 0; i < fields.Length; i++) save.SetRecord(fields[i].Last, values[i]);
        for (int i = 0; i < fields.Length; i++)
        {
            if (values[i] > fields[i].Best(save.state)) save.SetRecord(fields[i].Best, values[i]);
        }
    }

    /// <summary>The counters kept only as bests: the collect best is the candy one during Halloween, the Christmas ones count at Christmas only.</summary>
    private void RecordCounterBests(SaveManager save, SaveState r)
    {
        if (playerSlimeKillCount > r.bestSlimeKillCount) save.SetBestSlimeKillCount(playerSlimeKillCount);
        int bestCollect = activeGameEvent == GameEvent.Halloween ? r.bestCollectCandyCount : r.bestCollectPieceCount;
        if (playerCollectPieceCount > bestCollect) save.SetBestCollectPieceCount(playerCollectPieceCount);
        if (playerHitDummyCount > r.bestHitDummyCount) save.SetBestHitDummyCount(playerHitDummyCount);
        if (activeGameEvent != GameEvent.Christmas) return;
        if (playerHitChristmasDummyCount > r.bestHitChristmasDummyCount) save.SetBestHitChristmasDummyCount(playerHitChristmasDummyCount);
        if (playerChristmasDummyKillCount > r.bestChristmasDummyKillCount) save.SetBestChristmasDummyKillCount(playerChristmasDummyKillCount);
    }

    /// <summary>Every mode's card filled from the save record.</summary>
    private void FillRecordTexts(SaveState r)
    {
        ModeRecords[] table = ModeRecordTable;
        for (int i = 0; i < table.Length; i++) ShowRecords(table[i], r);
    }

    private void ShowRecords(ModeRecords mode, SaveState r)
    {
        for (int i = 0; i < mode.Fields.Length; i++)
        {
            bool seconds = i >= MatchRecordFields.SurviveTime;
            ShowRecord(mode.LastTexts[i], mode.Fields[i].Last(r), seconds, "");
            if (mode.BestTexts[i] is null) continue;
            string tag = DifficultyMarks.Tag(DifficultyMarks.Read(Scene.Settings, DifficultyMarks.RecordKey(mode.Mode, i)));
            ShowRecord(mode.BestTexts[i], mode.Fields[i].Best(r), seconds, tag);
        }
    }

    private static void ShowRecord(UiText? text, int value, bool seconds, string tag)
    {
        if (text is null) return;
        string number = value.ToString(CultureInfo.InvariantCulture);
        text.Text = (seconds ? number + "s" : number) + tag;
    }
}
