using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

// A sword hit: the fan of candy, the player's counter, the run along the blow and the red flash.
public partial class WalkingTree
{
    public const int MinPieces = 4;
    public const int MaxPieces = 10;

    /// <summary>Angular budget of a tree's fan, in degrees.</summary>
    public const int BurstBudget = 80;

    public const float BurstForce = 600f;
    public const float BurstMinBoost = 1.2f;
    public const float BurstMaxBoost = 1.5f;

    // A warm red that still lets the green read through, rather than a pure red that turns it black.
    public static readonly Color DamageColor = new(1f, 0.5f, 0.5f, 1f);

    [NotCopied] private WaitSeconds damageColorWait = null!;
    [NotCopied] private RoutineHandle damageColorRoutine;
    [NotCopied] private readonly RoutineSet<DamageColorRoutine> damageColors = new();

    /// <summary>The pieces of the last hit, in fan order; null where the pool had none left.</summary>
    public ReadOnlySpan<GameObject?> LastPieces => pieceList.AsSpan(0, numberOfPieces);

    /// <summary>A sword hit; <paramref name="divideDirection"/> is the unit vector from the sword to the tree.</summary>
    public virtual void TakeDamage(Vector3 divideDirection, Ninja offensiveNinja)
    {
        damageColorRoutine.Stop();
        ShedPieces(divideDirection);
        if (offensiveNinja == ArenaScene.Director.player)
        {
            ArenaScene.Director.playerHitDummyCount += 1;
            SaveManager.Instance?.AddHitDummyProgressCount(1);
        }
        RunAway(divideDirection);
        damageColorRoutine = damageColors.Take().Start(this);
    }

    /// <summary>4 to 10 pieces in random colours (or Halloween candy), fanned around the blow.</summary>
    protected void ShedPieces(Vector3 divideDirection)
    {
        numberOfPieces = Random.Range(MinPieces, MaxPieces + 1);
        baseDegree = CandyFan.BaseDegree(BurstBudget, numberOfPieces);
        CandyBurst.Fling(Random, Transform.Position, new Vector2(divideDirection.X, divideDirection.Y), numberOfPieces,
            baseDegree, BurstForce, BurstMinBoost, BurstMaxBoost, randomColour: true, Color.White, pieceList);
    }

    /// <summary>The tree runs along the blow at its running speed for a while.</summary>
    protected void RunAway(Vector3 divideDirection)
    {
        newDirection = new Vector2(divideDirection.X, divideDirection.Y);
        movementSpeed = runMovementSpeed;
        movementDecisionTimer = speedChangeCooldown;
        movementSpeedTimer = speedChangeCooldown;
    }

    protected void SetHeadColor(Color colour) => headAnimation.Skeleton.Color = colour;

    /// <summary>Waits the red flash's length; shared with the Christmas tree's cooldown.</summary>
    protected WaitSeconds DamageColorWait => damageColorWait;
}
