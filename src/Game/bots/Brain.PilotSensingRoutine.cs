using CandyBlades.Platform;

namespace CandyBlades.Bots;

public partial class Brain
{
    /// <summary>The autopilot's sensing: forever, wait 0.1 s, then sense the nearest ninja, slime and tree.</summary>
    private sealed class PilotSensingRoutine : StepRoutine
    {
        private Brain brain = null!;

        public RoutineHandle Start(Brain pilot)
        {
            brain = pilot;
            return Run(pilot);
        }

        protected override bool RunStep()
        {
            if (Step == 1)
            {
                brain.SenseNearestNinja();
                brain.SenseNearestGreenPiece();
                brain.SenseNearestTree();
            }
            return WaitThen(brain.pilotSenseWait, 1);
        }
    }
}
