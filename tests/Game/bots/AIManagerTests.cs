/*
 * Pins down how the nearest ninja, slime and tree are chosen, both by the AI manager's queries and
 * by the separate spawn queries. Each test places targets by hand in a bot arena and then asks
 * from a fixed point without running further frames, so the distances stay exact. Targets join the
 * lists in the order they are added, and that order matters: it settles ties, and some searches
 * start from the first entry even when it is switched off.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using Mode = CandyBlades.Shared.GameMode;

namespace CandyBlades.Tests.Game.Bots;

// The bot arena registers the director and the save and AI managers.
[Collection("Scene")]
public class AIManagerTests
{
    private static Ninja N(Brain b) => b.ownerNinja;

    private static Vector3 At(float x, float y) => new(x, y, 0f);

    [Fact]
    public void ABotGetsTheNearestActiveOtherNinjaDeadOrAlive()
    {
        using var arena = new BotArena();
        Ninja asker = N(arena.AddBot(new Vector2(0, 0), "Asker"));
        Ninja first = N(arena.AddBot(new Vector2(6, 0), "First"));
        Ninja twin = N(arena.AddBot(new Vector2(0, 6), "Twin"));
        // At 1 from the asker this bot would be the nearest of all, so the answer shows that its
        // being switched off rules it out.
        Ninja off = N(arena.AddBot(new Vector2(1, 0), "Off"));
        Ninja namesake = N(arena.AddBot(new Vector2(2, 0), "Asker"));
        off.GameObject.SetActive(false);

        // The asker and its namesake are skipped by name, the switched-off one by its state; of two at
        // equal distance the earlier entry stays; the first entry is a valid answer.
        Assert.Same(first, arena.Ai.requestClosestNinja(asker.Transform.Position, "Asker", true, 0));
        // The query also leaves its result in these two fields, so they describe the latest call
        // only.
        Assert.Equal(6f, arena.Ai.nearestDistance, 4);
        Assert.NotSame(twin, arena.Ai.nearestNinja);

        first.isDead = true;
        Assert.Same(first, arena.Ai.requestClosestNinja(asker.Transform.Position, "Asker", true, 0));
        // No bot is called "Someone", so nobody is skipped by name. The namesake, 0.1 from the
        // point asked about, is now a valid answer.
        Assert.Same(namesake, arena.Ai.requestClosestNinja(At(2, 0.1f), "Someone", true, 0));
    }

    [Theory]
    [InlineData(99.9f, true)]
    [InlineData(100f, false)]
    public void BotsLookNoFurtherThanAHundred(float distance, bool found)
    {
        using var arena = new BotArena();
        arena.AddBot(new Vector2(-46, -46), "Asker");
        Ninja far = N(arena.AddBot(new Vector2(-46 + distance, -46), "Far"));
        // The limit is exclusive: a ninja at exactly 100 is not found and the answer is null.
        Ninja? answer = arena.Ai.requestClosestNinja(At(-46, -46), "Asker", true, 0);
        Assert.Equal(found ? far : null, answer);
    }

    [Fact]
    public void InTeamModeABotNeverGetsATeamMate()
    {
        using var arena = new BotArena(Mode.TEAM);
        arena.AddBot(new Vector2(0, 0), "Asker", teamId: 1);
        Ninja mate = N(arena.AddBot(new Vector2(1, 0), "Mate", teamId: 1));
        Ninja foe = N(arena.AddBot(new Vector2(20, 0), "Foe", teamId: 2));
        Assert.Same(foe, arena.Ai.requestClosestNinja(At(0, 0), "Asker", true, 1));
        // The same point asked for team 2 rules out the foe instead, and the mate at distance 1
        // becomes the answer.
        Assert.Same(mate, arena.Ai.requestClosestNinja(At(0, 0), "Asker", true, 2));
    }

    [Fact]
    public void ASlimeGetsAnyNinjaStartingFromTheFirstWhateverItsState()
    {
        using var arena = new BotArena(Mode.TEAM);
        Ninja first = N(arena.AddBot(new Vector2(40, 40), "First", teamId: 1));
        Ninja off = N(arena.AddBot(new Vector2(1, 1), "Off", teamId: 1));
        Ninja dead = N(arena.AddBot(new Vector2(5, 0), "Dead", teamId: 1));
        first.GameObject.SetActive(false);
        off.GameObject.SetActive(false);

        // Names, teams and deaths do not filter; a later inactive entry does.
        dead.isDead = true;
        // With false as the third argument the name and team rules are off. The dead ninja at 5
        // beats the first at about 57, while the nearer one at about 1.4 is passed over for being
        // inactive.
        Assert.Same(dead, arena.Ai.requestClosestNinja(At(0, 0), null, false, 0));
        dead.GameObject.SetActive(false);
        // Now everyone is inactive. The first entry still stands as the starting answer, though
        // its name and team match the ones passed in.
        Assert.Same(first, arena.Ai.requestClosestNinja(At(0, 0), "First", false, 1));
    }

    [Fact]
    public void SlimeAndTreeQueriesStartFromTheFirstEntryAndKeepTheEarlierOnATie()
    {
        using var arena = new BotArena();
        // With empty lists there is no first entry to start from, so both queries return null.
        Assert.Null(arena.Ai.requestClosestGreenPiece(At(0, 0)));
        Assert.Null(arena.Ai.requestClosestTree(At(0, 0)));

        GameObject firstSlime = arena.AddSlime(new Vector2(30, 0));
        GameObject offSlime = arena.AddSlime(new Vector2(1, 0));
        GameObject tieA = arena.AddSlime(new Vector2(0, 10));
        arena.AddSlime(new Vector2(10, 0));
        firstSlime.SetActive(false);
        offSlime.SetActive(false);
        // The search starts at the inactive first slime, 30 away, skips the inactive one at 1, and
        // takes the third at 10. The last is also at 10 and does not replace it.
        Assert.Same(tieA.Transform, arena.Ai.requestClosestGreenPiece(At(0, 0)));
        // From here the inactive first slime is 1 away and no active one is nearer, so it remains
        // the answer.
        Assert.Same(firstSlime.Transform, arena.Ai.requestClosestGreenPiece(At(30, 1)));

        WalkingTree firstTree = arena.AddTree(new Vector2(-30, 0));
        WalkingTree offTree = arena.AddTree(new Vector2(-1, 0));
        WalkingTree tieTree = arena.AddTree(new Vector2(0, -10));
        arena.AddTree(new Vector2(10, 0));
        firstTree.GameObject.SetActive(false);
        offTree.GameObject.SetActive(false);
        Assert.Same(tieTree.Transform, arena.Ai.requestClosestTree(At(0, 0)));
        // One unit from the inactive first tree, no active tree is nearer, so the starting entry
        // is returned here too.
        Assert.Same(firstTree.Transform, arena.Ai.requestClosestTree(At(-29, 0)));
    }

    [Fact]
    public void SpawnQueriesMeasureTheNearestNinjaOrSlimeCountingEveryone()
    {
        using var arena = new BotArena();
        var ninjas = new List<Ninja>();
        var slimes = new List<GameObject>();
        float dist = 123f;
        Transform? closest = null;
        // An empty list must leave both ref arguments alone. The 123 is an arbitrary marker that
        // would show any write.
        SpawnQueries.findClosestNinja(ninjas, Vector2.Zero, ref dist, ref closest);
        Assert.Equal(123f, dist);
        Assert.Null(closest);

        Ninja first = N(arena.AddBot(new Vector2(20, 0), "First"));
        Ninja off = N(arena.AddBot(new Vector2(0, 8), "Off"));
        off.GameObject.SetActive(false);
        off.isDead = true;
        ninjas.Add(first);
        ninjas.Add(off);
        // The ninja at 8 is both switched off and dead, yet it beats the live one at 20, because
        // spawn queries ignore either state.
        SpawnQueries.findClosestNinja(ninjas, Vector2.Zero, ref dist, ref closest);
        Assert.Equal(8f, dist, 4);
        Assert.Same(off.Transform, closest);

        // Far from all but the first: the first is the closest even though no later one beat it.
        SpawnQueries.findClosestNinja(ninjas, new Vector2(21, 0), ref dist, ref closest);
        Assert.Equal(1f, dist, 4);
        Assert.Same(first.Transform, closest);

        slimes.Add(arena.AddSlime(new Vector2(21, 0.5f)));
        // The distance carries over from the ninja query: 1 comes in, and the slime at 0.5 lowers
        // it.
        SpawnQueries.findClosestGreenPiece(slimes, new Vector2(21, 0), ref dist);
        Assert.Equal(0.5f, dist, 4);
        slimes[0].Transform.Position = new Vector3(40, 0, 0);
        // The slime is now 19 away, and the smaller incoming 0.5 is kept. Running this query after
        // the ninja one therefore gives the nearest of both kinds.
        SpawnQueries.findClosestGreenPiece(slimes, new Vector2(21, 0), ref dist);
        Assert.Equal(0.5f, dist, 4);
    }
}
