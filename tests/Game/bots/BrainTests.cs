/*
 * Runs bots in a BotArena scene and checks what their Brain does at the border, while aiming, on
 * state steps, on contact, when difficulty is drawn, and near ninjas, trees and slimes. Each test
 * builds and disposes its own arena, adds bots, then either lets simulated frames pass or calls
 * one AI method directly. Brain fields are set by hand just before the step under test, so the
 * order of set-up, stepping and checking matters. Quiet stops the owner ninja's routines where
 * sensing would interfere with such hand-set values.
 */
using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;
using Mode = CandyBlades.Shared.GameMode;

namespace CandyBlades.Tests.Game.Bots;

// The bot arena registers the director and the save and AI managers.
[Collection("Scene")]
public class BrainTests
{
    /// <summary>
    /// The start is in a corner, near the right and the lower border at once. One frame must flag
    /// the edge and set the heading, and after 1.5 seconds both coordinates must be more than 0.8
    /// inside Half, so leaving only one of the two bands fails.
    /// </summary>
    [Fact]
    public void ABotInTheBorderBandTurnsInwardAndLeavesIt()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(46.6f, -46.6f), "Edge");
        arena.Scene.Frames(1);
        Assert.True(bot.isOnEdge);
        Assert.Equal(bot.left, bot.newDirection);
        arena.Seconds(1.5f);
        Vector3 p = bot.Transform.Position;
        Assert.True(p.X < BotArena.Half - 0.8f, $"still in the band at {p}");
        Assert.True(p.Y > -BotArena.Half + 0.8f, $"still in the band at {p}");
    }

    /// <summary>
    /// The bot stands at the same X of 46.6 that gets a living bot flagged in the border test. An
    /// edge flag that stays false therefore shows that the brain was skipped, not that the place
    /// was harmless. isDead is set before any frame runs, so the timer and heading read next are
    /// untouched starting values.
    /// </summary>
    [Fact]
    public void ADeadBotsBrainDoesNothing()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(46.6f, 0f), "Dead");
        bot.ownerNinja.isDead = true;
        float timer = bot.stateTimer;
        Vector2 heading = bot.newDirection;
        arena.Seconds(1f);
        Assert.False(bot.isOnEdge);
        Assert.Equal(timer, bot.stateTimer);
        Assert.Equal(heading, bot.newDirection);
    }

    /// <summary>
    /// Two aims overlap, one of 0.5 and one of 1.5 seconds. At 0.4 seconds both run and the state
    /// timer is still exactly 0. At 0.6 seconds the shorter one has ended and cleared isRotating,
    /// although the longer has about 0.9 seconds left, and the timer counts again.
    /// </summary>
    [Fact]
    public void WhileAnAimRunsNoStateStepHappensAndTheFirstAimToEndFreesIt()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(0, 0), "Aimer");
        arena.Scene.Frames(1);
        bot.StartAim(AimKind.Ninja, 0.5f, false);
        bot.StartAim(AimKind.Ninja, 1.5f, false);
        bot.stateTimer = 0f;
        arena.Seconds(0.4f);
        Assert.True(bot.isRotating);
        Assert.Equal(0f, bot.stateTimer);
        arena.Seconds(0.2f);
        Assert.False(bot.isRotating);
        Assert.True(bot.stateTimer > 0f);
    }

    [Fact]
    public void AimsStartedAgainAndAgainUseTheirRunsAgainEvenOnesCutShortBySwitchingOff()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(0, 0), "Aimer");
        arena.Scene.Frames(1);
        long spent = 0;
        // Of the 20 rounds, 0 to 2 are warm-up and 5, 10 and 15 follow a switch, which leaves 14
        // measured rounds. The measured ones include 4, 9, 14 and 19, whose aims are then cut
        // short.
        for (int round = 0; round < 20; round++)
        {
            // The counter covers the current thread only, so allocations on other threads do not
            // show up. Only the two StartAim calls may stand between the two readings, since
            // anything else that allocates there would be counted as theirs.
            long before = GC.GetAllocatedBytesForCurrentThread();
            bot.StartAim(AimKind.Ninja, 0.05f, false);
            bot.StartAim(AimKind.Swing, 0.05f, false);
            long after = GC.GetAllocatedBytesForCurrentThread();
            // The first rounds make the runs; later ones only reuse them. (Right after a switch the
            // scheduler may need a new routine record of its own: its spare ones went to the restart.)
            if (round >= 3 && round % 5 != 0) spent += after - before;
            if (round % 5 == 4)
            {
                // Switched off mid-aim, as a killed bot is: its routines stop without ending.
                bot.GameObject.SetActive(false);
                bot.GameObject.SetActive(true);
            }
            else
            {
                // 0.1 seconds is longer than both 0.05 second aims, so they finish by themselves
                // before the next round starts two more.
                arena.Seconds(0.1f);
                Assert.False(bot.isRotating);
            }
        }
        Assert.True(spent == 0, $"{spent} bytes");
    }

    /// <summary>
    /// The two rows bracket the reach between 5.4 and 5.6. The foe's brain is disabled too, so the
    /// distance stays as placed, and 0.25 seconds is enough for the 0.2 second aim to end and the
    /// swing to begin.
    /// </summary>
    [Theory]
    [InlineData(5.4f, true)]
    [InlineData(5.6f, false)]
    public void AnAttackingAimSwingsOnlyWhenTheSensedNinjaIsWithinReach(float distance, bool swings)
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(-40, 0), "Aimer");
        Ninja foe = arena.AddBot(new Vector2(-40 + distance, 0), "Foe").ownerNinja;
        foe.GetComponent<Brain>()!.Enabled = false;
        bot.Enabled = false; // hold it where it stands; the aim routine runs regardless
        bot.ownerNinja.nearestNinja = foe;
        bot.StartAim(AimKind.Ninja, 0.2f, true);
        arena.Seconds(0.25f);
        Assert.Equal(swings, bot.ownerNinja.isSwingingSword);
    }

    /// <summary>
    /// With no direction and no heading the bot would stay put, so the state step has to give it a
    /// unit heading. That comes after a single frame with the decision timer at 0, so it cannot
    /// have waited for that timer to run up.
    /// </summary>
    [Fact]
    public void ABotStandingStillInIdleDrawsANewHeadingAtOnce()
    {
        using var arena = new BotArena();
        Brain bot = arena.AddBot(new Vector2(0, 0), "Still");
        arena.Scene.Frames(1);
        bot.direction = Vector2.Zero;
        bot.newDirection = Vector2.Zero;
        bot.movementDecisionTimer = 0f;
        bot.state = AIState.Idle;
        // Loading the timer with a full StateStepTime makes the state step due on the very next
        // frame.
        bot.stateTimer = Brain.StateStepTime;
        arena.Scene.Frames(1);
        Assert.Equal(1f, bot.newDirection.Length(), 4);
        Assert.Equal(0f, bot.movementDecisionTimer);
    }

    // Sensing is stopped so the contact is the only thing that can start a swing.
    private static Brain Quiet(Brain b)
    {
        // This stops the routines of the owner ninja and leaves the Brain enabled, so the bot
        // still thinks and moves. The same brain is returned so the call can wrap AddBot.
        b.ownerNinja.StopAllRoutines();
        return b;
    }

    /// <summary>
    /// At 0.3 apart the two touch from the start. No swing may show after 0.1 seconds, but both
    /// must be swinging after 0.35, so the reaction to contact has a delay between those times and
    /// happens on both sides.
    /// </summary>
    [Fact]
    public void BumpingIntoAnotherNinjaSwingsSoon()
    {
        using var arena = new BotArena();
        Brain a = Quiet(arena.AddBot(new Vector2(0, 0), "A"));
        Brain b = Quiet(arena.AddBot(new Vector2(0.3f, 0), "B"));
        arena.Seconds(0.1f);
        Assert.False(a.ownerNinja.isSwingingSword);
        arena.Seconds(0.25f);
        Assert.True(a.ownerNinja.isSwingingSword);
        Assert.True(b.ownerNinja.isSwingingSword);
    }

    [Fact]
    public void TeamMatesThatBumpMakeRoomInsteadOfSwinging()
    {
        using var arena = new BotArena(Mode.TEAM);
        Brain a = Quiet(arena.AddBot(new Vector2(10, 10), "A", teamId: 1));
        Quiet(arena.AddBot(new Vector2(10.3f, 10), "B", teamId: 1));
        // This is the same total time after which the rivals in the bump test are already
        // swinging, so a sword still free here means the contact was answered differently.
        arena.Seconds(0.35f);
        Assert.True(a.ownerNinja.canSwingSword);
        // Scaled to length one this is about (0.74, 0.67).
        Vector2 expected = Vector2.Normalize(new Vector2(11, 10));
        Assert.True(Vector2.Distance(expected, a.newDirection) < 0.05f, $"heading {a.newDirection}");
    }

    /// <summary>
    /// The expected difficulty is worked out from each bot's own randomNumber, so the test needs no
    /// fixed seed.
    /// </summary>
    [Theory]
    [InlineData(Mode.HOLD_THE_FLAG, true)]
    [InlineData(Mode.CLASSIC, false)]
    public void DifficultyIsDrawnOnTheFirstFrameOnlyInHoldTheFlag(Mode mode, bool drawn)
    {
        using var arena = new BotArena(mode);
        var brains = new List<Brain>();
        for (int i = 0; i < 12; i++) brains.Add(arena.AddBot(new Vector2(-40 + i * 6, 0), "B" + i));
        arena.Scene.Frames(1);
        foreach (Brain b in brains)
        {
            if (drawn) Assert.Equal(DifficultyDraw.FromNumber(b.randomNumber), b.difficulty);
            else Assert.Equal(AIDifficulty.Normal, b.difficulty);
        }
        // With twelve bots at least one number must differ from the first; a draw that gave them
        // all the same value would pass the loop above but fail here.
        if (drawn) Assert.Contains(brains, b => b.randomNumber != brains[0].randomNumber);
    }

    [Fact]
    public void SwitchingToHoldTheFlagDrawsTheDifficultyOfBotsMadeInAnotherMode()
    {
        using var arena = new BotArena(Mode.CLASSIC);
        var brains = new List<Brain>();
        for (int i = 0; i < 12; i++) brains.Add(arena.AddBot(new Vector2(-40 + i * 6, 0), "B" + i));
        arena.Scene.Frames(1);
        Assert.All(brains, b => Assert.Equal(AIDifficulty.Normal, b.difficulty));

        // The mode has to change before the event is raised, so that handlers reading the director
        // see the new one. No frame runs before the checks, so the difficulties must be drawn
        // inside the handlers themselves.
        arena.Director.gameMode = Mode.HOLD_THE_FLAG;
        arena.Director.OnChangeGameMode?.Invoke();
        foreach (Brain b in brains) Assert.Equal(DifficultyDraw.FromNumber(b.randomNumber), b.difficulty);
        Assert.Contains(brains, b => b.difficulty != AIDifficulty.Normal);
    }

    /// <summary>
    /// The near ninja is 3 to the left and the carrier about 85 away up the diagonal. The hunter is
    /// handed the offset to the near one, yet must head along (1, 1) scaled to length one, about
    /// (0.71, 0.71). randomRun starts at -1 as a marker, and finding it unchanged shows that no
    /// draw was stored.
    /// </summary>
    [Fact]
    public void AHunterGoesForALiveCarrierAnywhereWithoutADraw()
    {
        using var arena = new BotArena(Mode.HOLD_THE_FLAG);
        Brain hunter = Quiet(arena.AddBot(new Vector2(-30, -30), "Hunter"));
        Ninja near = Quiet(arena.AddBot(new Vector2(-33, -30), "Near")).ownerNinja;
        Ninja carrier = Quiet(arena.AddBot(new Vector2(30, 30), "Carrier")).ownerNinja;
        arena.Director.ninjaWithFlag = carrier;
        hunter.difficulty = AIDifficulty.Hunter;
        hunter.ownerNinja.nearestNinja = near;
        hunter.randomRun = -1f;
        hunter.TargetAI(near.Transform.Position2D - hunter.Transform.Position2D);
        Assert.Equal(-1f, hunter.randomRun);
        Assert.True(hunter.isRotating);
        Assert.True(Vector2.Distance(Vector2.Normalize(new Vector2(1, 1)), hunter.newDirection) < 1e-4f, $"heading {hunter.newDirection}");
    }

    /// <summary>
    /// The step still happens, as the timer returning to 0 shows, but with a null nearestNinja it
    /// must leave the heading alone and start no aim.
    /// </summary>
    [Fact]
    public void TargettingWithNobodySensedDoesNothingOnTheStateStep()
    {
        using var arena = new BotArena(Mode.HOLD_THE_FLAG);
        Brain bot = Quiet(arena.AddBot(new Vector2(0, 0), "Bot"));
        arena.Scene.Frames(1);
        bot.state = AIState.Targetting;
        bot.ownerNinja.nearestNinja = null;
        Vector2 heading = bot.newDirection;
        bot.stateTimer = Brain.StateStepTime;
        arena.Scene.Frames(1);
        Assert.Equal(0f, bot.stateTimer);
        Assert.Equal(heading, bot.newDirection);
        Assert.False(bot.isRotating);
    }

    /// <summary>
    /// The neighbour at (3, 4) is 5 away, so the heading straight away from it is (-3/5, -4/5).
    /// Moved to exactly 10 it no longer counts, because the limit itself lies outside the range,
    /// and the heading stays as it was.
    /// </summary>
    [Fact]
    public void AWanderingBotShiesAwayFromANinjaWithinTen()
    {
        using var arena = new BotArena();
        Brain bot = Quiet(arena.AddBot(new Vector2(0, 0), "Bot"));
        Ninja near = Quiet(arena.AddBot(new Vector2(3, 4), "Near")).ownerNinja;
        arena.Scene.Frames(1);
        bot.ownerNinja.nearestNinja = near;
        bot.isRotating = false;
        bot.MovementAI();
        Assert.True(Vector2.Distance(new Vector2(-0.6f, -0.8f), bot.newDirection) < 1e-4f, $"heading {bot.newDirection}");
        // The draw is not forced here: the call stores it in randomRun, and an aim must start
        // exactly when it is 2 or less.
        Assert.Equal(bot.randomRun <= 2, bot.isRotating);

        near.Transform.Position = new Vector3(0, 10, 0);
        Vector2 heading = bot.newDirection;
        bot.movementDecisionTimer = 0f;
        bot.MovementAI();
        Assert.Equal(heading, bot.newDirection);
    }

    [Theory]
    [InlineData(AIState.Farming, 3.9f, true)]
    [InlineData(AIState.Farming, 4f, false)]
    [InlineData(AIState.Defending, 2.9f, true)]
    [InlineData(AIState.Defending, 10f, false)]
    public void TreesAndSlimesAreFoughtWithinTheirRanges(AIState kind, float distance, bool acts)
    {
        using var arena = new BotArena();
        Brain bot = Quiet(arena.AddBot(new Vector2(0, 0), "Bot"));
        arena.Scene.Frames(1);
        Vector2 offset = new(0, distance);
        if (kind == AIState.Farming) bot.ownerNinja.nearestTree = arena.AddTree(offset).Transform;
        else bot.ownerNinja.nearestGreenPiece = arena.AddSlime(offset).Transform;
        // The heading starts at right angles to the target, so a turn towards it, to (0, 1),
        // cannot be confused with the untouched value.
        bot.newDirection = new Vector2(1, 0);
        bot.isRotating = false;
        bot.randomRun = -1f;
        if (kind == AIState.Farming) bot.HitTree(offset);
        else bot.DefendAI(offset);
        Assert.Equal(acts, bot.isRotating);
        Assert.Equal(acts ? new Vector2(0, 1) : new Vector2(1, 0), bot.newDirection);
        Assert.Equal(-1f, bot.randomRun); // close enough to strike without a draw
    }

    /// <summary>
    /// Each of the 40 bots gets a slime 5 above it and makes its own draw. Above 7 it heads down,
    /// away from the slime, and blinks; otherwise it heads up towards it. No frame runs, so
    /// DefendAI itself must set both. The wide range for the count only demands that fleeing
    /// happens and stays the rarer choice.
    /// </summary>
    [Fact]
    public void ASlimeThreeOrMoreAwayIsNowAndThenFledWithABlink()
    {
        using var arena = new BotArena();
        int fled = 0;
        for (int i = 0; i < 40; i++)
        {
            Brain bot = Quiet(arena.AddBot(new Vector2(-40 + 2 * i, -30), "Bot" + i));
            bot.ownerNinja.nearestGreenPiece = arena.AddSlime(new Vector2(-40 + 2 * i, -25)).Transform;
            bot.DefendAI(new Vector2(0, 5));
            bool flees = bot.randomRun > 7;
            Assert.Equal(flees ? new Vector2(0, -1) : new Vector2(0, 1), bot.newDirection);
            Assert.Equal(flees, bot.ownerNinja.isBlinking);
            if (flees) fled++;
        }
        Assert.InRange(fled, 1, 20);
    }
}
