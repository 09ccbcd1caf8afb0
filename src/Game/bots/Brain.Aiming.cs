using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

// The aiming routines (the sword swings at the end of the aim, if the sensed target is still in reach)
// and the answer to bumping into another body.
public partial class Brain
{
    private const float SwingReach = 5.5f;
    private const float TreeSwingReach = 4f;

    // The scheduler reads a wait's length when it is yielded, so one wait serves every aim, overlapping ones too.
    [NotCopied] private readonly WaitSeconds aimWait = new(0f);

    /// <summary>Starts an aim at the kind's target (or, for <see cref="AimKind.Swing"/>, a delayed swing).</summary>
    internal void StartAim(AimKind kind, float time, bool isAttacking) =>
        StartRoutine(kind == AimKind.Swing ? swingSword(time) : Turner(kind, time, isAttacking));

    /// <summary>
    /// Holds the aim with the state machine paused; the first aim to end frees it. An attacking aim
    /// then swings only if the sensing's answer of this moment (not the aim's target) is within reach.
    /// </summary>
    private IEnumerator Turner(AimKind kind, float aimTime, bool isAttacking)
    {
        isRotating = true;
        yield return AimWait(aimTime);
        isRotating = false;
        Ninja self = ownerNinja;
        if (!isAttacking || self.isDead || !self.canSwingSword) yield break;
        Transform? target = kind switch
        {
            AimKind.Ninja => self.nearestNinja?.Transform,
            AimKind.Slime => self.nearestGreenPiece,
            _ => self.nearestTree,
        };
        float reach = kind == AimKind.Tree ? TreeSwingReach : SwingReach;
        if (target is not null && Vector2.Distance(target.Position2D, Here) < reach) self.swingSword();
    }

    /// <summary>Swings after the wait, whatever is near; the state machine keeps running meanwhile.</summary>
    private IEnumerator swingSword(float time)
    {
        yield return AimWait(time);
        ownerNinja.swingSword();
    }

    private WaitSeconds AimWait(float seconds)
    {
        aimWait.Seconds = seconds;
        return aimWait;
    }

    /// <summary>Bumping into another ninja: make room for a team mate, else swing soon, else back off and aim.</summary>
    protected override void OnCollision(Collision collision)
    {
        GameObject other = collision.Collider.GameObject;
        if (!other.CompareTag("Ninja") || other.GetComponent<Ninja>() is not null) return;
        Ninja? otherNinja = other.Transform.Parent?.GameObject.GetComponent<Ninja>();
        if (otherNinja is null) return;
        Ninja self = ownerNinja;
        if (Director.gameMode == GameMode.TEAM && otherNinja.teamId == self.teamId)
        {
            newDirection = Heading.Normalise(Here + Transform.Right);
            return;
        }
        if (self.canSwingSword)
        {
            StartAim(AimKind.Swing, Random.Range(0.15f, 0.3f), false);
        }
        else if (self.nearestNinja is not null)
        {
            newDirection = Heading.Normalise(Here - self.nearestNinja.Transform.Position2D);
            StartAim(AimKind.Ninja, Random.Range(0.15f, 0.3f), false);
        }
    }
}

/// <summary>Whose distance an aim checks when it ends, or a plain delayed swing.</summary>
internal enum AimKind
{
    /// <summary>Swing if the nearest ninja is within 5.5.</summary>
    Ninja,

    /// <summary>Swing if the nearest slime is within 5.5.</summary>
    Slime,

    /// <summary>Swing if the nearest tree is within 4.</summary>
    Tree,

    /// <summary>Swing after the wait, whatever is near; the state machine keeps running.</summary>
    Swing,
}
