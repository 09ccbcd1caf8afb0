using System.Collections;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// What each subsystem below the director may ask of it, and nothing more: the skins, the fighters
// (and the bots, which steer fighters) and the arena's creatures each see the director through their
// own interface, served through the scene's singletons.
public partial class GameManager : IArenaMatch
{
    [NotCopied] private PlayerTally? playerTally;

    /// <summary>The player's counters for the running match; see <see cref="PlayerTally"/>.</summary>
    public PlayerTally tally => playerTally ??= new PlayerTally(this);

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

    GameMode IFighterMatch.gameMode => gameMode;
    float IFighterMatch.min_x_position => min_x_position;
    float IFighterMatch.max_x_position => max_x_position;
    float IFighterMatch.min_y_position => min_y_position;
    float IFighterMatch.max_y_position => max_y_position;
    List<Ninja> IFighterMatch.ninjas => ninjas;
    Ninja IFighterMatch.player => player;
    Ninja? IFighterMatch.ninjaWithFlag { get => ninjaWithFlag; set => ninjaWithFlag = value; }
    List<GameObject> IFighterMatch.greenPieces => greenPieces;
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

    float IArenaMatch.maxCandyScale => maxCandyScale;
}
