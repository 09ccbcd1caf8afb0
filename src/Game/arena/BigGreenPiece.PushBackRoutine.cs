/*
 * Slides a slime away from its attacker: Start stores the pair, then RunStep fixes a target in the
 * slime's tempPosition and closes on it frame by frame.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

public sealed partial class BigGreenPiece
{
    /// <summary>pushBack(ninjaTransform): the slime slides 4 units away from the attacker, easing in each frame, until within 1 of the spot.</summary>
    private sealed class PushBackRoutine : StepRoutine
    {
        private BigGreenPiece g = null!;
        private Vector3 from;

        public RoutineHandle Start(BigGreenPiece slime, Vector3 ninjaPosition)
        {
            g = slime;
            from = ninjaPosition;
            return Run(slime);
        }

        protected override bool RunStep()
        {
            Transform t = g.Transform;
            // Aimed once only; recomputing the target from the moving slime would keep pushing it
            // further off.
            if (Step == 0)
            {
                Vector3 own = t.Position;
                g.tempPosition = own + PushDistance * Headings.Normalized(own - from);
            }
            if (Vector3.Distance(t.Position, g.tempPosition) <= PushStopDistance) return Finish();
            // Covers a share of the remaining gap: a 0.02 s frame gives 0.2, so 4 units become
            // 3.2. The cap of 1 stops long frames overshooting.
            t.Position = Vector3.Lerp(t.Position, g.tempPosition, MathF.Min(1f, PushSpeed * g.Time.DeltaTime));
            return WaitThen(Wait.Frame, 1);
        }
    }
}
