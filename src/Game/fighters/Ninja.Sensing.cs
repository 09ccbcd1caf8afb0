using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The three sensing routines, each waking every 0.1 s. A bot's brain acts on what they find; the
// player's ninja runs them too but they change nothing for it. Their steps for bots come with the
// bots' brain and the query service.
public partial class Ninja
{
    private enum SenseTarget { Ninja, GreenPiece, Tree }

    /// <summary>getNearestNinja, getNearestGreenPiece or getNearestTree: forever, wait 0.1 s, then sense.</summary>
    private sealed class SensingRoutine : StepRoutine
    {
        private Ninja n = null!;
        private SenseTarget target;

        public RoutineHandle Start(Ninja ninja, SenseTarget senseTarget)
        {
            n = ninja;
            target = senseTarget;
            return Run(ninja);
        }

        protected override bool RunStep()
        {
            if (Step == 1 && n.pController is null)
            {
                switch (target)
                {
                    case SenseTarget.Ninja: n.SenseNearestNinja(); break;
                    case SenseTarget.GreenPiece: n.SenseNearestGreenPiece(); break;
                    default: n.SenseNearestTree(); break;
                }
            }
            return WaitThen(n.waitSense, 1);
        }
    }

    private void StartSensing(SenseTarget target) => sensings.Take().Start(this, target);

    partial void SenseNearestNinja();

    partial void SenseNearestGreenPiece();

    partial void SenseNearestTree();
}
