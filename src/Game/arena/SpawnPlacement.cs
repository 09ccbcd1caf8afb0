using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// Where a recycled slime or Christmas tree reappears: a random point that keeps 15 units from
/// the player, relaxed to 10 after 75 tries and to anywhere after 150, so it always ends.
/// </summary>
public static class SpawnPlacement
{
    public const float EdgeMargin = 1f;
    public const float FarDistance = 15f;
    public const float NearDistance = 10f;
    public const int RelaxedFromTry = 76;
    public const int AnywhereFromTry = 151;

    /// <summary>
    /// Runs the search. <paramref name="dist"/> is the caller's stored distance: without a player in
    /// play it keeps its previous value, as the creature's own field does.
    /// </summary>
    public static Vector2 Find(SceneRandom random, in ArenaBounds bounds, bool hasPlayer, Vector2 player,
        ref float dist, ref int tryCount, ref bool canSpawn)
    {
        Vector2 candidate = Draw(random, bounds, hasPlayer, player, ref dist);
        tryCount = 0;
        canSpawn = false;
        while (!canSpawn)
        {
            tryCount++;
            if (dist < FarDistance) candidate = Draw(random, bounds, hasPlayer, player, ref dist);
            else canSpawn = true;
            if (tryCount >= RelaxedFromTry)
            {
                if (dist < NearDistance) candidate = Draw(random, bounds, hasPlayer, player, ref dist);
                else canSpawn = true;
                if (tryCount >= AnywhereFromTry) canSpawn = true;
            }
        }
        return candidate;
    }

    private static Vector2 Draw(SceneRandom random, in ArenaBounds bounds, bool hasPlayer, Vector2 player, ref float dist)
    {
        Vector2 candidate = bounds.RandomPoint(random, EdgeMargin);
        if (hasPlayer) dist = Vector2.Distance(player, candidate);
        return candidate;
    }
}
