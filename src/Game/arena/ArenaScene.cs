using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>The scene's singletons the arena's creatures work with, with a clear message when one is missing.</summary>
internal static class ArenaScene
{
    public static IArenaMatch Match(Scene scene) => scene.Singletons.Get<IArenaMatch>()
        ?? throw new InvalidOperationException("The arena's creatures need the match director in the scene.");

    public static PoolManager Pool => PoolManager.Instance
        ?? throw new InvalidOperationException("The arena's creatures need the pool manager in the scene.");

    public static ArenaBounds Bounds(Scene scene) => Bounds(Match(scene));

    public static ArenaBounds Bounds(IArenaMatch gm) =>
        new(gm.min_x_position, gm.max_x_position, gm.min_y_position, gm.max_y_position);

    /// <summary>The player's controller when it exists and its object is in play.</summary>
    public static PlayerController? ActivePlayer
    {
        get
        {
            PlayerController? pc = PlayerController.Instance;
            return pc is not null && !pc.IsDestroyed && pc.GameObject.ActiveInHierarchy ? pc : null;
        }
    }

    /// <summary>Where a recycled creature reappears: away from the player when the player is in play.</summary>
    public static Vector2 FindSpawnPoint(Scene scene, ref float dist, ref int tryCount, ref bool canSpawn)
    {
        PlayerController? pc = ActivePlayer;
        Vector2 player = pc is null ? Vector2.Zero : pc.Transform.Position2D;
        return SpawnPlacement.Find(scene.Random, Bounds(scene), pc is not null, player, ref dist, ref tryCount, ref canSpawn);
    }
}
