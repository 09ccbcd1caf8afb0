using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>The spinner's skeleton, in canvas units: the wheel on one bone, turning clockwise once in its one-second "animation".</summary>
public static class SpinnerSkeleton
{
    private static readonly Lazy<SkeletonData> Shared = new(Build);

    public static SkeletonData Data => Shared.Value;

    private static SkeletonData Build()
    {
        var data = new SkeletonData("spinner");
        BoneData root = data.AddBone("root");
        BoneData wheel = data.AddBone("wheel", root);
        SlotData slot = data.AddSlot("wheel", wheel, "wheel");
        data.DefaultSkin.SetAttachment(slot, new Attachment("wheel", SpinnerArt.Wheel));
        data.AddAnimation(TrySkin.SpinAnimation, 1f).RotateBone(wheel).Key(0f, 0f).Key(1f, -360f);
        return data;
    }
}
