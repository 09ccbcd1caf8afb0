using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// Skins unlocked by watching adverts: the advert panel with its count and its cooldown countdown, the
// rewarded advert of that panel and of the try panel, and what a watched one counts for.
public partial class GameManager
{
    public const string NewVideoComingText = "New video is coming in:";
    public const string NoVideoText = "There is no video :(\nCheck back soon!";

    // The advert panel over the skins screen.
    [Required] public GameObject? watchSkinAdPanel;
    [Required] public GameObject? skinAdWaitingPanel;
    [Required] public GameObject? skinAdReadyPanel;
    [Required] public UiText? skinAdCooldownText;
    [Required] public UiText? skinAdWaitDescriptionText;
    [Required] public UiText? skinAdWatchCountText;
    [Required] public UiImage? skinAdCharacterImage;

    /// <summary>The skin whose advert panel is open, or none.</summary>
    [NotCopied] internal SkinController? tempAdSkin;

    /// <summary>When that skin's last counted advert ended, and its cooldown in hours, for the countdown.</summary>
    [NotCopied] internal DateTime tempAdDateTime;
    [NotCopied] internal int tempAdAddedTime;

    // Working copies: the stored text of the last advert's time, its decoded ticks and the time left.
    [NotCopied] internal string skinAdDateValue = "";
    [NotCopied] internal long tempSkinAdTimeLong;
    [NotCopied] internal TimeSpan skinAdTimeDifference;

    [NotCopied] private long shownCooldownSecond = -1;
    [NotCopied] private RewardCallback? skinAdWatchedCallback, skinAdSkippedCallback, tryAdWatchedCallback, tryAdSkippedCallback;

    /// <summary>The settings key holding when the last counted advert for a skin ended.</summary>
    public static string AdTimeKey(string skinName) => SkinUnlockRules.AdTimeKey(skinName);

    /// <summary>Opens or refreshes the advert panel for a skin: its count, its portrait, and cooling down, ready or no video.</summary>
    public void GetSkinAdPanel(string skinName, int watchCount, SkinController selectedSkin)
    {
        GameObject panel = watchSkinAdPanel ?? throw MissingPanel(nameof(watchSkinAdPanel));
        ISettingsStore settings = Scene.Settings;
        if (skinAdWatchCountText is not null)
        {
            skinAdWatchCountText.Text = "(" + settings.GetInt(SkinUnlockRules.AdWatchCountKey(skinName)) + "/" + watchCount + ")";
        }
        if (skinAdCharacterImage is not null) skinAdCharacterImage.Sprite = selectedSkin.adPopupImage;
        DateTime now = Scene.Ports.Clock.Now;
        shownCooldownSecond = -1;
        skinAdDateValue = settings.GetString(AdTimeKey(skinName));
        bool coolingDown = false;
        if (skinAdDateValue.Length > 0 && StoredDateTime.TryParse(skinAdDateValue, out tempAdDateTime))
        {
            tempSkinAdTimeLong = tempAdDateTime.Ticks;
            tempAdAddedTime = selectedSkin.adWatchCooldown;
            coolingDown = CooldownEnd > now;
            if (coolingDown) ShowCooldown(CooldownEnd - now);
        }
        if (coolingDown)
        {
            Show(skinAdWaitingPanel, true);
            Show(skinAdReadyPanel, false);
            Show(skinAdCooldownText?.GameObject, true);
            if (skinAdWaitDescriptionText is not null) skinAdWaitDescriptionText.Text = NewVideoComingText;
        }
        else if (AdsManager._instance?.IsRewardReady() ?? false)
        {
            Show(skinAdWaitingPanel, false);
            Show(skinAdReadyPanel, true);
        }
        else
        {
            Show(skinAdWaitingPanel, true);
            Show(skinAdReadyPanel, false);
            Show(skinAdCooldownText?.GameObject, false);
            if (skinAdWaitDescriptionText is not null) skinAdWaitDescriptionText.Text = NoVideoText;
        }
        Show(skinsExitButton, false);
        Show(skinsCards, false);
        panel.SetActive(true);
        tempAdSkin = selectedSkin;
    }

