/*
 * Checks the arena's ready-made pools and templates against what other code expects to find on
 * them. One test builds the pools into an empty scene, starts it and compares names, sizes,
 * containers and tags. The other builds templates outside a scene and inspects their colliders,
 * tags and animations. The two share only the test art.
 */
using CandyBlades.Arena;
using CandyBlades.Content.Arena;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

// The built pools register PoolManager.Instance and paint the arena's shared art.
[Collection("Scene")]
public class ArenaContentTests
{
    [Fact]
    public void TheMainScenePoolsHoldWhatTheMatchStartTakes()
    {
        Scene scene = TestScenes.Empty();
        PoolManager pools = ArenaPools.Build(scene, TestArt.Shared.Arena, PoolFixture.Template("bot", PoolNames.Ninja));
        try
        {
            // The containers are looked up only after the start, when the copies have been made.
            scene.Start();
            (string Name, int AtLeast)[] expected =
                [(PoolNames.Piece, 600), (PoolNames.Ninja, 27), (PoolNames.LittleGreenPiece, 15), (PoolNames.BigGreenPiece, 5), (PoolNames.ChristmasTree, 3)];
            // Equal counts together with one match per name rule out an extra pool as well as a
            // missing one.
            Assert.Equal(expected.Length, pools.pools.Count);
            foreach ((string name, int atLeast) in expected)
            {
                ObjectPool pool = Assert.Single(pools.pools, p => p.PoolName == name);
                Assert.True(pool.MaximumInstances >= atLeast, name);
                GameObject container = scene.Find("[" + name + "]")!;
                // The pool is filled up front: its container already holds the maximum number of
                // copies before anything is spawned.
                Assert.Equal(pool.MaximumInstances, container.Transform.ChildCount);
                Assert.All(pool.Objects, o => Assert.Equal(name, o.Tag));
            }
        }
        finally
        {
            // Must run even after a failed assertion, because a manager left registered would make
            // the next scene's manager remove itself.
            scene.Unload();
        }
    }

    [Fact]
    public void TemplatesCarryTheTagsSwordsAndPiecesLookFor()
    {
        GameObject piece = PieceTemplate.Build(TestArt.Shared.Arena);
        Assert.True(piece.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.NotNull(piece.GetComponent<RigidBody>());

        foreach (GameObject slime in new[] { SlimeTemplates.BuildLittle(TestArt.Shared.Arena), SlimeTemplates.BuildBig(TestArt.Shared.Arena) })
        {
            GreenPiece g = slime.GetComponent<GreenPiece>()!;
            Assert.False(slime.GetComponent<BoxCollider>()!.IsTrigger);
            Assert.False(g.dieEffect.ActiveSelf);
            // The animation is looked up by name, so renaming it in the art alone would give null
            // here.
            Assert.NotNull(g.dieEffect.GetComponent<SkeletonAnimation>()!.SkeletonData!.FindAnimation(GreenPiece.BurstAnimation));
        }

        GameObject walking = TreeTemplates.BuildWalkingTree(TestArt.Shared.Arena);
        Assert.Equal(WalkingTree.TreeTag, walking.Tag);
        Assert.NotNull(walking.GetComponent<BoxCollider>());
        Assert.NotNull(walking.GetComponent<WalkingTree>()!.headAnimation.SkeletonData!.FindAnimation(WalkingTree.WalkAnimation));

        GameObject christmas = TreeTemplates.BuildChristmasTree(TestArt.Shared.Arena);
        var collider = christmas.GetComponentInChildren<Collider>(includeInactive: true)!;
        // The collider and its tag sit on a child, so code that hits it reaches the tree through
        // the parent.
        Assert.NotSame(christmas, collider.GameObject);
        Assert.Equal(PoolNames.ChristmasTree, collider.GameObject.Tag);
        Assert.Same(christmas.GetComponent<ChristmasTree>(), collider.GameObject.Transform.Parent!.GameObject.GetComponent<ChristmasTree>());
        Assert.True(christmas.GetComponent<ChristmasTree>()!.health >= 1);
    }
}
