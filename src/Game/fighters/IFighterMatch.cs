using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Fighters;

/// <summary>
/// What the ninjas, their swords, controls and after-images ask of their match: the mode, the arena's
/// bounds, the fighters and the flag, the fighters' tunables, the banners, the teams, and the player's
/// tally. The director serves it through its scene's singletons; bots and creatures use it too.
/// </summary>
public interface IFighterMatch : ISkinMatch
{
    GameMode gameMode { get; }

    float min_x_position { get; }
    float max_x_position { get; }
    float min_y_position { get; }
    float max_y_position { get; }

    /// <summary>The bots in spawn order, then the player's ninja as the last entry.</summary>
    List<Ninja> ninjas { get; }
    Ninja player { get; }
    Ninja? ninjaWithFlag { get; set; }
    List<GameObject> greenPieces { get; }

    /// <summary>The positions of <see cref="ninjas"/>, filed into cells: a nearest search looks only around its point.</summary>
    TransformGrid ninjaGrid { get; }

    /// <summary>The positions of <see cref="greenPieces"/>, filed into cells.</summary>
    TransformGrid slimeGrid { get; }

    /// <summary>Bot names not yet given out.</summary>
    List<string> pNames { get; }

    /// <summary>The player's counters for the running match.</summary>
    PlayerTally tally { get; }

    float initialMoveSpeed { get; }
    float swordSwingTime { get; }
    float blinkAnimTime { get; }
    float headShadowFadeOutTime { get; }
    float blinkCameraDamping { get; }
    float dampingReverseTime { get; }
    float minSwordSize { get; }
    float maxSwordSize { get; }
    float swordColliderOffset { get; }
    float initialMultiKillTimer { get; }
    float flagCooldown { get; }
    float flagScore { get; }
    float flagTextFadeOutTime { get; }
    int equipChanceTotalValue { get; }
    Transform idleBlinkHeadsParent { get; }

    /// <summary>The kill-streak banner texts for 2 to 10 kills, none beyond.</summary>
    string? StreakText(int kills);
    GameObject gameOverText { get; }
    GameObject multiKill { get; }

    List<Color> team1ColorList { get; }
    List<Color> team2ColorList { get; }
    int teamModeIndex { get; }
    int teamModeTotalScore { get; }
    int team1Percentage { get; }
    int team2Percentage { get; }
    int playerTeamId { get; }
    bool playerPlayedTeamMode { get; }

    /// <summary>Raised by a change of mode, after the director's own handler.</summary>
    event GameActions? ChangedGameMode;

    /// <summary>A team's colour in the palette the player chose (the colour-safe pair, or the pairing's).</summary>
    Color TeamColour(int team);

    /// <summary>The flag's colour on a carrier of <paramref name="carrier"/>'s colour, in the palette the player chose.</summary>
    Color FlagColour(Color carrier);

    Color getRandomColor();
    void CalculatePercentages();
    void ChangeNinjaWithFlag(Ninja ninja);
    IEnumerator getDeadSceneCourutine();
}

/// <summary>Finds the match a scene's fighters play in, with a clear message when the scene has none.</summary>
public static class FighterMatch
{
    public static IFighterMatch? Find(Scene scene) => scene.Singletons.Get<IFighterMatch>();

    public static IFighterMatch Of(Scene scene) => Find(scene)
        ?? throw new InvalidOperationException("The fighters need the match director in their scene.");
}
