using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// The skin catalogue: registering it at creation (every card under skinsParent in child order, its
// saved lock, the weight totals bots draw from, the equipped skin), and the skins screen that shows it.
public partial class GameManager
{
    /// <summary>The parent whose children, in order, are the skin catalogue's entries.</summary>
    [Required] public Transform skinsParent = null!;

    /// <summary>Every skin card in catalogue order, and the ones unlocked by adverts.</summary>
    public List<SkinController> skinsList = new();
    public List<SkinController> adSkinsList = new();

    /// <summary>Sum of every skin's random-equip weight.</summary>
    public int equipChanceTotalValue;

    /// <summary>Fills the catalogue lists and weights from the cards and the save record, and equips the saved skin.</summary>
    public void RegisterSkinCatalogue()
    {
        SaveManager save = SaveManager.Instance
            ?? throw new InvalidOperationException("The skin catalogue is registered after the save manager has loaded; none is in the scene.");
        skinsList.Clear();
        adSkinsList.Clear();
        equipChanceTotalValue = 0;
        save.SetAsideSkinsOutside(CatalogueNames());
        for (int i = 0; i < skinsParent.ChildCount; i++)
        {
            SkinController skin = skinsParent.GetChild(i).GameObject.GetComponent<SkinController>()
                ?? throw new InvalidOperationException($"Skin card '{skinsParent.GetChild(i).GameObject.Name}' has no SkinController.");
            RegisterSkin(skin, save);
        }
        if (save.state.equippedSkinName is null)
        {
            SkinController? fallback = FirstDefaultSkin();
            if (fallback is not null) save.SetEquippedSkinName(fallback.skinName);
        }
        string? equipped = save.state.equippedSkinName;
        for (int i = 0; i < skinsList.Count; i++)
        {
            if (string.Equals(skinsList[i].skinName, equipped, StringComparison.Ordinal)) skinsList[i].equipSkin();
        }
    }

    private void RegisterSkin(SkinController skin, SaveManager save)
    {
        skinsList.Add(skin);
        SaveState.SkinStatus? status = FindSkinStatus(save.state, skin.skinName);
        if (status is not null) skin.isLocked = status.isLocked;
        else save.AddSkinStatus(skin.skinName);
        if (skin.adWatchCount > 0) adSkinsList.Add(skin);
        if ((activeGameEvent == GameEvent.Halloween && skin.isHalloweenEventSkin) ||
            (activeGameEvent == GameEvent.Christmas && skin.isChristmasEventSkin))
        {
            skin.equipChanceValue *= 3;
        }
        equipChanceTotalValue += skin.equipChanceValue;
        skin.equipNumberToCheck = equipChanceTotalValue;
    }

    private HashSet<string> CatalogueNames()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < skinsParent.ChildCount; i++)
        {
            SkinController? skin = skinsParent.GetChild(i).GameObject.GetComponent<SkinController>();
            if (skin is not null) names.Add(skin.skinName);
        }
        return names;
    }

    private static SaveState.SkinStatus? FindSkinStatus(SaveState state, string skinName)
    {
        List<SaveState.SkinStatus> statuses = state.skinsStatus;
        for (int i = 0; i < statuses.Count; i++)
        {
            if (string.Equals(statuses[i].name, skinName, StringComparison.Ordinal)) return statuses[i];
        }
        return null;
    }

    private SkinController? FirstDefaultSkin()
    {
        for (int i = 0; i < skinsList.Count; i++)
        {
            if (skinsList[i].isDefaultSkin) return skinsList[i];
        }
        return null;
    }

    // The skins screen: opening and closing it from the menu, the strip's one-time slide to the Christmas
    // skins, and the try panel, where a locked skin is tried for one match.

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
