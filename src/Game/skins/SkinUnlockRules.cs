using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Skins;

/// <summary>
/// Whether a locked skin has been earned: the first threshold the skin sets decides alone, and the
/// skin is earned when the saved value has reached it. Event thresholds count only during their
/// event; streak skins are tested from two kills to ten; the advert count comes last.
/// </summary>
public static class SkinUnlockRules
{
    /// <summary>The settings key counting the adverts watched for a skin.</summary>
    public static string AdWatchCountKey(string skinName) => "AdWatchCount" + skinName;

    /// <summary>The settings key of when the skin's last video was watched (its cooldown runs from there).</summary>
    public static string AdTimeKey(string skinName) => skinName + "AdTime";

    public static bool IsEarned(SkinController s, SaveState save, GameEvent active, ISettingsStore settings)
    {
        if (Record(s, save, out bool earned)) return earned;
        if (EventRecord(s, save, active, out earned)) return earned;
        if (Streak(s, save, out earned)) return earned;
        if (s.adWatchCount > 0) return settings.GetInt(AdWatchCountKey(s.skinName)) >= s.adWatchCount;
        return false;
    }

    private static bool Record(SkinController s, SaveState v, out bool earned)
    {
        (bool set, earned) = s switch
        {
            { killProgressCount: > 0 } => (true, v.totalKillCount >= s.killProgressCount),
            { oneGameKillCount: > 0 } => (true, v.bestKill >= s.oneGameKillCount),
            { scoreCount: > 0 } => (true, v.bestScore >= s.scoreCount),
            { surviveTime: > 0 } => (true, v.bestSurviveTime >= s.surviveTime),
            { slimeKillProgressCount: > 0 } => (true, v.slimeKillProgressCount >= s.slimeKillProgressCount),
            { collectPieceProgressCount: > 0 } => (true, v.collectPieceProgressCount >= s.collectPieceProgressCount),
            { hitDummyProgressCount: > 0 } => (true, v.hitDummyProgressCount >= s.hitDummyProgressCount),
            { oneGameSlimeKillCount: > 0 } => (true, v.bestSlimeKillCount >= s.oneGameSlimeKillCount),
            { oneGameCollectPieceCount: > 0 } => (true, v.bestCollectPieceCount >= s.oneGameCollectPieceCount),
            { oneGameHitDummyCount: > 0 } => (true, v.bestHitDummyCount >= s.oneGameHitDummyCount),
            { teamModeScoreCount: > 0 } => (true, v.bestScoreTeam >= s.teamModeScoreCount),
            { teamModeMaxPercentage: > 0f } => (true, v.teamModeMaxPercentage >= s.teamModeMaxPercentage),
            { classicKillCount: > 0 } => (true, v.bestKillClassic >= s.classicKillCount),
            { classicScoreCount: > 0 } => (true, v.bestScoreClassic >= s.classicScoreCount),
            { classicSurviveTime: > 0 } => (true, v.bestSurviveTimeClassic >= s.classicSurviveTime),
            { flagKillCount: > 0 } => (true, v.bestKillFlag >= s.flagKillCount),
            { flagScoreCount: > 0 } => (true, v.bestScoreFlag >= s.flagScoreCount),
            { flagSurviveTime: > 0 } => (true, v.bestSurviveTimeFlag >= s.flagSurviveTime),
            { teamKillCount: > 0 } => (true, v.bestKillTeam >= s.teamKillCount),
            { teamScoreCount: > 0 } => (true, v.bestScoreTeam >= s.teamScoreCount),
            { teamSurviveTime: > 0 } => (true, v.bestSurviveTimeTeam >= s.teamSurviveTime),
            { flagHoldTime: > 0 } => (true, v.bestFlagHoldTime >= s.flagHoldTime),
            _ => (false, false),
        };
        return set;
    }

    // The event thresholds count only while their event is on; outside it they are skipped entirely.
    private static bool EventRecord(SkinController s, SaveState v, GameEvent active, out bool earned)
    {
        bool halloween = active == GameEvent.Halloween;
        bool christmas = active == GameEvent.Christmas;
        (bool set, earned) = s switch
        {
            { collectCandyProgressCount: > 0 } when halloween => (true, v.collectCandyProgressCount >= s.collectCandyProgressCount),
            { oneGameCollectCandyCount: > 0 } when halloween => (true, v.bestCollectCandyCount >= s.oneGameCollectCandyCount),
            { christmasDummyKillProgressCount: > 0 } when christmas => (true, v.christmasDummyKillProgressCount >= s.christmasDummyKillProgressCount),
            { oneGameChristmasDummyKillCount: > 0 } when christmas => (true, v.bestChristmasDummyKillCount >= s.oneGameChristmasDummyKillCount),
            { hitChristmasDummyProgressCount: > 0 } when christmas => (true, v.hitChristmasDummyProgressCount >= s.hitChristmasDummyProgressCount),
            { oneGameHitChristmasDummyCount: > 0 } when christmas => (true, v.bestHitChristmasDummyCount >= s.oneGameHitChristmasDummyCount),
            _ => (false, false),
        };
        return set;
    }

    // The streak skins: the first streak flag set decides, from two kills to ten.
    private static bool Streak(SkinController s, SaveState v, out bool earned)
    {
        (bool set, earned) = s switch
        {
            { isTwoKillSkin: true } => (true, v.hasTwoKill),
            { isThreeKillSkin: true } => (true, v.hasThreeKill),
            { isFourKillSkin: true } => (true, v.hasFourKill),
            { isFiveKillSkin: true } => (true, v.hasFiveKill),
            { isSixKillSkin: true } => (true, v.hasSixKill),
            { isSevenKillSkin: true } => (true, v.hasSevenKill),
            { isEightKillSkin: true } => (true, v.hasEightKill),
            { isNineKillSkin: true } => (true, v.hasNineKill),
            { isTenKillSkin: true } => (true, v.hasTenKill),
            _ => (false, false),
        };
        return set;
    }
}
