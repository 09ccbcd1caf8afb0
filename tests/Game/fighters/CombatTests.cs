/*
 * Plays out kills and their results in the quietened scene of CombatRig. A test places bots by
 * hand, then either swings the player's sword and lets the physics find the hit, or calls Touch,
 * which delivers a contact at once without a swing. A deadly hit leads to score, candy pieces and
 * the death effect, and in the end to a respawn for a pooled bot or a switched-off object for the
 * player. State set by a hit is read straight away; effects that take time are read after
 * world.Run.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>
/// PoolManager.Instance is static, so these tests must not overlap with other scene tests; the
/// shared collection runs them one after another.
/// </summary>
[Collection("Scene")]
public class CombatTests
{
    [Fact]
    public void KillsScoreTheVictimsSwordWithTheStreakBonusAndAddUpWithinASwing()
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja player = world.Player;
        world.StartMatch();
        world.Run(0.1f);

        player.swingSword();
        player.gainScore(4f, true, 0);
        Assert.Equal(100, player.score);
        // A victim's sword size counts 25 points per unit. Within one swing the awards accumulate:
        // this kill earns the earlier 100 plus 150 plus the streak bonus 20, so 270 on top of 100.
        player.gainScore(6f, true, 0);
        Assert.Equal(370, player.score);
        world.Run(0.9f);
        // A new swing clears the running sum but not the streak, so the third kill earns 100 + 40
        // and the score is 510.
        player.swingSword();
        player.gainScore(4f, true, 0);

        Assert.Equal(510, player.score);
        Assert.Equal(510, world.Director.playerScore);
        Assert.Equal(3, world.Director.playerKillCount);
        Assert.Equal(3, world.Save.state.totalKillCount);
    }

    [Fact]
    public void ASwingThatMeetsABotInFrontKillsItAndTheBotComesBackAlive()
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja player = world.Player;
        world.StartMatch();
        world.Run(0.1f);
        // The unturned ninja faces down: the sweep passes straight below it.
        Ninja bot = world.Bot(player.Transform.Position2D + new Vector2(0f, -1.7f), score: 450, swordSize: 3f);
        world.Run(0.05f);

        player.swingSword();
        world.Run(0.4f);

        Assert.True(bot.isDead);
        Assert.False(bot.bodyCollider.GameObject.ActiveSelf);
        Assert.False(bot.body.GameObject.ActiveSelf);
        // Points come from the sword, 3 * 25, with no bonus on a first kill; the victim's own
        // score of 450 sets the three pieces instead.
        Assert.Equal(75, player.score);
        Assert.Equal(3, bot.LastPieces.Length);
        world.Run(1f);
        Assert.True(bot.GameObject.ActiveInHierarchy);
        Assert.False(bot.isDead);
        Assert.True(bot.body.GameObject.ActiveSelf && bot.bodyCollider.Enabled);
        Assert.False(bot.dieEffectSprite.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABotRecycledDuringItsDeathEffectComesBackAtOnceAndOnlyOnce()
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja killer = world.Bot(new Vector2(-20f, 20f));
        Ninja bot = world.Bot(new Vector2(20f, 20f));
        killer.Touch(bot.bodyCollider);
        world.Run(0.2f);
        Assert.True(bot.isDead && bot.dieEffectSprite.GameObject.ActiveSelf);

        // Despawning in mid-effect must bring the bot back immediately, and the pending end of the
        // death must not respawn it a second time, which the unchanged position after 1.5 s shows.
        PoolManager.Instance!.Despawn(bot.GameObject);
        Assert.False(bot.isDead);
        Assert.False(bot.dieEffectSprite.GameObject.ActiveSelf);
        Vector3 respawned = bot.Transform.Position;
        world.Run(1.5f);

        Assert.False(bot.isDead);
        Assert.Equal(respawned, bot.Transform.Position);
    }

    /// <summary>
    /// The turns are multiples of BurstBaseDegree with alternating sign: 450 points give 3 pieces
    /// and 25 degrees, hence 0, -25 and 50.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 0f })]
    [InlineData(450, new float[] { 0f, -25f, 50f })]
    [InlineData(1201, new float[] { 0f, -11f, 22f, -33f, 44f, -55f, 66f, -77f })]
    public void TheBurstFansOutAlternatelyToEitherSideOfTheBlowInTheVictimsColour(int score, float[] turns)
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja bot = world.Bot(new Vector2(10f, 10f), score: score);
        bot.ninjaColor = Color.FromHex("#3FA7FF");

        // As a sword does it: the burst, then the death that takes the body out from among the candy.
        bot.divideIntoPieces(new Vector3(1f, 0f, 0f));
        // die takes the killer's position; one unit to the left gives the same +X blow as the
        // direction above.
        bot.die(bot.Transform.Position - Vector3.UnitX);
        world.Scene.Frames(1);

        ReadOnlySpan<GameObject?> pieces = bot.LastPieces;
        Assert.Equal(turns.Length, pieces.Length);
        for (int i = 0; i < turns.Length; i++)
        {
            Piece piece = pieces[i]!.GetComponent<Piece>()!;
            Vector2 v = piece.Body.Velocity;
            // Atan2 of a zero velocity is 0 and would pass for the first piece, so real motion is
            // checked first.
            Assert.True(v.Length() > 1f);
            Assert.Equal(turns[i], MathF.Atan2(v.Y, v.X) * 180f / MathF.PI, 1);
            Assert.Equal(bot.ninjaColor, piece.Sprite.Color);
        }
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(1, 2, true)]
    public void InTeamModeOnlyOpponentsAreHurt(int attackerTeam, int victimTeam, bool dies)
    {
        using FighterWorld world = CombatRig.Arena();
        world.Director.gameMode = GameMode.TEAM;
        Ninja attacker = world.Bot(new Vector2(0f, 0f));
        Ninja victim = world.Bot(new Vector2(20f, 0f), score: 300);
        attacker.teamId = attackerTeam;
        victim.teamId = victimTeam;

        attacker.Touch(victim.bodyCollider);

        Assert.Equal(dies, victim.isDead);
        // The attacker starts at score 0, so any points for hitting a team mate would show here.
        Assert.Equal(dies, attacker.score > 0);
    }

    [Fact]
    public void DeadVictimsTheOwnBodyAndADeadOwnerAreIgnored()
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja a = world.Bot(new Vector2(0f, 0f));
        Ninja b = world.Bot(new Vector2(20f, 0f));

        a.Touch(a.bodyCollider);
        Assert.False(a.isDead);
        // isDead is set by hand to test the guard without starting the death sequence.
        b.isDead = true;
        a.Touch(b.bodyCollider);
        b.isDead = false;
        a.isDead = true;
        a.Touch(b.bodyCollider);

        Assert.False(b.isDead);
        // b.isDead was reset after the second touch, so a kill wrongly counted on the dead victim
        // would show in the score instead.
        Assert.Equal(0, a.score);
    }

    [Fact]
    public void KillingTheCarrierHandsTheFlagToTheKillerAndTurnsThePlayersMarker()
    {
        using FighterWorld world = CombatRig.Arena();
        GameManager gm = world.Director;
        gm.gameMode = GameMode.HOLD_THE_FLAG;
        world.StartMatch();
        Ninja carrier = world.Bot(new Vector2(20f, 20f));
        Ninja killer = world.Bot(new Vector2(-20f, 20f));
        carrier.CaptureFlag();

        killer.Touch(carrier.bodyCollider);

        Assert.True(carrier.isDead);
        Assert.False(carrier.hasFlag);
        Assert.True(killer.hasFlag);
        Assert.Same(killer, gm.ninjaWithFlag);
        // targetEnemy is what the player's marker points at, so it must follow the flag to its new
        // carrier.
        Assert.Same(killer.Transform, world.Controller.targetEnemy);
    }

    [Fact]
    public void ThePlayerTakingTheFlagShowsTheFlagTextAndSparkles()
    {
        using FighterWorld world = CombatRig.Arena();
        GameManager gm = world.Director;
        gm.gameMode = GameMode.HOLD_THE_FLAG;
        world.StartMatch();
        Ninja carrier = world.Bot(world.Player.Transform.Position2D + new Vector2(20f, 0f));
        carrier.CaptureFlag();

        world.Player.Touch(carrier.bodyCollider);
        world.Scene.Frames(1);

        Assert.True(world.Player.hasFlag);
        Assert.True(world.Player.flagText.GameObject.ActiveSelf);
        Assert.True(world.Controller.flagBonusScoreParticle!.GameObject.ActiveSelf);
        world.Run(gm.flagTextFadeOutTime + 0.1f);
        Assert.False(world.Player.flagText.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(PoolNames.LittleGreenPiece)]
    [InlineData(PoolNames.BigGreenPiece)]
    [InlineData(WalkingTree.TreeTag)]
    [InlineData(PoolNames.ChristmasTree)]
    public void ASwordHitReachesEachCreatureByTheStruckCollidersTag(string kind)
    {
        using FighterWorld world = CombatRig.Arena();
        GameManager gm = world.Director;
        world.StartMatch();
        // The tree is instantiated from its template; the other kinds come from pools whose name
        // equals their tag.
        GameObject creature = kind == WalkingTree.TreeTag
            ? world.Scene.Instantiate(gm.treeTemplate!)
            : PoolManager.Instance!.Spawn(kind)!;
        creature.Transform.Position = new Vector3(world.Player.Transform.Position2D + new Vector2(15f, 0f), 0f);
        world.Scene.Frames(1);
        Collider struck = creature.GetComponentInChildren<Collider>()!;
        // The tag has to sit on the collider's own object, not just on the creature's root.
        // Checking it first keeps a wrong setup from looking like a failed hit below.
        Assert.Equal(kind, struck.GameObject.Tag);

        world.Player.Touch(struck);

        switch (kind)
        {
            case PoolNames.LittleGreenPiece:
                Assert.True(creature.GetComponent<LittleGreenPiece>()!.isDead);
                Assert.Equal(1, gm.playerSlimeKillCount);
                break;
            case PoolNames.BigGreenPiece:
                Assert.Equal(1, creature.GetComponent<BigGreenPiece>()!.damageCount);
                break;
            case WalkingTree.TreeTag:
                Assert.Equal(1, gm.playerHitDummyCount);
                break;
            // The remaining kind is the Christmas tree, which counts the damage on itself while
            // the director counts the player's hit.
            default:
                Assert.Equal(1, creature.GetComponent<ChristmasTree>()!.DamageCount);
                Assert.Equal(1, gm.playerHitChristmasDummyCount);
                break;
        }
    }

    [Fact]
    public void ThePlayersDeathEndsInTheDeadSceneAfterItsEffect()
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja player = world.Player;
        world.StartMatch();
        world.Run(0.1f);
        Ninja killer = world.Bot(player.Transform.Position2D + new Vector2(5f, 0f));

        killer.Touch(player.bodyCollider);
        Assert.True(player.isDead);
        Assert.Equal(0f, player.movementSpeed);
        Assert.True(player.dieEffectSprite.GameObject.ActiveSelf);
        // The slash flies off away from the killer.
        Assert.True(player.dieEffectSprite.Transform.Position.X < player.Transform.Position.X - 1.9f);
        world.Run(1.5f);
        // The player's death lasts beyond 1.5 s and is over by 3 s; then the object is switched
        // off, not respawned.
        Assert.True(player.GameObject.ActiveSelf);

        world.Run(1.5f);
        Assert.False(player.GameObject.ActiveSelf);
        Assert.False(world.Director.gameOverText.ActiveSelf);
    }

    [Fact]
    public void ALostConnectionTakesTheNinjaOutWithoutCandyOrScore()
    {
        using FighterWorld world = CombatRig.Arena();
        Ninja bot = world.Bot(new Vector2(10f, 10f), score: 900);

        bot.ConnectionLost();
        // Two seconds is longer than a killed bot needs to return (within 1.4 s of the swing in
        // the test above), so staying inactive shows that no respawn followed.
        world.Run(2f);

        Assert.True(bot.isDead);
        Assert.False(bot.GameObject.ActiveSelf);
        Assert.Equal(0, bot.LastPieces.Length);
        Assert.False(bot.dieEffectSprite.GameObject.ActiveSelf);
    }
}
