using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>The match director: one per play scene, reached through <see cref="Instance"/>.</summary>
public partial class GameManager : Behaviour
{
    public enum GameMode { CLASSIC = 0, HOLD_THE_FLAG = 1, TEAM = 2, COUNT = 3 }

    public enum GameEvent { None = 0, Halloween = 1, Christmas = 2 }

    public static GameManager? Instance { get; private set; }

    /// <summary>The seasonal event, fixed at start-up.</summary>
    public GameEvent activeGameEvent;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
