/*
 * Pins down how the pool manager hands out copies and takes them back. Each test starts a small
 * fixture whose copies count their hooks, spawns by pool name through one of three overloads, and
 * follows the copies through the active list and their containers. Most pools put a returned copy
 * away, while the ninja pool brings it straight back. The manager is a single shared instance, so
 * the tests run in the scene collection.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Arena;

// The pool fixture registers PoolManager.Instance.
[Collection("Scene")]
public class PoolManagerTests
{
    [Fact]
    public void PoolsAreBuiltSwitchedOffUnderNamedContainers()
    {
        using var f = new PoolFixture();
        Assert.Same(f.Pools, PoolManager.Instance);
        GameObject? container = f.Scene.Find("[Piece]");
        Assert.NotNull(container);
        Assert.True(container!.ActiveSelf);
        Assert.Equal(3, container.Transform.ChildCount);
        foreach (Transform copy in container.Transform.Children)
        {
            Assert.False(copy.GameObject.ActiveInHierarchy);
            // Building a copy must not run its activation hook, or creatures would act before they
            // are spawned.
            Assert.Equal(0, copy.GameObject.GetComponent<HookCounter>()!.Enables);
        }
        Assert.NotNull(f.Scene.Find("[Ninja]"));
        Assert.NotNull(f.Scene.Find("[LittleGreenPiece]"));
    }

    [Fact]
    public void ExhaustedPoolGivesNoneAndTheFirstFreedCopyIsReusedFirst()
    {
        using var f = new PoolFixture(pieces: 3);
        var taken = new GameObject?[3];
        for (int i = 0; i < 3; i++) taken[i] = f.Pools.Spawn(PoolNames.Piece);
        Assert.All(taken, t => Assert.True(t!.ActiveInHierarchy));
        Assert.Equal(3, f.Pools.activeList.Count);
        // An empty pool answers null instead of growing, so callers must expect it.
        Assert.Null(f.Pools.Spawn(PoolNames.Piece));

        f.Pools.Despawn(taken[2]!);
        f.Pools.Despawn(taken[1]!);
        Assert.Equal(new[] { taken[0]!.Transform }, f.Pools.activeList);
        // Copy 2 was freed before copy 1, yet copy 1 comes back first: the pool takes the free
        // copy that stands earliest in its own order, whatever the order of return.
        Assert.Same(taken[1], f.Pools.Spawn(PoolNames.Piece));
        Assert.Same(taken[2], f.Pools.Spawn(PoolNames.Piece));
        Assert.Null(f.Pools.Spawn(PoolNames.Piece));
    }

    /// <summary>
    /// Names are matched with their case, and an unknown or empty one gives null from each overload
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("piece")]
    [InlineData("PIECE")]
    [InlineData("Tree")]
    [InlineData("")]
    public void UnknownOrWrongCaseNamesGiveNone(string name)
    {
        using var f = new PoolFixture();
        Assert.Null(f.Pools.Spawn(name));
        Assert.Null(f.Pools.Spawn(name, Vector3.One, Quaternion.Identity, true, true));
        Assert.Null(f.Pools.Spawn(name, Vector3.Zero, Vector3.One, Quaternion.Identity));
        Assert.Empty(f.Pools.activeList);
    }

    [Fact]
    public void DespawnPutsAPieceAwayButRecyclesANinjaInTheSameCall()
    {
        using var f = new PoolFixture();
        GameObject piece = f.Pools.Spawn(PoolNames.Piece)!;
        GameObject bot = f.Pools.Spawn(PoolNames.Ninja, new Vector3(50, 60, 1), Quaternion.Identity, true, true)!;
        var hooks = bot.GetComponent<HookCounter>()!;
        Assert.Equal(new Vector3(50, 60, 1), bot.Transform.Position);

        f.Pools.Despawn(bot);
        Assert.True(bot.ActiveInHierarchy);
        // Recycling switches the same copy off and on again: one creation, a second activation and
        // one deactivation.
        Assert.Equal((1, 2, 1), (hooks.Creates, hooks.Enables, hooks.Disables));
        // The recycled copy keeps the place its activation hook chose.
        Assert.Equal(new Vector3(2, 0, 0), bot.Transform.Position);
        // The piece and the bot are both active, but only the piece is listed; the list is empty
        // once the piece is gone.
        Assert.Single(f.Pools.activeList);

        f.Pools.Despawn(piece);
        // Returning a piece twice is harmless: the second call changes nothing.
        f.Pools.Despawn(piece);
        Assert.False(piece.ActiveInHierarchy);
        Assert.Empty(f.Pools.activeList);
    }

    [Fact]
    public void DespawnOfAnUntaggedObjectDoesNothing()
    {
        using var f = new PoolFixture();
        GameObject other = f.Scene.CreateObject("rock");
        // Without a pool's tag the manager cannot tell where the object belongs, so it leaves it
        // active.
        f.Pools.Despawn(other);
        Assert.True(other.ActiveInHierarchy);
    }

    [Fact]
    public void SpawnPlacesAfterTheActivationHookAndOnlyWhatIsAsked()
    {
        using var f = new PoolFixture();
        GameObject a = f.Pools.Spawn(PoolNames.Piece)!;
        a.Transform.Rotation = 30f;
        f.Pools.Despawn(a);
        // The flags ask for the position but not the rotation, so the one radian passed here is
        // ignored and the 30 degrees from the earlier use remain. The hook had put the copy at (2,
        // 0, 0) on this second activation, so finding (4, 5, 0) shows that placing comes last.
        GameObject b = f.Pools.Spawn(PoolNames.Piece, new Vector3(4, 5, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f), true, false)!;
        Assert.Same(a, b);
        Assert.Equal(new Vector3(4, 5, 0), b.Transform.Position);
        Assert.Equal(30f, b.Transform.Rotation, 3);

        // With both corners equal the box holds a single point, which makes the random draw
        // predictable.
        GameObject c = f.Pools.Spawn(PoolNames.Piece, new Vector3(-2, 3, 1), new Vector3(-2, 3, 1), Quaternion.Identity)!;
        Assert.Equal(new Vector3(-2, 3, 1), c.Transform.Position);
        Assert.Equal(0f, c.Transform.Rotation, 3);
    }

    [Fact]
    public void BoxSpawnDrawsInsideTheBox()
    {
        // None of the copies is returned, so the pool needs one for each of the 40 draws.
        using var f = new PoolFixture(pieces: 40);
        var min = new Vector3(-3, 2, 0);
        var max = new Vector3(5, 4, 1);
        for (int i = 0; i < 40; i++)
        {
            Vector3 p = f.Pools.Spawn(PoolNames.Piece, min, max, Quaternion.Identity)!.Transform.Position;
            Assert.InRange(p.X, min.X, max.X);
            Assert.InRange(p.Y, min.Y, max.Y);
            Assert.InRange(p.Z, min.Z, max.Z);
        }
    }

    [Fact]
    public void ReturnObjectToPoolAdoptsTheObjectUnderTheContainer()
    {
        using var f = new PoolFixture(pieces: 1);
        GameObject stray = f.Scene.CreateObject("stray");
        stray.Tag = PoolNames.Piece;
        f.Pools.returnObjectToPool(PoolNames.Piece, stray);
        Assert.Same(f.Scene.Find("[Piece]")!.Transform, stray.Transform.Parent);
        Assert.False(stray.ActiveSelf);
        f.Pools.Spawn(PoolNames.Piece);
        // The pool was built with one copy, which the spawn before this took. A second one can
        // come only from the adopted object, so adoption lets a pool exceed its built size.
        Assert.Same(stray, f.Pools.Spawn(PoolNames.Piece));
        // Unlike spawning, returning to an unknown pool throws.
        Assert.Throws<ArgumentException>(() => f.Pools.returnObjectToPool("nope", stray));
    }

    [Fact]
    public void ASecondManagerRemovesItself()
    {
        using var f = new PoolFixture();
        GameObject second = f.Scene.CreateObject("PoolManager2");
        second.AddComponent<PoolManager>();
        // The scene is already running, so the creation hook acts inside AddComponent and the
        // whole object is gone when it returns.
        Assert.True(second.IsDestroyed);
        Assert.Same(f.Pools, PoolManager.Instance);
    }
}
