using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

// The timed routines: sensing at 10 Hz, the squash-and-stretch, and the burst ending in a recycle.
public abstract partial class GreenPiece
{
    /// <summary>Distance within which a slime chases a ninja.</summary>
    public const float SenseDistance = 8f;

    public const string BurstAnimation = "animation";

    private static readonly WaitSeconds SenseWait = new(0.1f);
    private static readonly WaitSeconds SquashWait = new(0.01f);
    private static readonly WaitSeconds BurstWait = new(0.6f);

    /// <summary>How much the body's x scale changes per squash step.</summary>
    private protected abstract float SquashStep { get; }

    /// <summary>The scale a squash cycle starts from.</summary>
    private protected abstract Vector3 SquashStart { get; }

    private IEnumerator getNearestNinja()
    {
        while (true)
        {
            yield return SenseWait;
            PlayerController? pc = ArenaScene.ActivePlayer;
            if (pc is not null && !pc.playerNinja.isDead &&
                Vector2.Distance(pc.Transform.Position2D, Transform.Position2D) <= SenseDistance)
            {
                nearestNinja = pc.playerNinja;
                state = AIState.Attacking;
                continue;
            }
            nearestNinja = SlimeSensing.ClosestNinja(ArenaScene.Director.ninjas, Transform.Position);
            state = nearestNinja is not null && nearestNinja.GameObject.ActiveInHierarchy &&
                    Vector2.Distance(nearestNinja.Transform.Position2D, Transform.Position2D) < SenseDistance
                ? AIState.Attacking
                : AIState.Idle;
        }
    }

    private IEnumerator idleAnim()
    {
        Transform bodyTransform = body.Transform;
        float step = SquashStep;
        while (true)
        {
            if (isDead || !GameObject.ActiveInHierarchy)
            {
                yield return SquashWait;
                continue;
            }
            tempScale = SquashStart;
            while (bodyTransform.LocalScale.X < 1.2f && !isDead)
            {
                tempScale.X += step;
                tempScale.Y -= step;
                bodyTransform.LocalScale = tempScale;
                yield return SquashWait;
            }
            yield return SquashWait;
            while (bodyTransform.LocalScale.X > 0.8f && !isDead)
            {
                tempScale.X -= step;
                tempScale.Y += step;
                bodyTransform.LocalScale = tempScale;
                yield return SquashWait;
            }
            yield return SquashWait;
        }
    }

    private IEnumerator dieEffectCourutine()
    {
        dieEffect.SetActive(true);
        yield return Wait.EndOfFrame;
        if (pieceRenderer.IsVisible)
        {
            dieEffectAnimation.Skeleton.SetToSetupPose();
            dieEffectAnimation.AnimationState.SetAnimation(0, BurstAnimation, false);
        }
        yield return BurstWait;
        dieEffect.SetActive(false);
        ArenaScene.Pool.Despawn(GameObject);
    }
}
