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
