namespace CandyBlades.Bots;

/// <summary>
/// How each sensing answer switches a bot's state. A ninja or slime near claims the bot; a tree only
/// claims an idle bot, and only the tree step ever ends farming.
/// </summary>
public static class SensingRules
{
    public const float NinjaRange = 10f;
    public const float SlimeClose = 5f;
    public const float SlimeNear = 8f;
    public const float TreeNear = 6f;

    /// <summary>After the nearest ninja is chosen: fight it when it is active and closer than 10.</summary>
    public static AIState AfterNearestNinja(AIState state, bool activeTarget, float distance)
    {
        if (activeTarget && distance < NinjaRange) return AIState.Targetting;
        return state == AIState.Farming ? state : AIState.Idle;
    }

    /// <summary>Hold the flag: hunters always fight; others fight the carrier or the nearest ninja within reach.</summary>
    public static AIState InHoldTheFlag(AIState state, AIDifficulty difficulty, bool carrierExists, float carrierDistance,
        bool activeTarget, float targetDistance)
    {
        if (difficulty == AIDifficulty.Hunter) return AIState.Targetting;
        float reach = DifficultyDraw.FlagReach(difficulty);
        if (carrierExists && carrierDistance <= reach) return AIState.Targetting;
        if (activeTarget && targetDistance < reach) return AIState.Targetting;
        return state == AIState.Farming ? state : AIState.Idle;
    }

    /// <summary>A slime close by pulls in any bot; one a little further only a bot not fighting a ninja.</summary>
    public static AIState AfterSlime(AIState state, bool activeSlime, float distance)
    {
        if (!activeSlime) return state;
        if (distance < SlimeClose) return AIState.Defending;
        if (distance < SlimeNear && state != AIState.Targetting) return AIState.Defending;
        return state is AIState.Farming or AIState.Targetting ? state : AIState.Idle;
    }

    /// <summary>An idle bot near a tree farms it; a farming bot goes back to idle on the next tree step.</summary>
    public static AIState AfterTree(AIState state, bool activeTree, float distance)
    {
        if (!activeTree) return state;
        if (distance < TreeNear && state == AIState.Idle) return AIState.Farming;
        return state is AIState.Defending or AIState.Targetting ? state : AIState.Idle;
    }
}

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
