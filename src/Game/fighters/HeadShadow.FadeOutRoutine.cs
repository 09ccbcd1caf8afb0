using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class HeadShadow
{
    /// <summary>fadeOut(): the after-image fades to nothing in F × 100 steps of 0.01 s, then goes back under its owner, switched off.</summary>
    private sealed class FadeOutRoutine : StepRoutine
    {
        private HeadShadow h = null!;
        private double clock;
        private float step;
        private int steps, i;

        public RoutineHandle Start(HeadShadow shadow)
        {
            h = shadow;
            return Run(shadow);
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. The opacity it fades from, F = headShadowFadeOutTime.
                    float f = GameManager.Instance!.headShadowFadeOutTime;
                    steps = (int)MathF.Round(f * 100f);
                    h.initialAlpha = h.tempColor.A;
                    step = steps > 0 ? h.initialAlpha / steps : h.initialAlpha;
                    clock = h.Time.Now;
                    i = 0;
                    goto case 1;
                case 1:
                    // 2. Step i of F × 100: a little fainter, eye and all.
                    if (i < steps)
                    {
                        h.tempColor = h.tempColor.WithAlpha(h.tempColor.A - step);
                        h.whiteColor = h.whiteColor.WithAlpha(h.whiteColor.A - step);
                        h.spriteRenderer.Color = h.tempColor;
                        if (h.WearsDefaultSkin) h.EyeRenderer.Color = h.whiteColor;
                        i++;
                        clock += 0.01;
                        double ahead = clock - h.Time.Now;
                        if (ahead > 1e-7)
                        {
                            h.paceWait.Seconds = (float)ahead;
                            return WaitThen(h.paceWait, 1);
                        }
                        goto case 1;
                    }
                    // 3. Back under the owner's blink heads, switched off.
                    h.Transform.SetParent(h.ownerNinja.blinkHeads.Transform, worldPositionStays: true);
                    h.GameObject.SetActive(false);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
