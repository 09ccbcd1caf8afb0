/*
 * Picks a slime's prey and state afresh after each SenseWait and never finishes by itself; the
 * state step in Update then acts on both.
 */
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

public abstract partial class GreenPiece
{
    /// <summary>getNearestNinja(): every 0.1 s, chase the living player within 8, else the closest ninja within 8, else idle.</summary>
    private sealed class SenseRoutine : StepRoutine
    {
        private GreenPiece g = null!;

        public RoutineHandle Start(GreenPiece slime)
        {
            g = slime;
            return Run(slime);
        }

        protected override bool RunStep()
        {
            // Step 0 only waits, so the first sensing comes 0.1 s after the start.
            if (Step == 1) Sense();
            return WaitThen(SenseWait, 1);
        }

        private void Sense()
        {
            PlayerController? pc = ArenaScene.ActivePlayer;
            // The player wins over nearer ninjas: at 7.5 away it is chased even with another at 2.
            if (pc is not null && !pc.playerNinja.isDead &&
                Vector2.Distance(pc.Transform.Position2D, g.Transform.Position2D) <= SenseDistance)
            {
                g.nearestNinja = pc.playerNinja;
                g.state = AIState.Attacking;
                return;
            }
            // The result is stored even when out of range, so state, not nearestNinja, tells
            // whether to chase.
            g.nearestNinja = SlimeSensing.ClosestNinja(ArenaScene.Director.ninjas, g.Transform.Position);
            g.state = g.nearestNinja is not null && g.nearestNinja.GameObject.ActiveInHierarchy &&
                      Vector2.Distance(g.nearestNinja.Transform.Position2D, g.Transform.Position2D) < SenseDistance
                ? AIState.Attacking
                : AIState.Idle;
        }
    }
}
