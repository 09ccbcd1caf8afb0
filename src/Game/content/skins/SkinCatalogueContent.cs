/*
 * Turns the immutable catalogue records into live scene objects the skin screens work with. Build
 * walks the looks once; for each it creates a child object, Describe copies the look's values and
 * its painted sprites onto the new SkinController, and Unlocks then fills in the one condition
 * that belongs to that skin. The two steps are joined only by the skin's name, so the catalogue
 * data and the switch here must be changed together.
 */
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
    public static void Build(NinjaArt art, Transform parent)
    {
        foreach (SkinLook look in SkinCatalogueData.Looks)
        {
            var card = new GameObject("skin_" + look.Name, parent);
            SkinController skin = card.AddComponent<SkinController>();
            Describe(skin, look, art.For(look));
            // Must follow Describe, because the rule is chosen by skinName; before that copy no
            // case would match and the skin would be left without a condition.
            Unlocks(skin);
        }
    }

    private static void Describe(SkinController skin, SkinLook look, NinjaLookArt art)
    {
        skin.skinName = look.Name;
        skin.header = look.Header;
        skin.isDefaultSkin = look.IsDefault;
        // Only the default look starts open; all others begin locked, so each needs a case in
        // Unlocks.
        skin.isLocked = !look.IsDefault;
        skin.equipChanceValue = look.Weight;
        // This is the look's Body colour, such as #4FE0A8 for mint. The default skin's is light
        // grey, which the card band and unlock background replace with grape.
        skin.skinColor = look.SkinColor;
        skin.swordSprite = art.Blade;
        skin.swordGlowSprite = art.Glow;
        skin.adPopupImage = art.Portrait;
        skin.isHalloweenEventSkin = look.Season == SkinSeason.Halloween;
        skin.isChristmasEventSkin = look.Season == SkinSeason.Christmas;
    }

    /// <summary>A skin earned by watching adverts: so many, each after a cooldown of so many hours.</summary>
    private static void Advert(SkinController skin, int count, int cooldownHours)
    {
        skin.isWatchAdSkin = true;
        skin.adWatchCount = count;
        skin.adWatchCooldown = cooldownHours;
    }

    /// <summary>What each coloured skin asks before it unlocks: a lifetime or one-match count, a record, a streak or a season's count.</summary>
    private static void Unlocks(SkinController skin)
    {
        // Matches the exact, case-sensitive Name and not the header, so Cotton Candy is found as
        // "cotton". There is no default branch: "jazz" passes through and stays unlocked, while a
        // locked look missing here gets no condition and no error.
        switch (skin.skinName)
        {
            case "mint": skin.killProgressCount = 10; break;
            case "berry": skin.collectPieceProgressCount = 300; break;
            case "sunny": skin.oneGameKillCount = 5; break;
            case "grape": skin.surviveTime = 120; break;
            case "ocean": skin.slimeKillProgressCount = 25; break;
            case "shadow": skin.isFiveKillSkin = true; break;
            case "lime": skin.hitDummyProgressCount = 50; break;
            case "peach": skin.scoreCount = 1500; break;
            case "cocoa": skin.oneGameCollectPieceCount = 120; break;
            case "bubblegum": skin.isTwoKillSkin = true; break;
            case "lemon": skin.oneGameSlimeKillCount = 6; break;
            case "cherry": skin.isThreeKillSkin = true; break;
            case "frost": skin.classicSurviveTime = 240; break;
            case "ember": skin.flagHoldTime = 60; break;
            case "toffee": skin.teamModeMaxPercentage = 30f; break;
            case "cotton": skin.oneGameHitDummyCount = 15; break;
            case "jade": skin.killProgressCount = 100; break;
            case "licorice": skin.isTenKillSkin = true; break;
            case "marshmallow": skin.collectPieceProgressCount = 2000; break;
            case "tiger": skin.isSevenKillSkin = true; break;
            case "cobalt": skin.isLikeFacebookSkin = true; break;
            case "skylark": skin.isFollowTwitterSkin = true; break;
            case "ruby": skin.isYoutubeSkin = true; break;
            case "sunset": skin.isInstagramSkin = true; break;
            // Leaves isWatchAdSkin true, adWatchCount 3 and adWatchCooldown 6; the argument names
            // keep the two integers from being swapped.
            case "caramel": Advert(skin, count: 3, cooldownHours: 6); break;
            case "rainbow": Advert(skin, count: 5, cooldownHours: 12); break;
            case "pumpkin": skin.collectCandyProgressCount = 200; break;
            case "nightbat": skin.oneGameCollectCandyCount = 60; break;
            case "witch": skin.collectCandyProgressCount = 600; break;
            case "santa": skin.hitChristmasDummyProgressCount = 30; break;
            case "reindeer": skin.christmasDummyKillProgressCount = 5; break;
            case "snowflake": skin.oneGameChristmasDummyKillCount = 2; break;
        }
    }
}
