using CandyBlades.Platform;

namespace CandyBlades.Arena;

public abstract partial class GreenPiece
{
    /// <summary>dieEffectCourutine(): the burst shows (and plays when on screen), then the slime goes back to the pool.</summary>
    private sealed class BurstRoutine : StepRoutine
    {
        private GreenPiece g = null!;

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
                    g.dieEffect.SetActive(true);
                    return WaitThen(Wait.EndOfFrame, 1);
                case 1:
                    // On screen, the burst plays from its setup pose.
                    if (g.pieceRenderer.IsVisible)
                    {
                        g.dieEffectAnimation.Skeleton.SetToSetupPose();
                        g.dieEffectAnimation.AnimationState.SetAnimation(0, BurstAnimation, false);
                    }
                    return WaitThen(BurstWait, 2);
                case 2:
                    g.dieEffect.SetActive(false);
                    ArenaScene.Pool.Despawn(g.GameObject);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
