/*
 * Fades the name as a reusable routine: Start stores the ninja and the duration, and RunStep then
 * does one frame's share per call until the time is used up.
 */
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>fadeOutCourutine(time): the name fades from black to transparent over <c>time</c> seconds, a frame at a time.</summary>
    private sealed class NameFadeRoutine : StepRoutine
    {
        private Ninja n = null!;
        private float time;

        public RoutineHandle Start(Ninja ninja, float seconds)
        {
            n = ninja;
            time = seconds;
            return Run(ninja);
        }

        protected override bool RunStep()
        {
            if (Step == 0) n.tempNameColor = Color.Black;
            if (time <= 0f) return Finish();
            float dt = n.Time.DeltaTime;
            time -= dt;
            // Alpha loses the frame's seconds, not a share of the duration: a 1 s run takes it
            // from 1 to about 0.
            n.tempNameColor = n.tempNameColor.WithAlpha(n.tempNameColor.A - dt);
            n.playerName.Color = n.tempNameColor;
            return WaitThen(null, 1);
        }
    }
}
