using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Bots;

/// <summary>
/// The nearest-target service the bots and slimes ask: nearest ninja, slime and tree over the arena's
/// lists. The lists are filled once when the arena is populated and never shrink; recycled objects
/// stay in place, so an entry may be inactive or dead for a moment.
/// </summary>
public partial class AIManager : Behaviour
{
    public static AIManager? Instance { get; private set; }

    /// <summary>The very same list as the director's: the 27 bots in spawn order, then the player's ninja.</summary>
    public List<Ninja> ninjas = new();

    /// <summary>The small slimes, then the big ones, in spawn order.</summary>
    public List<GameObject> greenPieces = new();

    /// <summary>The training trees (walking or Christmas), in spawn order.</summary>
    public List<WalkingTree> trees = new();

    public float nearestDistance;
    public float tempDistance;
    public Ninja? nearestNinja;
    public float nearestGreenPieceDistance;
    public float tempNearestDistance;
    public Transform? nearestGreenPiece;
    public float nearestTreeDistance;
    public float tempTreeDistance;
    public Transform? nearestTree;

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
