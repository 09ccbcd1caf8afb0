using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Arena;

/// <summary>
/// A running arena scene without the match's interface: the save manager, a director that holds the
/// arena's values (its object stays switched off, so none of its menus are needed), the pools with
/// the real candy, slime and Christmas-tree templates, and bot ninjas placed by hand.
/// </summary>
public sealed class ArenaFixture : IDisposable
{
    public const float Half = 47f;
    public readonly MemoryStore Store = new();
    public readonly Scene Scene;
    public readonly GameManager Director;
    public readonly SaveManager Save;
    public readonly PoolManager Pools;

    public ArenaFixture(int pieces = 60, int seed = 5, GameEvent gameEvent = GameEvent.None)
    {
        Scene = new Scene("arena", new SceneServices(Store, new ListLog(), Ports.ForTests()), seed);
        Save = Scene.CreateObject("save").AddComponent<SaveManager>();
        GameObject director = Scene.CreateObject("director");
        director.SetActive(false);
        Director = director.AddComponent<GameManager>();
        FighterTunables.ApplyTo(Director);
        Director.min_x_position = -Half;
        Director.max_x_position = Half;
        Director.min_y_position = -Half;
        Director.max_y_position = Half;
        Director.maxCandyScale = 1.6f;
        Director.activeGameEvent = gameEvent;
        ArenaPools.ApplyTo(Director, TestArt.Shared.Arena);
        // The director registers itself in its creation hook, which needs the whole interface; here
        // its object stays off and the fixture registers it, until the scene unloads.
        Director.RegisterWithoutHooks();

        GameObject owner = Scene.CreateObject("PoolManager");
        Pools = owner.AddComponent<PoolManager>();
        Pools.pools.Add(new ObjectPool(PoolNames.Piece, PieceTemplate.Build(TestArt.Shared.Arena), pieces));
        Pools.pools.Add(new ObjectPool(PoolNames.LittleGreenPiece, SlimeTemplates.BuildLittle(TestArt.Shared.Arena), 2));
        Pools.pools.Add(new ObjectPool(PoolNames.BigGreenPiece, SlimeTemplates.BuildBig(TestArt.Shared.Arena), 2));
        Pools.pools.Add(new ObjectPool(PoolNames.ChristmasTree, TreeTemplates.BuildChristmasTree(TestArt.Shared.Arena), 1));
        Scene.Start();
    }

    private static readonly Lazy<GameObject> BotTemplate = new(() => NinjaTemplates.BuildBotTemplate(TestArt.Shared.Ninjas));

    /// <summary>A living bot ninja standing at a point, in the director's list.</summary>
    public Ninja AddNinja(Vector2 at, bool isPlayer = false)
    {
        GameObject copy = Scene.Instantiate(BotTemplate.Value);
        copy.Transform.Position = new Vector3(at, 0f);
        Ninja ninja = copy.GetComponent<Ninja>()!;
        Director.ninjas.Add(ninja);
        if (isPlayer) Director.player = ninja;
        return ninja;
    }

    public T Spawn<T>(string pool, Vector2 at) where T : class =>
        Pools.Spawn(pool, new Vector3(at, 0f), Quaternion.Identity, true, true)!.GetComponent<T>()!;

    public int ActivePieces => Pools.activeList.Count;

    public void Seconds(float seconds) => Scene.Frames((int)MathF.Ceiling(seconds * 60f));

    public void Dispose() => Scene.Unload();
}
