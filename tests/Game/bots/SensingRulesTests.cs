/*
 * Checks the state rules of SensingRules on their own, with plain values and no arena. Each theory
 * row gives the state before, what was sensed and the state expected after, and the rows sit on or
 * just beside a limit. There is one table for each kind of thing sensed, as a bot's next state
 * depends on its present one.
 */
using CandyBlades.Bots;
using S = CandyBlades.Bots.AIState;

namespace CandyBlades.Tests.Game.Bots;

public class SensingRulesTests
{
    /// <summary>
    /// The reach is strict: 9.9 starts a fight and 10 does not. Losing the opponent sends
    /// Targetting or Defending back to Idle but leaves Farming alone.
    /// </summary>
    [Theory]
    [InlineData(S.Idle, true, 9.9f, S.Targetting)]
    [InlineData(S.Farming, true, 9.9f, S.Targetting)]
    [InlineData(S.Defending, true, 10f, S.Idle)]
    [InlineData(S.Targetting, false, 1f, S.Idle)]
    [InlineData(S.Farming, false, 1f, S.Farming)]
    [InlineData(S.Farming, true, 50f, S.Farming)]
    public void NinjaStep(S before, bool active, float distance, S after) =>
        Assert.Equal(after, SensingRules.AfterNearestNinja(before, active, distance));

    /// <summary>
    /// The carrier and the nearest ninja are judged separately, and either is enough: with the
    /// carrier at 25.1, a ninja at 24.9 still draws a Hard bot. On Normal the carrier counts at
    /// exactly 18, the nearest ninja only below it.
    /// </summary>
    [Theory]
    [InlineData(AIDifficulty.Hunter, false, 0f, false, 0f, S.Idle, S.Targetting)]
    [InlineData(AIDifficulty.Hard, true, 25f, false, 0f, S.Idle, S.Targetting)]
    [InlineData(AIDifficulty.Hard, true, 25.1f, true, 24.9f, S.Idle, S.Targetting)]
    [InlineData(AIDifficulty.Normal, true, 18.1f, true, 18f, S.Targetting, S.Idle)]
    [InlineData(AIDifficulty.Normal, true, 18f, false, 0f, S.Idle, S.Targetting)]
    [InlineData(AIDifficulty.Easy, true, 10.5f, false, 0f, S.Farming, S.Farming)]
    [InlineData(AIDifficulty.Dumb, false, 0f, true, 9f, S.Idle, S.Targetting)]
    public void HoldTheFlagReach(AIDifficulty difficulty, bool carrier, float carrierDistance, bool active, float distance, S before, S after) =>
        Assert.Equal(after, SensingRules.InHoldTheFlag(before, difficulty, carrier, carrierDistance, active, distance));

    /// <summary>
    /// A fighting or farming bot turns only for a slime at 4.9, while an idle one already does at
    /// 7.9. With no active slime the state stays as it was.
    /// </summary>
    [Theory]
    [InlineData(S.Targetting, true, 4.9f, S.Defending)]
    [InlineData(S.Farming, true, 4.9f, S.Defending)]
    [InlineData(S.Targetting, true, 7f, S.Targetting)]
    [InlineData(S.Idle, true, 7.9f, S.Defending)]
    [InlineData(S.Defending, true, 8f, S.Idle)]
    [InlineData(S.Farming, true, 8f, S.Farming)]
    [InlineData(S.Defending, false, 1f, S.Defending)]
    public void SlimeStep(S before, bool active, float distance, S after) =>
        Assert.Equal(after, SensingRules.AfterSlime(before, active, distance));

    /// <summary>
    /// Only Idle turns into Farming, and only below 6.
    /// </summary>
    [Theory]
    [InlineData(S.Idle, true, 5.9f, S.Farming)]
    [InlineData(S.Farming, true, 1f, S.Idle)] // farming is cleared on the next tree step, even next to the tree
    [InlineData(S.Idle, true, 6f, S.Idle)]
    [InlineData(S.Defending, true, 1f, S.Defending)]
    [InlineData(S.Targetting, true, 1f, S.Targetting)]
    [InlineData(S.Farming, false, 1f, S.Farming)]
    public void TreeStep(S before, bool active, float distance, S after) =>
        Assert.Equal(after, SensingRules.AfterTree(before, active, distance));
}
