namespace CandyBlades.Skins;

// The card's drawing in the skins screen: its panels, buttons, preview and scale. The skins screen
// itself is not built yet, so a card has nothing to redraw; these are the places its drawing goes.
public partial class SkinController
{
    private void ShowEquipped()
    {
    }

    private void ShowNotEquipped()
    {
    }
}
