/*
 * Covers the two kinds of tree: walking trees, which shed candy and run but never die, and
 * Christmas trees, which have health, a pause after each hit, a death burst and a recycle. The
 * tests call the damage or death method directly with a chosen ninja, then step the arena through
 * the tunable cooldowns. Whether that ninja is the director's player decides if the player
 * counters on the director and in the save move. Where a test uses a bot, it mostly sets another
 * ninja as the player.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Content.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

// The arena fixture registers the director and the save and pool managers.
[Collection("Scene")]
public class TreeTests
{
    /// <summary>
    /// Copies the director's template into the running scene and returns the copy's tree component.
    /// Callers run one frame before the first hit.
    /// </summary>
    private static WalkingTree AddWalkingTree(ArenaFixture f, Vector2 at)
    {
        GameObject tree = f.Scene.Instantiate(f.Director.treeTemplate!);
        tree.Transform.Position = new Vector3(at, 1f);
        return tree.GetComponent<WalkingTree>()!;
    }

    [Fact]
    public void EveryHitOnAWalkingTreeShedsFourToTenPiecesAndNeverKillsIt()
    {
        using var f = new ArenaFixture(pieces: 600);
        Ninja player = f.AddNinja(new Vector2(-30, -30), isPlayer: true);
        WalkingTree tree = AddWalkingTree(f, new Vector2(0, 0));
        f.Scene.Frames(1);
        var seen = new HashSet<int>();
        for (int hit = 1; hit <= 40; hit++)
        {
            // Pieces from earlier hits may still be lying about, so the shed is the difference in
            // active pieces. It must match the length of the tree's own list.
            int before = f.ActivePieces;
            tree.TakeDamage(Vector3.UnitX, player);
            int shed = f.ActivePieces - before;
            Assert.InRange(shed, 4, 10);
            Assert.Equal(shed, tree.LastPieces.Length);
            seen.Add(shed);
            Assert.Equal(hit, f.Director.playerHitDummyCount);
            Assert.True(tree.GameObject.ActiveInHierarchy);
            f.Scene.Frames(1);
        }
        Assert.True(seen.Count >= 5, "the piece count is drawn anew on each hit");
        // Both extremes have to turn up within the 40 hits, which shows that four and ten are
        // themselves possible counts.
        Assert.Equal((4, 10), (seen.Min(), seen.Max()));
        Assert.Equal(40, f.Save.state.hitDummyProgressCount);
    }

    [Fact]
    public void AHitTreeRunsAndStaysRedUntilTheCooldownAfterTheLastHit()
    {
        using var f = new ArenaFixture();
        Ninja bot = f.AddNinja(new Vector2(-30, -30));
        f.Director.player = f.AddNinja(new Vector2(30, 30));
        WalkingTree tree = AddWalkingTree(f, new Vector2(0, 0));
        f.Scene.Frames(1);
        // A local function, so that each check reads the colour at that moment and not a value
        // kept from before.
        Color Head() => tree.headAnimation.Skeleton.Color;

        tree.TakeDamage(Vector3.UnitY, bot);
        Assert.Equal(WalkingTree.DamageColor, Head());
        Assert.Equal(ArenaTunables.TreeRunSpeed, tree.MovementSpeed);
        // In units of the cooldown, the second hit comes at 0.6 and the next check at 1.3. The
        // head is still red there only if the second hit restarted the wait. At 1.8, which is 1.2
        // after that hit, it must be white.
        f.Seconds(ArenaTunables.TreeDamageColorCooldown * 0.6f);
        tree.TakeDamage(Vector3.UnitY, bot);
        f.Seconds(ArenaTunables.TreeDamageColorCooldown * 0.7f);
        Assert.Equal(WalkingTree.DamageColor, Head());
        f.Seconds(ArenaTunables.TreeDamageColorCooldown * 0.5f);
        Assert.Equal(Color.White, Head());
        Assert.Equal(0, f.Director.playerHitDummyCount);

        // Speed has a cooldown of its own, so the return to the idle speed is checked after a
        // further wait.
        f.Seconds(ArenaTunables.TreeSpeedChangeCooldown);
        Assert.Equal(ArenaTunables.TreeIdleSpeed, tree.MovementSpeed);
    }

    [Fact]
    public void AChristmasTreeRecoversBetweenHitsAndDiesAtItsHealth()
    {
        using var f = new ArenaFixture(pieces: 200);
        Ninja player = f.AddNinja(new Vector2(-30, -30), isPlayer: true);
        var tree = f.Spawn<ChristmasTree>(PoolNames.ChristmasTree, new Vector2(0, 0));
        tree.health = 3;
        f.Scene.Frames(1);
        // The collider is sampled 0.05 s before and 0.05 s after this moment, which pins down when
        // the tree can be struck again.
        float recovery = ArenaTunables.TreeDamageColorCooldown + 0.1f;
        int score = player.score;

        for (int hit = 1; hit <= 2; hit++)
        {
            tree.TakeDamage(Vector3.UnitX, player);
            Assert.False(tree.BodyCollider.Enabled);
            // The bar's width is the share of health left: 2/3 after the first hit and 1/3 after
            // the second.
            Assert.Equal(1f - hit / 3f, tree.healthSprite.LocalScale.X, 4);
            f.Seconds(recovery - 0.05f);
            Assert.False(tree.BodyCollider.Enabled);
            f.Seconds(0.1f);
            Assert.True(tree.BodyCollider.Enabled);
        }
        // The first of these is the third hit and uses up the health of 3. The other lands on a
        // dead tree and must change nothing, so the totals below stay at three hits and one kill.
        tree.TakeDamage(Vector3.UnitX, player);
        tree.TakeDamage(Vector3.UnitX, player);

        Assert.True(tree.IsDead);
        Assert.Equal((3, 3, 1), (f.Director.playerHitDummyCount, f.Director.playerHitChristmasDummyCount, f.Director.playerChristmasDummyKillCount));
        Assert.Equal((3, 3, 1), (f.Save.state.hitDummyProgressCount, f.Save.state.hitChristmasDummyProgressCount, f.Save.state.christmasDummyKillProgressCount));
        Assert.Equal((int)(f.Director.minSwordSize * 0.5f * 50f), player.score - score);
        Assert.False(tree.healthbarBack.ActiveSelf);
        Assert.False(tree.BodyCollider.GameObject.ActiveSelf);
        f.Scene.Frames(1);
        Assert.True(tree.dieEffectSpriteRenderer.GameObject.ActiveSelf);

        // Two seconds cover the burst, its fade and the recycle. The tree must come back with no
        // damage, a full bar, a working collider, and its burst hidden and back at its local
        // origin.
        f.Seconds(2f);
        Assert.False(tree.IsDead);
        Assert.Equal(0, tree.DamageCount);
        Assert.True(tree.BodyCollider.Enabled && tree.BodyCollider.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, tree.healthSprite.LocalScale);
        Assert.Equal(Vector3.Zero, tree.dieEffectSpriteRenderer.Transform.LocalPosition);
        Assert.False(tree.dieEffectSpriteRenderer.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABotsKillOfAChristmasTreeTouchesNoPlayerCounter()
    {
        using var f = new ArenaFixture();
        Ninja bot = f.AddNinja(new Vector2(-30, -30));
        // The director's player is a bystander, so the bot earns the score for the kill while all
        // three player counters stay at zero.
        f.Director.player = f.AddNinja(new Vector2(30, 30));
        var tree = f.Spawn<ChristmasTree>(PoolNames.ChristmasTree, new Vector2(0, 0));
        tree.health = 1;
        int score = bot.score;
        tree.TakeDamage(Vector3.UnitX, bot);
        Assert.True(tree.IsDead);
        Assert.Equal(40, bot.score - score);
        Assert.Equal((0, 0, 0), (f.Director.playerHitDummyCount, f.Director.playerHitChristmasDummyCount, f.Director.playerChristmasDummyKillCount));
    }

    [Fact]
    public void AChristmasTreesBurstIsThrownFromTheKillerShowsForASecondThenFadesBeforeTheRecycle()
    {
        using var f = new ArenaFixture();
        Ninja killer = f.AddNinja(new Vector2(-30, -40));
        var tree = f.Spawn<ChristmasTree>(PoolNames.ChristmasTree, new Vector2(0, 0));
        tree.health = 1;
        f.Scene.Frames(1);
        // From (−30, −40) to a tree near the origin is a distance of 50, so this is about (0.6,
        // 0.8). The burst is then expected about (1.2, 1.6) from the tree.
        Vector3 away = Vector3.Normalize(tree.Transform.Position - killer.Transform.Position);

        tree.Die(killer);
        SpriteRenderer burst = tree.dieEffectSpriteRenderer;
        Assert.True(burst.GameObject.ActiveSelf);
        Vector3 offset = burst.Transform.Position - tree.Transform.Position;
        Assert.Equal(2f * away.X, offset.X, 3);
        Assert.Equal(2f * away.Y, offset.Y, 3);
        Assert.Equal(1f, burst.Color.A);

        // Just short of the full second, the burst must not have begun to fade.
        f.Seconds(0.95f);
        Assert.Equal(1f, burst.Color.A);
        // 0.05 off the opacity every 0.03 s: about halfway after another 0.35 s.
        f.Seconds(0.35f);
        // 1.3 s after the death, about 0.3 s of fading has passed: ten steps of 0.05 would leave
        // 0.5. The wide range allows for waits that stretch to whole frames.
        Assert.InRange(burst.Color.A, 0.3f, 0.7f);
        Assert.True(tree.IsDead);

        // A full fade is 20 steps, at least 0.6 s, so at 2 s after the death it is over and the
        // tree has been recycled.
        f.Seconds(0.7f);
        Assert.False(tree.IsDead);
        Assert.False(burst.GameObject.ActiveSelf);
    }
}
