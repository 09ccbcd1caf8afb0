using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Bots;

// The aiming routines (the sword swings at the end of the aim, if the sensed target is still in reach)
// and the answer to bumping into another body.
public partial class Brain
{
    private const float SwingReach = 5.5f;
    private const float TreeSwingReach = 4f;

    /// <summary>Starts an aim (or, for <see cref="AimKind.Swing"/>, a delayed swing) on a free routine.</summary>
    internal void StartAim(AimKind kind, float time, bool isAttacking)
    {
        AimRoutine? free = null;
        for (int i = 0; i < aims.Count; i++)
        {
            if (aims[i].IsFree)
            {
                free = aims[i];
                break;
            }
        }
        if (free is null)
        {
            free = new AimRoutine(this);
            aims.Add(free);
        }
        free.Handle = StartRoutine(free.Begin(kind, time, isAttacking));
    }

    /// <summary>
    /// The end of an aim: the first aim to finish frees the state machine; an attacking aim swings only
    /// if the sensing's answer of this moment (not the aim's target) is within reach.
    /// </summary>
    internal void FinishAim(AimKind kind, bool isAttacking)
    {
        Ninja self = ownerNinja;
        if (kind == AimKind.Swing)
        {
            self.swingSword();
            return;
        }
        isRotating = false;
        if (!isAttacking || self.isDead || !self.canSwingSword) return;
        Transform? target = kind switch
        {
            AimKind.Ninja => self.nearestNinja?.Transform,
            AimKind.Slime => self.nearestGreenPiece,
            _ => self.nearestTree,
        };
        float reach = kind == AimKind.Tree ? TreeSwingReach : SwingReach;
        if (target is not null && Vector2.Distance(target.Position2D, Here) < reach) self.swingSword();
    }

    /// <summary>Bumping into another ninja: make room for a team mate, else swing soon, else back off and aim.</summary>
    protected override void OnCollision(Collision collision)
    {
        GameObject other = collision.Collider.GameObject;
        if (!other.CompareTag("Ninja") || other.GetComponent<Ninja>() is not null) return;
        Ninja? otherNinja = other.Transform.Parent?.GameObject.GetComponent<Ninja>();
        if (otherNinja is null) return;
        Ninja self = ownerNinja;
        if (Director.gameMode == GameManager.GameMode.TEAM && otherNinja.teamId == self.teamId)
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
