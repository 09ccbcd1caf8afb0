/*
 * Pins the easing curves at their ends, at hand-computed points and, for two of them, above their
 * goal. AllEases feeds each value of the enum to the end-point test, so a newly added ease is
 * covered without editing this class.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Tweens;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Times outside 0 to 1 clamp to the nearer end, even for curves that overshoot in between.
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
    }

    /// <summary>
    /// InOutQuad joins two halves: 2 × 0.25² = 0.125 early on, and 1 − 2 × 0.25² = 0.875 late.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    public void KnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void OvershootingEasesPassTheGoal(Ease ease)
    {
        float peak = 0f;
        // Samples 0.01 to 0.99, leaving out the clamped ends.
        for (int i = 1; i < 100; i++) peak = MathF.Max(peak, Easing.Evaluate(ease, i / 100f));
        Assert.True(peak > 1.05f, $"{ease} peaks at {peak}");
    }
}
