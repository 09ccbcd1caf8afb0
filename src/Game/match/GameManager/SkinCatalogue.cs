using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// Registering the skin catalogue at creation: every card under skinsParent in child order, its saved
// lock, the running weight totals bots draw from, and the equipped skin.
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
}