    /// <summary>The advert panel's close control, and the end of an advert unlock.</summary>
    public void closeSkinAdPanel()
    {
        Show(watchSkinAdPanel, false);
        Show(skinsCards, true);
        Show(skinsExitButton, true);
        tempAdSkin = null;
    }

    /// <summary>Each frame the cooldown shows: rewrites the time left, or refreshes the panel once it is over.</summary>
    private void UpdateSkinAdCountdown()
    {
        if (skinAdCooldownText is null || !skinAdCooldownText.GameObject.ActiveInHierarchy) return;
        DateTime now = Scene.Ports.Clock.Now;
        if (CooldownEnd <= now)
        {
            RefreshSkinAdPanel();
            return;
        }
        ShowCooldown(CooldownEnd - now);
    }

    private DateTime CooldownEnd => tempAdDateTime.AddHours(tempAdAddedTime);

    /// <summary>The time left as a time of day, "HH:mm:ss" (so 30 hours read 06:00:00), rewritten only when its second changes.</summary>
    private void ShowCooldown(TimeSpan left)
    {
        skinAdTimeDifference = left;
        long second = (long)left.TotalSeconds;
        if (second == shownCooldownSecond || skinAdCooldownText is null) return;
        shownCooldownSecond = second;
        skinAdCooldownText.Text = CooldownText(left);
    }

    /// <summary>A span shown as a time of day in the "HH:mm:ss" pattern: whole days drop out.</summary>
    public static string CooldownText(TimeSpan left) => AdCardStatus.Cooldown(left);

    private void RefreshSkinAdPanel()
    {
        if (tempAdSkin is SkinController skin) GetSkinAdPanel(skin.skinName, skin.adWatchCount, skin);
    }

    /// <summary>
    /// Plays the rewarded advert for the open advert panel or for the try panel; with none ready nothing
    /// happens. Try mode outlives a closed try panel, so an advert asked for while the advert panel is
    /// up is that panel's: it counts for its skin rather than starting a try match.
    /// </summary>
    public void ShowOutOfFlowIncentivizedAd()
    {
        RewardCallback onWatched, onSkipped;
        if (tempAdSkin is not null && watchSkinAdPanel is { ActiveInHierarchy: true })
        {
            onWatched = skinAdWatchedCallback ??= () => StartRoutine(onSkinAdWatched());
            onSkipped = skinAdSkippedCallback ??= RefreshSkinAdPanel;
        }
        else if (isInTryMode)
        {
            onWatched = tryAdWatchedCallback ??= TryAdvertWatched;
            onSkipped = tryAdSkippedCallback ??= () => CloseTrySkinPanel(false);
        }
        else if (tempAdSkin is not null)
        {
            onWatched = skinAdWatchedCallback ??= () => StartRoutine(onSkinAdWatched());
            onSkipped = skinAdSkippedCallback ??= RefreshSkinAdPanel;
        }
        else
        {
            return;
        }
        AdsManager._instance?.ShowRewarded(onWatched, onSkipped);
    }

    /// <summary>The try's advert is over: the PLAY button waits for the player, as after a free stop.</summary>
    private void TryAdvertWatched()
    {
        if (trySkinPanel is { ActiveInHierarchy: true } panel && panel.GetComponent<TrySkin>() is TrySkin spinner) spinner.ReadyToPlay();
        else TrySkinGameStarter();
    }

    /// <summary>A watched advert counts for the skin; at its count the skin is unlocked, otherwise its cooldown starts.</summary>
    public IEnumerator onSkinAdWatched()
    {
        if (tempAdSkin is not SkinController skin) yield break;
        string countKey = SkinUnlockRules.AdWatchCountKey(skin.skinName);
        int watched = Scene.Settings.GetInt(countKey) + 1;
        Scene.Settings.SetInt(countKey, watched);
        if (watched >= skin.adWatchCount)
        {
            yield return getSkinUnlockScreen(skin);
            closeSkinAdPanel();
        }
        else
        {
            Scene.Settings.SetString(AdTimeKey(skin.skinName), StoredDateTime.Format(Scene.Ports.Clock.Now));
            GetSkinAdPanel(skin.skinName, skin.adWatchCount, skin);
        }
    }
}
