/*
 * Turns a tween's linear progress into shaped progress with closed-form curves, for ValueTween on
 * its own progress and for Sequence on its whole timeline.
 */
namespace CandyBlades.Platform;

/// <summary>The ease curves: progress 0..1 in, eased progress out (exactly 0 at 0 and 1 at 1; back and elastic overshoot between).</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // Out-of-range progress is clamped, and the ends skip the formulas because OutElastic at 1
        // would give about 1.0005.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // The halves meet at 0.5; at t = 0.75 the second gives 1 - 0.25 / 2 = 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow2(-2f * t + 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow3(1f - t);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow3(-2f * t + 2f) / 2f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            // Dips below 0 early on: about -0.088 at t = 0.5.
            case Ease.InBack: return (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;
            case Ease.OutBack: return 1f + (BackOvershoot + 1f) * Pow3(t - 1f) + BackOvershoot * Pow2(t - 1f);
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            // Linear, and any undefined value, passes through unchanged.
            default: return t;
        }
    }

    private static float Pow2(float x) => x * x;

    private static float Pow3(float x) => x * x * x;
}
