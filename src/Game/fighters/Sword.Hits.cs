using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// What a hit does: a ninja dies at once and its killer scores and takes its flag; slimes and trees
// are told they were hit and deal with it themselves.
public partial class Sword
{
    partial void HitNinja(Ninja victim, Vector3 towardsVictim)
    {
        Ninja owner = ownerNinja!;
        // A dying ninja cannot strike back.
        victim.swordCollider.Enabled = false;
        victim.divideIntoPieces(Headings.Normalized(towardsVictim));
        owner.gainScore(victim.swordSize, true, victim.score);
        if (victim.hasFlag && GameManager.Instance is GameManager gm) gm.ChangeNinjaWithFlag(owner);
        victim.die(owner.Transform.Position);
    }

    partial void HitCreature(Collider other)
    {
        Ninja owner = ownerNinja!;
        switch (other.GameObject.Tag)
        {
            case PoolNames.LittleGreenPiece:
                other.GetComponent<LittleGreenPiece>()?.die(owner, true);
                break;
            case PoolNames.BigGreenPiece:
                other.GetComponent<BigGreenPiece>()?.TakeDamage(owner);
                break;
            case WalkingTree.TreeTag:
                other.GetComponent<WalkingTree>()?.TakeDamage(AwayFromBlade(other), owner);
                break;
            case PoolNames.ChristmasTree:
                other.Transform.Parent?.GameObject.GetComponent<ChristmasTree>()?.TakeDamage(AwayFromBlade(other), owner);
                break;
        }
    }

    private Vector3 AwayFromBlade(Collider struck) => Headings.Normalized(struck.Transform.Position - Transform.Position);
}
