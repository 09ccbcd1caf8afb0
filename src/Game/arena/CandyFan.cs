using System.Numerics;

namespace CandyBlades.Arena;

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
