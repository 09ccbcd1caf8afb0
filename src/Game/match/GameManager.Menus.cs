using System.Collections;

namespace CandyBlades.Match;

// Moving the menu panels around a match: the event intro, the deferred panel reset.
public partial class GameManager
{
    // The event intro panel that may stand in for the dead scene lands here with the menus.
    private void CheckIntroPanel() { }

    /// <summary>Five frames after start-up, brings the panels built out of sight back and switches them off.</summary>
    private IEnumerator ResetPanelsPosition()
    {
        for (int i = 0; i < 5; i++) yield return wfeof;
        // The unlock preview's flag slots are hidden here once the skin-unlock screen has its skeleton.
        ResetPanel(skinsScene);
        ResetPanel(skinUnlockedScreen);
        // Skins unlocked during start-up are looked for and presented here with skin unlocking.
    }

    private static void ResetPanel(Platform.GameObject panel)
    {
        panel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (panel.Transform is Platform.RectTransform rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        panel.SetActive(false);
    }
}
