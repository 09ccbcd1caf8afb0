using System.Collections;
using System.Globalization;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// The end of a match: recording it, then the rate prompt, the screenshot screen or the dead scene
// with an optional revive offer, and switching the player's ninja off; the rate prompt's answers;
// what an unattended run does with these prompts so that it can press play again; and the revive.
public partial class GameManager
{
    public const string GameRatedKey = "GameRated";
    public const string CountRateKey = "CountRate";
    public const string RatePopUpShowedKey = "RatePopUpShowed";

    /// <summary>Match ends on a device after which the rate prompt comes up (once): the fourth.</summary>
    public const int RatePromptAfterMatches = 3;

    /// <summary>Seconds between the death and the match end's screens.</summary>
    public const float DeadSceneDelay = 0.5f;

    /// <summary>Share of revive offers an unattended run takes (by watching the advert); it declines the rest.</summary>
    public const float AutoplayReviveShare = 0.5f;

    [NotCopied] private readonly WaitSeconds deadSceneWait = new(DeadSceneDelay);

    /// <summary>The rate prompt, and the menu's own rate and share buttons.</summary>
    public GameObject ratePopUp = null!;
    public GameObject rateButton = null!;
    public GameObject shareGameButton = null!;

    /// <summary>The rate prompt is up.</summary>
    internal bool ratePopUpShowed;

    /// <summary>Runs on the player's ninja, started by its death effect; it ends by switching that object off.</summary>
    public IEnumerator getDeadSceneCourutine()
    {
        yield return deadSceneWait;
        Sfx.MatchOver(Scene);
        StartRoutine(takeScreenshotButtonMover(false));
        if (isInTryMode)
        {
            isInTryMode = false;
            trySkin = null;
        }
        CheckRatePrompt();
        deadSceneInputField.Text = Scene.Settings.GetString(PlayerNameKey);
        RecordMatch();
        CheckUnlockedSkin();
        ShowNextScreen();
        StartRoutine(SetSkinButtonAnimation());
        if (RequireSaveManager().state.isFirstPlay) RequireSaveManager().SetFirstPlay(false);
        // The routine runs on this object: switching it off ends its other routines; this one finishes its steps.
        player.GameObject.SetActive(false);
        OnGameEnd?.Invoke();
    }

    /// <summary>Counts the match end; the fourth on a device brings the rate prompt up instead of every other screen.</summary>
    private void CheckRatePrompt()
    {
        ISettingsStore settings = Scene.Settings;
        int count = settings.GetInt(CountRateKey) + 1;
        settings.SetInt(CountRateKey, count);
        if (count <= RatePromptAfterMatches) return;
        if (settings.GetInt(RatePopUpShowedKey) != 0)
        {
            ratePopUp.SetActive(false);
            return;
        }
        ratePopUpShowed = true;
        ratePopUp.SetActive(true);
        Sfx.Play(Scene, Sfx.RatePrompt);
        inGameScene.SetActive(false);
        deadScene.SetActive(false);
        rateButton.SetActive(false);
        shareGameButton.SetActive(false);
        settings.SetInt(RatePopUpShowedKey, 1);
    }

    /// <summary>The first case that applies: the rate prompt is up, a screenshot was taken, else the dead scene.</summary>
    private void ShowNextScreen()
    {
        if (ratePopUpShowed)
        {
            KeepMatchForRevive();
            playerController.isStartingFromRevive = false;
            PresentNextUnlockedSkin();
            return;
        }
        if (screenshotTaken)
        {
            // The screenshot screen may offer the revive as it closes.
            StartRoutine(getScreenshotScreen());
            KeepMatchForRevive();
            return;
        }
        inGameScene.SetActive(false);
        if (!playerController.isStartingFromRevive && AdsManager._instance is { } ads && ads.IsRewardReady())
        {
            KeepMatchForRevive();
            getRevivePopup();
        }
        CheckAndInitializeNotification();
        PresentNextUnlockedSkin();
        playerController.isStartingFromRevive = false;
        deadScene.SetActive(true);
        CheckIntroPanel();
    }

    /// <summary>The prompt's (0) or the menu's (1) rate control: marks the game rated and goes on to the next screen.</summary>
    public void rateGame(int fromMainMenu)
    {
        Scene.Settings.SetInt(GameRatedKey, 1);
        ratePopUpShowed = false;
        rateButton.SetActive(false);
        ratePopUp.SetActive(false);
        if (screenshotTaken)
        {
            StartRoutine(getScreenshotScreen());
            return;
        }
        deadScene.SetActive(true);
        if (fromMainMenu != 1) CheckIntroPanel();
    }

    /// <summary>The prompt's close control: the menu keeps a rate button for later.</summary>
    public void closeRatePopup()
    {
        ratePopUpShowed = false;
        ratePopUp.SetActive(false);
        rateButton.SetActive(true);
        shareGameButton.SetActive(false);
        PresentNextUnlockedSkin();
        if (screenshotTaken)
        {
            StartRoutine(getScreenshotScreen());
            return;
        }
        deadScene.SetActive(true);
        CheckIntroPanel();
    }

    /// <summary>
    /// Answers the prompt that is up, or waits for an advert that is playing; false when no prompt
    /// stands between the menu and the next match. The skin-unlocked screen is answered with its
    /// AWESOME press, the event intro and the screenshot screen are closed, the rate prompt is closed,
    /// the revive offer taken or declined by a draw.
    /// </summary>
    internal bool AnswerPromptsForAutoplay()
    {
        if (Scene.Ports.Ads is PlaceholderAdvertising { IsShowing: true }) return true;
        // The skin-unlocked screen waits for its AWESOME press; each press presents the next skin or closes it.
        if (skinUnlockedScreen.ActiveSelf)
        {
            closeSkinUnlockedScreen();
            return true;
        }
        if (introPanel.ActiveSelf)
        {
            introPanel.SetActive(false);
            deadScene.SetActive(true);
            return true;
        }
        if (screenshotScreen.ActiveSelf)
        {
            closeScreenShotScreen();
            return true;
        }
        // The try wheel turns on its own; once it waits for PLAY, press it.
        if (trySkinPanel is { ActiveInHierarchy: true } tryPanel)
        {
            if (tryPanel.GetComponent<TrySkin>() is { IsReady: true } spinner) spinner.Play();
            return true;
        }
        if (ratePopUp.ActiveSelf)
        {
            closeRatePopup();
            return true;
        }
        if (!getPreviousLevelPopup.ActiveSelf) return false;
        if (Random.Value < AutoplayReviveShare) ShowIncentivizedAd();
        else CloseGetPreviousLevelPopup();
        return true;
    }

    // The revive offer: a dead match kept for one rewarded advert, and its restart with score, kills,
    // counters, sword and time. A revived match cannot be revived again.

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
        Sfx.Play(Scene, Sfx.Revive);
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
