using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// The arena as the fighters see it: a blade's hit reaches a slime or a tree by the struck collider's
/// tag, a killed ninja's candy comes from the pool, and a ninja is recycled through the pool. The pool
/// manager serves it through the scene's singletons.
/// </summary>
internal sealed class CreatureArena(PoolManager pool) : IArena
{
    public void StrikeCreature(Collider struck, Ninja striker, Vector3 bladePosition)
    {
        switch (struck.GameObject.Tag)
        {
            case PoolNames.LittleGreenPiece:
                struck.GetComponent<LittleGreenPiece>()?.die(striker, true);
                break;
            case PoolNames.BigGreenPiece:
                struck.GetComponent<BigGreenPiece>()?.TakeDamage(striker);
                break;
            case WalkingTree.TreeTag:
                struck.GetComponent<WalkingTree>()?.TakeDamage(AwayFrom(bladePosition, struck), striker);
                break;
            case PoolNames.ChristmasTree:
                struck.Transform.Parent?.GameObject.GetComponent<ChristmasTree>()?.TakeDamage(AwayFrom(bladePosition, struck), striker);
                break;
        }
    }

    public void FlingCandy(SceneRandom random, Vector3 origin, Vector2 blow, int count, float baseDegree,
        float force, float minBoost, float maxBoost, Color tint, GameObject?[] pieceList) =>
        CandyBurst.Fling(random, origin, blow, count, baseDegree, force, minBoost, maxBoost, randomColour: false, tint, pieceList);

    public void Recycle(GameObject ninja) => pool.Despawn(ninja);

    private static Vector3 AwayFrom(Vector3 bladePosition, Collider struck) => Headings.Normalized(struck.Transform.Position - bladePosition);
}
