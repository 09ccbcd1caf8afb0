using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

// Death: the killer's reward, the burst into candy, and the burst animation that ends in a recycle.
public abstract partial class GreenPiece
{
    /// <summary>Angular budget of a slime's burst, in degrees.</summary>
    public const int BurstBudget = 100;

    public const float BurstForce = 400f;
    public const float BurstMinBoost = 1.5f;
    public const float BurstMaxBoost = 2f;

    public const string BurstAnimation = "animation";

    private static readonly WaitSeconds BurstWait = new(0.6f);

    /// <summary>Tint of the candy it bursts into.</summary>
    public Color pieceColor = Color.White;

    [NotCopied] private protected Vector3 pieceDirection;
    [NotCopied] private protected SkeletonAnimation dieEffectAnimation = null!;
    [NotCopied] private protected IRenderable pieceRenderer = null!;
    [NotCopied] public int numberOfPieces;
    [NotCopied] public GameObject?[] pieceList = [];
    [NotCopied] private protected float baseDegree;

    /// <summary>Pieces a sword kill bursts into.</summary>
    private protected abstract int BurstCount { get; }

    /// <summary>
    /// Kills the slime: by a sword (the killer scores and the slime bursts into candy) or by its own
    /// touch of a ninja (no candy, no score). A slime dies once per life.
    /// </summary>
    public void die(Ninja offensiveNinja, bool killedByNinja)
    {
        if (isDead) return;
        isDead = true;
        isWaiting = false;
        Sfx.At(this, killedByNinja ? Sfx.SlimeBurst : Sfx.SlimeSquash);
        if (killedByNinja)
        {
            IArenaMatch gm = Match;
            offensiveNinja.gainScore(gm.minSwordSize, false, 0);
            gm.tally.KilledSlime(offensiveNinja);
            pieceDirection = Transform.Position - offensiveNinja.Transform.Position;
            divideIntoPieces(Headings.Normalized(pieceDirection));
        }
        body.SetActive(false);
        healthbar.SetActive(false);
        thisCollider.Enabled = false;
        StartRoutine(dieEffectCourutine());
    }

    /// <summary>Flings the slime's candy in a fan around the blow's direction.</summary>
    public void divideIntoPieces(Vector3 divideDirection)
    {
        numberOfPieces = BurstCount;
        if (pieceList.Length != numberOfPieces) pieceList = new GameObject?[numberOfPieces];
        baseDegree = CandyFan.BaseDegree(BurstBudget, numberOfPieces);
        CandyBurst.Fling(Random, Transform.Position, new Vector2(divideDirection.X, divideDirection.Y), numberOfPieces,
            baseDegree, BurstForce, BurstMinBoost, BurstMaxBoost, randomColour: false, pieceColor, pieceList);
    }

    /// <summary>The burst shows (and, on screen, plays from its setup pose), then the slime goes back to the pool.</summary>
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
