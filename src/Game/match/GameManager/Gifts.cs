using System.Globalization;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// The Christmas gifts: each Christmas-tree kill of the player counts toward the next Christmas skin,
// and a small panel shows the count.
public partial class GameManager
{
    private static readonly Vector3 GiftScaleTeam = new(0.7f, 0.7f, 1f);
    private static readonly Vector2 GiftPlaceTeam = new(0f, -290f);
    private static readonly Vector2 GiftPlace = new(0f, -220f);

    /// <summary>The gift panel; it hides itself again once its animation has played.</summary>
    [Required] public RectTransform giftAnimation = null!;

    /// <summary>The count of gifts opened; its parent is the counter's panel.</summary>
    [Required] public UiText giftCounterText = null!;

    /// <summary>What the gift panel says when a gift unlocks a skin, and when the last one is opened.</summary>
    public string giftUnlockedText = "";
    public string allGiftsOpenedText = "";
    [Required] public UiText giftInfoText = null!;

    /// <summary>Shows the player's Christmas-tree kills against the last gift's, after a kill has been counted.</summary>
    public void ShowGift()
    {
        // A bare arena without the match interface has no gift panel to show; the kill is counted already.
        if (giftCounterText is null) return;
        int max = 0;
        bool anyGift = false;
        for (int i = 0; i < skinsList.Count; i++)
        {
            if (!skinsList[i].isChristmasEventSkin) continue;
            anyGift = true;
            max = Math.Max(max, skinsList[i].christmasDummyKillProgressCount);
        }
        int kills = RequireSaveManager().state.christmasDummyKillProgressCount;
        GameObject counterPanel = giftCounterText.Transform.Parent?.GameObject ?? giftCounterText.GameObject;
        if (!anyGift || kills > max)
        {
            counterPanel.SetActive(false);
            giftInfoText.GameObject.SetActive(false);
            return;
        }
        bool team = gameMode == GameMode.TEAM;
        giftAnimation.LocalScale = team ? GiftScaleTeam : Vector3.One;
        giftAnimation.AnchoredPosition = team ? GiftPlaceTeam : GiftPlace;
        giftAnimation.GameObject.SetActive(true);
        giftCounterText.Text = kills.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        counterPanel.SetActive(true);
        if (kills == max) ShowGiftInfo(allGiftsOpenedText);
        else if (IsGiftAt(kills)) ShowGiftInfo(giftUnlockedText);
        else giftInfoText.GameObject.SetActive(false);
    }

    private bool IsGiftAt(int kills)
    {
        for (int i = 0; i < skinsList.Count; i++)
        {
            SkinController skin = skinsList[i];
            if (skin.isChristmasEventSkin && skin.christmasDummyKillProgressCount == kills) return true;
        }
        return false;
    }

    private void ShowGiftInfo(string text)
    {
        giftInfoText.Text = text;
        giftInfoText.GameObject.SetActive(true);
    }
}
