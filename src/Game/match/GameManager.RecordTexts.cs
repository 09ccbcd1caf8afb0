/*
 * Copies the last and best results of the three modes from a save record into their text controls.
 * The flow is one way: the record is only read, and the texts are overwritten whole. Invariant
 * culture keeps the output the same whatever the system language.
 */
using System.Globalization;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// The record texts of the three modes, filled from the save record.
public partial class GameManager
{
    /// <summary>
    /// Shows the record as it stands at the call, so later changes to it need another call. An
    /// unset text throws part way and leaves the ones above it already rewritten.
    /// </summary>
    private void FillRecordTexts(SaveState r)
    {
        SetNumber(lastKillTextClassic, r.lastKillClassic);
        SetNumber(lastPlayerScoreTextClassic, r.lastScoreClassic);
        SetSeconds(lastSurviveTimeTextClassic, r.lastSurviveTimeClassic);
        SetNumber(bestKillTextClassic, r.bestKillClassic);
        SetNumber(bestPlayerScoreTextClassic, r.bestScoreClassic);
        SetSeconds(bestSurviveTimeTextClassic, r.bestSurviveTimeClassic);

        // Flag mode reports time holding the flag where the other modes report survival time.
        SetNumber(lastKillTextFlag, r.lastKillFlag);
        SetNumber(lastPlayerScoreTextFlag, r.lastScoreFlag);
        SetSeconds(lastFlagHoldTimeText, r.lastFlagHoldTime);
        SetNumber(bestKillTextFlag, r.bestKillFlag);
        SetNumber(bestPlayerScoreTextFlag, r.bestScoreFlag);
        SetSeconds(bestFlagHoldTimeText, r.bestFlagHoldTime);

        SetNumber(lastKillTextTeam, r.lastKillTeam);
        SetNumber(lastPlayerScoreTextTeam, r.lastScoreTeam);
        SetSeconds(lastSurviveTimeTextTeam, r.lastSurviveTimeTeam);
        SetNumber(bestKillTextTeam, r.bestKillTeam);
        SetNumber(bestPlayerScoreTextTeam, r.bestScoreTeam);
        SetSeconds(bestSurviveTimeTextTeam, r.bestSurviveTimeTeam);
    }

    private static void SetNumber(UiText text, int value) =>
        text.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seconds are not split into minutes: 125 shows as "125s" and 0 as "0s".
    /// </summary>
    private static void SetSeconds(UiText text, int seconds) =>
        text.Text = seconds.ToString(CultureInfo.InvariantCulture) + "s";
}
