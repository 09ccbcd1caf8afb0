using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

/// <summary>
/// The match director: one per play scene, reached through <see cref="Instance"/>. It fills the arena,
/// runs the modes, the scoreboard and the match's start and end, and drives the menus, the skin screens
/// and the screenshots. Each file of this folder is one of those operation groups with its own fields.
/// </summary>
public partial class GameManager : Behaviour, IArenaMatch
{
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

    // Settings-store keys read at start-up and written as matches start.
    public const string PlayCountKey = "PlayCount";
    public const string PlayerNameKey = "PlayerName";
    public const string NotificationPermissionKey = "IsNotificationPermissionShown";

    public static GameManager? Instance => SceneSingleton<GameManager>.Current;

    /// <summary>Raised when a match starts.</summary>
    public static event GameActions? OnGameStart;

    /// <summary>Raised when the dead scene has been set up after the player's death.</summary>
    public static event GameActions? OnGameEnd;

    /// <summary>Raised when the internet reachability changes.</summary>
    public static event MobileNetworkCheck? OnMobileNetworkChanged;

    /// <summary>Raised by <c>ChangeGameMode</c>: first the director's own handler, then every bot's.</summary>
    public GameActions? OnChangeGameMode;

    /// <summary>The player's ninja: a fixed scene object, inactive outside a match.</summary>
    [Required] public Ninja player = null!;
    [Required] public PlayerController playerController = null!;

    /// <summary>The 27 bots in spawn order, then the player's ninja as the last entry.</summary>
    public List<Ninja> ninjas = new();

    public GameMode gameMode;

    /// <summary>The seasonal event, fixed at start-up.</summary>
    public GameEvent activeGameEvent;

    // The three screens around a match: the first-run title menu, the menu between matches, the match's own.
    [Required] public GameObject mainScene = null!;
    [Required] public GameObject deadScene = null!;
    [Required] public GameObject inGameScene = null!;

    /// <summary>Fully transparent: what hidden slots and texts are tinted.</summary>
    public Color transparent = new(0f, 0f, 0f, 0f);

    /// <summary>The end-of-frame wait the menu, skin and screenshot routines yield.</summary>
    [NotCopied] private readonly object wfeof = Wait.EndOfFrame;

    /// <summary>Registers a director whose object stays switched off, so a test can call single operations.</summary>
    internal void RegisterWithoutHooks()
    {
        SceneSingleton<GameManager>.Register(this);
        ServeSubsystems();
    }

    internal void UnregisterWithoutHooks()
    {
        SceneSingleton<GameManager>.Release(this);
        StopServingSubsystems();
    }

    protected override void OnDestroy()
    {
        if (!SceneSingleton<GameManager>.Release(this)) return;
        StopServingSubsystems();
        // The events are static but their listeners live in this scene; they go with it.
        OnGameStart = null;
        OnGameEnd = null;
        OnMobileNetworkChanged = null;
    }

    // What each subsystem below the director may ask of it, and nothing more: the skins, the fighters
    // (and the bots, which steer fighters) and the arena's creatures each see the director through
    // their own interface, served through the scene's singletons. The fighters' members sit with their
    // tunables in Fighters.cs.

    /// <summary>The director serves its scene as the match of every subsystem below it.</summary>
    private void ServeSubsystems()
    {
        Scene.Singletons.Register<ISkinMatch>(this);
        Scene.Singletons.Register<IFighterMatch>(this);
        Scene.Singletons.Register<IArenaMatch>(this);
    }

    private void StopServingSubsystems()
    {
        Scene.Singletons.Remove<ISkinMatch>(this);
        Scene.Singletons.Remove<IFighterMatch>(this);
        Scene.Singletons.Remove<IArenaMatch>(this);
    }

    GameEvent ISkinMatch.activeGameEvent => activeGameEvent;
    List<SkinController> ISkinMatch.skinsList => skinsList;
    List<Color> ISkinMatch.colorList => colorList;
    SkinController? ISkinMatch.trySkin => trySkin;
    bool ISkinMatch.isInTryMode { get => isInTryMode; set => isInTryMode = value; }
    bool ISkinMatch.hasInternetConnection => hasInternetConnection;
    Sprite? ISkinMatch.tryButtonAdSprite => tryButtonAdSprite;
    Sprite? ISkinMatch.tryButtonAdPressedSprite => tryButtonAdPressedSprite;

    event MobileNetworkCheck? ISkinMatch.MobileNetworkChanged
    {
        add => OnMobileNetworkChanged += value;
        remove => OnMobileNetworkChanged -= value;
    }

    float IArenaMatch.maxCandyScale => maxCandyScale;
}
