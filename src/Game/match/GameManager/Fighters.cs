using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// What the ninjas read from the director: their movement, sword, blink and flag tunables (set by the
// scene builder, only read by code), the kill-streak and game-over banners they show, the player's
// tally, and the members of the fighters' own view of the director.
public partial class GameManager
{
    /// <summary>A ninja's normal speed, world units per second.</summary>
    public float initialMoveSpeed;

    /// <summary>Length of one sword swing in seconds; must exceed the swing's 0.15 s rest.</summary>
    public float swordSwingTime;

    /// <summary>Length of a blink dash in seconds.</summary>
    public float blinkAnimTime;

    /// <summary>Seconds a blink's after-image takes to fade.</summary>
    public float headShadowFadeOutTime;

    /// <summary>Camera smoothing during the player's blink, and the time to bring it back to none.</summary>
    public float blinkCameraDamping;
    public float dampingReverseTime;

    /// <summary>Shortest (starting) and longest sword in world units.</summary>
    public float minSwordSize;
    public float maxSwordSize;

    /// <summary>How much shorter the sword's hit box is than the drawn blade.</summary>
    public float swordColliderOffset;

    /// <summary>Seconds a kill streak stays open after each kill.</summary>
    public float initialMultiKillTimer;

    /// <summary>Seconds of flag holding per payout, and the payout.</summary>
    public float flagCooldown;
    public float flagScore;

    public float flagTextFadeOutTime;

    /// <summary>World-fixed parent of the blink after-images while they fade.</summary>
    public Transform idleBlinkHeadsParent = null!;

    /// <summary>Kill-streak banner texts for 2 to 10 kills.</summary>
    public string twoKillText = "";
    public string threeKillText = "";
    public string fourKillText = "";
    public string fiveKillText = "";
    public string sixKillText = "";
    public string sevenKillText = "";
    public string eightKillText = "";
    public string nineKillText = "";
    public string tenKillText = "";

    /// <summary>The banner's caption for a streak of 2 to 10 kills; none beyond.</summary>
    public string? StreakText(int kills) => kills switch
    {
        2 => twoKillText,
        3 => threeKillText,
        4 => fourKillText,
        5 => fiveKillText,
        6 => sixKillText,
        7 => sevenKillText,
        8 => eightKillText,
        9 => nineKillText,
        10 => tenKillText,
        _ => null,
    };

    // Banners over the match: the kill streak (resting above the screen) and the game over (hidden).
    public GameObject multiKill = null!;
    public GameObject gameOverText = null!;

    [NotCopied] private PlayerTally? playerTally;

    /// <summary>The player's counters for the running match; see <see cref="PlayerTally"/>.</summary>
    public PlayerTally tally => playerTally ??= new PlayerTally(this);

    [NotCopied] private readonly TransformGrid ninjaCells = new();
    [NotCopied] private readonly TransformGrid slimeCells = new();

    // The fighters see the director through their own interface: these are its members.
    GameMode IFighterMatch.gameMode => gameMode;
    float IFighterMatch.min_x_position => min_x_position;
    float IFighterMatch.max_x_position => max_x_position;
    float IFighterMatch.min_y_position => min_y_position;
    float IFighterMatch.max_y_position => max_y_position;
    List<Ninja> IFighterMatch.ninjas => ninjas;
    Ninja IFighterMatch.player => player;
    Ninja? IFighterMatch.ninjaWithFlag { get => ninjaWithFlag; set => ninjaWithFlag = value; }
    List<GameObject> IFighterMatch.greenPieces => greenPieces;
    TransformGrid IFighterMatch.ninjaGrid => ninjaCells.Follow(ninjas);
    TransformGrid IFighterMatch.slimeGrid => slimeCells.Follow(greenPieces);
    List<string> IFighterMatch.pNames => pNames;
    float IFighterMatch.initialMoveSpeed => initialMoveSpeed;
    float IFighterMatch.swordSwingTime => swordSwingTime;
    float IFighterMatch.blinkAnimTime => blinkAnimTime;
    float IFighterMatch.headShadowFadeOutTime => headShadowFadeOutTime;
    float IFighterMatch.blinkCameraDamping => blinkCameraDamping;
    float IFighterMatch.dampingReverseTime => dampingReverseTime;
    float IFighterMatch.minSwordSize => minSwordSize;
    float IFighterMatch.maxSwordSize => maxSwordSize;
    float IFighterMatch.swordColliderOffset => swordColliderOffset;
    float IFighterMatch.initialMultiKillTimer => initialMultiKillTimer;
    float IFighterMatch.flagCooldown => flagCooldown;
    float IFighterMatch.flagScore => flagScore;
    float IFighterMatch.flagTextFadeOutTime => flagTextFadeOutTime;
    int IFighterMatch.equipChanceTotalValue => equipChanceTotalValue;
    Transform IFighterMatch.idleBlinkHeadsParent => idleBlinkHeadsParent;
    GameObject IFighterMatch.gameOverText => gameOverText;
    GameObject IFighterMatch.multiKill => multiKill;
    List<Color> IFighterMatch.team1ColorList => team1ColorList;
    List<Color> IFighterMatch.team2ColorList => team2ColorList;
    int IFighterMatch.teamModeIndex => teamModeIndex;
    int IFighterMatch.teamModeTotalScore => teamModeTotalScore;
    int IFighterMatch.team1Percentage => team1Percentage;
    int IFighterMatch.team2Percentage => team2Percentage;
    int IFighterMatch.playerTeamId => playerTeamId;
    bool IFighterMatch.playerPlayedTeamMode => playerPlayedTeamMode;

    event GameActions? IFighterMatch.ChangedGameMode
    {
        add => OnChangeGameMode += value;
        remove => OnChangeGameMode -= value;
    }
}
