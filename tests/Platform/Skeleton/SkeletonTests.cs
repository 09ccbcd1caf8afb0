/*
 * Tests Skeleton and SkeletonData without a scene or an animation state. The skeleton tests build
 * the SkeletonFixture figure, change skins, attachments, colours or bones, and check what each
 * slot shows, what the setup pose restores and where a bone ends up. The last test uses small data
 * of its own to check which names, parents and keys are refused.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Skeleton;

using Skeleton = CandyBlades.Platform.Skeleton;

public class SkeletonTests
{
    [Fact]
    public void SkinSwitchTakesItsOwnAttachmentsAndFallsBackToTheDefaultSkin()
    {
        SkeletonData data = SkeletonFixture.Build();
        var skeleton = new Skeleton(data);
        Attachment defaultHead = skeleton.FindSlot("head")!.Attachment!;

        skeleton.SetSkin("red");
        Assert.Equal(Color.Red, skeleton.FindSlot("head")!.Attachment!.Color);
        // The red skin holds only a head, so the body must be the very instance from the default
        // skin. Slot 0 is the body, the first slot added.
        Assert.Same(data.DefaultSkin.GetAttachment(0, "body"), skeleton.FindSlot("body")!.Attachment);
        Assert.Equal("red", skeleton.Skin!.Name);

        skeleton.SetSkin(SkeletonData.DefaultSkinName);
        Assert.Same(defaultHead, skeleton.FindSlot("head")!.Attachment);
        // A null Skin means that only the default skin is in use.
        Assert.Null(skeleton.Skin);
    }

    [Fact]
    public void SkinSwitchKeepsTheNameEachSlotShows()
    {
        var skeleton = new Skeleton(SkeletonFixture.Build());
        // A slot keeps the name it shows, and a skin switch looks that name up again. The red skin
        // has no "fist", so it is found in the default skin. A slot set to null stays empty.
        skeleton.SetAttachment("hand", "fist");
        skeleton.SetAttachment("flag", null);
        skeleton.SetSkin("red");
        Assert.Equal("fist", skeleton.FindSlot("hand")!.Attachment!.Name);
        Assert.Null(skeleton.FindSlot("flag")!.Attachment);
    }

    [Fact]
    public void UnknownNamesFailWithTheNameInTheMessage()
    {
        var skeleton = new Skeleton(SkeletonFixture.Build());
        Assert.Contains("'blue'", Assert.Throws<ArgumentException>(() => skeleton.SetSkin("blue")).Message);
        Assert.Contains("'tail'", Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("tail", "x")).Message);
        // The slot exists here, but neither the skin nor the default has that attachment for it.
        Assert.Contains("'paw'", Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("hand", "paw")).Message);
        // The Find methods answer null for an unknown name, where the setters above throw.
        Assert.Null(skeleton.FindSlot("tail"));
        Assert.Null(skeleton.FindBone("tail"));
    }

    [Fact]
    public void SetupPoseRestoresBonesSlotColoursAndAttachments()
    {
        SkeletonData data = SkeletonFixture.Build();
        var skeleton = new Skeleton(data);
        skeleton.SetSkin("red");
        skeleton.FindBone("arm")!.Rotation = 45f;
        skeleton.FindBone("hand")!.ScaleX = 3f;
        skeleton.FindSlot("head")!.Color = Color.Clear;
        skeleton.SetAttachment("hand", "fist");
        skeleton.SetAttachment("flag", null);

        // Resets slots only, so the arm keeps its 45 degrees. The head's setup name is resolved
        // through the current skin, which is why it still shows the red attachment.
        skeleton.SetSlotsToSetupPose();
        Assert.Equal(45f, skeleton.FindBone("arm")!.Rotation);
        Assert.Equal(Color.FromHex("#808080"), skeleton.FindSlot("head")!.Color);
        Assert.Equal("open", skeleton.FindSlot("hand")!.AttachmentName);
        Assert.NotNull(skeleton.FindSlot("flag")!.Attachment);
        Assert.Equal(Color.Red, skeleton.FindSlot("head")!.Attachment!.Color); // the skin stays on

        // Resets the bones too.
        skeleton.SetToSetupPose();
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation);
        Assert.Equal(1f, skeleton.FindBone("hand")!.ScaleX);
    }

    [Fact]
    public void WorldTransformsFollowTheParentChain()
    {
        var skeleton = new Skeleton(SkeletonFixture.Build());
        // The arm sits at (1, 0) with the hand 1 further along its own x axis. Turned by 90
        // degrees, that axis points up, which puts the hand at (1, 1).
        skeleton.FindBone("arm")!.Rotation = 90f;
        skeleton.UpdateWorldTransform();
        Vector2 hand = skeleton.FindBone("hand")!.WorldPosition;
        Assert.Equal(1f, hand.X, 4);
        Assert.Equal(1f, hand.Y, 4);
    }

    [Fact]
    public void DataRejectsDuplicateNamesAndForeignParents()
    {
        var data = new SkeletonData("a");
        BoneData root = data.AddBone("root");
        Assert.Throws<ArgumentException>(() => data.AddBone("root"));
        // The default skin exists from the start, so its name is already taken.
        Assert.Throws<ArgumentException>(() => data.AddSkin(SkeletonData.DefaultSkinName));
        // A bone of other data is refused both as a parent and as a slot's bone, even though its
        // name clashes with nothing.
        BoneData stranger = new SkeletonData("b").AddBone("x");
        Assert.Throws<ArgumentException>(() => data.AddBone("child", stranger));
        Assert.Throws<ArgumentException>(() => data.AddSlot("s", stranger));
        // Succeeds under the name just refused, so the failed call above did not use it up.
        data.AddSlot("s", root);
        Assert.Throws<ArgumentException>(() => data.AddSlot("s", root));
        // Two keys of one timeline may not share a time.
        Assert.Throws<ArgumentException>(() => data.AddAnimation("a", 1f).RotateBone(root).Key(0.5f, 1f).Key(0.5f, 2f));
    }
}
