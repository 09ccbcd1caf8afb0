using CandyBlades.Platform;

namespace CandyBlades.Bots;

/// <summary>How a bot plays hold the flag: how far it notices the carrier and how often it goes for it.</summary>
public enum AIDifficulty
{
    Dumb = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Hunter = 4,
}

/// <summary>The difficulty a bot draws for hold the flag: many easy, some hard, a few hunters, never dumb.</summary>
public static class DifficultyDraw
{
    /// <summary>Draws n in 0..18 and maps it; n is handed back for the brain to keep.</summary>
    public static AIDifficulty Draw(SceneRandom random, out int n)
    {
        n = random.Range(0, 19);
        return FromNumber(n);
    }

    public static AIDifficulty FromNumber(int n)
    {
        if (n >= 16) return AIDifficulty.Hunter;
        if (n >= 11) return AIDifficulty.Hard;
        if (n >= 7) return AIDifficulty.Normal;
        return AIDifficulty.Easy;
    }

    /// <summary>How far a bot of this difficulty notices the flag carrier (and the nearest ninja) in hold the flag.</summary>
    public static float FlagReach(AIDifficulty difficulty) => difficulty switch
    {
        AIDifficulty.Hard => 25f,
        AIDifficulty.Normal => 18f,
        _ => 10f,
    };
}
