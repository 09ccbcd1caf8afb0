using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>
/// The match director: one per play scene, reached through <see cref="Instance"/>. It holds the arena
/// bounds and tunables, the ninjas, the mode and the seasonal event, the player's counters and the
/// interface panels. Its operations are spread over the GameManager.*.cs files, one group each.
/// </summary>
public partial class GameManager : Behaviour
{
    public enum GameMode { CLASSIC = 0, HOLD_THE_FLAG = 1, TEAM = 2, COUNT = 3 }

    public enum GameEvent { None = 0, Halloween = 1, Christmas = 2 }

    public delegate void GameActions();

    public delegate void MobileNetworkCheck(bool isOnline);

    /// <summary>The text form of the dates of a <see cref="GameEventConfig"/>.</summary>
    public const string GAME_EVENT_DATE_FORMAT = "dd.MM.yyyy";

    private static readonly int NUMBER_OF_NINJAS;
    public static readonly int NUMBER_OF_SPAWNINGPIECES;
    public static readonly int NUMBER_OF_LITTLE_GREENPIECES;
    public static readonly int NUMBER_OF_BIG_GREENPIECES;
    public static readonly int NUMBER_OF_SPAWNINGTREE;

    static GameManager()
    {
        NUMBER_OF_NINJAS = 27;
        NUMBER_OF_SPAWNINGPIECES = 100;
        NUMBER_OF_LITTLE_GREENPIECES = 15;
        NUMBER_OF_BIG_GREENPIECES = 5;
        NUMBER_OF_SPAWNINGTREE = 3;
    }

    /// <summary>How many bots the arena holds.</summary>
    public static int NinjaCount => NUMBER_OF_NINJAS;

    public static GameManager? Instance { get; private set; }

    /// <summary>Raised when a match starts.</summary>
    public static event GameActions? OnGameStart;

    /// <summary>Raised when the dead scene has been set up after the player's death.</summary>
    public static event GameActions? OnGameEnd;

    /// <summary>Raised when the internet reachability changes.</summary>
    public static event MobileNetworkCheck? OnMobileNetworkChanged;

    /// <summary>Raised by <c>ChangeGameMode</c>: first the director's own handler, then every bot's.</summary>
    public GameActions? OnChangeGameMode;

    public Color greyColor;
    public Color transparent;
    public Vector3 outOfScreen;
    public string skinsNewIconPrefId;
    public string introPrefId;
    public float flashSpeed;
    [NotCopied] private readonly object wfeof;
    [NotCopied] private readonly List<int> scores;
    [NotCopied] private readonly List<int> ids;
    [NotCopied] private readonly List<string> names;

    public GameManager()
    {
        greyColor = new Color(118f / 255f, 118f / 255f, 118f / 255f, 1f);
        transparent = new Color(0f, 0f, 0f, 0f);
        outOfScreen = new Vector3(10000f, 10000f, 10000f);
        skinsNewIconPrefId = "IconsBuild38";
        introPrefId = "PopupBuild31";
        flashSpeed = 4f;
        wfeof = Wait.EndOfFrame;
        scores = new List<int>();
        ids = new List<int>();
        names = new List<string>();
    }

    /// <summary>Registers a director whose object stays switched off, so a test can call single operations.</summary>
    internal void RegisterWithoutHooks() => Instance = this;

    internal void UnregisterWithoutHooks()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Raises <see cref="OnGameEnd"/>; the end of the dead-scene routine calls it.</summary>
    private static void RaiseGameEnd() => OnGameEnd?.Invoke();

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        // The events are static but their listeners live in this scene; they go with it.
        OnGameStart = null;
        OnGameEnd = null;
        OnMobileNetworkChanged = null;
    }
}
