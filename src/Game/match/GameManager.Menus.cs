using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// Moving the menu panels around a match: the one-time event intro, the deferred reset of the panels
// built out of sight, the canvas refresh after an overlay closes, and presenting pending unlocks.
public partial class GameManager
{
    /// <summary>The unlock preview's flag, hidden: the preview shows the ninja alone.</summary>
    public static readonly string[] UnlockPreviewFlagSlots = ["flag/flag_walking_f0", "flag/flag_idle_f0", "flag/flagPole"];

    /// <summary>Shows the Halloween intro once per device in place of the menu, otherwise the menu.</summary>
    private void CheckIntroPanel()
    {
        ISettingsStore settings = Scene.Settings;
        if (settings.GetInt(introPrefId) == 0 && activeGameEvent == GameEvent.Halloween)
        {
            deadScene.SetActive(false);
            introPanel.SetActive(true);
            settings.SetInt(introPrefId, 1);
            settings.Save();
        }
        else
        {
            deadScene.SetActive(true);
            introPanel.SetActive(false);
        }
    }

    /// <summary>Five frames after start-up, brings the panels built out of sight back, then presents a skin earned meanwhile.</summary>
    private IEnumerator ResetPanelsPosition()
    {
        for (int i = 0; i < 5; i++) yield return wfeof;
        HideUnlockPreviewFlag();
        ResetPanel(skinsScene);
        ResetPanel(skinUnlockedScreen);
        FindEarnedSkins();
        PresentNextUnlockedSkin();
    }

    /// <summary>Switches the interface canvas off for two drawn frames and back on with the menu.</summary>
    private IEnumerator resetCanvases()
    {
        UICanvasLandscape.SetActive(false);
        yield return wfeof;
        yield return wfeof;
        UICanvasLandscape.SetActive(true);
        deadScene.SetActive(true);
        PresentNextUnlockedSkin();
    }

    /// <summary>Presents the first skin waiting in <see cref="unlockedSkinList"/> and takes it off the list.</summary>
    private void PresentNextUnlockedSkin()
    {
        if (unlockedSkinList.Count == 0) return;
        SkinController skin = skinsList[unlockedSkinList[0]];
        unlockedSkinList.RemoveAt(0);
        PresentSkinUnlock(skin);
    }

    private static void ResetPanel(GameObject panel)
    {
        panel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (panel.Transform is RectTransform rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        panel.SetActive(false);
    }

    /// <summary>Colours the skin-unlocked preview's <see cref="UnlockPreviewFlagSlots"/> with <see cref="transparent"/>.</summary>
    partial void HideUnlockPreviewFlag();

    /// <summary>Adds the skins the saved records have earned to <see cref="unlockedSkinList"/>.</summary>
    partial void FindEarnedSkins();

    /// <summary>Shows the skin-unlocked screen for one skin (which unlocks and equips it).</summary>
    partial void PresentSkinUnlock(SkinController skin);
}
