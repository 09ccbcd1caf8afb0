/*
 * Boots the whole game headless at a given difficulty, starts a match and measures how far the
 * active bots stand from the player's spawn. Positions are read straight after startGame, with no
 * frame run in between, so the test judges the placement itself and not where bots have walked
 * since. Three seeds repeat the check, because a single random layout could pass by luck.
 */
using System.Numerics;
using CandyBlades.Content;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

[Collection("Scene")]
public class SpawnRoomTests
{
    // The room a new life of the player gets: no bot left closer than this once the match starts.
    [Theory]
    [InlineData("relaxed", 24f)]
    [InlineData("normal", 15f)]
    [InlineData("fierce", 11f)]
    public void NoBotStaysWithinTheDifficultysRoomOfThePlayersSpawn(string difficulty, float room)
    {
        foreach (int seed in new[] { 1, 2, 3 })
        {
            using GameBoot boot = GameBoot.Start(seed, options: new GameOptions { Seed = seed, Headless = true, Difficulty = difficulty });
            GameManager gm = boot.Director;
            boot.Frames(30);
            gm.startGame();
            Vector2 spawn = gm.player.Transform.Position2D;
            foreach (Ninja n in gm.ninjas)
            {
                // The list holds the player too, at distance 0 from its own spawn, so without this
                // skip the check would fail on the player itself.
                if (n == gm.player || !n.GameObject.ActiveInHierarchy) continue;
                Assert.True(Vector2.Distance(n.Transform.Position2D, spawn) >= room,
                    $"{n.ninjaName} is {Vector2.Distance(n.Transform.Position2D, spawn):0.0} from the player's spawn at {difficulty}.");
            }
        }
    }
}
