using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// Filling the arena once at start-up, and the random candy colours and sprites.
public partial class GameManager
{
    // The arena population (bots, candy pieces, slimes, training trees) lands in these with the
    // object pool; until then the arena holds only the player's ninja.
    private void SpawnNinjas() { }

    private void SpawnPieces(int spawnCount) => _ = spawnCount;

    private IEnumerator SpawnPieceTimer(float time)
    {
        _ = time;
        yield break;
    }

    private void SpawnLittleGreenPiece() { }

    private void SpawnBigGreenPiece() { }

    private void SpawnTree() { }

    /// <summary>A uniformly random entry of <see cref="colorList"/>.</summary>
    public Color getRandomColor() => colorList[Random.Range(0, colorList.Count)];

    /// <summary>A uniformly random candy sprite of the Halloween event.</summary>
    public Sprite GetRandomCandySprite() => candySpriteList[Random.Range(0, candySpriteList.Count)];
}
