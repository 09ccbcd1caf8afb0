/*
 * Turns the director's match counters into saved records and menu texts. RecordMatch cuts the
 * survival time to whole seconds, stores the values kept across modes, then hands the same numbers
 * to the one method for the current mode. The mode methods share a pattern: store the last values,
 * raise the bests that were beaten, then write the texts. It has to run before the next startGame,
 * which sets the counters back to zero.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Match;

// Recording a finished match: the overall values, the event counters and the records of the mode.
// A best is stored only when strictly beaten; times are whole seconds, cut down.
public partial class GameManager
{
    private void RecordMatch()
    {
        SaveManager save = RequireSaveManager();
        // The cast drops the fraction, so 59.9 seconds alive counts as 59 and a stored best of 59
        // is not beaten by it.
        int t = (int)playerDieTime;
        RecordOverall(save, save.state, t);
        switch (gameMode)
        {
            case GameMode.HOLD_THE_FLAG:
                RecordFlag(save, save.state, t);
                break;
            case GameMode.TEAM:
                RecordTeam(save, save.state, t);
                break;
            // Any mode other than flag or team is recorded as classic, matching the fallback in
            // ChangeGameMode.
            default:
                RecordClassic(save, save.state, t);
                break;
        }
    }

    /// <summary>
    /// Covers every mode, so a team match can raise the overall best kill count as well as the team
    /// one. It writes no texts; those belong to the mode methods.
    /// </summary>
    private void RecordOverall(SaveManager save, SaveState r, int t)
    {
        save.SetLastKill(playerKillCount);
        save.SetLastScore(playerScore);
        save.SetLastSurviveTime(t);
        if (playerKillCount > r.bestKill) save.SetBestKill(playerKillCount);
        if (playerScore > r.bestScore) save.SetBestScore(playerScore);
        if (t > r.bestSurviveTime) save.SetBestSurviveTime(t);
        if (playerSlimeKillCount > r.bestSlimeKillCount) save.SetBestSlimeKillCount(playerSlimeKillCount);
        // Halloween compares against the candy record and other times against the piece record.
        // With 30 candies and 50 pieces stored, collecting 40 is a new best during Halloween only.
        // Both cases store through the same setter.
        int bestCollect = activeGameEvent == GameEvent.Halloween ? r.bestCollectCandyCount : r.bestCollectPieceCount;
        if (playerCollectPieceCount > bestCollect) save.SetBestCollectPieceCount(playerCollectPieceCount);
        if (playerHitDummyCount > r.bestHitDummyCount) save.SetBestHitDummyCount(playerHitDummyCount);
        // The two counters below are recorded only during the Christmas event; anything added
        // after this return is skipped the rest of the year.
        if (activeGameEvent != GameEvent.Christmas) return;
        if (playerHitChristmasDummyCount > r.bestHitChristmasDummyCount) save.SetBestHitChristmasDummyCount(playerHitChristmasDummyCount);
        if (playerChristmasDummyKillCount > r.bestChristmasDummyKillCount) save.SetBestChristmasDummyKillCount(playerChristmasDummyKillCount);
    }

    /// <summary>
    /// Here r is the state fetched once in RecordMatch.
    /// </summary>
    private void RecordClassic(SaveManager save, SaveState r, int t)
    {
        save.SetLastKillClassic(playerKillCount);
        save.SetLastScoreClassic(playerScore);
        save.SetLastSurviveTimeClassic(t);
        if (playerKillCount > r.bestKillClassic) save.SetBestKillClassic(playerKillCount);
        if (playerScore > r.bestScoreClassic) save.SetBestScoreClassic(playerScore);
        if (t > r.bestSurviveTimeClassic) save.SetBestSurviveTimeClassic(t);
        SetNumber(lastKillTextClassic, playerKillCount);
        SetNumber(lastPlayerScoreTextClassic, playerScore);
        SetSeconds(lastSurviveTimeTextClassic, t);
        // Read after the setters above, so that a best beaten in this match can appear at once;
        // this relies on the setters writing to the same state object as r.
        SetNumber(bestKillTextClassic, r.bestKillClassic);
        SetNumber(bestPlayerScoreTextClassic, r.bestScoreClassic);
        SetSeconds(bestSurviveTimeTextClassic, r.bestSurviveTimeClassic);
    }

    /// <summary>The flag mode keeps its survival time without showing it; its third record is the time holding the flag.</summary>
    private void RecordFlag(SaveManager save, SaveState r, int t)
    {
        // Cut down separately from the survival time: 12.9 seconds of holding the flag in a match
        // of 80.2 gives 12 here and 80 in t.
        int flagTime = (int)playerFlagTime;
        save.SetLastKillFlag(playerKillCount);
        save.SetLastScoreFlag(playerScore);
        save.SetLastSurviveTimeFlag(t);
        save.SetLastFlagHoldTime(flagTime);
        if (playerKillCount > r.bestKillFlag) save.SetBestKillFlag(playerKillCount);
        if (playerScore > r.bestScoreFlag) save.SetBestScoreFlag(playerScore);
        if (t > r.bestSurviveTimeFlag) save.SetBestSurviveTimeFlag(t);
        if (flagTime > r.bestFlagHoldTime) save.SetBestFlagHoldTime(flagTime);
        SetNumber(lastKillTextFlag, playerKillCount);
        SetNumber(lastPlayerScoreTextFlag, playerScore);
        SetSeconds(lastFlagHoldTimeText, flagTime);
        SetNumber(bestKillTextFlag, r.bestKillFlag);
        SetNumber(bestPlayerScoreTextFlag, r.bestScoreFlag);
        SetSeconds(bestFlagHoldTimeText, r.bestFlagHoldTime);
    }

    /// <summary>
    /// Same steps as RecordClassic on the team fields. The kills and score are the player's own,
    /// not the team totals.
    /// </summary>
    private void RecordTeam(SaveManager save, SaveState r, int t)
    {
        save.SetLastKillTeam(playerKillCount);
        save.SetLastScoreTeam(playerScore);
        save.SetLastSurviveTimeTeam(t);
        if (playerKillCount > r.bestKillTeam) save.SetBestKillTeam(playerKillCount);
        if (playerScore > r.bestScoreTeam) save.SetBestScoreTeam(playerScore);
        if (t > r.bestSurviveTimeTeam) save.SetBestSurviveTimeTeam(t);
        SetNumber(lastKillTextTeam, playerKillCount);
        SetNumber(lastPlayerScoreTextTeam, playerScore);
        SetSeconds(lastSurviveTimeTextTeam, t);
        SetNumber(bestKillTextTeam, r.bestKillTeam);
        SetNumber(bestPlayerScoreTextTeam, r.bestScoreTeam);
        SetSeconds(bestSurviveTimeTextTeam, r.bestSurviveTimeTeam);
    }
}
