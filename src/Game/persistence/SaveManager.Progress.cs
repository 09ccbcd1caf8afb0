/*
 * Updates the save record's running totals, flags and single values in place, with a save after
 * each change. Counters go through Add, which adds to the field it is given by reference; flags,
 * ids and the game mode go through Store, which the match records use too. Nothing is batched, so
 * a caller that changes three values runs Save three times.
 */
namespace CandyBlades.Persistence;

// Lifetime counters, achievement flags and the remaining single values.
public partial class SaveManager
{
    public void AddTotalKillCount(int kill) => Add(ref state.totalKillCount, kill);
    public void AddSlimeKillProgressCount(int count) => Add(ref state.slimeKillProgressCount, count);
    public void AddHitDummyProgressCount(int count) => Add(ref state.hitDummyProgressCount, count);
    public void AddHitChristmasDummyProgressCount(int count) => Add(ref state.hitChristmasDummyProgressCount, count);
    public void AddChristmasDummyKillProgressCount(int count) => Add(ref state.christmasDummyKillProgressCount, count);
    public void AddRewardedCount() => Add(ref state.rewardedCount, 1);
    public void AddInterstitialCount() => Add(ref state.interstitialCount, 1);

    /// <summary>
    /// The event is asked about on every call, so one match's pieces can split between the two
    /// totals if the event starts or ends midway.
    /// </summary>
    public void AddCollectPieceProgressCount(int count)
    {
        if (IsHalloween)
        {
            Add(ref state.collectCandyProgressCount, count);
        }
        else
        {
            Add(ref state.collectPieceProgressCount, count);
        }
    }

    /// <summary>
    /// While this flag is true, UpgradeLegacyRecord returns without copying the overall records
    /// into the classic ones.
    /// </summary>
    public void SetFirstPlay(bool setBool) => Store(ref state.isFirstPlay, setBool);
    public void SetTwoKill(bool hasTwoKill) => Store(ref state.hasTwoKill, hasTwoKill);
    public void SetThreeKill(bool hasThreeKill) => Store(ref state.hasThreeKill, hasThreeKill);
    public void SetFourKill(bool hasFourKill) => Store(ref state.hasFourKill, hasFourKill);
    public void SetFiveKill(bool hasFiveKill) => Store(ref state.hasFiveKill, hasFiveKill);
    public void SetSixKill(bool hasSixKill) => Store(ref state.hasSixKill, hasSixKill);
    public void SetSevenKill(bool hasSevenKill) => Store(ref state.hasSevenKill, hasSevenKill);
    public void SetEightKill(bool hasEightKill) => Store(ref state.hasEightKill, hasEightKill);
    public void SetNineKill(bool hasNineKill) => Store(ref state.hasNineKill, hasNineKill);
    public void SetTenKill(bool hasTenKill) => Store(ref state.hasTenKill, hasTenKill);

    public void SetGameMode(int gameModeIndex) => Store(ref state.gameMode, gameModeIndex);
    public void SetSocialButtonNextId(int id) => Store(ref state.socialButtonNextId, id);
    public void SetDefaultSkinColor(int colorId) => Store(ref state.defaultSkinColorId, colorId);

    /// <summary>
    /// No range check: an amount of 0 still saves, and a negative one lowers the total.
    /// </summary>
    private void Add(ref int field, int amount)
    {
        field += amount;
        Save();
    }
}
