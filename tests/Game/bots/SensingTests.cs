/*
 * Places ninjas, slimes and trees in a BotArena and checks what a Brain's sensing steps make of
 * them. Each step writes the nearest thing it found to the owner ninja and may change the brain's
 * state, so a later step starts from what an earlier one left. Most tests call the steps directly
 * to fix their order; the last lets the arena's time run so that the routines do the calling. Each
 * test disposes its own arena.
 */
using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using Mode = CandyBlades.Shared.GameMode;

namespace CandyBlades.Tests.Game.Bots;

// The bot arena registers the director and the save and AI managers.
[Collection("Scene")]
public class SensingTests
{
    /// <summary>
    /// One full round in a fixed order. The tree step comes last, so the state read after a round
    /// is the one that step left.
    /// </summary>
    private static void SenseAll(Brain b)
    {
        b.SenseNearestNinja();
        b.SenseNearestGreenPiece();
        b.SenseNearestTree();
    }

    /// <summary>
    /// The player stands at exactly 10, which still counts, although AfterNearestNinja treats a
    /// distance of 10 as out of reach. The bot 2 away would win on distance alone, so the result
    /// shows that the player is looked at first.
    /// </summary>
    [Fact]
    public void ThePlayerWithinTenIsADirectThreatEvenWithABotNearer()
    {
        using var arena = new BotArena();
        Ninja player = arena.StartPlayer(new Vector2(10, 0));
        Brain bot = arena.AddBot(new Vector2(0, 0), "Bot");
        arena.AddBot(new Vector2(2, 0), "Nearer");
        bot.SenseNearestNinja();
        Assert.Same(player, bot.ownerNinja.nearestNinja);
        Assert.Equal(AIState.Targetting, bot.state);

        // A dead player is no threat: the nearest bot is taken instead.
        player.isDead = true;
        bot.SenseNearestNinja();
        Assert.Equal("Nearer", bot.ownerNinja.nearestNinja!.ninjaName);
    }

    /// <summary>
    /// The player is only 3 away and the bot is even a player targetter, yet sharing team 1 rules
    /// the player out. No one else is present, so nothing is found and the state stays Idle.
    /// </summary>
    [Fact]
    public void ATeamMatePlayerNeverPullsABotIn()
    {
        using var arena = new BotArena(Mode.TEAM);
        arena.StartPlayer(new Vector2(3, 0), teamId: 1);
        Brain bot = arena.AddBot(new Vector2(0, 0), "Bot", teamId: 1);
        bot.ownerNinja.playerTargetter = true;
        bot.SenseNearestNinja();
        Assert.Null(bot.ownerNinja.nearestNinja);
        Assert.Equal(AIState.Idle, bot.state);
    }

    /// <summary>
    /// Choosing an opponent and fighting it are separate here. The player about 56.6 away is chosen
    /// over the bot at 3, but the state follows the distance to the chosen one and so stays Idle.
    /// Moved to exactly 10, the player starts the fight.
    /// </summary>
    [Fact]
    public void APlayerTargetterKeepsThePlayerAtAnyDistanceButFightsOnlyWithinTen()
    {
        using var arena = new BotArena();
        Ninja player = arena.StartPlayer(new Vector2(40, 40));
        Brain bot = arena.AddBot(new Vector2(0, 0), "Bot");
        arena.AddBot(new Vector2(3, 0), "Nearer");
        bot.ownerNinja.playerTargetter = true;
        bot.SenseNearestNinja();
        Assert.Same(player, bot.ownerNinja.nearestNinja);
        Assert.Equal(AIState.Idle, bot.state);

        player.Transform.Position = new Vector3(0, 10, 0);
        bot.SenseNearestNinja();
        Assert.Equal(AIState.Targetting, bot.state);
    }

