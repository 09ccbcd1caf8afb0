/*
 * Adds the names of unset skin-screen references to a list the caller owns, using the same Check
 * helper as the core references. It does not throw for a missing one; RequireSceneContent does
 * that once its groups are finished.
 */
using System.Text;

namespace CandyBlades.Match;

// The skins screen, its panels and the skin-unlocked screen the director drives, named when the
// scene lacks them.
public partial class GameManager
{
    /// <summary>
    /// These fields are declared nullable, so a new one that the director cannot do without needs
    /// its own line here to be reported at creation.
    /// </summary>
    private void RequireSkinScreenContent(StringBuilder missing)
    {
        Check(missing, skinsSlider, nameof(skinsSlider));
        Check(missing, skinsScrollView, nameof(skinsScrollView));
        Check(missing, skinsExitButton, nameof(skinsExitButton));
        Check(missing, skinsCards, nameof(skinsCards));
        Check(missing, skinButtonAnimation, nameof(skinButtonAnimation));
        Check(missing, unlockedSkinImage, nameof(unlockedSkinImage));
        Check(missing, unlockedSkinBackgroundImage, nameof(unlockedSkinBackgroundImage));
        Check(missing, unlockedSkinSwordImage, nameof(unlockedSkinSwordImage));
        // The advert panel and its waiting and ready panels are separate fields, so finding one
        // set proves nothing about the others.
        Check(missing, watchSkinAdPanel, nameof(watchSkinAdPanel));
        Check(missing, skinAdWaitingPanel, nameof(skinAdWaitingPanel));
        Check(missing, skinAdReadyPanel, nameof(skinAdReadyPanel));
        Check(missing, skinAdCooldownText, nameof(skinAdCooldownText));
        Check(missing, skinAdWaitDescriptionText, nameof(skinAdWaitDescriptionText));
        Check(missing, skinAdWatchCountText, nameof(skinAdWatchCountText));
        Check(missing, skinAdCharacterImage, nameof(skinAdCharacterImage));
        Check(missing, trySkinPanel, nameof(trySkinPanel));
    }
}
