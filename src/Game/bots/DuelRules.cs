using CandyBlades.Shared;

namespace CandyBlades.Bots;

/// <summary>
/// How a bot meets the nearest ninja: attack, attack the flag carrier or flee, by mode, sword sizes
/// and, in hold the flag, the bot's difficulty; against the player, the player's chosen difficulty
/// moves the range and the odds (<see cref="DifficultyRules"/>). Every integer draw comes from <see cref="IRunDraw"/> in the order
/// the rules read, so a seeded match replays.
/// </summary>
public static class DuelRules
{
    /// <summary>Range within which a bot takes on the nearest ninja at all.</summary>
    public const float EngageRange = 12f;

    public static Reaction Decide(in DuelSituation s, IRunDraw draw)
    {
        Reaction r = Choose(s, draw);
        bool atPlayer = r.Kind == ReactionKind.AttackCarrier ? s.CarrierIsPlayer : s.TargetIsPlayer;
        if (!atPlayer || r.Kind == ReactionKind.None) return r;
        float k = DifficultyRules.PlayerAimScale(s.PlayerDifficulty);
        return r with { MinAim = r.MinAim * k, MaxAim = r.MaxAim * k };
    }

    private static Reaction Choose(in DuelSituation s, IRunDraw draw)
    {
        if (s.Mode == GameMode.HOLD_THE_FLAG) return HoldTheFlag(s, draw);
        if (!s.HasTarget || s.TargetDistance >= Range(s) || !s.CanSwing) return Reaction.None;
        if (s.OwnBigger) return WithBiggerSword(s, draw);
        if (draw.DrawRun() > FleeAbove(s) || s.TargetSwinging) return Reaction.Flee(0.3f, 0.9f);
        if (s.TargetAlive) return Reaction.Attack(0.3f, 0.8f);
        return draw.DrawRun() <= 2 ? Reaction.Flee(0.3f, 1.0f) : Reaction.Attack(0.3f, 0.8f);
    }

    private static float Range(in DuelSituation s) =>
        s.TargetIsPlayer ? DifficultyRules.PlayerEngageRange(s.PlayerDifficulty) : EngageRange;

    private static int FleeAbove(in DuelSituation s) =>
        s.TargetIsPlayer ? DifficultyRules.PlayerFleeAbove(s.PlayerDifficulty) : 4;

    private static int CarrierShift(in DuelSituation s) =>
        s.CarrierIsPlayer ? DifficultyRules.PlayerCarrierShift(s.PlayerDifficulty) : 0;

    /// <summary>A longer sword attacks the living; a dead target is now and then left alone.</summary>
    private static Reaction WithBiggerSword(in DuelSituation s, IRunDraw draw)
    {
        if (s.TargetAlive) return Reaction.Attack(0.6f, 1.2f);
        return draw.DrawRun() <= 2 ? Reaction.Flee(0.3f, 0.9f) : Reaction.Attack(0.6f, 1.2f);
    }

    private static Reaction HoldTheFlag(in DuelSituation s, IRunDraw draw)
    {
        if (!s.CarrierExists || !s.CanSwing) return Reaction.None;
        switch (s.Difficulty)
        {
            case AIDifficulty.Normal:
                if (draw.DrawRun() <= 5 + CarrierShift(s) && s.CarrierAlive) return Reaction.AttackCarrier(0.6f, 1.3f);
                return draw.DrawRun() <= 2 ? Reaction.Flee(0.6f, 1.3f) : Reaction.Attack(0.6f, 1.3f);
            case AIDifficulty.Hard:
                if (draw.DrawRun() <= 7 + CarrierShift(s) && s.CarrierAlive) return Reaction.AttackCarrier(0.5f, 1.0f);
                return draw.DrawRun() <= 2 ? Reaction.Flee(0.5f, 1.2f) : Reaction.Attack(0.5f, 1.0f);
            case AIDifficulty.Hunter:
                if (s.CarrierAlive) return Reaction.AttackCarrier(0.4f, 0.9f);
                return draw.DrawRun() <= 2 ? Reaction.Flee(0.4f, 1.1f) : Reaction.Attack(0.4f, 0.9f);
            default:
                return EasyInHoldTheFlag(s, draw);
        }
    }

    /// <summary>Easy and dumb bots ignore the carrier and duel only the nearest ninja close by.</summary>
    private static Reaction EasyInHoldTheFlag(in DuelSituation s, IRunDraw draw)
    {
        if (!s.HasTarget || s.TargetDistance >= Range(s)) return Reaction.None;
        if (s.OwnBigger) return WithBiggerSword(s, draw);
        if (draw.DrawRun() > FleeAbove(s) || s.TargetSwinging) return Reaction.Flee(0.5f, 0.9f);
        if (s.TargetAlive) return Reaction.Attack(0.6f, 1.4f);
        return draw.DrawRun() <= 2 ? Reaction.Flee(0.6f, 1.4f) : Reaction.Attack(0.6f, 1.4f);
    }
}

/// <summary>What a bot knows when it decides how to meet the nearest ninja (and, in hold the flag, the carrier).</summary>
public readonly record struct DuelSituation
{
    public GameMode Mode { get; init; }
    public AIDifficulty Difficulty { get; init; }

    /// <summary>The bot may start a swing now.</summary>
    public bool CanSwing { get; init; }

    public bool HasTarget { get; init; }

    /// <summary>2D distance to the nearest ninja.</summary>
    public float TargetDistance { get; init; }

    /// <summary>The bot's sword is strictly longer than the target's.</summary>
    public bool OwnBigger { get; init; }

    public bool TargetAlive { get; init; }
    public bool TargetSwinging { get; init; }
    public bool CarrierExists { get; init; }
    public bool CarrierAlive { get; init; }

    /// <summary>The nearest ninja is the player's; <see cref="PlayerDifficulty"/> then moves range and odds.</summary>
    public bool TargetIsPlayer { get; init; }

    /// <summary>The flag carrier is the player.</summary>
    public bool CarrierIsPlayer { get; init; }

    /// <summary>The difficulty the player chose; read only against the player.</summary>
    public GameDifficulty PlayerDifficulty { get; init; }
}

/// <summary>A duel answer and the range its aim time is drawn from.</summary>
public readonly record struct Reaction(ReactionKind Kind, float MinAim, float MaxAim)
{
    public static Reaction None => default;

    public static Reaction Attack(float min, float max) => new(ReactionKind.Attack, min, max);

    public static Reaction AttackCarrier(float min, float max) => new(ReactionKind.AttackCarrier, min, max);

    public static Reaction Flee(float min, float max) => new(ReactionKind.Flee, min, max);
}

/// <summary>A bot's answer to the ninja it faces.</summary>
public enum ReactionKind
{
    /// <summary>No answer: the bot keeps its heading.</summary>
    None,

    /// <summary>Turn towards the nearest ninja and swing when the aim ends.</summary>
    Attack,

    /// <summary>Turn towards the flag carrier and swing when the aim ends.</summary>
    AttackCarrier,

    /// <summary>Turn away from the nearest ninja and blink when the blink is ready.</summary>
    Flee,
}

/// <summary>The source of a duel's integer draws in 0..9; the brain keeps each draw it makes.</summary>
public interface IRunDraw
{
    int DrawRun();
}
