/*
 * Checks a Brain attached as a pilot to the player's ninja: it steers by writing the input axes
 * that the controller reads, senses on the player's behalf, and releases the axes when the player
 * dies. The arena is made with pilot set to true and StartPlayer brings in the ninja that it
 * drives.
 */
using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Bots;

// The bot arena registers the director and the save and AI managers.
[Collection("Scene")]
public class PilotTests
{
    [Fact]
    public void APilotSteersThePlayersNinjaThroughItsControllerAndLetsGoWhenItDies()
    {
        using var arena = new BotArena(pilot: true);
        Brain pilot = arena.Pilot!;
        Ninja player = arena.StartPlayer(new Vector2(0, 0));
        InputState input = arena.Scene.Input;
        arena.Seconds(1f);
        var axes = new Vector2(input.GetAxis(InputState.Horizontal), input.GetAxis(InputState.Vertical));
        // The axes must form a full-length vector close to the pilot's direction, and the
        // controller's last direction must match them.
        Assert.Equal(1f, axes.Length(), 3);
        Assert.True(Vector2.Distance(axes, pilot.direction) < 0.2f, $"axes {axes}, heading {pilot.direction}");
        Assert.Equal(axes, player.pController!.lastDirection, new Near(0.2f));
        Assert.True(player.Transform.Position2D.Length() > 2f, $"the ninja stayed at {player.Transform.Position}");

        // A single frame after death both axes must read exactly 0, so no old steering stays in
        // the input.
        player.isDead = true;
        arena.Scene.Frames(1);
        Assert.Equal(0f, input.GetAxis(InputState.Horizontal));
        Assert.Equal(0f, input.GetAxis(InputState.Vertical));
    }

    [Fact]
    public void APilotSensesForThePlayerAndNeverTargetsItself()
    {
        using var arena = new BotArena(pilot: true);
        Brain pilot = arena.Pilot!;
        Ninja player = arena.StartPlayer(new Vector2(-20, -20));
        Brain bot = arena.AddBot(new Vector2(-14, -20), "Bot");
        // Both speeds are set to 0 so the two stay about 6 apart while sensing is checked.
        bot.ownerNinja.movementSpeed = 0f;
        player.movementSpeed = 0f;
        pilot.SenseNearestNinja();
        Assert.Same(bot.ownerNinja, player.nearestNinja);
        Assert.Equal(AIState.Targetting, pilot.state);

        // Its own routine keeps sensing: with the bot gone, the answer moves on.
        bot.GameObject.SetActive(false);
        // SenseNearestNinja is not called again here, so only the pilot's own routine can clear
        // the target within this time.
        arena.Seconds(0.25f);
        Assert.Null(player.nearestNinja);
    }

    [Fact]
    public void OnlyThePlayersNinjaTakesAPilot()
    {
        using var arena = new BotArena();
        Ninja bot = arena.AddBot(Vector2.Zero, "Bot").ownerNinja;
        Assert.Throws<InvalidOperationException>(() => Brain.AttachPilot(bot, 0.25f, AIDifficulty.Hard));
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < tolerance;
        /// <summary>
        /// Equality within a tolerance allows no finer hash: two values that count as equal must
        /// share one, so all of them get 0.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
