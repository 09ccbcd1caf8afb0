namespace CandyBlades.Match;

// Skins unlocked by watching adverts: the countdown shown until the next advert may be watched.
public partial class GameManager
{
    // The countdown text of an advert skin is refreshed here each frame with the advert skins.
    private void UpdateSkinAdCountdown() { }
}
