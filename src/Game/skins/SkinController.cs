using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>
/// One skin of the catalogue: how it unlocks, its thresholds, its look (sprites, colour) and its weight
/// when a bot draws a random skin. The card that shows it in the skins screen lives on the same object.
/// </summary>
public partial class SkinController : Behaviour
{
    // Unlock kind and state.
    public bool isDefaultSkin;
    public bool isLocked;
    public bool isLikeFacebookSkin;
    public bool isFollowTwitterSkin;
    public bool isYoutubeSkin;
    public bool isInstagramSkin;
    public bool isTwoKillSkin;
    public bool isThreeKillSkin;
    public bool isFourKillSkin;
    public bool isFiveKillSkin;
    public bool isSixKillSkin;
    public bool isSevenKillSkin;
    public bool isEightKillSkin;
    public bool isNineKillSkin;
    public bool isTenKillSkin;
    public bool isWatchAdSkin;
    public bool isHalloweenEventSkin;
    public bool isChristmasEventSkin;

    // What the skin asks of the player before it unlocks; 0 leaves a threshold unused.
    public int killProgressCount;
    public int scoreCount;
    public int oneGameKillCount;
    public int surviveTime;
    public int adWatchCount;
    public int adWatchCooldown;
    public int slimeKillProgressCount;
    public int collectPieceProgressCount;
    public int hitDummyProgressCount;
    public int oneGameSlimeKillCount;
    public int oneGameCollectPieceCount;
    public int oneGameHitDummyCount;
    public int teamModeScoreCount;
    public int classicScoreCount;
    public int classicKillCount;
    public int classicSurviveTime;
    public int flagScoreCount;
    public int flagKillCount;
    public int flagSurviveTime;
    public int teamScoreCount;
    public int teamKillCount;
    public int teamSurviveTime;
    public int flagHoldTime;
    public int collectCandyProgressCount;
    public int oneGameCollectCandyCount;
    public int christmasDummyKillProgressCount;
    public int oneGameChristmasDummyKillCount;
    public int hitChristmasDummyProgressCount;
    public int oneGameHitChristmasDummyCount;
    public float teamModeMaxPercentage;

    /// <summary>Unique name: the key of its saved lock entry and the skeleton skin a ninja wears.</summary>
    public string skinName = "";
    public string header = "";

    // The unlock screen's background, the ninja's sword and glow, and the skin's portrait
    // (the blink's after-image and the advert panel show it).
    public Sprite? background;
    public Sprite? swordSprite;
    public Sprite? swordGlowSprite;
    public Sprite? adPopupImage;

    /// <summary>The skin's weight when a bot draws a random skin.</summary>
    public int equipChanceValue;

    /// <summary>The colour of a ninja wearing this skin (the default skin is tinted instead).</summary>
    public Color skinColor = Color.White;

    /// <summary>Running total of the catalogue's weights up to and including this skin.</summary>
    public int equipNumberToCheck;

    private static SaveManager Save => SaveManager.Instance
        ?? throw new InvalidOperationException("The skin catalogue needs the save manager in its scene.");

    /// <summary>Wears this skin: draws the card as equipped, stores the name and, once initialised, redraws the other cards.</summary>
    public void equipSkin()
    {
        ShowEquipped();
        Save.SetEquippedSkinName(skinName);
        if (!firstPlay) return;
        List<SkinController> skins = SkinMatch.Of(Scene, "A skin card").skinsList;
        string? equipped = Save.state.equippedSkinName;
        for (int i = 0; i < skins.Count; i++)
        {
            if (!string.Equals(skins[i].skinName, equipped, StringComparison.Ordinal)) skins[i].unEquipSkin();
        }
    }

    /// <summary>Redraws the card as not equipped: unlocked with its equip button, or locked.</summary>
    public void unEquipSkin()
    {
        if (!isLocked) ShowUnlockedNotEquipped();
        else ShowLocked();
    }

    /// <summary>Unlocks the skin for good and wears it.</summary>
    public void unlockSkin()
    {
        Save.SetSkinStatus(skinName, false);
        isLocked = false;
        equipSkin();
    }
}

/// <summary>The social platforms a skin can be tied to.</summary>
public enum SkinPlatform
{
    Facebook = 1,
    Twitter = 2,
    Instagram = 3,
}