    /// <summary>
    /// The two bots stand 92 apart on both axes, about 130 in all, so neither is within the other's
    /// hundred. Finding nobody ends a fight but must not end farming, which is why the same call is
    /// made from both states.
    /// </summary>
    [Fact]
    public void NobodyWithinAHundredLeavesTheBotAsItWasUnlessItFights()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(-46, -46), "Bot");
        arena.AddBot(new Vector2(46, 46), "Far");
        bot.state = AIState.Targetting;
        bot.SenseNearestNinja();
        Assert.Null(bot.ownerNinja.nearestNinja);
        Assert.Equal(AIState.Idle, bot.state);
        bot.state = AIState.Farming;
        bot.SenseNearestNinja();
        Assert.Equal(AIState.Farming, bot.state);
    }

    /// <summary>
    /// The hunter is 56 from the carrier and targets all the same, as its difficulty ignores
    /// distance.
    /// </summary>
    [Fact]
    public void InHoldTheFlagAHunterAlwaysTargetsAndOthersByReach()
    {
        using var arena = new BotArena(Mode.HOLD_THE_FLAG);
        Brain hunter = arena.AddBot(new Vector2(-40, -40), "Hunter");
        Brain hard = arena.AddBot(new Vector2(-40, 40), "Hard");
        Brain carrier = arena.AddBot(new Vector2(-40, 16), "Carrier");
        arena.Director.ninjaWithFlag = carrier.ownerNinja;
        hunter.difficulty = AIDifficulty.Hunter;
        hard.difficulty = AIDifficulty.Hard;
        hunter.SenseNearestNinja();
        hard.SenseNearestNinja();
        Assert.Equal(AIState.Targetting, hunter.state);
        Assert.Equal(AIState.Targetting, hard.state); // the carrier 24 away lies within a hard bot's 25

        // The same 24 is beyond a Normal bot's 18, so the fight begun above must also end.
        hard.difficulty = AIDifficulty.Normal;
        hard.SenseNearestNinja();
        Assert.Equal(AIState.Idle, hard.state);
    }

    /// <summary>
    /// The ninja at 30 and the slime at 20 are too far to change the state, which leaves it to the
    /// tree at 3. Round one goes from Idle to Farming, round two finds Farming and clears it to
    /// Idle, and so on. The slime is still recorded as nearest although it causes no change.
    /// </summary>
    [Fact]
    public void AFarmingBotAlternatesWithTheTreeStepAndNothingElseEndsIt()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(0, 0), "Bot");
        arena.AddBot(new Vector2(30, 0), "Far");
        arena.AddSlime(new Vector2(0, 20));
        arena.AddTree(new Vector2(3, 0));
        var seen = new List<AIState>();
        for (int i = 0; i < 4; i++)
        {
            SenseAll(bot);
            seen.Add(bot.state);
        }
        Assert.Equal([AIState.Farming, AIState.Idle, AIState.Farming, AIState.Idle], seen);
        Assert.NotNull(bot.ownerNinja.nearestTree);
        Assert.NotNull(bot.ownerNinja.nearestGreenPiece);
    }

    /// <summary>
    /// The foe at 6 keeps the bot fighting until the slime comes closer than the shorter limit for
    /// a fighting bot.
    /// </summary>
    [Fact]
    public void ASlimeCloseByPullsEvenAFightingBotIntoDefending()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(0, 0), "Bot");
        arena.AddBot(new Vector2(6, 0), "Foe");
        GameObject slime = arena.AddSlime(new Vector2(0, 7));
        bot.SenseNearestNinja();
        bot.SenseNearestGreenPiece();
        Assert.Equal(AIState.Targetting, bot.state); // a slime 7 away does not distract a fight
        slime.Transform.Position = new Vector3(0, 4.9f, 0);
        bot.SenseNearestGreenPiece();
        Assert.Equal(AIState.Defending, bot.state);
        // The foe is still within 10, so the next ninja step takes the bot back from Defending:
        // whichever step ran last decides.
        bot.SenseNearestNinja();
        Assert.Equal(AIState.Targetting, bot.state);
    }

    /// <summary>
    /// The slime and the tree are each 2 from the player, so the player would find them at once if
    /// it sensed at all. The bots are 30 apart and farther still from the player, which makes each
    /// the other's nearest.
    /// </summary>
    [Fact]
    public void TheRoutinesSenseForBotsAndNotForThePlayer()
    {
        using var arena = new BotArena();
        Ninja player = arena.StartPlayer(new Vector2(-30, -30));
        Brain a = arena.AddBot(new Vector2(20, 20), "A");
        Brain b = arena.AddBot(new Vector2(20, -10), "B");
        arena.AddSlime(new Vector2(-30, -28));
        arena.AddTree(new Vector2(-28, -30));
        a.ownerNinja.movementSpeed = 0f; // held still so the answers stay as placed
        b.ownerNinja.movementSpeed = 0f;
        // No sensing step is called by hand; what is asserted below comes from the running arena
        // alone.
        arena.Seconds(2.5f);
        Assert.Same(b.ownerNinja, a.ownerNinja.nearestNinja);
        Assert.Same(a.ownerNinja, b.ownerNinja.nearestNinja);
        Assert.NotNull(a.ownerNinja.nearestGreenPiece);
        Assert.NotNull(a.ownerNinja.nearestTree);
        Assert.Null(player.nearestNinja);
        Assert.Null(player.nearestGreenPiece);
        Assert.Null(player.nearestTree);
    }
}
