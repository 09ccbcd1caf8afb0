/*
 * Tests single tweens run by a scene's TweenRunner: end values, delays, loops, killing, targets,
 * time scale, unloading and allocation. Make supplies a started scene and a Box whose fields the
 * tweens read and write through lambdas. The tests then call scene.Frames with a fixed step, so a
 * duration turns into a frame count, 16 frames to the second. The allocation test instead calls
 * Update on the runner itself, to keep the rest of the scene out of the measurement.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Tweens;

public class TweenTests
{
    // A binary fraction (and below the clock's longest step), so elapsed times add up exactly.
    private const float Step = 0.0625f;

    /// <summary>
    /// Holds plain values to animate; being a component, it can also serve as a tween's target and
    /// be destroyed with its object.
    /// </summary>
    private sealed class Box : Behaviour
    {
        public float Value;
        public Vector2 Point;
    }

    private static (CandyBlades.Platform.Scene, Box) Make()
    {
        var scene = TestScenes.Empty();
        Box box = scene.CreateObject("box").AddComponent<Box>();
        scene.Start();
        return (scene, box);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutSine)]
    public void ReachesItsEndValueExactlyAtItsDuration(Ease ease)
    {
        (var scene, Box box) = Make();
        // Starts and goals are mostly not exact in binary, so a last step computed as start plus
        // difference could miss the goal by a rounding error. The exact comparisons below demand
        // the goal itself.
        box.Value = 0.1f;
        box.Point = new Vector2(3f, -7f);
        scene.Tweens.Float(() => box.Value, v => box.Value = v, 0.7f, 1f).SetEase(ease);
        scene.Tweens.Vector2(() => box.Point, v => box.Point = v, new Vector2(-0.3f, 11.1f), 1f).SetEase(ease);
        scene.Tweens.Scale(box.Transform, new Vector3(0.2f, 0.3f, 1f), 1f).SetEase(ease);
        // 15 frames are 0.9375 s, just short of the end; the sixteenth lands on 1 s.
        scene.Frames(15, Step);
        Assert.NotEqual(0.7f, box.Value);
        scene.Frames(1, Step);
        Assert.Equal(0.7f, box.Value);
        Assert.Equal(new Vector2(-0.3f, 11.1f), box.Point);
        Assert.Equal(new Vector3(0.2f, 0.3f, 1f), box.Transform.LocalScale);
        // A finished tween leaves the runner without being killed.
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void DelayHoldsTheValueAndTheStartIsReadWhenItEnds()
    {
        (var scene, Box box) = Make();
        // The delay takes 8 frames and comes on top of the duration, so the tween ends after 1.5
        // s.
        scene.Tweens.Float(() => box.Value, v => box.Value = v, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        scene.Frames(4, Step);
        box.Value = 2f; // changed during the delay: the tween starts from here
        scene.Frames(4, Step);
        Assert.Equal(2f, box.Value);
        scene.Frames(8, Step);
        // Half way from 2 to 10. Had the start been read when the tween was created, this would be
        // 5.
        Assert.Equal(6f, box.Value);
        scene.Frames(8, Step);
        Assert.Equal(10f, box.Value);
    }

    [Fact]
    public void OnCompleteRunsOnceAfterTheLastLoop()
    {
        (var scene, Box box) = Make();
        int completed = 0;
        Tween t = scene.Tweens.Float(() => box.Value, v => box.Value = v, 1f, 0.25f)
            .SetLoops(3, yoyo: true).SetEase(Ease.Linear).OnComplete(() => completed++);
        scene.Frames(6, Step); // 0.375 s: half way back on the second loop
        Assert.Equal(0.5f, box.Value);
        // 11 of the 12 frames that three loops of 0.25 s need have now run, so completion must
        // still be pending.
        scene.Frames(5, Step);
        Assert.Equal(0, completed);
        scene.Frames(1, Step);
        Assert.Equal(1, completed);
        Assert.True(t.IsComplete);
        Assert.Equal(1f, box.Value); // three yoyo loops end forward
        scene.Frames(10, Step);
        // Asking a finished tween to complete again must not run the callback a second time.
        t.Kill(complete: true);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void KillStopsWhereItIsOrCompletesWhenAsked()
    {
        (var scene, Box box) = Make();
        int completed = 0;
        Tween a = scene.Tweens.Float(() => box.Value, v => box.Value = v, 1f, 1f).OnComplete(() => completed++);
        // Adds 10 rather than 1, so the final total shows which of the two callbacks ran.
        Tween b = scene.Tweens.Vector2(() => box.Point, v => box.Point = v, Vector2.One, 1f).OnComplete(() => completed += 10);
        scene.Frames(4, Step);
        float held = box.Value;
        a.Kill();
        b.Kill(complete: true);
        Assert.Equal(Vector2.One, box.Point);
        // Runs past the full duration, so a tween that survived Kill would have changed the value
        // and the count.
        scene.Frames(20, Step);
        Assert.Equal(held, box.Value);
        Assert.Equal(10, completed);
        Assert.False(a.IsActive);
        Assert.False(a.IsComplete);
    }

    [Fact]
    public void TargetDestroyedKillsItsTweensWithoutCompleting()
    {
        (var scene, Box box) = Make();
        GameObject other = scene.CreateObject("other");
        bool completed = false;
        // Needs no SetTarget: the transform being scaled already ties the tween to its object. The
        // float below sees just two lambdas and has to be told its target.
        scene.Tweens.Scale(box.Transform, 2f, 1f).OnComplete(() => completed = true);
        scene.Tweens.Float(() => box.Value, v => box.Value = v, 1f, 1f).SetTarget(box).OnComplete(() => completed = true);
        // A tween on another object, long enough to be still playing at the end; it shows that
        // destroying the box leaves unrelated tweens alone.
        Tween byName = scene.Tweens.Float(() => 0f, _ => { }, 1f, 5f).SetTarget(other);
        scene.Frames(2, Step);
        Component.Destroy(box.GameObject);
        scene.Frames(20, Step);
        Assert.False(completed);
        Assert.Equal(1, scene.Tweens.Count);
        // Kill with a target returns how many tweens it stopped.
        Assert.Equal(1, scene.Tweens.Kill(other));
        Assert.False(byName.IsActive);
    }

    [Fact]
    public void UnscaledTweensIgnoreTheTimeScale()
    {
        (var scene, Box box) = Make();
        scene.Time.TimeScale = 0f;
        scene.Tweens.Float(() => box.Value, v => box.Value = v, 1f, 0.5f).SetUpdate(unscaled: true).SetEase(Ease.Linear);
        // Tweens follow scaled time unless told otherwise, so this one stays at its start while
        // the scale is zero.
        scene.Tweens.Vector2(() => box.Point, v => box.Point = v, Vector2.One, 0.5f);
        scene.Frames(4, Step);
        Assert.Equal(0.5f, box.Value);
        Assert.Equal(Vector2.Zero, box.Point);
        scene.Frames(4, Step);
        Assert.Equal(1f, box.Value);
    }

    [Fact]
    public void UnloadKillsEverything()
    {
        (var scene, Box box) = Make();
        scene.Tweens.Float(() => box.Value, v => box.Value = v, 1f, 1f);
        // A sequence holding nothing but an interval counts as a running tween too, and must go
        // with the rest.
        scene.Tweens.Sequence().AppendInterval(1f);
        scene.Unload();
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void PlayingTweensAllocateNothingPerFrame()
    {
        (var scene, Box box) = Make();
        TweenRunner tw = scene.Tweens;
        tw.Float(() => box.Value, v => box.Value = v, 1f, 100f).SetLoops(-1, yoyo: true);
        tw.Scale(box.Transform, 2f, 100f);
        tw.Sequence().Append(tw.Vector2(() => box.Point, v => box.Point = v, Vector2.One, 50f)).AppendInterval(50f);
        // One update runs before the measurement, so work done on a tween's first step is not
        // counted as a per-frame cost.
        tw.Update(Step, Step);
        Assert.Equal(0, Allocation.Steady(() =>
        {
            // 200 steps cover 12.5 s, well inside the 50 s and 100 s durations, so the loop
            // measures steady playing and not completion.
            for (int i = 0; i < 200; i++) tw.Update(Step, Step);
        }));
        // The float, the scale and the sequence; the tween appended to the sequence is not counted
        // by itself.
        Assert.Equal(3, tw.Count);
    }
}
