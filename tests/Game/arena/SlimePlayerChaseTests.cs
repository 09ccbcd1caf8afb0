/*
 * Boots the full game, puts one slime a set distance from the player, runs it briefly and then
 * reads which state it chose and which ninja it picked. Both tests zero the slime's speeds and its
 * body's velocity first, so the placed distance still holds when the slime decides. The first test
 * probes both sides of the limit of eight, and the second shows that a dead player loses the slime
 * to a living bot.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

/// <summary>The living player is chased from eight away, a step further than any other ninja.</summary>
[Collection("Scene")]
public class SlimePlayerChaseTests
{
    [Theory]
    [InlineData(7.9f, true)]
    [InlineData(8f, true)]
    [InlineData(8.1f, false)]
    public void ASlimeGoesForThePlayerWithinEight(float distance, bool chases)
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(1);
        Vector2 player = gm.player.Transform.Position2D;
        GreenPiece slime = gm.greenPieces[0].GetComponent<GreenPiece>()!;
        slime.idleSpeed = slime.attackSpeed = slime.movementSpeed = 0f;
        slime.Transform.Position = new Vector3(player + new Vector2(distance, 0f), 0f);
        slime.GetComponent<RigidBody>()!.Velocity = Vector2.Zero;

        boot.Seconds(0.15f);

        // Both halves matter: a slime that attacks some other ninja near the player must not count
        // as chasing the player.
        bool onThePlayer = slime.state == GreenPiece.AIState.Attacking && slime.nearestNinja == gm.player;
        Assert.Equal(chases, onThePlayer);
    }

    [Fact]
    public void ADeadPlayerIsPassedOverForANinjaNearer()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(1);
        Vector2 player = gm.player.Transform.Position2D;
        GreenPiece slime = gm.greenPieces[0].GetComponent<GreenPiece>()!;
        slime.idleSpeed = slime.attackSpeed = slime.movementSpeed = 0f;
        slime.Transform.Position = new Vector3(player + new Vector2(6f, 0f), 0f);
        slime.GetComponent<RigidBody>()!.Velocity = Vector2.Zero;
        Ninja bot = gm.ninjas[0];
        // The bot stands 9 from the player and the slime 6 on the same side, so the bot is 3 from
        // the slime and within its reach.
        bot.Transform.Position = new Vector3(player + new Vector2(9f, 0f), 0f);
        gm.player.isDead = true;

        boot.Seconds(0.15f);

        Assert.Equal(GreenPiece.AIState.Attacking, slime.state);
        Assert.NotSame(gm.player, slime.nearestNinja);
    }
}
