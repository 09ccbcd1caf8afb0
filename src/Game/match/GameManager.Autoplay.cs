using CandyBlades.Platform;

namespace CandyBlades.Match;

// What an unattended run does with the prompts of a match end, so that it can press play again.
public partial class GameManager
{
    /// <summary>Share of revive offers an unattended run takes (by watching the advert); it declines the rest.</summary>
    public const float AutoplayReviveShare = 0.5f;

    /// <summary>
    /// Answers the prompt that is up, or waits for an advert that is playing; false when no prompt
    /// stands between the menu and the next match. The rate prompt is closed, the revive offer taken
    /// or declined by a draw.
    /// </summary>
    internal bool AnswerPromptsForAutoplay()
    {
        if (Scene.Ports.Ads is PlaceholderAdvertising { IsShowing: true }) return true;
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
}
