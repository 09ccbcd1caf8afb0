using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// Opening and closing the skins screen from the menu.
public partial class GameManager
{
    /// <summary>Pixels a press may move before it drags the skins strip.</summary>
    public const float SkinsDragThreshold = 50f;

    /// <summary>The settings key marking that the strip has once slid to the Christmas skins.</summary>
    public string SlideToEventSkinsKey => "SlideToPosition" + skinsNewIconPrefId + "Update";

    private const float SlideDelay = 0.2f;
    private const float SlideTime = 1f;

    /// <summary>The menu's skins button: shows the skins screen; during Christmas the strip slides to the event's skins, once.</summary>
    public void getSkinsScene()
    {
        Scene.Ui.DragThreshold = SkinsDragThreshold;
        deadScene.SetActive(false);
        skinsScene.SetActive(true);
        if (activeGameEvent == GameEvent.Halloween) introPanel.SetActive(false);
        ISettingsStore settings = Scene.Settings;
        if (skinsSlider is not null)
        {
            if (activeGameEvent != GameEvent.Christmas || settings.GetInt(SlideToEventSkinsKey) != 0)
            {
                skinsSlider.LocalPosition = System.Numerics.Vector3.Zero;
            }
            else
            {
                settings.SetInt(SlideToEventSkinsKey, 1);
                Scene.Tweens.AnchorPosX(skinsSlider, EventSkinsPosition(), SlideTime).SetDelay(SlideDelay);
            }
        }
        if (settings.GetInt(skinsNewIconPrefId) == 0)
        {
            skinsButtonNewIcon.SetActive(false);
            settings.SetInt(skinsNewIconPrefId, 1);
        }
    }

    /// <summary>The skins screen's exit button: back to the menu, whose skins button shows the equipped skin.</summary>
    public void closeSkinsScene()
    {
        Scene.Ui.DragThreshold = MatchDragThreshold;
        skinsScene.SetActive(false);
        deadScene.SetActive(true);
        StartRoutine(SetSkinButtonAnimation());
    }

    /// <summary>The strip position whose page starts at the first Christmas card; the start when there is none.</summary>
    private float EventSkinsPosition()
    {
        if (skinsSlider is null) return 0f;
        CardStrip? strip = skinsSlider.GameObject.GetComponent<CardStrip>();
        strip?.Arrange();
        for (int i = 0; i < skinsSlider.ChildCount; i++)
        {
            SkinCard? card = skinsSlider.GetChild(i).GameObject.GetComponent<SkinCard>();
            if (card?.skin is not { isChristmasEventSkin: true }) continue;
            return skinsScrollView is not null ? skinsScrollView.PagePosition(i) : -(strip?.Step ?? 0f) * i;
        }
        return skinsScrollView?.PagePosition(0) ?? 0f;
    }
}
