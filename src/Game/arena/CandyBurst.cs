using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// Flings a fan of candy pieces from a point: each piece is taken from the pool at the point,
/// coloured, and pushed for one physics step along its turn of the blow. Pieces the pool cannot
/// give are skipped and the rest of the fan goes on.
/// </summary>
internal static class CandyBurst
{
    /// <summary>Fills <paramref name="pieceList"/> with the first <paramref name="count"/> pieces (null where the pool ran out).</summary>
    public static void Fling(SceneRandom random, Vector3 origin, Vector2 blow, int count, float baseDegree,
        float force, float minBoost, float maxBoost, bool randomColour, Color tint, GameObject?[] pieceList)
    {
        PoolManager pool = ArenaScene.Pool;
        var at = new Vector3(origin.X, origin.Y, 0f);
        for (int i = 0; i < count; i++)
        {
            GameObject? spawned = pool.Spawn(PoolNames.Piece, at, Quaternion.Identity, setPosition: true, setRotation: false);
            pieceList[i] = spawned;
            Piece? piece = spawned?.GetComponent<Piece>();
            if (piece is null) continue;
            if (randomColour) piece.SetRandomColor();
            else piece.SetColor(tint);
            Vector2 direction = CandyFan.Direction(blow, i, baseDegree);
            piece.Body.AddForce(direction * force * random.Range(minBoost, maxBoost));
        }
        for (int i = count; i < pieceList.Length; i++) pieceList[i] = null;
    }
}

/// <summary>
/// The fan in which a burst flings its candy: piece i leaves at i × the base angle, alternately to
/// either side of the blow (0, −b, +2b, −3b …).
/// </summary>
public static class CandyFan
{
    /// <summary>The angle between neighbouring pieces: the budget split into n + 1 whole degrees.</summary>
    public static float BaseDegree(int budgetDegrees, int pieces) => budgetDegrees / (pieces + 1);

    /// <summary>The signed turn of piece <paramref name="index"/> away from the blow's direction.</summary>
    public static float Turn(int index, float baseDegree)
    {
        float degree = index * baseDegree;
        return (index & 1) == 0 ? degree : -degree;
    }

    /// <summary>The direction piece <paramref name="index"/> is flung in.</summary>
    public static Vector2 Direction(Vector2 blow, int index, float baseDegree) =>
        Headings.Turn(blow, Turn(index, baseDegree));
}
