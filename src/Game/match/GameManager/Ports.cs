using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// What each subsystem below the director may ask of it, and nothing more: the skins, the fighters
// (and the bots, which steer fighters) and the arena's creatures each see the director through their
// own interface, served through the scene's singletons. The fighters' members sit with their
// tunables in Fighters.cs.
public partial class GameManager : IArenaMatch
{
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
