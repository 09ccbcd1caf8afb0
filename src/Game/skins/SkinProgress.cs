using CandyBlades.Match;
using CandyBlades.Persistence;

namespace CandyBlades.Skins;

/// <summary>
/// The progress line of a locked card: the first lifetime threshold the card uses, with the saved
/// counter it is measured against. Per-match, per-mode, streak, social and advert skins have none.
/// </summary>
public static class SkinProgress
{
    /// <summary>The saved value and the threshold to show; false when no lifetime rule applies.</summary>
    public static bool TryGet(SkinController skin, SaveState save, GameManager.GameEvent active, out int saved, out int threshold)
    {
        bool halloween = skin.isHalloweenEventSkin && active == GameManager.GameEvent.Halloween;
        bool christmas = skin.isChristmasEventSkin && active == GameManager.GameEvent.Christmas;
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
