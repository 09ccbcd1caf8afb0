using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>
    /// courutineStarter(time): wait <c>time</c>, start the ninja sensing; wait 0.1 s, start the slime
    /// sensing; wait 0.1 s, start the tree sensing; end. The random delay keeps bots from sensing together.
    /// </summary>
    private sealed class SensingStartRoutine : StepRoutine
    {
        private Ninja n = null!;

        public RoutineHandle Start(Ninja ninja, float time)
        {
            n = ninja;
            n.waitSenseStart.Seconds = time;
            return Run(ninja);
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    return WaitThen(n.waitSenseStart, 1);
                case 1:
                    n.StartSensing(SenseTarget.Ninja);
                    return WaitThen(n.waitSense, 2);
                case 2:
                    n.StartSensing(SenseTarget.GreenPiece);
                    return WaitThen(n.waitSense, 3);
                case 3:
                    n.StartSensing(SenseTarget.Tree);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
