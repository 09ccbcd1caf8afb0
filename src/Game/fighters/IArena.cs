using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// What a ninja's blows, bursts and recycling need of the arena around it. The arena's pool serves it
/// through the scene's singletons; a scene without one has no creatures to strike nor candy to fling.
/// </summary>
public interface IArena
{
    /// <summary>A blade struck a collider that is not a ninja's: a slime or a tree takes the hit by its tag.</summary>
    void StrikeCreature(Collider struck, Ninja striker, Vector3 bladePosition);

    /// <summary>
    /// Flings <paramref name="count"/> candy pieces from a point in a fan around the blow, into the first
    /// entries of <paramref name="pieceList"/> (null where the pool ran out).
    /// </summary>
    void FlingCandy(SceneRandom random, Vector3 origin, Vector2 blow, int count, float baseDegree,
        float force, float minBoost, float maxBoost, Color tint, GameObject?[] pieceList);

    /// <summary>Puts a ninja back through the pool, which switches it off and straight back on.</summary>
    void Recycle(GameObject ninja);
}
