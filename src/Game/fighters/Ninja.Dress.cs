using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Fighters;

// Dressing a ninja: the player's choice of skin, applying a skin to the skeleton and sword, the
// default skin's tint or another skin's own colour, and the flag on its back.
public partial class Ninja
{
    /// <summary>Applies the worn skin and either tints it (default skin) or takes its own colour.</summary>
    private void WearEquippedSkin()
    {
        if (equippedSkin is null) return;
        ApplySkin();
        if (equippedSkin.isDefaultSkin) TintDefaultSkin();
        else WearNonDefaultSkin();
    }

    private void ChoosePlayerSkin(GameManager gm)
    {
        SaveState save = SaveManager.Instance!.state;
        if (gm.trySkin is not null && gm.isInTryMode)
        {
            equippedSkin = gm.trySkin;
            ApplySkin();
            WearNonDefaultSkin();
            return;
        }
        if (gm.gameMode == GameManager.GameMode.TEAM)
        {
            equippedSkin = defaultSkin;
            ApplySkin();
            teamId = gm.playerTeamId == 1 ? 1 : 2;
            ninjaColor = TeamColor(gm, teamId);
            TintDefaultSkin();
            return;
        }
        string? saved = save.equippedSkinName;
        var savedSkin = saved is null || saved == defaultSkin?.skinName ? null : FindSkin(gm.skinsList, saved);
        if (savedSkin is not null)
        {
            equippedSkin = savedSkin;
            ApplySkin();
            WearNonDefaultSkin();
            return;
        }
        // The default skin; also when the saved name no longer names a skin of the catalogue.
        equippedSkin = defaultSkin;
        equippedSkin?.equipSkin();
        ApplySkin();
        ninjaColor = PaletteEntry(gm.colorList, save.defaultSkinColorId);
        TintDefaultSkin();
    }

    private static Color TeamColor(GameManager gm, int team) =>
        PaletteEntry(team == 1 ? gm.team1ColorList : gm.team2ColorList, gm.teamModeIndex);

    /// <summary>The palette's entry, or its first one when a stored index lies outside it.</summary>
    private static Color PaletteEntry(List<Color> palette, int i) =>
        palette.Count == 0 ? Color.White : palette[(uint)i < (uint)palette.Count ? i : 0];

    private static SkinController? FindSkin(List<SkinController> skins, string name)
    {
        for (int i = 0; i < skins.Count; i++)
        {
            if (string.Equals(skins[i].skinName, name, StringComparison.Ordinal)) return skins[i];
        }
        return null;
    }

    private void ApplySkin()
    {
        Skeleton skeleton = bodyAnimation.Skeleton;
        skeleton.SetSkin(equippedSkin!.skinName);
        skeleton.SetSlotsToSetupPose();
        swordSprite.Sprite = equippedSkin.swordSprite;
        swordGlowSprite.Sprite = equippedSkin.swordGlowSprite;
    }

    private void TintDefaultSkin()
    {
        SetSlotColor(jazzEar, ninjaColor);
        SetSlotColor(jazzEar2, ninjaColor);
        SetSlotColor(jazzEyebrowSingle, ninjaColor);
        SetSlotColor(jazzBody, ninjaColor);
        SetSlotColor(jazzBodySecondColor, ninjaColor);
        SetSlotColor(jazzLeg, ninjaColor);
        SetSlotColor(jazzLeg2, ninjaColor);
        handSprite.GameObject.SetActive(true);
        swordTiltSprite.GameObject.SetActive(true);
        handSprite.Color = ninjaColor;
        swordTiltSprite.Color = ninjaColor;
        swordGlowSprite.Color = ninjaColor;
    }

    private void WearNonDefaultSkin()
    {
        handSprite.GameObject.SetActive(false);
        swordTiltSprite.GameObject.SetActive(false);
        ninjaColor = equippedSkin!.skinColor;
    }

    /// <summary>Colours a slot; a ninja whose creation hook has not bound its slots yet has none to colour.</summary>
    private static void SetSlotColor(Slot? slot, Color color)
    {
        if (slot is not null) slot.Color = color;
    }

    private void ShowFlag()
    {
        SetSlotColor(flagSlot, ninjaColor);
        SetSlotColor(flag2Slot, ninjaColor);
        SetSlotColor(flagPoleSlot, Color.White);
    }

    private void HideFlag()
    {
        tempFlagColor = tempFlagColor.WithAlpha(0f);
        SetSlotColor(flagSlot, tempFlagColor);
        SetSlotColor(flag2Slot, tempFlagColor);
        SetSlotColor(flagPoleSlot, transparent);
    }
}
