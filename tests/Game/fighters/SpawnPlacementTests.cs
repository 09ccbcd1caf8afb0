using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Game.Bots;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>
/// Where a life starts. The arena's bounds are narrowed so a spawn point can only be drawn on a short
/// line or in a small square, which makes each distance rule decide where the ninja lands.
/// </summary>
[Collection("Scene")]
public class SpawnPlacementTests
{
    private const int Lives = 30;

    /// <summary>
    /// Spawn points are drawn 10 inside the bounds: x in [from, from + <paramref name="xLength"/>],
    /// y in [from, from + <paramref name="yLength"/>].
    /// </summary>
    private static void DrawWithin(GameManager gm, float xLength, float yLength, float from = 0f)
    {
        gm.min_x_position = from - 10f;
        gm.max_x_position = from + xLength + 10f;
        gm.min_y_position = from - 10f;
        gm.max_y_position = from + yLength + 10f;
    }

    private static void Relive(Ninja ninja)
    {
        ninja.GameObject.SetActive(false);
        ninja.GameObject.SetActive(true);
    }

    private static List<Vector2> PlayerSpawns(BotArena arena, int lives)
    {
        var spawns = new List<Vector2>();
        for (int i = 0; i < lives; i++)
        {
            Relive(arena.Player);
            spawns.Add(arena.Player.Transform.Position2D);
        }
        return spawns;
    }

    /// <summary>
    /// The one crowd at the origin: an inactive bot (every ninja counts) or a slime, with the bot then
    /// far off, as an arena always holds ninjas.
    /// </summary>
    private static void CrowdTheOrigin(BotArena arena, bool slime)
    {
        Brain bot = arena.AddBot(slime ? new Vector2(1000f, 0f) : Vector2.Zero, "Crowd");
        bot.GameObject.SetActive(false);
        if (slime) arena.AddSlime(Vector2.Zero);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerStartsTwelveFromTheNearestNinjaOrSlimeWhenSuchAPointIsFound(bool slime)
    {
        using var arena = new BotArena();
        CrowdTheOrigin(arena, slime);
        DrawWithin(arena.Director, 13f, 0f);

        List<Vector2> spawns = PlayerSpawns(arena, Lives);

        Assert.All(spawns, p => Assert.InRange(p.X, 12f, 13f));
        // Every life searches afresh.
        Assert.Equal(Lives, spawns.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoPointTwelveAwayThePlayerSettlesForSeven(bool slime)
    {
        using var arena = new BotArena();
        CrowdTheOrigin(arena, slime);
        DrawWithin(arena.Director, 10f, 0f);

        List<Vector2> spawns = PlayerSpawns(arena, Lives);

        Assert.All(spawns, p => Assert.InRange(p.X, 7f, 10f));
    }

    [Fact]
    public void WithNoPointSevenAwayThePlayerStillSpawnsInTheDrawnRange()
    {
        using var arena = new BotArena();
        CrowdTheOrigin(arena, slime: true);
        DrawWithin(arena.Director, 5f, 0f);

        List<Vector2> spawns = PlayerSpawns(arena, Lives);

        Assert.All(spawns, p => Assert.InRange(p.X, 0f, 5f));
        Assert.Contains(spawns, p => p.X < 4f);
    }

    [Fact]
    public void ActiveBotsCloserThanFifteenToThePlayersSpawnAreSentToThePool()
    {
        using var arena = new BotArena();
        var pool = new RecordingArena();
        arena.Scene.Singletons.Register<IArena>(pool);
        // The player can only land on the origin.
        DrawWithin(arena.Director, 0f, 0f);
        Ninja near = arena.AddBot(new Vector2(14.9f, 0f), "Near").GetComponent<Ninja>()!;
        arena.AddBot(new Vector2(0f, 15f), "AtFifteen");
        arena.AddBot(new Vector2(-10.6f, -10.6f), "Diagonal");
        arena.AddBot(new Vector2(12f, 12f), "Corner");
        arena.AddBot(new Vector2(0f, -13f), "Off").GameObject.SetActive(false);
        arena.Director.ninjas.Add(arena.Player);

        arena.Player.GameObject.SetActive(true);

        Assert.Equal(Vector2.Zero, arena.Player.Transform.Position2D);
        Assert.Equal(["Near", "Diagonal"], pool.Recycled.Select(o => o.Name));
        Assert.Same(near.GameObject, pool.Recycled[0]);
    }

    [Fact]
    public void ARespawningBotKeepsOutOfTheThirtyByThirtySquareAroundTheLivingPlayer()
    {
        using var arena = new BotArena();
        // Away from the origin, so the square is measured from the player and not from the arena's centre.
        var player = new Vector2(20f, 20f);
        arena.StartPlayer(player);
        Ninja bot = arena.AddBot(new Vector2(30f, 30f), "Bot").GetComponent<Ninja>()!;
        DrawWithin(arena.Director, 18f, 18f, from: 20f);

        var spawns = new List<Vector2>();
        for (int i = 0; i < 300; i++)
        {
            Relive(bot);
            spawns.Add(bot.Transform.Position2D - player);
        }

        Assert.All(spawns, p => Assert.True(p.X >= 15f || p.Y >= 15f, $"a bot came back at {p}"));
        // Either axis far enough will do, and fifteen is far enough.
        Assert.Contains(spawns, p => p.X < 15f);
        Assert.Contains(spawns, p => p.Y < 15f);
        Assert.Contains(spawns, p => p.X < 16f && p.Y < 15f);
        Assert.Contains(spawns, p => p.Y < 16f && p.X < 15f);
    }

    [Fact]
    public void WithThePlayerOffABotMayRespawnAnywhere()
    {
        using var arena = new BotArena();
        Ninja bot = arena.AddBot(new Vector2(30f, 30f), "Bot").GetComponent<Ninja>()!;
        DrawWithin(arena.Director, 18f, 18f);

        var spawns = new List<Vector2>();
        for (int i = 0; i < 50; i++)
        {
            Relive(bot);
            spawns.Add(bot.Transform.Position2D);
        }

        Assert.Contains(spawns, p => p.X < 15f && p.Y < 15f);
    }

    /// <summary>Records the ninjas sent to the pool and leaves them where they are.</summary>
    private sealed class RecordingArena : IArena
    {
        public readonly List<GameObject> Recycled = new();

        public void StrikeCreature(Collider struck, Ninja striker, Vector3 bladePosition) { }

        public void FlingCandy(SceneRandom random, Vector3 origin, Vector2 blow, int count, float baseDegree,
            float force, float minBoost, float maxBoost, Color tint, GameObject?[] pieceList) { }

        public void Recycle(GameObject ninja) => Recycled.Add(ninja);
    }
}
