using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// Trying a locked skin for one match: the spinner panel and the match it starts.
public partial class GameManager
{
    /// <summary>A card's try button: remembers the skin and shows the spinner panel in place of the cards.</summary>
    public void OpenTrySkinPanel(SkinController tryingSkin)
    {
        GameObject panel = trySkinPanel ?? throw MissingPanel(nameof(trySkinPanel));
        trySkin = tryingSkin;
        Show(skinsExitButton, false);
        Show(skinsCards, false);
        panel.SetActive(true);
    }

    /// <summary>Back to the cards; the tried skin stays chosen for the next match.</summary>
    public void CloseTrySkinPanel(bool isRequestingAd)
    {
        _ = isRequestingAd;
        Show(skinsCards, true);
        Show(skinsExitButton, true);
        Show(trySkinPanel, false);
    }

    /// <summary>Leaves the skins screen and starts the match in the tried skin.</summary>
    public void TrySkinGameStarter()
    {
        CloseTrySkinPanel(false);
        Scene.Ui.DragThreshold = MatchDragThreshold;
        skinsScene.SetActive(false);
        Show(skinsCards, true);
        Show(skinsExitButton, true);
        Show(trySkinPanel, false);
        startGame();
    }
}
