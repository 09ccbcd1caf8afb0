using CandyBlades.Arena;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The arena's content for the main scene: the pool manager with its five pools, and the director's
/// arena values (the walking-tree template and the Halloween candy).
/// </summary>
public static class ArenaPools
{
    /// <summary>
    /// Adds the pool manager's object at the scene's root. Call it after the director's object is
    /// made: the pools are built in the manager's creation hook. <paramref name="ninjaTemplate"/> is
    /// the bot ninja the "Ninja" pool copies; <paramref name="populationScale"/> multiplies every
    /// pool's size (a crowded arena for measuring how cost grows).
    /// </summary>
    public static PoolManager Build(Scene scene, ArenaArt art, GameObject ninjaTemplate, int populationScale = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(populationScale, 1);
        GameObject owner = scene.CreateObject("PoolManager");
        PoolManager pools = owner.AddComponent<PoolManager>();
        int k = populationScale;
        pools.pools.Add(new ObjectPool(PoolNames.Piece, PieceTemplate.Build(art), ArenaTunables.PiecePoolSize * k));
        pools.pools.Add(new ObjectPool(PoolNames.Ninja, ninjaTemplate, ArenaTunables.NinjaPoolSize * k));
        pools.pools.Add(new ObjectPool(PoolNames.LittleGreenPiece, SlimeTemplates.BuildLittle(art), ArenaTunables.LittleSlimePoolSize * k));
        pools.pools.Add(new ObjectPool(PoolNames.BigGreenPiece, SlimeTemplates.BuildBig(art), ArenaTunables.BigSlimePoolSize * k));
        pools.pools.Add(new ObjectPool(PoolNames.ChristmasTree, TreeTemplates.BuildChristmasTree(art), ArenaTunables.ChristmasTreePoolSize * k));
        return pools;
    }

    /// <summary>Gives the director the walking tree it copies and the Halloween event's candy sprites.</summary>
    public static void ApplyTo(GameManager gm, ArenaArt art)
    {
        gm.treeTemplate = TreeTemplates.BuildWalkingTree(art);
        gm.candySpriteList.Clear();
        gm.candySpriteList.AddRange(art.HalloweenCandy);
    }
}
