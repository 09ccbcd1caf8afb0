/*
 * Pins the decision table of DuelRules.Decide for classic, team and hold the flag without running
 * a scene. Facing builds a situation in which only the named parts differ from a plain duel, and
 * ScriptedRuns hands out the listed draws. Most checks compare the whole reaction, aim range
 * included, and several also compare the number of draws taken, so a rule that draws too often or
 * too seldom fails even when its answer is right.
 */
using CandyBlades.Bots;
using CandyBlades.Match;
using CandyBlades.Shared;
using Mode = CandyBlades.Shared.GameMode;

namespace CandyBlades.Tests.Game.Bots;

public class DuelRulesTests
{
    /// <summary>
    /// The defaults describe a bot with a free sword, 5 away from a living, idle target that is not
    /// weaker, with a living flag carrier in the match. A test names only what it changes.
    /// </summary>
    private static DuelSituation Facing(Mode mode, AIDifficulty difficulty = AIDifficulty.Normal, bool bigger = false,
        bool alive = true, bool swinging = false, float distance = 5f, bool carrier = true, bool carrierAlive = true,
        bool canSwing = true, bool hasTarget = true) => new()
    {
        Mode = mode,
        Difficulty = difficulty,
        CanSwing = canSwing,
        HasTarget = hasTarget,
        TargetDistance = distance,
        OwnBigger = bigger,
        TargetAlive = alive,
        TargetSwinging = swinging,
        CarrierExists = carrier,
        CarrierAlive = carrierAlive,
    };

    // Classic and team share one rule: (bigger, alive, swinging, draws) -> reaction and aim range.
    [Theory]
    [InlineData(true, true, false, new int[0], ReactionKind.Attack, 0.6f, 1.2f)]
    [InlineData(true, true, true, new int[0], ReactionKind.Attack, 0.6f, 1.2f)]
    [InlineData(true, false, false, new[] { 2 }, ReactionKind.Flee, 0.3f, 0.9f)]
    [InlineData(true, false, false, new[] { 3 }, ReactionKind.Attack, 0.6f, 1.2f)]
    [InlineData(false, true, false, new[] { 5 }, ReactionKind.Flee, 0.3f, 0.9f)]
    [InlineData(false, true, true, new[] { 0 }, ReactionKind.Flee, 0.3f, 0.9f)]
    [InlineData(false, true, false, new[] { 4 }, ReactionKind.Attack, 0.3f, 0.8f)]
    [InlineData(false, false, false, new[] { 4, 2 }, ReactionKind.Flee, 0.3f, 1.0f)]
    [InlineData(false, false, false, new[] { 0, 3 }, ReactionKind.Attack, 0.3f, 0.8f)]
    public void ClassicAndTeamDuel(bool bigger, bool alive, bool swinging, int[] runs, ReactionKind kind, float min, float max)
    {
        // A row runs in both modes with a fresh script each time, since the draws of the first run
        // are used up.
        foreach (Mode mode in new[] { Mode.CLASSIC, Mode.TEAM })
        {
            var draws = new ScriptedRuns(runs);
            Reaction r = DuelRules.Decide(Facing(mode, bigger: bigger, alive: alive, swinging: swinging), draws);
            Assert.Equal(new Reaction(kind, min, max), r);
            // The length of the list is part of the rule. A bigger bot facing a living target
            // attacks without drawing, so its list is empty. A smaller one facing a dead target
            // draws twice: 4 does not make it flee, then 2 does.
            Assert.Equal(runs.Length, draws.Taken);
        }
    }

    /// <summary>
    /// The limit is exclusive, so exactly 12 is too far. Each row breaks a single condition, and
    /// the empty script with a count of 0 shows that the conditions are tested before anything is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(12f, true, true)]
    [InlineData(11.9f, false, true)]
    [InlineData(5f, true, false)]
    public void ClassicActsOnlyWithinTwelveAndWhenTheSwordIsFree(float distance, bool canSwing, bool hasTarget)
    {
        var draws = new ScriptedRuns();
        Reaction r = DuelRules.Decide(Facing(Mode.CLASSIC, distance: distance, canSwing: canSwing, hasTarget: hasTarget), draws);
        Assert.Equal(ReactionKind.None, r.Kind);
        Assert.Equal(0, draws.Taken);
    }

    [Fact]
    public void EqualSwordsAreNotBigger()
    {
        // Both bots of a pair with equal swords take the smaller-or-equal branch: a high draw flees.
        Reaction r = DuelRules.Decide(Facing(Mode.CLASSIC, bigger: false), new ScriptedRuns(9));
        Assert.Equal(ReactionKind.Flee, r.Kind);
    }

