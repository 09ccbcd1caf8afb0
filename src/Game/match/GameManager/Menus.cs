using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// Moving the menu panels around a match: the one-time event intro, the deferred reset of the panels
// built out of sight, the canvas refresh after an overlay closes, and the tutorial, whose first-run
// showing leads straight into the first match.
public partial class GameManager
{
    public const string TutorialSeenKey = "TutorialSeen";

    /// <summary>The settings key marking that the Halloween intro has been shown on this device.</summary>
    public string introPrefId = "PopupBuild31";

    [Required] public GameObject UICanvasLandscape = null!;
    [Required] public GameObject introPanel = null!;

    private bool isFirstTutorial;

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
        CheckUnlockedSkin();
        PresentNextUnlockedSkin();
    }

    private static void ResetPanel(GameObject panel)
    {
        panel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (panel.Transform is RectTransform rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        panel.SetActive(false);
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

    /// <summary>Makes way for the tutorial panel, which the calling control shows.</summary>
    public void getTutorialScene(bool isFirstTuto)
    {
        isFirstTutorial = isFirstTuto;
        if (isFirstTuto || mainScene.ActiveSelf) mainScene.SetActive(false);
        else deadScene.SetActive(false);
    }

    /// <summary>After the first-run tutorial starts the first match; after any other, brings the menu back.</summary>
    public void CloseTutorial()
    {
        // Textures of images nobody holds any more go with them; there is nothing else to unload.
        if (isFirstTutorial)
        {
            Scene.Settings.SetInt(TutorialSeenKey, 1);
            startGame();
        }
        else
        {
            deadScene.SetActive(true);
            StartRoutine(SetSkinButtonAnimation());
        }
    }
}
