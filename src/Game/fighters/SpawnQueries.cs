using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// How crowded a candidate spawn point is: the ninja's spawn search calls both, one after the other,
/// and then <c>dist</c> is the 2D distance from the point to the nearest ninja or slime.
/// </summary>
public static class SpawnQueries
{
    /// <summary>
    /// Sets <paramref name="dist"/> to the nearest ninja's 2D distance, every entry counting (inactive,
    /// dead and the asking ninja too), and <paramref name="closestNinjaToSpawn"/> to that ninja. Does
    /// nothing for an empty list.
    /// </summary>
    public static void findClosestNinja(List<Ninja> ninjas, Vector2 tempPosition, ref float dist, ref Transform? closestNinjaToSpawn)
    {
        if (ninjas.Count == 0) return;
        // Start afresh for every point, so an earlier point's nearest ninja is never reported for this one.
        closestNinjaToSpawn = null;
        dist = Vector2.Distance(ninjas[0].Transform.Position2D, tempPosition);
        for (int i = 1; i < ninjas.Count; i++)
        {
            float d = Vector2.Distance(ninjas[i].Transform.Position2D, tempPosition);
            if (d < dist)
            {
                dist = d;
                closestNinjaToSpawn = ninjas[i].Transform;
            }
        }
        closestNinjaToSpawn ??= ninjas[0].Transform;
    }

    /// <summary>
    /// The same answer as <see cref="findClosestNinja(List{Ninja}, Vector2, ref float, ref Transform?)"/>,
    /// asked of the ninjas' cells (<paramref name="cells"/> follows <paramref name="ninjas"/>).
    /// </summary>
    public static void findClosestNinja(List<Ninja> ninjas, TransformGrid cells, Vector2 tempPosition, ref float dist, ref Transform? closestNinjaToSpawn)
    {
        if (ninjas.Count == 0) return;
        dist = Vector2.Distance(ninjas[0].Transform.Position2D, tempPosition);
        var everyone = new Everyone();
        closestNinjaToSpawn = ninjas[cells.Nearest(new Vector3(tempPosition, 0f), true, ref everyone, ref dist, 0)].Transform;
    }

    /// <summary>The same answer as <see cref="findClosestGreenPiece(List{GameObject}, Vector2, ref float)"/>, asked of the slimes' cells.</summary>
    public static void findClosestGreenPiece(TransformGrid cells, Vector2 tempPosition, ref float dist)
    {
        var everyone = new Everyone();
        cells.Nearest(new Vector3(tempPosition, 0f), true, ref everyone, ref dist, -1);
    }

    private readonly struct Everyone : IGridFilter
    {
        public bool Accepts(int index) => true;
    }

    /// <summary>Lowers <paramref name="dist"/> to the 2D distance of any slime strictly closer; every slime counts.</summary>
    public static void findClosestGreenPiece(List<GameObject> greenPieces, Vector2 tempPosition, ref float dist)
    {
        for (int i = 0; i < greenPieces.Count; i++)
        {
            float d = Vector2.Distance(greenPieces[i].Transform.Position2D, tempPosition);
            if (d < dist) dist = d;
        }
    }
}
