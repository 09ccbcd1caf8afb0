namespace CandyBlades.Persistence;

public partial class SaveManager
{
    /// <summary>
    /// Records from before per-mode records kept one set of values; they become the classic
    /// mode's. The director runs this late in its creation hook, after the skins are reconciled.
    /// </summary>
    public void UpgradeLegacyRecord()
    {
        if (state.bestSurviveTimeClassic > 0 || state.isFirstPlay)
        {
            return;
        }
        SetBestKillClassic(state.bestKill);
        SetBestScoreClassic(state.bestScore);
        SetBestSurviveTimeClassic(state.bestSurviveTime);
        SetLastKillClassic(state.lastKill);
        SetLastScoreClassic(state.lastScore);
        SetLastSurviveTimeClassic(state.lastSurviveTime);
    }
}
