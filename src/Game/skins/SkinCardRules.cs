using CandyBlades.Persistence;
using CandyBlades.Shared;

namespace CandyBlades.Skins;

/// <summary>
/// Which unlock controls a locked card shows, by the first kind that applies: Facebook, Twitter,
/// YouTube, Instagram, watch-advert, or none of these (the progress panel). Null leaves a control as it is.
/// </summary>
public readonly record struct UnlockButtons(bool Progress, bool Facebook, bool Twitter, bool Youtube, bool? Instagram, bool? AdWatch)
{
    public static UnlockButtons For(SkinController skin)
    {
        if (skin.isLikeFacebookSkin) return new(false, true, false, false, null, false);
        if (skin.isFollowTwitterSkin) return new(false, false, true, false, null, false);
        if (skin.isYoutubeSkin) return new(false, false, false, true, null, false);
        if (skin.isInstagramSkin) return new(false, false, false, false, true, false);
        if (skin.isWatchAdSkin) return new(false, false, false, false, null, true);
        return new(true, false, false, false, null, null);
    }
}

/// <summary>
/// The progress line of a locked card: the first lifetime threshold the card uses, with the saved
/// counter it is measured against. Per-match, per-mode, streak, social and advert skins have none.
/// </summary>
public static class SkinProgress
{
    /// <summary>The saved value and the threshold to show; false when no lifetime rule applies.</summary>
    public static bool TryGet(SkinController skin, SaveState save, GameEvent active, out int saved, out int threshold)
    {
        bool halloween = skin.isHalloweenEventSkin && active == GameEvent.Halloween;
        bool christmas = skin.isChristmasEventSkin && active == GameEvent.Christmas;
        (saved, threshold) = skin switch
        {
            { killProgressCount: > 0 } => (save.totalKillCount, skin.killProgressCount),
            { slimeKillProgressCount: > 0 } => (save.slimeKillProgressCount, skin.slimeKillProgressCount),
            { collectPieceProgressCount: > 0 } => (save.collectPieceProgressCount, skin.collectPieceProgressCount),
            { hitDummyProgressCount: > 0 } => (save.hitDummyProgressCount, skin.hitDummyProgressCount),
            { collectCandyProgressCount: > 0 } when halloween => (save.collectCandyProgressCount, skin.collectCandyProgressCount),
            { hitChristmasDummyProgressCount: > 0 } when christmas => (save.hitChristmasDummyProgressCount, skin.hitChristmasDummyProgressCount),
            { christmasDummyKillProgressCount: > 0 } when christmas => (save.christmasDummyKillProgressCount, skin.christmasDummyKillProgressCount),
            _ => (0, 0),
        };
        return threshold > 0;
    }

    /// <summary>"12 / 50".</summary>
    public static string Format(int saved, int threshold) =>
        saved.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " +
        threshold.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>
/// What an advert skin's locked card says under its ask: the videos watched of those needed and,
/// while the next video cools down, the time left ("HH:mm:ss", as the advert panel shows it).
/// </summary>
public static class AdCardStatus
{
    public static string Text(int watched, int needed, TimeSpan? cooldownLeft)
    {
        string count = Math.Clamp(watched, 0, Math.Max(needed, 0)).ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " / " + needed.ToString(System.Globalization.CultureInfo.InvariantCulture) + " watched";
        return cooldownLeft is TimeSpan left && left > TimeSpan.Zero ? count + "\nnext video in " + Cooldown(left) : count;
    }

    /// <summary>A span shown as a time of day in the "HH:mm:ss" pattern: whole days drop out.</summary>
    public static string Cooldown(TimeSpan left) =>
        new DateTime(left.Ticks % TimeSpan.TicksPerDay).ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
}
