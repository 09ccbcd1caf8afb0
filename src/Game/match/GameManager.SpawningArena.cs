using System.Collections;
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// The rest of the start-up population: the candy pieces and the piece that keeps coming every 0.4 s,
// the small and big slimes (in both lists), and the training trees.
public partial class GameManager
{
    private void SpawnPieces(int spawnCount)
    {
        PoolManager pools = Pools;
        for (int i = 0; i < spawnCount; i++) SpawnOnePiece(pools);
    }

    /// <summary>One piece now and one every <paramref name="time"/> seconds, for as long as the scene runs.</summary>
    private IEnumerator SpawnPieceTimer(float time)
    {
        pieceTimerWait ??= new WaitSeconds(time);
        pieceTimerWait.Seconds = time;
        while (true)
        {
            SpawnOnePiece(Pools);
            yield return pieceTimerWait;
        }
    }

    /// <summary>A piece keeps the random turn its activation gives it; a used-up pool simply yields none.</summary>
    private void SpawnOnePiece(PoolManager pools) =>
        pools.Spawn(PoolNames.Piece, RandomPoint(7f, 0f), Quaternion.Identity, true, false);

    private void SpawnLittleGreenPiece() =>
        SpawnSlimes(PoolNames.LittleGreenPiece, NUMBER_OF_LITTLE_GREENPIECES * populationScale);

    private void SpawnBigGreenPiece() =>
        SpawnSlimes(PoolNames.BigGreenPiece, NUMBER_OF_BIG_GREENPIECES * populationScale);

    /// <summary>Slimes go into both lists, the director's and the query service's, in spawn order.</summary>
    private void SpawnSlimes(string pool, int count)
    {
        PoolManager pools = Pools;
        AIManager queries = Queries;
        for (int i = 0; i < count; i++)
        {
            tempObj = pools.Spawn(pool, RandomPoint(7f, 1f), Quaternion.Identity, true, true)
                ?? throw new InvalidOperationException($"The \"{pool}\" pool holds fewer than the {count} slimes the arena needs.");
            greenPieces.Add(tempObj);
            queries.greenPieces.Add(tempObj);
        }
    }

    /// <summary>Walking trees copied under "Trees", or during the Christmas event pooled Christmas trees.</summary>
    private void SpawnTree()
    {
        treesParent = Scene.CreateObject(TreesObjectName);
        AIManager queries = Queries;
        int count = NUMBER_OF_SPAWNINGTREE * populationScale;
        for (int i = 0; i < count; i++)
        {
            Vector3 at = RandomPoint(15f, 1f);
            if (activeGameEvent == GameEvent.Christmas)
            {
                tempObj = Pools.Spawn(PoolNames.ChristmasTree, at, Quaternion.Identity, true, true)
                    ?? throw new InvalidOperationException($"The \"{PoolNames.ChristmasTree}\" pool holds fewer than the {count} trees the arena needs.");
            }
            else
            {
                GameObject template = treeTemplate
                    ?? throw new InvalidOperationException("The director has no walking-tree template to copy.");
                tempObj = Scene.Instantiate(template, treesParent.Transform);
                tempObj.Transform.Position = at;
                tempObj.Transform.RotationQuaternion = Quaternion.Identity;
            }
            WalkingTree tree = tempObj.GetComponent<WalkingTree>()
                ?? throw new InvalidOperationException($"The training tree '{tempObj.Name}' has no WalkingTree.");
            queries.trees.Add(tree);
        }
    }
}
