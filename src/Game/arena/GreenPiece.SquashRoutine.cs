using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

public abstract partial class GreenPiece
{
    /// <summary>idleAnim(): the body squashes and stretches between x scales 0.8 and 1.2, a step every 0.01 s, while the slime lives.</summary>
    private sealed class SquashRoutine : StepRoutine
    {
        private GreenPiece g = null!;
        private Transform bodyTransform = null!;
        private float step;

        public RoutineHandle Start(GreenPiece slime)
        {
            g = slime;
            return Run(slime);
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    bodyTransform = g.body.Transform;
                    step = g.SquashStep;
                    goto case 1;
                case 1:
                    // A dead or switched-off slime holds still.
                    if (g.isDead || !g.GameObject.ActiveInHierarchy) return WaitThen(SquashWait, 1);
                    g.tempScale = g.SquashStart;
                    goto case 2;
                case 2:
                    // Widen to 1.2, then a step's rest.
                    if (bodyTransform.LocalScale.X < 1.2f && !g.isDead)
                    {
                        g.tempScale.X += step;
                        g.tempScale.Y -= step;
                        bodyTransform.LocalScale = g.tempScale;
                        return WaitThen(SquashWait, 2);
                    }
                    return WaitThen(SquashWait, 3);
                case 3:
                    // Narrow to 0.8, then a step's rest, and again.
                    if (bodyTransform.LocalScale.X > 0.8f && !g.isDead)
                    {
                        g.tempScale.X -= step;
                        g.tempScale.Y += step;
                        bodyTransform.LocalScale = g.tempScale;
                        return WaitThen(SquashWait, 3);
                    }
                    return WaitThen(SquashWait, 1);
                default:
                    return Finish();
            }
        }
    }
}
