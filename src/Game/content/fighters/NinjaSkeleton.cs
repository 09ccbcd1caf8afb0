using CandyBlades.Content.Skins;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// The ninja's skeleton: bones at the parts' anchors, the slots the code finds by name (the seven the
/// default skin tints, and the flag's three), one skin per look, and the "idle" and "walk" animations.
/// Built once per run and shared by every ninja.
/// </summary>
public static class NinjaSkeleton
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string FlagPoleSlot = "flag/flagPole";
    public const string FlagWalkingSlot = "flag/flag_walking_f0";
    public const string FlagIdleSlot = "flag/flag_idle_f0";
    public const string SecondColorSlot = "jazz/jazz_body_secondColor";
    public const string AccessorySlot = "accessory";

    private static readonly Lazy<SkeletonData> Shared = new(Build);

    public static SkeletonData Data => Shared.Value;

    private static SkeletonData Build()
    {
        var data = new SkeletonData("ninja");
        BoneData root = data.AddBone("root");
        BoneData body = data.AddBone("body", root);
        BoneData face = data.AddBone("face", body, NinjaShape.Face.X, NinjaShape.Face.Y);
        BoneData ear = data.AddBone("ear", body, NinjaShape.Ear.X, NinjaShape.Ear.Y);
        BoneData ear2 = data.AddBone("ear2", body, NinjaShape.Ear2.X, NinjaShape.Ear2.Y);
        BoneData leg = data.AddBone("leg", root, NinjaShape.Leg.X, NinjaShape.Leg.Y);
        BoneData leg2 = data.AddBone("leg2", root, NinjaShape.Leg2.X, NinjaShape.Leg2.Y);
        BoneData flag = data.AddBone("flag", body, NinjaShape.FlagBase.X, NinjaShape.FlagBase.Y);
        BoneData flagTop = data.AddBone("flagTop", flag, 0f, NinjaShape.FlagPoleLength);

        // Draw order, back to front.
        var slots = new NinjaSlots(
            FlagPole: data.AddSlot(FlagPoleSlot, flag, FlagPoleSlot),
            FlagWalking: data.AddSlot(FlagWalkingSlot, flagTop, FlagWalkingSlot),
            FlagIdle: data.AddSlot(FlagIdleSlot, flagTop, FlagIdleSlot),
            Leg: data.AddSlot("leg", leg, "leg"),
            Leg2: data.AddSlot("leg2", leg2, "leg2"),
            Ear: data.AddSlot("ear", ear, "ear"),
            Ear2: data.AddSlot("ear2", ear2, "ear2"),
            Body: data.AddSlot("body", body, "body"),
            Second: data.AddSlot(SecondColorSlot, face, SecondColorSlot),
            Mask: data.AddSlot("mask", face, "mask"),
            Eyes: data.AddSlot("eyes", face, "eyes"),
            Brow: data.AddSlot("eyebrow_single", face, "eyebrow_single"));
        SlotData accessory = data.AddSlot(AccessorySlot, body, AccessorySlot);

        foreach (SkinLook look in SkinCatalogueData.Looks) AddSkin(data, slots, accessory, look);

        NinjaAnimations.Add(data, slots, body, ear, ear2, leg, leg2, flagTop);
        return data;
    }

    private static void AddSkin(SkeletonData data, NinjaSlots s, SlotData accessory, SkinLook look)
    {
        NinjaLookArt art = NinjaArt.For(look);
        Skin skin = data.AddSkin(look.Name);
        Put(skin, s.FlagPole, art.FlagPole);
        Put(skin, s.FlagWalking, art.FlagWalking);
        Put(skin, s.FlagIdle, art.FlagIdle);
        Put(skin, s.Leg, art.Leg);
        Put(skin, s.Leg2, art.Leg);
        Put(skin, s.Ear, art.Ear);
        Put(skin, s.Ear2, art.Ear2);
        Put(skin, s.Body, art.Body);
        Put(skin, s.Second, art.Second);
        Put(skin, s.Mask, art.Mask);
        Put(skin, s.Eyes, art.Eyes);
        Put(skin, s.Brow, art.Brow);
        if (art.Accessory is not null) Put(skin, accessory, art.Accessory);
    }

    private static void Put(Skin skin, SlotData slot, Sprite sprite) =>
        skin.SetAttachment(slot, new Attachment(slot.Name, sprite));
}
