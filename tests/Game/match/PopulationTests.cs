/*
 * Checks what the main scene contains right after GameBoot.Start: bots and player, candy, slimes
 * and walking trees, plus the failure when the colour list is empty. The populated-arena tests
 * boot through Boot with seed 1 and then read the director together with the AIManager and
 * PoolManager singletons. Those singletons are fetched after the boot, because the scene being
 * tested has to supply them.
 */
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Content;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Match;

/// <summary>The arena as the real main scene fills it in the director's first frame.</summary>
[Collection("Scene")]
public sealed class PopulationTests
{
    private const int Bots = 27;

    /// <summary>
    /// Forces the event, "none" by default, so the machine's date cannot turn a test into a
    /// seasonal one.
    /// </summary>
    private static GameBoot Boot(string gameEvent = "none") =>
        GameBoot.Start(options: new GameOptions { Seed = 1, Headless = true, EventOverride = gameEvent });

    [Fact]
    public void TwentySevenNumberedBotsWithDistinctListedNamesThenThePlayerInTheSharedList()
    {
        using GameBoot boot = Boot();
        GameManager gm = boot.Director;
        Assert.Equal(Bots + 1, gm.ninjas.Count);
        Assert.Same(gm.ninjas, AIManager.Instance!.ninjas);
        // Bots fill indices 0 to 26 with ids 1 to 27; the player comes last, at index 27, yet has
        // id 0.
        Assert.Same(gm.player, gm.ninjas[Bots]);
        Assert.Equal(0, gm.player.ninjaId);

        var listed = new List<string>();
        TextAssets.SplitLines(TextAssets.Load(GameManager.NickNamesAsset), listed);
        var names = new HashSet<string>();
        for (int i = 0; i < Bots; i++)
        {
            Ninja bot = gm.ninjas[i];
            Assert.Equal(i + 1, bot.ninjaId);
            Assert.True(bot.GameObject.ActiveInHierarchy);
            Assert.NotNull(bot.GetComponent<Brain>());
            Assert.Contains(bot.ninjaName, listed);
            // A name in use must have left the pool of free names, or a later draw could hand it
            // out twice.
            Assert.DoesNotContain(bot.ninjaName, gm.pNames);
            Assert.True(names.Add(bot.ninjaName), $"two bots are named {bot.ninjaName}");
            Assert.Equal(bot.ninjaName, bot.GameObject.Name);
        }
        // The spawn and the first mode change each take one name per bot.
        Assert.True(gm.pNames.Count <= listed.Count - 2 * Bots);
    }

    [Fact]
    public void AHundredPiecesAtOnceThenOneEveryFourTenthsOfASecond()
    {
        using GameBoot boot = Boot();
        PoolManager pools = PoolManager.Instance!;
        // The hundred, and the timer's first piece spawned as it starts.
        Assert.Equal(101, pools.activeList.Count);

        // Without the bots nothing collects candy, so only the timer changes the count.
        GameManager gm = boot.Director;
        // Only the 27 bots are switched off; the player at index 27 stays as it is.
        for (int i = 0; i < Bots; i++) gm.ninjas[i].GameObject.SetActive(false);
        boot.Seconds(3.9f);
        // 3.9 s holds nine whole steps of 0.4 s (3.6 s), so 101 + 9 = 110; the tenth step would
        // fall at 4.0 s.
        Assert.Equal(110, pools.activeList.Count);
    }

    [Fact]
    public void FifteenSmallThenFiveBigSlimesInBothListsInsideTheirMargin()
    {
        using GameBoot boot = Boot();
        GameManager gm = boot.Director;
        List<GameObject> own = gm.greenPieces;
        List<GameObject> queried = AIManager.Instance!.greenPieces;
        // The director and the AI manager hold separate lists with the same slimes in the same
        // order, so a change to one does not reach the other by itself.
        Assert.NotSame(own, queried);
        Assert.Equal(20, own.Count);
        Assert.Equal(own, queried);
        for (int i = 0; i < own.Count; i++)
        {
            GameObject slime = own[i];
            Assert.True(slime.ActiveInHierarchy);
            if (i < 15) Assert.NotNull(slime.GetComponent<LittleGreenPiece>());
            else Assert.NotNull(slime.GetComponent<BigGreenPiece>());
            AssertInside(gm, slime.Transform, 7f);
        }
    }

    [Theory]
    [InlineData("none")]
    [InlineData("christmas")]
    public void ThreeTrainingTreesWalkingUnderTreesOrPooledAtChristmas(string gameEvent)
    {
        using GameBoot boot = Boot(gameEvent);
        GameManager gm = boot.Director;
        bool christmas = gameEvent == "christmas";
        List<WalkingTree> trees = AIManager.Instance!.trees;
        Assert.Equal(3, trees.Count);
        GameObject treesObject = boot.Scene.Find(GameManager.TreesObjectName)!;
        Assert.Null(treesObject.Transform.Parent);
        // Christmas trees hang under their pool's object, so the scene's own trees object stays
        // empty then, although three trees are still listed.
        Assert.Equal(christmas ? 0 : 3, treesObject.Transform.ChildCount);
        foreach (WalkingTree tree in trees)
        {
            Assert.True(tree.GameObject.ActiveInHierarchy);
            Assert.Equal(christmas, tree is ChristmasTree);
            Transform parent = tree.Transform.Parent!;
            Assert.Equal(christmas ? "[" + PoolNames.ChristmasTree + "]" : GameManager.TreesObjectName, parent.GameObject.Name);
            AssertInside(gm, tree.Transform, 15f);
        }
    }

    [Fact]
    public void AnEmptyColourListStopsTheStartWithAClearMessage()
    {
        // Clearing the list before the director starts makes the start itself throw. Dispose
        // matters only if it does not throw, so that a wrongly successful boot is still released.
        var error = Assert.Throws<InvalidOperationException>(() =>
            GameBoot.Start(beforeStart: (gm, _) => gm.colorList.Clear()).Dispose());
        Assert.Contains("colour list", error.Message);
    }

    /// <summary>Inside the bounds less the spawn margin; the first frame's motion is well under the tolerance.</summary>
    private static void AssertInside(GameManager gm, Transform t, float margin)
    {
        // Slimes are checked with margin 7 and trees with 15; with slack, a slime may stand as
        // close as 6.5 to the edge.
        const float slack = 0.5f;
        Assert.InRange(t.Position.X, gm.min_x_position + margin - slack, gm.max_x_position - margin + slack);
        Assert.InRange(t.Position.Y, gm.min_y_position + margin - slack, gm.max_y_position - margin + slack);
        Assert.Equal(1f, t.Position.Z);
    }
}
