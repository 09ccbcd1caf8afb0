using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

/// <summary>
/// The sword's hit box: while a swing keeps its trigger collider on, whatever it touches is hit.
/// A ninja is recognised by its tagged body collider on a child of the ninja's root: it dies at once
/// and the owner scores and takes its flag. Slimes and trees are told they were hit and deal with it
/// themselves.
/// </summary>
public class Sword : Behaviour
{
    public const string NinjaTag = "Ninja";

    private Ninja? ownerNinja;
    private Ninja? collidedNinja;
    private Vector3 pieceDirection;

    protected override void OnEnable()
    {
        // root → body → hand container → sword
        ownerNinja = Transform.Parent?.Parent?.Parent?.GameObject.GetComponent<Ninja>();
    }

    protected override void OnTrigger(Collider other)
    {
        if (ownerNinja is null) return;
        if (other.CompareTag(NinjaTag) && other.GetComponent<Ninja>() is null)
        {
            collidedNinja = other.Transform.Parent?.GameObject.GetComponent<Ninja>();
            if (collidedNinja is null || !CanHit(collidedNinja)) return;
            pieceDirection = collidedNinja.Transform.Position - Transform.Position;
            HitNinja(collidedNinja, pieceDirection);
            return;
        }
        HitCreature(other);
    }

    /// <summary>A hit counts on a living opponent, by a living owner, never on a team mate.</summary>
    private bool CanHit(Ninja victim)
    {
        if (victim.isDead || victim == ownerNinja || ownerNinja!.isDead) return false;
        IFighterMatch? gm = FighterMatch.Find(Scene);
        return gm is null || gm.gameMode != GameMode.TEAM || victim.teamId != ownerNinja.teamId;
    }

    /// <summary>Kills the victim: its burst, the owner's score, the flag, its death.</summary>
    private void HitNinja(Ninja victim, Vector3 towardsVictim)
    {
        Ninja owner = ownerNinja!;
        // A dying ninja cannot strike back.
        victim.swordCollider.Enabled = false;
        victim.divideIntoPieces(Headings.Normalized(towardsVictim));
        owner.gainScore(victim.swordSize, true, victim.score);
        if (victim.hasFlag && FighterMatch.Find(Scene) is IFighterMatch gm) gm.ChangeNinjaWithFlag(owner);
        victim.die(owner.Transform.Position);
    }

    /// <summary>Slimes and trees: the arena finds them by the struck collider's tag.</summary>
    private void HitCreature(Collider other) => Scene.Singletons.Get<IArena>()?.StrikeCreature(other, ownerNinja!, Transform.Position);
}
