/*
 * Tests the SkeletonAnimation component inside a running scene. Template configures an object that
 * the tests copy with Instantiate, and they then start the scene, step frames and read the pose,
 * the track time or the emitted draw items. The figure and its timings come from SkeletonFixture,
 * so changing that fixture shifts the expected numbers here. Further cases cover a disabled
 * component, an inactive object, a figure out of view and a component with no data.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Skeleton;

public class SkeletonAnimationTests
{
    /// <summary>
    /// A sixteenth is exact in binary, so track times can be compared without tolerance.
    /// </summary>
    private const float Step = 0.0625f;

    private static GameObject Template(SkeletonData data)
    {
        var go = new GameObject("figure");
        SkeletonAnimation anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = data;
        anim.InitialSkin = "red";
        anim.InitialAnimation = "walk";
        anim.SortingOrder = 3;
        return go;
    }

    [Fact]
    public void ComponentStartsWithItsSkinAndAnimationAndPlaysOnSceneTime()
    {
        var scene = TestScenes.Empty();
        SkeletonAnimation anim = scene.Instantiate(Template(SkeletonFixture.Build())).GetComponent<SkeletonAnimation>()!;
        scene.Start();
        Assert.Equal("red", anim.Skeleton.Skin!.Name);
        Assert.Equal("walk", anim.CurrentAnimationName);

        anim.TimeScale = 0.5f;
        scene.Time.TimeScale = 0.5f;
        // Sixteen frames are 1 s, and the scene's and the component's scale of 0.5 multiply to
        // leave 0.25 s. A quarter of walk's 90 degrees is 22.5.
        scene.Frames(16, Step);
        Assert.Equal(0.25f, anim.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.Equal(22.5f, anim.Skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void CopiesOfATemplateShareDataButNotTheirPose()
    {
        SkeletonData data = SkeletonFixture.Build();
        GameObject template = Template(data);
        SkeletonAnimation original = template.GetComponent<SkeletonAnimation>()!;
        original.Skeleton.Color = Color.Red; // a template may be inspected before it is copied
        var scene = TestScenes.Empty();
        SkeletonAnimation a = scene.Instantiate(template).GetComponent<SkeletonAnimation>()!;
        SkeletonAnimation b = scene.Instantiate(template).GetComponent<SkeletonAnimation>()!;
        scene.Start();

        Assert.NotSame(a.Skeleton, b.Skeleton);
        Assert.NotSame(a.AnimationState, b.AnimationState);
        Assert.Same(data, a.Skeleton.Data);
        // The red set on the template's skeleton must not reach the copy, which has a skeleton of
        // its own. Component settings such as SortingOrder do carry over.
        Assert.Equal(Color.White, a.Skeleton.Color);
        Assert.Equal(3, b.SortingOrder);

        // The skin, slot colour and animation are changed on a alone. The checks on b below look
        // at the same three things, so any pose state shared between copies would show there.
        a.Skeleton.SetSkin("default");
        a.Skeleton.FindSlot("head")!.Color = Color.Clear;
        a.AnimationState.SetAnimation(0, "swing", loop: false);
        scene.Frames(4, Step);
        Assert.Equal("red", b.Skeleton.Skin!.Name);
        Assert.Equal(Color.FromHex("#808080"), b.Skeleton.FindSlot("head")!.Color);
        Assert.Equal("walk", b.CurrentAnimationName);
        Assert.Equal(0.25f, b.AnimationState.GetCurrent(0)!.TrackTime);
    }

    [Fact]
    public void EmitDrawsShownAttachmentsInDrawOrderWithMultipliedColours()
    {
        var scene = TestScenes.Empty();
        GameObject go = scene.Instantiate(Template(SkeletonFixture.Build()));
        go.Transform.LocalPosition = new Vector3(10, 0, 0);
        SkeletonAnimation anim = go.GetComponent<SkeletonAnimation>()!;
        scene.Start();
        anim.Skeleton.Color = new Color(0.5f, 1f, 1f, 1f);
        anim.Skeleton.FindSlot("flag")!.Color = Color.Clear; // hidden slots draw nothing

        var list = new DrawList();
        anim.Emit(list);
        Assert.Equal(3, list.Count); // body, head, hand
        // Items follow slot order, so the head comes second. Its grey #808080 is 128 / 255 =
        // 0.5019608, and the red attachment takes green and blue to 0.
        DrawItem head = list.Items[1];
        // skeleton (0.5,1,1) × slot grey × attachment red
        Assert.Equal(new Color(0.5f * 0.5019608f, 0f, 0f, 1f), head.Color);
        // The item's transform maps a unit square into the world, so (0.5, 0.5) is its centre: x
        // 10 from the object, y 1 from the attachment's offset.
        Vector2 headCentre = Vector2.Transform(new Vector2(0.5f, 0.5f), head.Transform);
        Assert.Equal(new Vector2(10f, 1f), headCentre);

        Assert.True(anim.TryGetBounds(out RectF bounds));
        // Each square is 10 pixels at 10 per unit, so 1 unit wide. The body starts at (9.5, -0.5),
        // the hand at x 12 reaches 12.5 and the head at y 1 reaches 1.5, which makes 3 by 2.
        Assert.Equal(new RectF(9.5f, -0.5f, 3f, 2f), bounds);

        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                list.Clear();
                anim.TryGetBounds(out _);
                anim.Emit(list);
            }
        }));
    }

    [Fact]
    public void DisabledComponentHoldsItsPoseButStillDraws()
    {
        var scene = TestScenes.Empty();
        SkeletonAnimation anim = scene.Instantiate(Template(SkeletonFixture.Build())).GetComponent<SkeletonAnimation>()!;
        scene.Start();
        // Stops at 0.5625 s, where the arm is turned and so differs from its setup rotation of 0.
        scene.Frames(9, Step);
        anim.Enabled = false;
        // With no tracks, a further Apply would put the arm back to 0. The unchanged rotation thus
        // shows that a disabled component applies nothing.
        anim.AnimationState.ClearTracks();
        float held = anim.Skeleton.FindBone("arm")!.Rotation;
        scene.Frames(8, Step);
        Assert.Equal(held, anim.Skeleton.FindBone("arm")!.Rotation);
        var list = new DrawList();
        anim.Emit(list);
        Assert.Equal(4, list.Count);
    }

    [Fact]
    public void MissingDataIsReportedWhenTheSkeletonIsAskedFor()
    {
        var scene = TestScenes.Empty();
        GameObject go = scene.CreateObject("empty");
        SkeletonAnimation anim = go.AddComponent<SkeletonAnimation>();
        scene.Start();
        // Frames run without an exception while data is missing. Only asking for the skeleton
        // throws, and the message names the object.
        scene.Frames(2, Step);
        Assert.False(anim.IsValid);
        Assert.False(anim.TryGetBounds(out _));
        var e = Assert.Throws<InvalidOperationException>(() => anim.Skeleton);
        Assert.Contains("'empty'", e.Message);

        anim.SkeletonData = SkeletonFixture.Build();
        Assert.True(anim.TryGetBounds(out _)); // built as soon as it has data
        Assert.Equal(4, anim.Skeleton.Slots.Length);
    }

    [Fact]
    public void DrawsInTheWorldWhileActiveEvenWhenDisabled()
    {
        var scene = TestScenes.Empty();
        // Visibility is judged against a camera: the figure counts as seen at the origin and not
        // at x 100.
        scene.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 5f;
        GameObject go = scene.Instantiate(Template(SkeletonFixture.Build()));
        SkeletonAnimation anim = go.GetComponent<SkeletonAnimation>()!;
        scene.Start();
        scene.Frames(1, Step);
        Assert.True(anim.IsVisible);
        Assert.Equal(4, scene.Render.DrawList.Count);

        // Off screen: a controller switches the animation off, and on again once it is seen.
        go.Transform.LocalPosition = new Vector3(100, 0, 0);
        scene.Frames(1, Step);
        Assert.False(anim.IsVisible);
        // Visibility must keep updating while the component is disabled, or a controller that
        // waits for the figure to be seen could not switch it on again.
        anim.Enabled = false;
        go.Transform.LocalPosition = Vector3.Zero;
        scene.Frames(1, Step);
        Assert.True(anim.IsVisible);
        Assert.Equal(4, scene.Render.DrawList.Count);

        // Unlike a disabled component, an inactive object draws nothing and stops counting as
        // visible.
        go.SetActive(false);
        scene.Frames(1, Step);
        Assert.False(anim.IsVisible);
        Assert.Equal(0, scene.Render.DrawList.Count);
    }
}
