/*
 * Gives the pool tests a started scene whose pooled copies record their own hooks. The fixture
 * fills a manager with three small pools, adds it to the scene and starts it; disposing unloads
 * the scene, so that the next fixture's manager can register.
 */
using CandyBlades.Arena;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

/// <summary>Counts its hooks and moves its object on each activation, as recycled creatures do.</summary>
public sealed class HookCounter : Behaviour
{
    public int Creates;
    public int Enables;
    public int Disables;

    protected override void OnCreate() => Creates++;

    protected override void OnEnable()
    {
        Enables++;
        // The place tells which activation this was, and lets a test see whether the spawner
        // placed the object before or after this hook.
        Transform.Position = new System.Numerics.Vector3(Enables, 0f, 0f);
    }

    protected override void OnDisable() => Disables++;
}

/// <summary>A running scene with a pool manager holding small pools of counting templates.</summary>
public sealed class PoolFixture : IDisposable
{
    public readonly Scene Scene = TestScenes.Empty();
    public readonly PoolManager Pools;

    public PoolFixture(int pieces = 3, int ninjas = 2)
    {
        var owner = new GameObject("PoolManager");
        Pools = owner.AddComponent<PoolManager>();
        Pools.pools.Add(new ObjectPool(PoolNames.Piece, Template("piece", PoolNames.Piece), pieces));
        Pools.pools.Add(new ObjectPool(PoolNames.Ninja, Template("bot", PoolNames.Ninja), ninjas));
        Pools.pools.Add(new ObjectPool(PoolNames.LittleGreenPiece, Template("slime", PoolNames.LittleGreenPiece), 1));
        // The manager joins the scene only once its list of pools is complete.
        Scene.Add(owner);
        Scene.Start();
    }

    /// <summary>
    /// The tag must equal the pool's name, because despawning is given only the object.
    /// </summary>
    public static GameObject Template(string name, string tag)
    {
        var t = new GameObject(name) { Tag = tag };
        t.AddComponent<HookCounter>();
        return t;
    }

    public void Dispose() => Scene.Unload();
}
