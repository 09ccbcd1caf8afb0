using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>The default skin's colouring: its name, the seven body slots the chosen colour tints, and that colour.</summary>
public static class DefaultSkinTint
{
    public const string DefaultSkinName = "jazz";

    public const string EarSlot = "ear";
    public const string Ear2Slot = "ear2";
    public const string EyebrowSlot = "eyebrow_single";
    public const string SecondColorSlot = "jazz/jazz_body_secondColor";
    public const string BodySlot = "body";
    public const string LegSlot = "leg";
    public const string Leg2Slot = "leg2";

    public static void FindBodySlots(Skeleton skeleton, out Slot? ear, out Slot? ear2, out Slot? eyebrow, out Slot? second,
        out Slot? body, out Slot? leg, out Slot? leg2)
    {
        ear = skeleton.FindSlot(EarSlot);
        ear2 = skeleton.FindSlot(Ear2Slot);
        eyebrow = skeleton.FindSlot(EyebrowSlot);
        second = skeleton.FindSlot(SecondColorSlot);
        body = skeleton.FindSlot(BodySlot);
        leg = skeleton.FindSlot(LegSlot);
        leg2 = skeleton.FindSlot(Leg2Slot);
    }

    /// <summary>Gives every slot the colour, all four channels.</summary>
    public static void Paint(Color color, Slot? a, Slot? b, Slot? c, Slot? d, Slot? e, Slot? f, Slot? g)
    {
        if (a is not null) a.Color = color;
        if (b is not null) b.Color = color;
        if (c is not null) c.Color = color;
        if (d is not null) d.Color = color;
        if (e is not null) e.Color = color;
        if (f is not null) f.Color = color;
        if (g is not null) g.Color = color;
    }

    /// <summary>The palette's entry at an index, or its first entry for an index outside it (a stored value from an older palette).</summary>
    public static Color At(List<Color> palette, int index) =>
        palette.Count == 0 ? Color.White : palette[(uint)index < (uint)palette.Count ? index : 0];

    /// <summary>The colour the player chose for the default skin.</summary>
    public static Color Chosen(Scene scene)
    {
        ISkinMatch? gm = SkinMatch.Find(scene);
        SaveManager? save = SaveManager.Instance;
        if (gm is null || save is null) return Color.White;
        return At(gm.colorList, save.state.defaultSkinColorId);
    }
}
