using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

// Dressing a ninja: the skeleton's slots, a random skin or the player's choice, applying a skin to
// the skeleton and sword, the default skin's tint or another skin's own colour, and the flag on its back.
public partial class Ninja
{
    public SkinController? equippedSkin;

    /// <summary>The hand and the sword's tilt: shown and tinted with the default skin, hidden with any other.</summary>
    public SpriteRenderer handSprite = null!;
    public SpriteRenderer swordTiltSprite = null!;

    private SkinController? defaultSkin;
    private Slot jazzEar = null!, jazzEar2 = null!, jazzEyebrowSingle = null!, jazzBody = null!;
    private Slot jazzBodySecondColor = null!, jazzLeg2 = null!, jazzLeg = null!;
    private Slot flagSlot = null!, flagPoleSlot = null!, flag2Slot = null!;
    private Color tempFlagColor;
    private readonly Color transparent = new(0, 0, 0, 0);

    private void FindSlots()
    {
        jazzEar = RequireSlot("ear");
        jazzEar2 = RequireSlot("ear2");
        jazzEyebrowSingle = RequireSlot("eyebrow_single");
        jazzBody = RequireSlot("body");
        jazzBodySecondColor = RequireSlot("jazz/jazz_body_secondColor");
        jazzLeg = RequireSlot("leg");
        jazzLeg2 = RequireSlot("leg2");
        flagSlot = RequireSlot("flag/flag_walking_f0");
        flag2Slot = RequireSlot("flag/flag_idle_f0");
        flagPoleSlot = RequireSlot("flag/flagPole");
    }

    private Slot RequireSlot(string name) => bodyAnimation.Skeleton.FindSlot(name)
        ?? throw new InvalidOperationException($"Ninja '{GameObject.Name}': the skeleton has no slot '{name}'.");

    /// <summary>Wears a skin drawn by weight; the default skin gets a random colour of the palette.</summary>
    private void SetRandomSkin()
    {
        IFighterMatch gm = Director;
        List<SkinController> skins = gm.skinsList;
        int a = Random.Range(0, gm.equipChanceTotalValue);
        equippedSkin = SkinDraw.Pick(skins, a) ?? equippedSkin ?? FirstDefaultSkin(skins);
        if (equippedSkin is { isDefaultSkin: true }) ninjaColor = gm.getRandomColor();
    }

    private static SkinController? FirstDefaultSkin(List<SkinController> skins)
    {
        for (int i = 0; i < skins.Count; i++)
        {
            if (skins[i].isDefaultSkin) return skins[i];
        }
        return null;
    }

    /// <summary>Applies the worn skin and either tints it (default skin) or takes its own colour.</summary>
    private void WearEquippedSkin()
    {
        if (equippedSkin is null) return;
        ApplySkin();
        if (equippedSkin.isDefaultSkin) TintDefaultSkin();
        else WearNonDefaultSkin();
    }

    private void ChoosePlayerSkin(IFighterMatch gm)
    {
        SaveState save = SaveManager.Instance!.state;
        if (gm.trySkin is not null && gm.isInTryMode)
        {
            equippedSkin = gm.trySkin;
            ApplySkin();
            WearNonDefaultSkin();
            return;
        }
        if (gm.gameMode == GameMode.TEAM)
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

    private static Color TeamColor(IFighterMatch gm, int team) => gm.TeamColour(team);

    /// <summary>Takes the palette the player now asks for: a team ninja its team's colour, a carrier its flag's.</summary>
    public void Redress()
    {
        IFighterMatch gm = Director;
        if (gm.gameMode == GameMode.TEAM && equippedSkin == defaultSkin)
        {
            ninjaColor = TeamColor(gm, teamId);
            TintDefaultSkin();
            pController?.TintWithNinjaColor(ninjaColor);
        }
        if (hasFlag) ShowFlag();
    }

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
        Color flag = Director.FlagColour(ninjaColor);
        SetSlotColor(flagSlot, flag);
        SetSlotColor(flag2Slot, flag);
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
