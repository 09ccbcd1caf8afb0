using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;

namespace CandyBlades.Arena;

// Death: the killer's reward, the burst into candy, and the hand-over to the burst routine.
public abstract partial class GreenPiece
{
    /// <summary>Angular budget of a slime's burst, in degrees.</summary>
    public const int BurstBudget = 100;

    public const float BurstForce = 400f;
    public const float BurstMinBoost = 1.5f;
    public const float BurstMaxBoost = 2f;

    /// <summary>
    /// Kills the slime: by a sword (the killer scores and the slime bursts into candy) or by its own
    /// touch of a ninja (no candy, no score). A slime dies once per life.
    /// </summary>
    public void die(Ninja offensiveNinja, bool killedByNinja)
    {
        if (isDead) return;
        isDead = true;
        isWaiting = false;
        if (killedByNinja)
        {
            GameManager gm = ArenaScene.Director;
            offensiveNinja.gainScore(gm.minSwordSize, false, 0);
            if (offensiveNinja == gm.player)
            {
                gm.playerSlimeKillCount += 1;
                SaveManager.Instance?.AddSlimeKillProgressCount(1);
            }
            pieceDirection = Transform.Position - offensiveNinja.Transform.Position;
            divideIntoPieces(Headings.Normalized(pieceDirection));
        }
        body.SetActive(false);
        healthbar.SetActive(false);
        thisCollider.Enabled = false;
        bursts.Take().Start(this);
    }

    /// <summary>Flings the slime's candy in a fan around the blow's direction.</summary>
    public void divideIntoPieces(Vector3 divideDirection)
    {
        numberOfPieces = BurstCount;
        if (pieceList.Length != numberOfPieces) pieceList = new Platform.GameObject?[numberOfPieces];
        baseDegree = CandyFan.BaseDegree(BurstBudget, numberOfPieces);
        CandyBurst.Fling(Random, Transform.Position, new Vector2(divideDirection.X, divideDirection.Y), numberOfPieces,
            baseDegree, BurstForce, BurstMinBoost, BurstMaxBoost, randomColour: false, pieceColor, pieceList);
    }
}
