using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// The skins screen: opening and closing it from the menu, the strip's one-time slide to the Christmas
// skins, and the try panel, where a locked skin is tried for one match.
public partial class GameManager
{
    /// <summary>Pixels a press may move before it drags the skins strip.</summary>
    public const float SkinsDragThreshold = 50f;

    /// <summary>The settings key marking that the strip has once slid to the Christmas skins.</summary>
    public string SlideToEventSkinsKey => "SlideToPosition" + skinsNewIconPrefId + "Update";

    private const float SlideDelay = 0.2f;
    private const float SlideTime = 1f;

    /// <summary>The settings key marking the menu's skins button as no longer new.</summary>
    public string skinsNewIconPrefId = "IconsBuild38";

    [Required] public GameObject skinsScene = null!;
    public GameObject skinsButtonNewIcon = null!;
    [Required] public RectTransform? skinsSlider;
    [Required] public ScrollView? skinsScrollView;
    [Required] public GameObject? skinsExitButton;

    /// <summary>The cards' strip in the skins screen; hiding it hides every card.</summary>
    [Required] public GameObject? skinsCards;

    /// <summary>The try panel, and the pictures of the try buttons' advert state.</summary>
    [Required] public GameObject? trySkinPanel;
    public Sprite? tryButtonAdSprite;
    public Sprite? tryButtonAdPressedSprite;

    /// <summary>A match in a tried skin is asked for or running, and the skin it is in.</summary>
    public bool isInTryMode;
    public SkinController? trySkin;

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

    private static void Show(GameObject? part, bool shown) => part?.SetActive(shown);

    private InvalidOperationException MissingPanel(string field) =>
        new($"The match director on '{GameObject.Name}' has no {field}: the skins screen's builder sets it.");
}
