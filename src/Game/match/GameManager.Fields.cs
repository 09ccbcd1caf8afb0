using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// The director's tunables (set by the scene builder, only read by code) and its match state.
public partial class GameManager
{
    /// <summary>The arena's bounds in world units.</summary>
    public float max_x_position;
    public float max_y_position;
    public float min_x_position;
    public float min_y_position;

    /// <summary>Seconds the camera watches one bot while the player is not in a match.</summary>
    public float cameraChangeTargetCooldown;

    /// <summary>Largest random scale of a candy piece.</summary>
    public float maxCandyScale;

    /// <summary>Seconds within which a second back press quits.</summary>
    public float backButtonCooldown;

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

    /// <summary>Candy sprites of the Halloween event.</summary>
    public List<Sprite> candySpriteList = new();

    /// <summary>Team names, one entry per team pairing, beside the colour lists.</summary>
    public List<string> team1NameList = new();
    public List<string> team2NameList = new();

    /// <summary>The player's ninja: a fixed scene object, inactive outside a match.</summary>
    public Ninja player = null!;
    public PlayerController playerController = null!;

    /// <summary>The walking training tree the arena copies.</summary>
    public GameObject? treeTemplate;

    /// <summary>The parent whose children, in order, are the skin catalogue's entries.</summary>
    public Transform skinsParent = null!;

    /// <summary>The 27 bots in spawn order, then the player's ninja as the last entry.</summary>
    public List<Ninja> ninjas = new();
    public List<GameObject> greenPieces = new();

    /// <summary>Bot names not yet given out.</summary>
    public List<string> pNames = new();

    public GameMode gameMode;

    /// <summary>The seasonal event, fixed at start-up.</summary>
    public GameEvent activeGameEvent;

    public Ninja? ninjaWithFlag;

    public int playerScore;
    public int playerKillCount;
    public int playerSlimeKillCount;
    public int playerCollectPieceCount;
    public int playerHitDummyCount;
    public int playerHitChristmasDummyCount;
    public int playerChristmasDummyKillCount;

    /// <summary>Seconds the player's ninja has been alive in this match, and has carried the flag.</summary>
    public float playerDieTime;
    public float playerFlagTime;
    public float playerSwordSize;

    public int team1TotalScore;
    public int team2TotalScore;
    public int teamModeTotalScore;
    public int teamModeIndex;
    public int playerTeamId;
    public int team1Percentage;
    public int team2Percentage;
    public bool playerPlayedTeamMode;

    /// <summary>Matches started on this device; mirrors "PlayCount".</summary>
    public int playCount;

    /// <summary>The last reported reachability; starts false so going online is reported once.</summary>
    public bool hasInternetConnection;

    public bool isInTryMode;
    public SkinController? trySkin;

    // Working state; internal so the game's tests can look at it.
    [NotCopied] internal List<int> unlockedSkinList = new();
    internal bool firstRankFlag;
    internal bool screenShotButtonOpened;
    internal bool screenshotTaken;
    internal bool isNotificationPermissionShown;
    internal float cameraChangeTargetTimer;
    internal Ninja? cameraRandomTarget;
    internal float backButtonTimer;
    internal bool backButtonPressed;
    internal float safeAreaX;
    internal Follow2DCamera? follow2DCamera;
}
