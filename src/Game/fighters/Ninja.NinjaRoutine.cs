using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>A reusable routine that runs on one ninja and works on its fields.</summary>
    private abstract class NinjaRoutine : StepRoutine
    {
        protected Ninja n = null!;

        public RoutineHandle Start(Ninja ninja)
        {
            n = ninja;
            return Run(ninja);
        }
    }
}
