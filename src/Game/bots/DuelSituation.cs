using CandyBlades.Match;

namespace CandyBlades.Bots;

/// <summary>What a bot knows when it decides how to meet the nearest ninja (and, in hold the flag, the carrier).</summary>
public readonly record struct DuelSituation
{
    public GameManager.GameMode Mode { get; init; }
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
}
