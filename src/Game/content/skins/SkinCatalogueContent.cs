using CandyBlades.Content.Fighters;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The skin catalogue's objects: one SkinController per look, in display order, under the parent the
/// scene builder passes (the director's skinsParent). Each skin's unlock rule is set here.
/// </summary>
public static class SkinCatalogueContent
{
    public static void Build(Transform parent)
    {
        foreach (SkinLook look in SkinCatalogueData.Looks)
        {
            var card = new GameObject("skin_" + look.Name, parent);
            SkinController skin = card.AddComponent<SkinController>();
            Describe(skin, look);
            Unlocks(skin);
        }
    }

    private static void Describe(SkinController skin, SkinLook look)
    {
        NinjaLookArt art = NinjaArt.For(look);
        skin.skinName = look.Name;
        skin.header = look.Header;
        skin.isDefaultSkin = look.IsDefault;
        skin.isLocked = !look.IsDefault;
        skin.equipChanceValue = look.Weight;
        skin.skinColor = look.SkinColor;
        skin.swordSprite = art.Blade;
        skin.swordGlowSprite = art.Glow;
        skin.adPopupImage = art.Portrait;
    }

    /// <summary>What each coloured skin asks before it unlocks.</summary>
    private static void Unlocks(SkinController skin)
    {
        switch (skin.skinName)
        {
            case "mint": skin.killProgressCount = 10; break;
            case "berry": skin.collectPieceProgressCount = 300; break;
            case "sunny": skin.oneGameKillCount = 5; break;
            case "grape": skin.surviveTime = 120; break;
            case "ocean": skin.slimeKillProgressCount = 25; break;
            case "shadow": skin.isFiveKillSkin = true; break;
        }
    }
}
