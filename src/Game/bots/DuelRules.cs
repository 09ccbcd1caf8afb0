using CandyBlades.Match;

namespace CandyBlades.Bots;

/// <summary>
/// How a bot meets the nearest ninja: attack, attack the flag carrier or flee, by mode, sword sizes
/// and, in hold the flag, difficulty. Every integer draw comes from <see cref="IRunDraw"/> in the order
/// the rules read, so a seeded match replays.
/// </summary>
public static class DuelRules
{
    /// <summary>Range within which a bot takes on the nearest ninja at all.</summary>
    public const float EngageRange = 12f;

    public static Reaction Decide(in DuelSituation s, IRunDraw draw)
    {
        if (s.Mode == GameManager.GameMode.HOLD_THE_FLAG) return HoldTheFlag(s, draw);
        if (!s.HasTarget || s.TargetDistance >= EngageRange || !s.CanSwing) return Reaction.None;
        if (s.OwnBigger) return WithBiggerSword(s, draw);
        if (draw.DrawRun() > 4 || s.TargetSwinging) return Reaction.Flee(0.3f, 0.9f);
        if (s.TargetAlive) return Reaction.Attack(0.3f, 0.8f);
        return draw.DrawRun() <= 2 ? Reaction.Flee(0.3f, 1.0f) : Reaction.Attack(0.3f, 0.8f);
    }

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
                if (draw.DrawRun() <= 5 && s.CarrierAlive) return Reaction.AttackCarrier(0.6f, 1.3f);
                return draw.DrawRun() <= 2 ? Reaction.Flee(0.6f, 1.3f) : Reaction.Attack(0.6f, 1.3f);
            case AIDifficulty.Hard:
                if (draw.DrawRun() <= 7 && s.CarrierAlive) return Reaction.AttackCarrier(0.5f, 1.0f);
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
        if (!s.HasTarget || s.TargetDistance >= EngageRange) return Reaction.None;
        if (s.OwnBigger) return WithBiggerSword(s, draw);
        if (draw.DrawRun() > 4 || s.TargetSwinging) return Reaction.Flee(0.5f, 0.9f);
        if (s.TargetAlive) return Reaction.Attack(0.6f, 1.4f);
        return draw.DrawRun() <= 2 ? Reaction.Flee(0.6f, 1.4f) : Reaction.Attack(0.6f, 1.4f);
    }
}
