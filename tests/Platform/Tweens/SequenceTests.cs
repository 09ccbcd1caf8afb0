/*
 * Drives tween sequences through a scene's frames and checks when their parts start, what they
 * start from and how they end. Each test builds an empty scene, starts it, adds a sequence to
 * scene.Tweens and advances by fixed steps. Step is a binary fraction, so four frames make exactly
 * 0.25 s and the assertions can sit right on the boundaries between parts.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Tweens;

public class SequenceTests
{
    private const float Step = 0.0625f;

    [Fact]
    public void PartsPlayInOrderAndEachStartsFromWhereTheLastEnded()
    {
        var scene = TestScenes.Empty();
        GameObject panel = scene.CreateObject("panel");
        scene.Start();
        Vector2 pos = Vector2.Zero;
        var log = new List<string>();
        TweenRunner tw = scene.Tweens;
        // Timeline in seconds: scale delay 0 to 0.25, scale to 0.5, move to 0.75, callback,
        // interval to 1.25, then the float to 1.75. Join starts its tween together with the float
        // at 1.25, while InsertCallback takes a time on the sequence itself, whatever was appended
        // before.
        tw.Sequence()
            .Append(tw.Scale(panel.Transform, 0.2f, 0.25f).SetDelay(0.25f).SetEase(Ease.Linear))
            .Append(tw.Vector2(() => pos, v => pos = v, new Vector2(4f, 3f), 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"moved {pos}"))
            .AppendInterval(0.5f)
            .Append(tw.Float(() => pos.X, x => pos = new Vector2(x, pos.Y), 10f, 0.5f).SetEase(Ease.Linear))
            .Join(tw.Float(() => 0f, _ => log.Add("joined"), 1f, 0.0625f))
            .InsertCallback(0.25f, () => log.Add("scale starts"))
            .OnComplete(() => log.Add("done"));

        scene.Frames(4, Step); // 0.25 s: the scale's delay has just run out
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Assert.Equal(["scale starts"], log);
        scene.Frames(4, Step);
        Assert.Equal(new Vector3(0.2f), panel.Transform.LocalScale);
        Assert.Equal(Vector2.Zero, pos);
        scene.Frames(4, Step);
        Assert.Equal(new Vector2(4f, 3f), pos);
        Assert.Equal("moved <4, 3>", log[1]);
        scene.Frames(8, Step); // the interval
        Assert.Equal(new Vector2(4f, 3f), pos);
        scene.Frames(4, Step);
        // Half of the 0.5 s float has played: 4 + (10 − 4) × 0.5 = 7.
        Assert.Equal(new Vector2(7f, 3f), pos); // from 4, not from the start of the sequence
        Assert.Equal("joined", log[2]);
        scene.Frames(4, Step);
        Assert.Equal(new Vector2(10f, 3f), pos);
        Assert.Equal("done", log[^1]);
        Assert.Single(log, "done");
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void KillingASequenceStopsItsParts()
    {
        var scene = TestScenes.Empty();
        scene.Start();
        float value = 0f;
        int calls = 0;
        Tween part = scene.Tweens.Float(() => value, v => value = v, 1f, 1f);
        Sequence s = scene.Tweens.Sequence().Append(part).AppendCallback(() => calls++);
        // A tween belongs to one sequence at a time, so appending it to a second is refused.
        Assert.Throws<ArgumentException>(() => scene.Tweens.Sequence().Append(part));
        scene.Frames(4, Step);
        s.Kill();
        float held = value;
        // These 1.25 s outlast the 0.75 s that were left, so a part still running would have moved
        // the value and fired the callback.
        scene.Frames(20, Step);
        Assert.Equal(held, value);
        Assert.Equal(0, calls);
        Assert.False(part.IsActive);
        Assert.Throws<InvalidOperationException>(() => s.AppendInterval(1f));
    }

    [Fact]
    public void LoopingSequenceRunsItsCallbacksEveryLoop()
    {
        var scene = TestScenes.Empty();
        scene.Start();
        int ticks = 0;
        scene.Tweens.Sequence().AppendCallback(() => ticks++).AppendInterval(0.25f).SetLoops(3);
        // Three loops of 0.25 s take 12 frames, and the four extra ones would expose a fourth
        // tick.
        scene.Frames(16, Step);
        Assert.Equal(3, ticks);
    }
}
