using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// A training tree's skeleton, seen from above with its front at the bottom: a trunk, two little
/// feet peeking out in front and the crown over them. "walk" steps the feet in turn while the crown
/// sways and bobs.
/// </summary>
public static class TreeSkeleton
{
    public const float StepTime = 0.7f;
    public const float StepLength = 0.22f;

    internal static SkeletonData Build(string name, TreeSprites sprites, float size)
    {
        var data = new SkeletonData(name);
        BoneData root = data.AddBone("root");
        BoneData trunk = data.AddBone("trunk", root, 0f, -0.55f * size);
        BoneData left = data.AddBone("footL", root, -0.5f * size, -0.98f * size);
        BoneData right = data.AddBone("footR", root, 0.5f * size, -0.98f * size);
        BoneData crown = data.AddBone("crown", root);
        Hang(data, trunk, "trunk", sprites.Trunk);
        Hang(data, left, "footL", sprites.Foot);
        Hang(data, right, "footR", sprites.Foot);
        Hang(data, crown, "crown", sprites.Crown);

        AnimationData walk = data.AddAnimation(CandyBlades.Arena.WalkingTree.WalkAnimation, StepTime * 2f);
        float t = StepTime;
        walk.TranslateBone(left).Key(0f, 0f, StepLength, CurveKind.Smooth).Key(t, 0f, -StepLength, CurveKind.Smooth).Key(2 * t, 0f, StepLength);
        walk.TranslateBone(right).Key(0f, 0f, -StepLength, CurveKind.Smooth).Key(t, 0f, StepLength, CurveKind.Smooth).Key(2 * t, 0f, -StepLength);
        walk.RotateBone(crown).Key(0f, -3f, CurveKind.Smooth).Key(t, 3f, CurveKind.Smooth).Key(2 * t, -3f);
        walk.ScaleBone(crown)
            .Key(0f, 1f, 1f, CurveKind.Smooth).Key(t * 0.5f, 1.04f, 0.97f, CurveKind.Smooth).Key(t, 1f, 1f, CurveKind.Smooth)
            .Key(t * 1.5f, 1.04f, 0.97f, CurveKind.Smooth).Key(2 * t, 1f, 1f);
        return data;
    }

    private static void Hang(SkeletonData data, BoneData bone, string name, Sprite sprite)
    {
        SlotData slot = data.AddSlot(name, bone, name);
        data.DefaultSkin.SetAttachment(slot, new Attachment(name, sprite));
    }
}
