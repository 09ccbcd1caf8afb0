namespace CandyBlades.Shared;

/// <summary>
/// What the player's chosen difficulty changes, as plain numbers: how much score a respawning bot
/// may start with, how keen a bot is to take on the player, and how much room the player gets at
/// spawn. Normal gives the game's own numbers, so a Normal match is the game as it always was.
/// None of these adds or removes a random draw, so a seed replays the same way at Normal.
/// </summary>
public static class DifficultyRules
{
    /// <summary>A bot's head start (the score it may respawn with) is multiplied by this.</summary>
    public static float HeadStartScale(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => 0.4f,
        GameDifficulty.Fierce => 1.6f,
        _ => 1f,
    };

    /// <summary>Range within which a bot takes on the player at all (any other ninja: 12).</summary>
    public static float PlayerEngageRange(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => 8f,
        GameDifficulty.Fierce => 15f,
        _ => 12f,
    };

    /// <summary>
    /// A bot whose sword is not the longer backs away from the player when its duel draw (0..9) is
    /// above this: seven draws in ten when relaxed, five at Normal, three when fierce.
    /// </summary>
    public static int PlayerFleeAbove(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => 2,
        GameDifficulty.Fierce => 6,
        _ => 4,
    };

    /// <summary>
    /// Added to the draw a bot needs to go for the flag when the player carries it (Normal bots go on
    /// six draws in ten: two fewer when relaxed, two more when fierce).
    /// </summary>
    public static int PlayerCarrierShift(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => -2,
        GameDifficulty.Fierce => 2,
        _ => 0,
    };

    /// <summary>
    /// A bot's aim time before it swings at (or turns from) the player is multiplied by this: a
    /// relaxed bot is slower to strike, a fierce one quicker.
    /// </summary>
    public static float PlayerAimScale(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => 1.5f,
        GameDifficulty.Fierce => 0.5f,
        _ => 1f,
    };

    /// <summary>
    /// Room around the player's spawn: bots this close are recycled when the player's life starts,
    /// and a respawning bot is placed at least this far off on one axis.
    /// </summary>
    public static float PlayerSpawnClearance(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => 24f,
        GameDifficulty.Fierce => 11f,
        _ => 15f,
    };
}
