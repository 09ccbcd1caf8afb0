using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Skeleton;

/// <summary>
/// A small figure: a root bone with an arm (offset 1 to the right) and a hand on the arm; slots
/// "body", "head", "flag" and "hand"; a "red" skin that only replaces the head; animations "walk"
/// (1 s, arm turns 0→90°), "swing" (0.5 s, event "hit" at 0.25, hand swaps to "fist") and "fade"
/// (head colour white → clear over 1 s).
/// </summary>
internal static class SkeletonFixture
{
    public static readonly Sprite Square = new(new Image(10, 10), pixelsPerUnit: 10f);

    public static SkeletonData Build()
    {
        var data = new SkeletonData("figure");
        BoneData root = data.AddBone("root");
        BoneData arm = data.AddBone("arm", root, x: 1f);
        BoneData hand = data.AddBone("hand", arm, x: 1f);
        SlotData body = data.AddSlot("body", root, "body");
        SlotData head = data.AddSlot("head", root, "head", Color.FromHex("#808080"));
        SlotData flag = data.AddSlot("flag", root, "flag");
        SlotData handSlot = data.AddSlot("hand", hand, "open");
        data.DefaultSkin.SetAttachment(body, new Attachment("body", Square));
        data.DefaultSkin.SetAttachment(head, new Attachment("head", Square, y: 1f));
        data.DefaultSkin.SetAttachment(flag, new Attachment("flag", Square, color: Color.Green));
        data.DefaultSkin.SetAttachment(handSlot, new Attachment("open", Square));
        data.DefaultSkin.SetAttachment(handSlot, new Attachment("fist", Square));
        data.AddSkin("red").SetAttachment(head, new Attachment("head", Square, y: 1f, color: Color.Red));

        data.AddAnimation("walk", 1f).RotateBone(arm).Key(0f, 0f).Key(1f, 90f);
        AnimationData swing = data.AddAnimation("swing", 0.5f).AddEvent(0.25f, "hit");
        swing.SwapAttachment(handSlot).Key(0f, "open").Key(0.25f, "fist");
        swing.TranslateBone(hand).Key(0f, 0f, 0f).Key(0.5f, 0f, 2f);
        data.AddAnimation("fade", 1f).ColorSlot(head).Key(0f, Color.White).Key(1f, Color.Clear);
        return data;
    }
}
