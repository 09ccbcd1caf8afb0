/*
 * Turns a skin's unlock conditions into the short caption for its card. For picks one condition
 * and words it, using N for counts, T for times and Streak for the kill-streak flags. EventNote is
 * separate: For does not consult it, so a caller that wants the event wording has to ask for it.
 * The class keeps no state and only reads the skin.
 */
using System.Globalization;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// What a locked card says it asks of the player, for the threshold that decides it (the same order
/// the unlock check reads them in). Two short lines, as the card is narrow.
/// </summary>
public static class UnlockText
{
    /// <summary>
    /// The first matching arm wins, so the order is part of the rule: a skin with killProgressCount
    /// 500 and scoreCount 2000 reads "Slice 500 ninjas in total" and its score is not mentioned.
    /// The social flags come before the thresholds, and the advert count comes last, so it shows
    /// only when nothing else is set. A threshold of zero or less counts as unset, and a skin with
    /// none gives an empty string. The team percentage is rounded up, so 33.3 reads 34%. The skin
    /// must not be null: property patterns skip null, but Streak then reads its flags.
    /// </summary>
    public static string For(SkinController s) => s switch
    {
        { isLikeFacebookSkin: true } => "Like us\non Facebook",
        { isFollowTwitterSkin: true } => "Follow us\non Twitter",
        { isYoutubeSkin: true } => "Subscribe to us\non YouTube",
        { isInstagramSkin: true } => "Follow us\non Instagram",
        { killProgressCount: > 0 } => $"Slice {N(s.killProgressCount)} ninjas\nin total",
        { oneGameKillCount: > 0 } => $"Slice {N(s.oneGameKillCount)} ninjas\nin one match",
        { scoreCount: > 0 } => $"Score {N(s.scoreCount)}\nin one match",
        { surviveTime: > 0 } => $"Survive {T(s.surviveTime)}\nin one match",
        { slimeKillProgressCount: > 0 } => $"Pop {N(s.slimeKillProgressCount)} slimes\nin total",
        { collectPieceProgressCount: > 0 } => $"Collect {N(s.collectPieceProgressCount)}\ncandies in total",
        { hitDummyProgressCount: > 0 } => $"Hit training trees\n{N(s.hitDummyProgressCount)} times",
        { oneGameSlimeKillCount: > 0 } => $"Pop {N(s.oneGameSlimeKillCount)} slimes\nin one match",
        { oneGameCollectPieceCount: > 0 } => $"Collect {N(s.oneGameCollectPieceCount)}\ncandies in one match",
        { oneGameHitDummyCount: > 0 } => $"Hit trees {N(s.oneGameHitDummyCount)} times\nin one match",
        { teamModeScoreCount: > 0 } => $"Score {N(s.teamModeScoreCount)}\nin team mode",
        { teamModeMaxPercentage: > 0f } => $"Get your team to {N((int)MathF.Ceiling(s.teamModeMaxPercentage))}%\nof all points",
        { classicKillCount: > 0 } => $"Slice {N(s.classicKillCount)} ninjas\nin a classic match",
        { classicScoreCount: > 0 } => $"Score {N(s.classicScoreCount)}\nin classic mode",
        { classicSurviveTime: > 0 } => $"Survive {T(s.classicSurviveTime)}\nin classic mode",
        { flagKillCount: > 0 } => $"Slice {N(s.flagKillCount)} ninjas\nin capture the flag",
        { flagScoreCount: > 0 } => $"Score {N(s.flagScoreCount)}\nin capture the flag",
        { flagSurviveTime: > 0 } => $"Survive {T(s.flagSurviveTime)}\nin capture the flag",
        { teamKillCount: > 0 } => $"Slice {N(s.teamKillCount)} ninjas\nin team mode",
        { teamScoreCount: > 0 } => $"Score {N(s.teamScoreCount)}\nin team mode",
        { teamSurviveTime: > 0 } => $"Survive {T(s.teamSurviveTime)}\nin team mode",
        { flagHoldTime: > 0 } => $"Hold the flag\nfor {T(s.flagHoldTime)}",
        { collectCandyProgressCount: > 0 } => $"Collect {N(s.collectCandyProgressCount)}\nHalloween candies",
        { oneGameCollectCandyCount: > 0 } => $"Collect {N(s.oneGameCollectCandyCount)} Halloween\ncandies in one match",
        { christmasDummyKillProgressCount: > 0 } => $"Cut down {N(s.christmasDummyKillProgressCount)}\nChristmas trees",
        { oneGameChristmasDummyKillCount: > 0 } => $"Cut down {N(s.oneGameChristmasDummyKillCount)} Christmas\ntrees in one match",
        { hitChristmasDummyProgressCount: > 0 } => $"Hit Christmas trees\n{N(s.hitChristmasDummyProgressCount)} times",
        { oneGameHitChristmasDummyCount: > 0 } => $"Hit Christmas trees {N(s.oneGameHitChristmasDummyCount)}\ntimes in one match",
        _ when Streak(s) > 0 => $"Slice {Streak(s)} ninjas\nin a row",
        { adWatchCount: > 0 } => s.adWatchCount == 1 ? "Watch a video" : $"Watch {N(s.adWatchCount)} videos",
        _ => "",
    };

    /// <summary>The kill streak a streak skin asks for, the first flag set from two to ten; 0 for none.</summary>
    public static int Streak(SkinController s) =>
        s.isTwoKillSkin ? 2 : s.isThreeKillSkin ? 3 : s.isFourKillSkin ? 4 : s.isFiveKillSkin ? 5 : s.isSixKillSkin ? 6
        : s.isSevenKillSkin ? 7 : s.isEightKillSkin ? 8 : s.isNineKillSkin ? 9 : s.isTenKillSkin ? 10 : 0;

    /// <summary>The note an event skin shows outside its event.</summary>
    public static string EventNote(SkinController s) =>
        s.isHalloweenEventSkin ? "Comes back\nfor Halloween!" : s.isChristmasEventSkin ? "Comes back\nfor Christmas!" : "";

    /// <summary>
    /// The invariant culture groups thousands with commas on every machine, so 1000 reads "1,000"
    /// and matches the English captions. T uses minutes only for whole ones: 120 gives "2 min", but
    /// 90 stays "90s".
    /// </summary>
    private static string N(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Seconds as the player reads them: "90s", "2 min".</summary>
    private static string T(int seconds) => seconds >= 60 && seconds % 60 == 0
        ? (seconds / 60).ToString(CultureInfo.InvariantCulture) + " min"
        : seconds.ToString(CultureInfo.InvariantCulture) + "s";
}
