/*
 * Checks how the player's chosen difficulty shifts what DuelRules.Decide returns. AtPlayer builds
 * the situation and ScriptedRuns supplies the draws, so every row has one exact answer and no
 * scene is needed. The tests cover a duel with the player, a duel with another bot, where nothing
 * may change, and the hunt for a flag the player carries.
 */
using CandyBlades.Bots;
using CandyBlades.Shared;
using Mode = CandyBlades.Shared.GameMode;

namespace CandyBlades.Tests.Game.Bots;

// The player's chosen difficulty moves how a bot meets the player, and only the player.
public class DifficultyDuelTests
{
    /// <summary>
    /// OwnBigger and TargetSwinging are left unset, so the target is neither weaker nor swinging
    /// and the draw decides between attack and flight.
    /// </summary>
    private static DuelSituation AtPlayer(GameDifficulty d, Mode mode = Mode.CLASSIC, float distance = 5f, bool targetIsPlayer = true,
        AIDifficulty bot = AIDifficulty.Normal, bool carrierIsPlayer = false) => new()
    {
        Mode = mode,
        Difficulty = bot,
        CanSwing = true,
        HasTarget = true,
        TargetDistance = distance,
        TargetAlive = true,
        CarrierExists = true,
        CarrierAlive = true,
        TargetIsPlayer = targetIsPlayer,
        CarrierIsPlayer = carrierIsPlayer,
        PlayerDifficulty = d,
    };

    // (difficulty, distance, draw) -> reaction and aim range, against the player in classic.
    [Theory]
    [InlineData(GameDifficulty.Normal, 11.9f, 4, ReactionKind.Attack, 0.3f, 0.8f)]
    [InlineData(GameDifficulty.Normal, 11.9f, 5, ReactionKind.Flee, 0.3f, 0.9f)]
    [InlineData(GameDifficulty.Relaxed, 8f, 0, ReactionKind.None, 0f, 0f)]
    [InlineData(GameDifficulty.Relaxed, 7.9f, 2, ReactionKind.Attack, 0.45f, 1.2f)]
    [InlineData(GameDifficulty.Relaxed, 7.9f, 3, ReactionKind.Flee, 0.45f, 1.35f)]
    [InlineData(GameDifficulty.Fierce, 14.9f, 6, ReactionKind.Attack, 0.15f, 0.4f)]
    [InlineData(GameDifficulty.Fierce, 14.9f, 7, ReactionKind.Flee, 0.15f, 0.45f)]
    [InlineData(GameDifficulty.Fierce, 15f, 0, ReactionKind.None, 0f, 0f)]
    public void RangeOddsAndAimFollowTheDifficulty(GameDifficulty d, float distance, int run, ReactionKind kind, float min, float max)
    {
        // Rows come in pairs around each limit: the highest attacking draw is 4 at Normal, 2
        // relaxed and 6 fierce, and a distance of exactly 8 or 15 is already out of range. Aim
        // times are the Normal ones times 1.5 or 0.5, so 0.8 becomes 1.2 relaxed and 0.4 fierce.
        Reaction r = DuelRules.Decide(AtPlayer(d, distance: distance), new ScriptedRuns(run));
        Assert.Equal(kind, r.Kind);
        Assert.Equal(min, r.MinAim, 4);
        Assert.Equal(max, r.MaxAim, 4);
    }

    [Theory]
    [InlineData(GameDifficulty.Relaxed)]
    [InlineData(GameDifficulty.Fierce)]
    public void ABotFacingAnotherBotIgnoresTheDifficulty(GameDifficulty d)
    {
        // These draws would tell the settings apart against the player: 3 flees only when relaxed
        // and 5 attacks only when fierce. The distance of 11.9 is also beyond the relaxed range of
        // 8. Each call gets its own script because deciding uses draws up.
        foreach (int run in new[] { 3, 5, 7 })
        {
            Reaction asNormal = DuelRules.Decide(AtPlayer(GameDifficulty.Normal, distance: 11.9f, targetIsPlayer: false), new ScriptedRuns(run));
            Reaction asChosen = DuelRules.Decide(AtPlayer(d, distance: 11.9f, targetIsPlayer: false), new ScriptedRuns(run));
            Assert.Equal(asNormal, asChosen);
        }
    }

    // A normal bot goes for the player's flag on draws up to 5 at Normal, 3 relaxed, 7 fierce.
    [Theory]
    [InlineData(GameDifficulty.Normal, 5, ReactionKind.AttackCarrier)]
    [InlineData(GameDifficulty.Normal, 6, ReactionKind.Attack)]
    [InlineData(GameDifficulty.Relaxed, 3, ReactionKind.AttackCarrier)]
    [InlineData(GameDifficulty.Relaxed, 4, ReactionKind.Attack)]
    [InlineData(GameDifficulty.Fierce, 7, ReactionKind.AttackCarrier)]
    [InlineData(GameDifficulty.Fierce, 8, ReactionKind.Attack)]
    public void TheFlagCarrierIsHuntedByTheDifficulty(GameDifficulty d, int run, ReactionKind kind)
    {
        // The second draw matters only when the first is too high for the carrier. Relaxed with 4
        // misses its limit of 3, and the 5 then picks attacking the nearest ninja over fleeing.
        var draws = new ScriptedRuns(run, 5);
        Reaction r = DuelRules.Decide(AtPlayer(d, Mode.HOLD_THE_FLAG, targetIsPlayer: false, carrierIsPlayer: true), draws);
        Assert.Equal(kind, r.Kind);
    }
}
