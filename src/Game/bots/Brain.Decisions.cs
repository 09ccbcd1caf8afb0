using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

// What the state step does in each state: wander (and shy away from a ninja close by), meet a ninja,
// fight a slime, hit a tree. Bots never steer towards candy; they pick it up on the way.
public partial class Brain
{
    private const float ShyRange = 10f;
    private const float SlimeFightRange = 10f;
    private const float SlimeStandRange = 3f;
    private const float TreeHitRange = 4f;

    /// <summary>Wander: re-draw the heading when the wander timer passes its threshold; run from a ninja close by.</summary>
    public void MovementAI()
    {
        movementDecisionTimer += Time.DeltaTime;
        if (movementDecisionTimer > movementDecisionRate) getNewPosition(false);
        Ninja? near = ownerNinja.nearestNinja;
        if (near is null) return;
        Vector2 away = Here - near.Transform.Position2D;
        if (away.Length() >= ShyRange) return;
        newDirection = Heading.Normalise(away);
        if (DrawRun() <= 2) StartAim(AimKind.Ninja, Random.Range(1f, 1.5f), false);
    }

    /// <summary>A new wanted heading: random (x first), or with <paramref name="turnBack"/> the reverse of the current one.</summary>
    public void getNewPosition(bool turnBack)
    {
        if (turnBack)
        {
            newDirection = -direction;
        }
        else
        {
            horizontalMovement = Random.Range(-1f, 1f);
            verticalMovement = Random.Range(-1f, 1f);
            newDirection = new Vector2(horizontalMovement, verticalMovement);
        }
        newDirection = Heading.Normalise(newDirection);
        movementDecisionTimer = 0f;
    }

    /// <summary>Heads straight for a candy offset at once. Kept for completeness: no bot steers for candy.</summary>
    public void RunToPieces(Vector2 pieceDirection)
    {
        direction = Heading.Normalise(pieceDirection);
        movementDecisionTimer = 0f;
    }

    /// <summary>Meets the nearest ninja by the duel rules; <paramref name="targetdirection"/> is the offset to it.</summary>
    public void TargetAI(Vector2 targetdirection)
    {
        IFighterMatch gm = Director;
        Ninja self = ownerNinja;
        Ninja? target = self.nearestNinja;
        Ninja? carrier = gm.ninjaWithFlag;
        bool flagMode = gm.gameMode == GameMode.HOLD_THE_FLAG;
        if (flagMode)
        {
            targetPositionHoldTheFlag = carrier is not null
                ? carrier.Transform.Position - self.Transform.Position
                : new Vector3(targetdirection, 0f);
        }
        var situation = new DuelSituation
        {
            Mode = gm.gameMode,
            Difficulty = difficulty,
            CanSwing = self.canSwingSword,
            HasTarget = target is not null,
            TargetDistance = targetdirection.Length(),
            OwnBigger = target is not null && self.swordSize > target.swordSize,
            TargetAlive = target is not null && !target.isDead,
            TargetSwinging = target is not null && target.isSwingingSword,
            CarrierExists = flagMode && carrier is not null,
            CarrierAlive = carrier is not null && !carrier.isDead,
            TargetIsPlayer = target is not null && target == gm.player,
            CarrierIsPlayer = carrier is not null && carrier == gm.player,
            PlayerDifficulty = PlayDifficulty.Of(Scene),
        };
        Reaction reaction = DuelRules.Decide(situation, this);
        switch (reaction.Kind)
        {
            case ReactionKind.Attack:
                newDirection = Heading.Normalise(targetdirection);
                StartAim(AimKind.Ninja, Random.Range(reaction.MinAim, reaction.MaxAim), true);
                break;
            case ReactionKind.AttackCarrier:
                newDirection = Heading.Normalise(Heading.Flat(targetPositionHoldTheFlag));
                StartAim(AimKind.Ninja, Random.Range(reaction.MinAim, reaction.MaxAim), true);
                break;
            case ReactionKind.Flee:
                newDirection = Heading.Normalise(-targetdirection);
                StartAim(AimKind.Ninja, Random.Range(reaction.MinAim, reaction.MaxAim), false);
                if (self.canBlink) self.blink();
                break;
        }
    }

    /// <summary>Fights the nearest slime; one still 3 or more away is now and then fled with a blink.</summary>
    public void DefendAI(Vector2 targetdirection)
    {
        Ninja self = ownerNinja;
        if (self.nearestGreenPiece is null || !self.canSwingSword) return;
        float distance = targetdirection.Length();
        if (distance >= SlimeFightRange) return;
        if (distance >= SlimeStandRange && DrawRun() > 7)
        {
            newDirection = Heading.Normalise(-targetdirection);
            StartAim(AimKind.Slime, Random.Range(0.1f, 0.2f), false);
            if (self.canBlink) self.blink();
            return;
        }
        newDirection = Heading.Normalise(targetdirection);
        StartAim(AimKind.Slime, Random.Range(0.1f, 0.15f), true);
    }

    /// <summary>Turns to a tree within 4 and swings; between 4 and 6 the bot keeps its heading.</summary>
    public void HitTree(Vector2 targetdirection)
    {
        Ninja self = ownerNinja;
        if (self.nearestTree is null || !self.canSwingSword) return;
        float distance = targetdirection.Length();
        if (distance >= TreeHitRange) return;
        newDirection = Heading.Normalise(targetdirection);
        StartAim(AimKind.Tree, Random.Range(0.1f, 0.15f), true);
    }
}
