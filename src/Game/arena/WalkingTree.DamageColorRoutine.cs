/*
 * Tints a hit tree's head, waits, then whitens it, as a stepped routine that TakeDamage starts
 * after stopping the previous flash.
 */
using CandyBlades.Platform;

namespace CandyBlades.Arena;

public partial class WalkingTree
{
    /// <summary>setDamageColor(): the head flashes red for damageColorCooldown seconds.</summary>
    private sealed class DamageColorRoutine : StepRoutine
    {
        private WalkingTree tree = null!;

        public RoutineHandle Start(WalkingTree walkingTree)
        {
            // Must be set before Run, since RunStep reads it.
            tree = walkingTree;
            return Run(walkingTree);
        }

        protected override bool RunStep()
        {
            if (Step == 0)
            {
                tree.SetHeadColor(DamageColor);
                return WaitThen(tree.damageColorWait, 1);
            }
            // A run stopped during the wait never gets here, so the head stays red until a later
            // flash ends or OnEnable whitens it.
            if (Step == 1) tree.SetHeadColor(Color.White);
            return Finish();
        }
    }
}
