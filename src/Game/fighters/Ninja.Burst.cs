using System.Numerics;
using CandyBlades.Arena;

namespace CandyBlades.Fighters;

// The burst: a killed ninja scatters candy in its own colour, fanned around the blow's direction.
public partial class Ninja
{
    /// <summary>The pieces of the last burst (none where the pool ran out).</summary>
    internal ReadOnlySpan<Platform.GameObject?> LastPieces => pieceList.AsSpan(0, numberOfPieces);

    /// <summary>Flings 1 to 8 pieces by score, alternately to either side of the blow: 0, −b, +2b, −3b …</summary>
    public void divideIntoPieces(Vector3 divideDirection)
    {
        numberOfPieces = CombatRules.BurstCount(score);
        if (pieceList.Length != numberOfPieces) pieceList = new Platform.GameObject?[numberOfPieces];
        baseDegree = CombatRules.BurstBaseDegree(numberOfPieces);
        CandyBurst.Fling(Random, Transform.Position, new Vector2(divideDirection.X, divideDirection.Y), numberOfPieces,
            baseDegree, CombatRules.BurstForce, CombatRules.BurstMinBoost, CombatRules.BurstMaxBoost,
            randomColour: false, ninjaColor, pieceList);
    }
}
