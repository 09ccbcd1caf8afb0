/*
 * Checks the small and the big slime through a whole life: chasing or wandering, touching a ninja,
 * taking hits, dying with or without candy, and coming back from the pool. Each test builds its
 * own arena fixture, spawns slimes from a named pool and steps the scene by frames or seconds,
 * because knocks, squashing and the return to life play out over time. Results are read from the
 * slime itself, from the killer's score, from the director's and the save's counters, and from the
 * number of active candy pieces.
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
public class SlimeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwordKillRewardsTheKillerWithTwoTintedPiecesAndTheSlimeComesBack(bool byPlayer)
    {
        using var f = new ArenaFixture();
        Ninja killer = f.AddNinja(new Vector2(-30, 0), isPlayer: byPlayer);
        // For a bot's kill the director still needs a player, so a second ninja takes that place
        // far off. The player counters must then stay at zero.
        if (!byPlayer) f.Director.player = f.AddNinja(new Vector2(30, 30));
        var slime = f.Spawn<LittleGreenPiece>(PoolNames.LittleGreenPiece, new Vector2(-26, 0));
        f.Scene.Frames(1);
        int score = killer.score;

        // The second call hits a slime that is already dead. Everything below is the reward of one
        // kill, so a repeated death must add no score, count or candy.
        slime.die(killer, true);
        slime.die(killer, true);

        Assert.True(slime.isDead);
        // The cast cuts off any fraction. A minimum sword size of 1.6, for example, would give 1.6
        // × 0.5 × 50 = 40 points.
        Assert.Equal((int)(f.Director.minSwordSize * 0.5f * 50f), killer.score - score);
        Assert.Equal(byPlayer ? 1 : 0, f.Director.playerSlimeKillCount);
        Assert.Equal(byPlayer ? 1 : 0, f.Save.state.slimeKillProgressCount);
        Assert.Equal(2, f.ActivePieces);
        foreach (Transform piece in f.Pools.activeList)
        {
            Assert.Equal(ArenaTunables.LittleSlimePieceColor, piece.GameObject.GetComponent<SpriteRenderer>()!.Color);
        }
        Assert.False(slime.body.ActiveSelf);
        Assert.False(slime.healthbar.ActiveSelf);
        Assert.True(slime.dieEffect.ActiveSelf);

        // The death effect and the recycle are over within 0.7 s. The same object is then active
        // and alive again, with its body shown and its effect hidden.
        f.Seconds(0.7f);
        Assert.True(slime.GameObject.ActiveInHierarchy);
        Assert.False(slime.isDead);
        Assert.True(slime.body.ActiveSelf);
        Assert.False(slime.dieEffect.ActiveSelf);
    }

    [Fact]
    public void ATouchSlowsALivingNinjaAndTheSlimeBurstsWithoutCandy()
    {
        using var f = new ArenaFixture();
        Ninja ninja = f.AddNinja(new Vector2(10, 10), isPlayer: true);
        f.Scene.Frames(1);
        int score = ninja.score;
        var slime = f.Spawn<LittleGreenPiece>(PoolNames.LittleGreenPiece, new Vector2(11, 10));
        // The slime is placed 1 from the ninja and nothing calls its death directly. The contact
        // has to be noticed while these frames run.
        f.Scene.Frames(3);
        Assert.True(slime.isDead);
        // The touch costs the ninja half its starting speed. It counts as no kill, so score, candy
        // and the slime counter stay as they were.
        Assert.Equal(f.Director.initialMoveSpeed * 0.5f, ninja.movementSpeed);
        Assert.Equal(score, ninja.score);
        Assert.Equal(0, f.ActivePieces);
        Assert.Equal(0, f.Director.playerSlimeKillCount);
    }

    [Fact]
    public void ABigSlimeIsKnockedBackByTheFirstHitAndKilledByTheSecond()
    {
        using var f = new ArenaFixture();
        Ninja killer = f.AddNinja(new Vector2(0, -20));
        var slime = f.Spawn<BigGreenPiece>(PoolNames.BigGreenPiece, new Vector2(0, -17));
        f.Scene.Frames(1);
        Vector3 start = slime.Transform.Position;

        slime.TakeDamage(killer);
        // The knock's goal lies 4 further along the line from the attacker through the slime. With
        // the attacker at (0, −20) and the slime near (0, −17), that is about (0, −13). It is
        // worked out before the attacker is moved, since it depends on where the attacker stood.
        Vector3 target = start + 4f * Vector3.Normalize(start - killer.Transform.Position);
        // The attacker steps away so the slime does not chase it back while the knock plays.
        killer.Transform.Position = new Vector3(40, 40, 0);
        f.Seconds(0.25f);

        Assert.False(slime.isDead);
        Assert.Equal(1, slime.damageCount);
        // Only the width of the health bar shrinks, here to a half, because one of the two hits
        // the slime can take is used up.
        Assert.Equal(new Vector3(0.5f, 1f, 1f), slime.healthSprite.LocalScale);
        // It stops within 1 of the knock's target, plus the little it has wandered since.
        Assert.True(Vector3.Distance(slime.Transform.Position, target) <= 1.5f, $"at {slime.Transform.Position}, target {target}");
        Assert.Equal(0, f.ActivePieces);

        slime.TakeDamage(killer);
        Assert.True(slime.isDead);
        Assert.Equal(3, f.ActivePieces);

        // Coming back must also clear the hit count and refill the bar, or the next life would end
        // at the first hit.
        f.Seconds(0.7f);
        Assert.False(slime.isDead);
        Assert.Equal(0, slime.damageCount);
        Assert.Equal(Vector3.One, slime.healthSprite.LocalScale);
    }

    // The squash routine waits 0.01 s between steps, so at 60 frames a second it steps once a frame.
    [Theory]
    [InlineData(PoolNames.LittleGreenPiece, 0.04f)]
    [InlineData(PoolNames.BigGreenPiece, 0.02f)]
    public void TheBodySquashesAndStretchesAStepAFrameBetweenItsBoundsWhileTheSlimeLives(string pool, float step)
    {
        using var f = new ArenaFixture();
        var slime = f.Spawn<GreenPiece>(pool, new Vector2(0, 0));
        Transform body = slime.body.Transform;
        float lowest = float.MaxValue, highest = float.MinValue;
        int steps = 0;
        // 90 frames are 1.5 s, long enough for the width to reach both of its bounds. The scale is
        // compared across one frame at a time, so two steps in a single frame would show as a
        // doubled change.
        for (int frame = 0; frame < 90; frame++)
        {
            float before = body.LocalScale.X;
            f.Scene.Frames(1);
            Vector3 scale = body.LocalScale;
            // Width is traded for height, so the two always add up to what they started from.
            Assert.Equal(2f, scale.X + scale.Y, 3);
            // Changes fall into three groups: above 0.1 is the jump, which only the small slime
            // may make; above 0.0001 must equal one step to three decimals; anything smaller
            // counts as standing still.
            float change = MathF.Abs(scale.X - before);
            // Only the small slime's jump back to its own scale at a new stretch is larger than a step.
            if (change > 0.1f) Assert.Equal(PoolNames.LittleGreenPiece, pool);
            else if (change > 1e-4f) Assert.Equal(step, change, 3);
            if (change > 1e-4f) steps++;
            lowest = MathF.Min(lowest, scale.X);
            highest = MathF.Max(highest, scale.X);
        }
        // The width may pass a bound by up to one step before it turns. That allows 0.76 to 1.24
        // for the small slime and 0.78 to 1.22 for the big one, and the extremes must also reach
        // 1.2 and 0.8.
        Assert.InRange(highest, 1.2f - 1e-3f, 1.2f + step + 1e-3f);
        Assert.InRange(lowest, 0.8f - step - 1e-3f, 0.8f + 1e-3f);
        Assert.True(steps > 60, $"{steps} steps in 90 frames");

        slime.die(f.AddNinja(new Vector2(30, 30)), false);
        // A dead slime's body must keep the scale it died with. The wait of 0.4 s stays under the
        // 0.7 s after which the other tests find a slime alive again.
        Vector3 held = body.LocalScale;
        f.Seconds(0.4f);
        Assert.Equal(held, body.LocalScale);
    }

    [Fact]
    public void ASlimeChasesANinjaWithinEightAndWandersOtherwise()
    {
        using var f = new ArenaFixture();
        Ninja near = f.AddNinja(new Vector2(-20, 20));
        f.AddNinja(new Vector2(25, -25));
        // The slime starts 6 from the near ninja, inside its reach. The move to the centre below
        // leaves it about 28 and 35 from the two ninjas, so it must drop the chase.
        var slime = f.Spawn<LittleGreenPiece>(PoolNames.LittleGreenPiece, new Vector2(-14, 20));
        f.Seconds(0.15f);
        Assert.Equal(GreenPiece.AIState.Attacking, slime.state);
        Assert.Same(near, slime.nearestNinja);

        slime.Transform.Position = new Vector3(0, 0, 0);
        f.Seconds(0.15f);
        Assert.Equal(GreenPiece.AIState.Idle, slime.state);
    }

    [Fact]
    public void ASlimePastTheBoundTurnsInwardInTheSameFrame()
    {
        using var f = new ArenaFixture();
        // The slime starts half a unit past the right bound and heads up and to the right. One
        // frame has to be enough to turn it left.
        var slime = f.Spawn<LittleGreenPiece>(PoolNames.LittleGreenPiece, new Vector2(ArenaFixture.Half + 0.5f, 0));
        slime.direction = Vector2.Normalize(new Vector2(1, 1));
        f.Scene.Frames(1);
        Assert.True(slime.direction.X < 0);
        // The direction must still have length one after the turn.
        Assert.Equal(1f, slime.direction.Length(), 3);
    }

    [Fact]
    public void ARecycledSlimeIsPlacedInsideTheArena()
    {
        using var f = new ArenaFixture();
        var slime = f.Spawn<LittleGreenPiece>(PoolNames.LittleGreenPiece, new Vector2(0, 0));
        for (int i = 0; i < 30; i++)
        {
            // The position is read straight after the despawn with no frame in between, so the
            // pool's despawn itself must place the slime, at least 1 inside each bound. Thirty
            // rounds keep one lucky position from passing the test.
            f.Pools.Despawn(slime.GameObject);
            Vector3 p = slime.Transform.Position;
            Assert.InRange(p.X, -ArenaFixture.Half + 1, ArenaFixture.Half - 1);
            Assert.InRange(p.Y, -ArenaFixture.Half + 1, ArenaFixture.Half - 1);
            Assert.Equal(0f, p.Z);
        }
    }
}
