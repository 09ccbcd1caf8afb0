using CandyBlades.Bots;
using CandyBlades.Content.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Content.Bots;

/// <summary>The bot the "Ninja" pool copies: the fighters' bot ninja with a brain beside it.</summary>
public static class BotTemplate
{
    /// <summary>Threshold of a bot's wander timer, and the autopilot's.</summary>
    public const float MovementDecisionRate = 0.25f;

    /// <summary>A bot's difficulty outside hold the flag, where each draws its own.</summary>
    public const AIDifficulty BotDifficulty = AIDifficulty.Normal;

    /// <summary>The autopilot plays the player's ninja as the hardest fair bot.</summary>
    public const AIDifficulty PilotDifficulty = AIDifficulty.Hard;

    public static GameObject Build(NinjaArt art)
    {
        GameObject root = NinjaTemplates.BuildBotTemplate(art);
        Brain brain = root.AddComponent<Brain>();
        brain.movementDecisionRate = MovementDecisionRate;
        brain.difficulty = BotDifficulty;
        return root;
    }
}
