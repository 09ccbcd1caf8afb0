/*
 * Plays animations of the SkeletonFixture figure and checks track times, poses, events and
 * completion reports. Make pairs a skeleton with a state built on the same data, and Play advances
 * both in fixed steps, Update first and then Apply. The expected numbers follow from the step
 * length and the fixture's keys. The curve test stands apart: it builds its own one-bone data and
 * applies the animation straight to a skeleton.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Skeleton;

using Skeleton = CandyBlades.Platform.Skeleton;

public class AnimationStateTests
{
    // A binary fraction, so sums of steps land exactly on the animation lengths.
    private const float Step = 0.0625f;

    /// <summary>
    /// Both must come from one SkeletonData, because Apply throws for a skeleton built on other
    /// data.
    /// </summary>
    private static (Skeleton, AnimationState) Make()
    {
        SkeletonData data = SkeletonFixture.Build();
        return (new Skeleton(data), new AnimationState(data));
    }

    private static void Play(AnimationState state, Skeleton skeleton, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            // Time moves before the pose is written, so after each step the skeleton shows the
            // time just reached.
            state.Update(Step);
            state.Apply(skeleton);
        }
    }

    [Fact]
    public void LoopingAnimationWrapsAndReportsEachLoop()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        TrackEntry walk = state.SetAnimation(0, "walk", loop: true);
        int completions = 0;
        walk.Complete += _ => completions++;

        Play(state, skeleton, 24); // 1.5 s
        // TrackTime runs on while AnimationTime wraps at the 1 s length: 24 steps of 0.0625 give
        // 1.5 and 0.5. Halfway to 90 degrees puts the arm at 45.
        Assert.Equal(1.5f, walk.TrackTime);
        Assert.Equal(0.5f, walk.AnimationTime);
        Assert.Equal(45f, skeleton.FindBone("arm")!.Rotation, 3);
        Assert.True(walk.IsComplete);
        Assert.Equal(1, completions);

        // Eight more steps land on exactly 2 s, and a loop counts as complete on the boundary
        // itself.
        Play(state, skeleton, 8);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void OnceAnimationCompletesAtItsLengthAndReportsOnce()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        TrackEntry swing = state.SetAnimation(0, "swing", loop: false);
        var heard = new List<string>();
        swing.Complete += e => heard.Add("entry " + e.Animation.Name);
        state.Complete += e => heard.Add("state " + e.Animation.Name);

        // Seven steps make 0.4375 s, one short of the end.
        Play(state, skeleton, 7);
        Assert.False(swing.IsComplete);
        Assert.Empty(heard);
        Play(state, skeleton, 1); // exactly 0.5 s
        Assert.True(swing.IsComplete);
        // The entry's own listeners hear a completion before those of the state.
        Assert.Equal(["entry swing", "state swing"], heard);

        Play(state, skeleton, 20);
        Assert.Equal(2, heard.Count);
        Assert.Equal(0.5f, swing.AnimationTime);
        Assert.Equal(2f, skeleton.FindBone("hand")!.Y); // held at the last key
    }

    /// <summary>
    /// Each row multiplies to 0.5, so all expect the same result: 0.5 s of steps becomes 0.25 s of
    /// track time, and a quarter of 90 degrees is 22.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void TimeScalesMultiply(float stateScale, float entryScale)
    {
        (Skeleton skeleton, AnimationState state) = Make();
        state.TimeScale = stateScale;
        TrackEntry walk = state.SetAnimation(0, "walk", loop: true);
        walk.TimeScale = entryScale;
        Play(state, skeleton, 8); // 0.5 s of real time at half speed
        Assert.Equal(0.25f, walk.TrackTime);
        Assert.Equal(22.5f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void EventsFireOncePerPassEvenWhenStopped()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        SkeletonData data = skeleton.Data;
        // Make builds fresh data for each call, so the added event stays within this test. At time
        // 0 it sits right on the loop boundary.
        data.FindAnimation("walk")!.AddEvent(0f, "step");
        var events = new List<string>();
        state.Event += (e, name) => events.Add($"{name}@{e.TrackTime}");

        TrackEntry walk = state.SetAnimation(0, "walk", loop: true);
        // Time stands at 0 for three steps, yet the event at 0 must fire on the first and not
        // repeat on the others.
        walk.TimeScale = 0f;
        Play(state, skeleton, 3);
        Assert.Equal(["step@0"], events);

        walk.TimeScale = 1f;
        // Sixteen steps are 1 s, which is the start of the second pass, so the event fires again
        // there.
        Play(state, skeleton, 16);
        Assert.Equal(["step@0", "step@1"], events);

        events.Clear();
        state.SetAnimation(0, "swing", loop: false);
        // Twice the length of swing, to show that a finished animation does not fire its event
        // again.
        Play(state, skeleton, 16);
        Assert.Equal(["hit@0.25"], events);
    }

    [Fact]
    public void ListenerMayReplaceTheEntryThatCompleted()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        TrackEntry swing = state.SetAnimation(0, "swing", loop: false);
        // Replaces the track's entry while its completion is still being reported, so the state
        // must bear its current entry changing during the call.
        swing.Complete += _ => state.SetAnimation(0, "walk", loop: true);
        Play(state, skeleton, 8);
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        Play(state, skeleton, 4);
        // Four steps give exactly 0.25, so the new entry gained no time from the step that started
        // it.
        Assert.Equal(0.25f, state.GetCurrent(0)!.TrackTime);
    }

    [Fact]
    public void AnimationsKeyAttachmentsColoursAndStepsOfCurves()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        state.SetAnimation(0, "swing", loop: false);
        // Three steps reach 0.1875 s, just before the swap key at 0.25. The fourth lands on the
        // key, which applies from its own time on.
        Play(state, skeleton, 3);
        Assert.Equal("open", skeleton.FindSlot("hand")!.AttachmentName);
        Play(state, skeleton, 1);
        Assert.Equal("fist", skeleton.FindSlot("hand")!.AttachmentName);

        // Runs on track 1 while swing stays on track 0. After 0.5 s the head is halfway from white
        // to clear.
        state.SetAnimation(1, "fade", loop: false);
        Play(state, skeleton, 8);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), skeleton.FindSlot("head")!.Color);
    }

    /// <summary>
    /// Stepped holds the first key's value until the next key. The smooth rows fit t * t * (3 -
    /// 2t): at 0.25 that is 0.0625 * 2.5 = 0.15625, or 15.625 of 100.
    /// </summary>
    [Theory]
    [InlineData(CurveKind.Linear, 0.25f, 25f)]
    [InlineData(CurveKind.Stepped, 0.75f, 0f)]
    [InlineData(CurveKind.Smooth, 0.5f, 50f)]
    [InlineData(CurveKind.Smooth, 0.25f, 15.625f)]
    public void CurvesShapeTheWayBetweenKeys(CurveKind curve, float time, float expected)
    {
        var data = new SkeletonData("c");
        BoneData bone = data.AddBone("b");
        data.AddAnimation("a", 1f).RotateBone(bone).Key(0f, 0f, curve).Key(1f, 100f);
        var skeleton = new Skeleton(data);
        data.FindAnimation("a")!.Apply(skeleton, time);
        Assert.Equal(expected, skeleton.Bones[0].Rotation, 3);
    }

    [Fact]
    public void ClearedTracksLeaveThePoseAndApplyStartsFromSetup()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        state.SetAnimation(0, "walk", loop: true);
        Play(state, skeleton, 8);
        state.ClearTracks();
        Assert.Null(state.GetCurrent(0));
        Assert.Equal(45f, skeleton.FindBone("arm")!.Rotation, 3);
        // Clearing left the arm at 45. Apply puts the setup pose back before any track adds to it,
        // so with no tracks the arm returns to 0.
        state.Apply(skeleton);
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation);
        Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "dance", loop: true));
        Assert.Throws<ArgumentException>(() => state.Apply(new Skeleton(new SkeletonData("other"))));
    }

    [Fact]
    public void SteadyPlayWithAnimationChangesAllocatesNothing()
    {
        (Skeleton skeleton, AnimationState state) = Make();
        // The first round only warms up, so one-time allocations go uncounted. The second repeats
        // the same work and must add no bytes on this thread.
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                state.SetAnimation(0, i % 2 == 0 ? "walk" : "swing", loop: i % 2 == 0);
                Play(state, skeleton, 3);
            }
            if (round == 1) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
