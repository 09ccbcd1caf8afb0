/*
 * Assembles the shared skeleton data in a fixed order: bones, then slots, then one skin per
 * catalogue look, then the two animations. Slots come before skins and animations because both
 * refer to them. A slot's name doubles as the name of the attachment it holds, and that is how the
 * animations show or hide the flag's cloth. Build runs while NinjaArt is creating its lazy
 * skeleton, so it may call art.For but must not read art.Skeleton.
 */
using CandyBlades.Content.Skins;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// The ninja's skeleton: bones at the parts' anchors, the slots the code finds by name (the seven the
/// default skin tints, and the flag's three), one skin per look, and the "idle" and "walk" animations.
/// Built once per host and shared by every ninja.
/// </summary>
public static class NinjaSkeleton
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    /// <summary>
    /// Used both as slot name and as attachment name, so a changed value stays consistent here but
    /// must also suit any code that looks the slot up by text.
    /// </summary>
    public const string FlagPoleSlot = "flag/flagPole";
    public const string FlagWalkingSlot = "flag/flag_walking_f0";
    public const string FlagIdleSlot = "flag/flag_idle_f0";
    public const string SecondColorSlot = "jazz/jazz_body_secondColor";
    public const string AccessorySlot = "accessory";
    /// <summary>
    /// The ear twitches below are keyed at absolute times up to 0.95, so the loop must stay longer
    /// than that.
    /// </summary>
    private const float IdleTime = 1.2f;
    /// <summary>
    /// One full cycle, a step of each foot; the walk keys are all fractions of it, so changing this
    /// only changes the pace.
    /// </summary>
    private const float WalkTime = 0.36f;

    /// <summary>Builds the skeleton, dressing each look with its parts from <paramref name="art"/>.</summary>
    internal static SkeletonData Build(NinjaArt art)
    {
        var data = new SkeletonData("ninja");
        BoneData root = data.AddBone("root");
        BoneData body = data.AddBone("body", root);
        BoneData face = data.AddBone("face", body, NinjaShape.Face.X, NinjaShape.Face.Y);
        BoneData ear = data.AddBone("ear", body, NinjaShape.Ear.X, NinjaShape.Ear.Y);
        BoneData ear2 = data.AddBone("ear2", body, NinjaShape.Ear2.X, NinjaShape.Ear2.Y);
        // The feet hang from the root, not the body, so the body's breathing, bobbing and leaning
        // leave them in place.
        BoneData leg = data.AddBone("leg", root, NinjaShape.Leg.X, NinjaShape.Leg.Y);
        BoneData leg2 = data.AddBone("leg2", root, NinjaShape.Leg2.X, NinjaShape.Leg2.Y);
        BoneData flag = data.AddBone("flag", body, NinjaShape.FlagBase.X, NinjaShape.FlagBase.Y);
        // A separate bone at the pole's top lets the cloth swing and stretch about that point
        // while the pole keeps still.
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
        // Added last, so it draws over the face. It stays out of NinjaSlots and is passed to
        // AddSkin on its own.
        SlotData accessory = data.AddSlot(AccessorySlot, body, AccessorySlot);

        // For returns the cached parts if the look is already painted and otherwise paints it
        // here, so this loop is quick only after the looks were painted ahead.
        foreach (SkinLook look in SkinCatalogueData.Looks) AddSkin(data, slots, accessory, look.Name, art.For(look));

        AddAnimations(data, slots, body, ear, ear2, leg, leg2, flagTop);
        return data;
    }

    private static void AddSkin(SkeletonData data, NinjaSlots s, SlotData accessory, string name, NinjaLookArt art)
    {
        Skin skin = data.AddSkin(name);
        // Every skin carries both cloths; the running animation decides which one is seen.
        Put(skin, s.FlagPole, art.FlagPole);
        Put(skin, s.FlagWalking, art.FlagWalking);
        Put(skin, s.FlagIdle, art.FlagIdle);
        Put(skin, s.Leg, art.Leg);
        // The second foot reuses the first one's picture, unlike the ears, which have a mirrored
        // pair.
        Put(skin, s.Leg2, art.Leg);
        Put(skin, s.Ear, art.Ear);
        Put(skin, s.Ear2, art.Ear2);
        Put(skin, s.Body, art.Body);
        Put(skin, s.Second, art.Second);
        Put(skin, s.Mask, art.Mask);
        Put(skin, s.Eyes, art.Eyes);
        Put(skin, s.Brow, art.Brow);
        // A bare skin gets no attachment here, which leaves the slot empty for it.
        if (art.Accessory is not null) Put(skin, accessory, art.Accessory);
    }

    /// <summary>
    /// The attachment takes the slot's name because the SwapAttachment keys ask for it by that
    /// name.
    /// </summary>
    private static void Put(Skin skin, SlotData slot, Sprite sprite) =>
        skin.SetAttachment(slot, new Attachment(slot.Name, sprite));

    /// <summary>
    /// The two loops: "idle" breathes and twitches the ears with the flag hanging; "walk" pads the
    /// feet, bobs and leans into the step with the flag waving.
    /// </summary>
    private static void AddAnimations(SkeletonData data, NinjaSlots s, BoneData body, BoneData ear, BoneData ear2,
        BoneData leg, BoneData leg2, BoneData flagTop)
    {
        // Each moving track ends on the value it began with, so the loop restarts without a jump.
        AnimationData idle = data.AddAnimation(Idle, IdleTime);
        // At 0.6 the body is 3.5% wider and 3% lower, then it returns to its normal size.
        idle.ScaleBone(body).Key(0f, 1f, 1f, CurveKind.Smooth).Key(IdleTime * 0.5f, 1.035f, 0.97f, CurveKind.Smooth).Key(IdleTime, 1f, 1f);
        idle.RotateBone(ear).Key(0f, 0f).Key(0.7f, 0f, CurveKind.Smooth).Key(0.8f, 9f, CurveKind.Smooth).Key(0.9f, 0f).Key(IdleTime, 0f);
        // Mirrors the first ear's twitch with the opposite sign, 0.05 later, so the ears do not
        // move in lockstep.
        idle.RotateBone(ear2).Key(0f, 0f).Key(0.75f, 0f, CurveKind.Smooth).Key(0.85f, -9f, CurveKind.Smooth).Key(0.95f, 0f).Key(IdleTime, 0f);
        // A single zero key holds the foot at its anchor, so its place in idle does not depend on
        // where walk left it.
        idle.TranslateBone(leg).Key(0f, 0f, 0f);
        idle.TranslateBone(leg2).Key(0f, 0f, 0f);
        idle.RotateBone(flagTop).Key(0f, 0f, CurveKind.Smooth).Key(IdleTime * 0.5f, 6f, CurveKind.Smooth).Key(IdleTime, 0f);
        // A null key empties the slot. Idle and walk key both cloth slots in opposite ways, so
        // exactly one cloth shows in either.
        idle.SwapAttachment(s.FlagWalking).Key(0f, null);
        idle.SwapAttachment(s.FlagIdle).Key(0f, s.FlagIdle.Name);

        AnimationData walk = data.AddAnimation(Walk, WalkTime);
        float half = WalkTime * 0.5f;
        // The feet move in opposition: at 0 this one is at -0.12 and the other at 0.1, and at half
        // time, 0.18, they have changed places.
        walk.TranslateBone(leg).Key(0f, 0f, -0.12f, CurveKind.Smooth).Key(half, 0f, 0.1f, CurveKind.Smooth).Key(WalkTime, 0f, -0.12f);
        walk.TranslateBone(leg2).Key(0f, 0f, 0.1f, CurveKind.Smooth).Key(half, 0f, -0.12f, CurveKind.Smooth).Key(WalkTime, 0f, 0.1f);
        // The body dips twice per cycle, at 0.09 and 0.27, once for each foot's step, while the
        // lean below swings over and back only once.
        walk.TranslateBone(body).Key(0f, 0f, 0f, CurveKind.Smooth).Key(half * 0.5f, 0f, -0.05f, CurveKind.Smooth)
            .Key(half, 0f, 0f, CurveKind.Smooth).Key(half * 1.5f, 0f, -0.05f, CurveKind.Smooth).Key(WalkTime, 0f, 0f);
        walk.RotateBone(body).Key(0f, -4f, CurveKind.Smooth).Key(half, 4f, CurveKind.Smooth).Key(WalkTime, -4f);
        // Both ears swing through 8 degrees together, but from offset ranges: 5 to -3 here and 3
        // to -5 for the other.
        walk.RotateBone(ear).Key(0f, 5f, CurveKind.Smooth).Key(half, -3f, CurveKind.Smooth).Key(WalkTime, 5f);
        walk.RotateBone(ear2).Key(0f, 3f, CurveKind.Smooth).Key(half, -5f, CurveKind.Smooth).Key(WalkTime, 3f);
        walk.ScaleBone(flagTop).Key(0f, 1f, 1f, CurveKind.Smooth).Key(half, 0.9f, 1.05f, CurveKind.Smooth).Key(WalkTime, 1f, 1f);
        walk.SwapAttachment(s.FlagWalking).Key(0f, s.FlagWalking.Name);
        walk.SwapAttachment(s.FlagIdle).Key(0f, null);
    }
}

/// <summary>The slots the animations key.</summary>
internal sealed record NinjaSlots(
    SlotData FlagPole, SlotData FlagWalking, SlotData FlagIdle, SlotData Leg, SlotData Leg2, SlotData Ear,
    SlotData Ear2, SlotData Body, SlotData Second, SlotData Mask, SlotData Eyes, SlotData Brow);
