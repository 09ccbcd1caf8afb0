using System.Collections;
using System.Globalization;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Match;

// The revive offer: a dead match kept for one rewarded advert, and its restart with score, kills,
// counters, sword and time. A revived match cannot be revived again.
public partial class GameManager
{
    /// <summary>The placement label of the interstitial asked for when the offer is declined.</summary>
    public const string CloseReviveLabel = "closerevive";

    /// <summary>The offer over the dead scene, with the kept score and kills.</summary>
    public GameObject getPreviousLevelPopup = null!;
    public UiText reviveScoreText = null!;
    public UiText reviveKillText = null!;

    // The dead match's values, kept for a revive.
    internal int tempPlayerDieTime;
    internal int tempPlayerScore;
    internal int tempPlayerKill;
    internal int tempPlayerSlimeKillCount;
    internal int tempPlayerCollectPieceCount;
    internal int tempPlayerHitDummyCount;
    internal int tempPlayerHitChristmasDummyCount;
    internal int tempPlayerChristmasDummyKillCount;
    internal float tempPlayerSwordSize;
    internal float tempPlayerFlagTime;

    [NotCopied] private RewardCallback? reviveReward;
    [NotCopied] private RewardCallback? reviveSkipped;

    private void KeepMatchForRevive()
    {
        tempPlayerDieTime = (int)playerDieTime;
        tempPlayerFlagTime = playerFlagTime;
        tempPlayerScore = playerScore;
        tempPlayerKill = playerKillCount;
        tempPlayerSlimeKillCount = playerSlimeKillCount;
        tempPlayerCollectPieceCount = playerCollectPieceCount;
        tempPlayerHitDummyCount = playerHitDummyCount;
        tempPlayerHitChristmasDummyCount = playerHitChristmasDummyCount;
        tempPlayerChristmasDummyKillCount = playerChristmasDummyKillCount;
        tempPlayerSwordSize = playerSwordSize;
    }

    /// <summary>Shows the offer with the kept score and kills; the match end and the screenshot screen's close open it.</summary>
    private void getRevivePopup()
    {
        reviveScoreText.Text = tempPlayerScore.ToString(CultureInfo.InvariantCulture);
        reviveKillText.Text = tempPlayerKill.ToString(CultureInfo.InvariantCulture);
        getPreviousLevelPopup.SetActive(true);
    }

    /// <summary>The offer's watch control: a finished advert revives, a skipped one closes the offer without an interstitial.</summary>
    public void ShowIncentivizedAd()
    {
        getPreviousLevelPopup.SetActive(false);
        reviveReward ??= revive;
        reviveSkipped ??= ReviveAdvertSkipped;
        // With no advert to show neither handler runs: the offer is gone and the dead scene stays.
        AdsManager._instance?.ShowRewarded(reviveReward, reviveSkipped);
    }

    private void ReviveAdvertSkipped() => StartRoutine(CloseRevive(false));

    /// <summary>The offer's close control.</summary>
    public void CloseGetPreviousLevelPopup() => StartRoutine(CloseRevive(true));

    /// <summary>The offer goes (a declined one asks for an interstitial), the kept match is forgotten and the menu comes back.</summary>
    private IEnumerator CloseRevive(bool isSuccess)
    {
        getPreviousLevelPopup.SetActive(false);
        if (isSuccess) AdsManager.ShowInters(CloseReviveLabel);
        ForgetKeptMatch();
        yield return resetCanvases();
        CheckIntroPanel();
    }

    /// <summary>The advert's reward: the dead match starts again with what it had.</summary>
    public void revive()
    {
        if (player.GameObject.ActiveSelf) return;
        getPreviousLevelPopup.SetActive(false);
        playerController.isStartingFromRevive = true;
        startGame(true);
        tally.Resume(new PlayerTally.Counts
        {
            killCount = tempPlayerKill,
            flagTime = tempPlayerFlagTime,
            swordSize = tempPlayerSwordSize,
            christmasDummyKillCount = tempPlayerChristmasDummyKillCount,
            slimeKillCount = tempPlayerSlimeKillCount,
            collectPieceCount = tempPlayerCollectPieceCount,
            hitDummyCount = tempPlayerHitDummyCount,
            hitChristmasDummyCount = tempPlayerHitChristmasDummyCount,
            dieTime = tempPlayerDieTime,
        });
        playerController.getPreviousLevel(tempPlayerScore);
        ForgetKeptMatch();
    }

    private void ForgetKeptMatch()
    {
        tempPlayerDieTime = 0;
        tempPlayerScore = 0;
        tempPlayerKill = 0;
        tempPlayerSlimeKillCount = 0;
        tempPlayerCollectPieceCount = 0;
        tempPlayerHitDummyCount = 0;
        tempPlayerHitChristmasDummyCount = 0;
        tempPlayerChristmasDummyKillCount = 0;
        tempPlayerSwordSize = minSwordSize;
    }
}
