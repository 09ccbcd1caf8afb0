using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// The rewarded advert of the advert panel and of the try panel, and what a watched one counts for.
public partial class GameManager
{
    [NotCopied] private RewardCallback? skinAdWatchedCallback, skinAdSkippedCallback, tryAdWatchedCallback, tryAdSkippedCallback;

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
            onWatched = tryAdWatchedCallback ??= TrySkinGameStarter;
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
