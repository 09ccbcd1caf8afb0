/*
 * Runs a hit tree's recovery as a chain of steps, each acting on the tree and then naming the wait
 * and the step that follow.
 */
using CandyBlades.Platform;

namespace CandyBlades.Arena;

public partial class ChristmasTree
{
    /// <summary>DamageCooldown(): the red flash, then 0.1 s more before the tree can be hit again.</summary>
    private sealed class DamageCooldownRoutine : StepRoutine
    {
        private ChristmasTree tree = null!;

        public RoutineHandle Start(ChristmasTree christmasTree)
        {
            tree = christmasTree;
            return Run(christmasTree);
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    tree.SetHeadColor(DamageColor);
                    return WaitThen(tree.DamageColorWait, 1);
                case 1:
                    tree.SetHeadColor(Color.White);
                    return WaitThen(tree.cooldownEndWait, 2);
                case 2:
                    // TakeDamage switches this collider off, so a run stopped before this step
                    // leaves the tree unhittable until a later run or OnEnable switches it on.
                    tree.bodyCollider.Enabled = true;
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
