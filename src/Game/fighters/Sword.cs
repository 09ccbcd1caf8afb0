using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// The sword's hit box: while a swing keeps its trigger collider on, whatever it touches is hit.
/// A ninja is recognised by its tagged body collider on a child of the ninja's root.
/// </summary>
public partial class Sword : Behaviour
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
        GameManager? gm = GameManager.Instance;
        return gm is null || gm.gameMode != GameManager.GameMode.TEAM || victim.teamId != ownerNinja.teamId;
    }

    /// <summary>Kills the victim: its burst, the owner's score, the flag, its death.</summary>
    partial void HitNinja(Ninja victim, Vector3 towardsVictim);

    /// <summary>Slimes and trees, found by the struck collider's tag.</summary>
    partial void HitCreature(Collider other);
}
