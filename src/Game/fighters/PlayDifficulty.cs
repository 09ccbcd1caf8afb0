using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

/// <summary>The difficulty the player chose in the settings, for the fighters and the bots that meet them.</summary>
public static class PlayDifficulty
{
    public static GameDifficulty Of(Scene scene) => PlayerSettings.Of(scene.Settings).Difficulty;
}
