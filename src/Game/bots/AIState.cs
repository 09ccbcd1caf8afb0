namespace CandyBlades.Bots;

/// <summary>What a bot's brain is busy with; the sensing routines switch it, the brain acts on it.</summary>
public enum AIState
{
    /// <summary>Wander.</summary>
    Idle = 0,

    /// <summary>Hit a training tree.</summary>
    Farming = 1,

    /// <summary>Fight or flee a ninja.</summary>
    Targetting = 2,

    /// <summary>Fight a slime.</summary>
    Defending = 3,
}