    // Hold the flag, by difficulty: (difficulty, carrier alive, draws) -> reaction and aim range.
    [Theory]
    [InlineData(AIDifficulty.Normal, true, new[] { 5 }, ReactionKind.AttackCarrier, 0.6f, 1.3f)]
    [InlineData(AIDifficulty.Normal, true, new[] { 6, 2 }, ReactionKind.Flee, 0.6f, 1.3f)]
    [InlineData(AIDifficulty.Normal, false, new[] { 0, 3 }, ReactionKind.Attack, 0.6f, 1.3f)]
    [InlineData(AIDifficulty.Hard, true, new[] { 7 }, ReactionKind.AttackCarrier, 0.5f, 1.0f)]
    [InlineData(AIDifficulty.Hard, true, new[] { 8, 1 }, ReactionKind.Flee, 0.5f, 1.2f)]
    [InlineData(AIDifficulty.Hard, false, new[] { 0, 9 }, ReactionKind.Attack, 0.5f, 1.0f)]
    [InlineData(AIDifficulty.Hunter, true, new int[0], ReactionKind.AttackCarrier, 0.4f, 0.9f)]
    [InlineData(AIDifficulty.Hunter, false, new[] { 2 }, ReactionKind.Flee, 0.4f, 1.1f)]
    [InlineData(AIDifficulty.Hunter, false, new[] { 3 }, ReactionKind.Attack, 0.4f, 0.9f)]
    public void HoldTheFlagByDifficulty(AIDifficulty difficulty, bool carrierAlive, int[] runs, ReactionKind kind, float min, float max)
    {
        // Normal goes for a living carrier on a first draw up to 5 and Hard up to 7, while Hunter
        // needs no draw. Hard with 8 and 1 misses the carrier on the 8 and flees on the 1. With a
        // dead carrier Normal and Hard still use up the first draw, here 0, before the second
        // decides; Hunter takes just the one.
        var draws = new ScriptedRuns(runs);
        // The carrier rows ignore the nearest ninja's distance and swords.
        Reaction r = DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty, distance: 40f, carrierAlive: carrierAlive), draws);
        Assert.Equal(new Reaction(kind, min, max), r);
        Assert.Equal(runs.Length, draws.Taken);
    }

    [Theory]
    [InlineData(AIDifficulty.Easy)]
    [InlineData(AIDifficulty.Dumb)]
    public void EasyBotsDuelOnlyTheNearestNinjaInHoldTheFlag(AIDifficulty difficulty)
    {
        // A distance of 12 gives no reaction even though a living carrier exists, so unlike the
        // harder bots these stay bound to the range of the nearest ninja.
        Assert.Equal(ReactionKind.None, DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty, distance: 12f), new ScriptedRuns()).Kind);
        Assert.Equal(Reaction.Attack(0.6f, 1.2f), DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty, bigger: true), new ScriptedRuns()));
        // A swinging target is fled even on the lowest draw, and with a shorter aim than the other
        // flights.
        Assert.Equal(Reaction.Flee(0.5f, 0.9f), DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty, swinging: true), new ScriptedRuns(0)));
        Assert.Equal(Reaction.Attack(0.6f, 1.4f), DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty), new ScriptedRuns(4)));
        // The first draw of 4 would mean attack against a living target, as in the check above;
        // because this one is dead a second draw follows, and 2 turns it into flight.
        Assert.Equal(Reaction.Flee(0.6f, 1.4f), DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty, alive: false), new ScriptedRuns(4, 2)));
    }

    /// <summary>
    /// The Normal row lacks only the carrier, the other two only the free sword. Each alone must
    /// stop the decision before any draw is taken.
    /// </summary>
    [Theory]
    [InlineData(AIDifficulty.Hunter, false, true)]
    [InlineData(AIDifficulty.Normal, true, false)]
    [InlineData(AIDifficulty.Easy, false, true)]
    public void HoldTheFlagNeedsACarrierAndAFreeSword(AIDifficulty difficulty, bool carrier, bool canSwing)
    {
        var draws = new ScriptedRuns();
        Reaction r = DuelRules.Decide(Facing(Mode.HOLD_THE_FLAG, difficulty, carrier: carrier, canSwing: canSwing), draws);
        Assert.Equal(ReactionKind.None, r.Kind);
        Assert.Equal(0, draws.Taken);
    }
}
