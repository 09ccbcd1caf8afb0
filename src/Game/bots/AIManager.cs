using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

/// <summary>
/// The nearest-target service the bots and slimes ask: nearest ninja, slime and tree over the arena's
/// lists. The lists are filled once when the arena is populated and never shrink; recycled objects
/// stay in place, so an entry may be inactive or dead for a moment. Each query answers as a scan of the
/// list in which only a strictly smaller distance replaces the best would (a tie keeps the earlier
/// entry), but looks only at the cells around the asker; distances are straight lines between 3D positions.
/// </summary>
public class AIManager : Behaviour
{
    /// <summary>A bot ignores ninjas 100 or more away.</summary>
    public const float NinjaSearchLimit = 100f;

    public static AIManager? Instance => SceneSingleton<AIManager>.Current;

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

    protected override void OnCreate() => SceneSingleton<AIManager>.Claim(this, SecondCopy.RemovesComponent);

    protected override void OnDestroy() => SceneSingleton<AIManager>.Release(this);

    // The lists' positions filed into cells, so a query looks only around its point; same answers as a scan.
    [NotCopied] private readonly TransformGrid ninjaGrid = new();
    [NotCopied] private readonly TransformGrid slimeGrid = new();
    [NotCopied] private readonly TransformGrid treeGrid = new();

    /// <summary>
    /// For a bot (<paramref name="isNinja"/>): the nearest active ninja of another name (and, in team mode,
    /// another team) closer than 100, dead or alive; none when there is none. For a slime: the nearest
    /// ninja of all, starting from the first entry whatever its state; none only for an empty list.
    /// </summary>
    public Ninja? requestClosestNinja(Vector3 myPosition, string? myName, bool isNinja, int myTeamId)
    {
        nearestNinja = null;
        TransformGrid grid = ninjaGrid.Follow(ninjas);
        if (isNinja)
        {
            bool team = FighterMatch.Find(Scene)?.gameMode == GameMode.TEAM;
            var rival = new RivalFilter(ninjas, myName, team, myTeamId);
            nearestDistance = NinjaSearchLimit;
            int found = grid.Nearest(myPosition, false, ref rival, ref nearestDistance, -1);
            if (found >= 0)
            {
                nearestNinja = ninjas[found];
                tempDistance = nearestDistance;
            }
            return nearestNinja;
        }
        if (ninjas.Count == 0) return null;
        nearestDistance = Vector3.Distance(ninjas[0].Transform.Position, myPosition);
        var active = new ActiveFilter<Ninja>(ninjas);
        nearestNinja = ninjas[grid.Nearest(myPosition, false, ref active, ref nearestDistance, 0)];
        return nearestNinja;
    }

    /// <summary>The nearest slime: the first is the starting best whatever its state, later ones count when active.</summary>
    public Transform? requestClosestGreenPiece(Vector3 myPosition)
    {
        nearestGreenPiece = null;
        if (greenPieces.Count == 0) return null;
        nearestGreenPieceDistance = Vector3.Distance(greenPieces[0].Transform.Position, myPosition);
        var active = new ActiveObjectFilter(greenPieces);
        int found = slimeGrid.Follow(greenPieces).Nearest(myPosition, false, ref active, ref nearestGreenPieceDistance, 0);
        tempNearestDistance = nearestGreenPieceDistance;
        nearestGreenPiece = greenPieces[found].Transform;
        return nearestGreenPiece;
    }

    /// <summary>The nearest training tree, by the same rule as the slimes.</summary>
    public Transform? requestClosestTree(Vector3 myPosition)
    {
        nearestTree = null;
        if (trees.Count == 0) return null;
        nearestTreeDistance = Vector3.Distance(trees[0].Transform.Position, myPosition);
        var active = new ActiveFilter<WalkingTree>(trees);
        int found = treeGrid.Follow(trees).Nearest(myPosition, false, ref active, ref nearestTreeDistance, 0);
        tempTreeDistance = nearestTreeDistance;
        nearestTree = trees[found].Transform;
        return nearestTree;
    }

    /// <summary>A bot's rivals: active, of another name and, in team mode, of another team.</summary>
    private readonly struct RivalFilter(List<Ninja> ninjas, string? myName, bool team, int myTeamId) : IGridFilter
    {
        public bool Accepts(int index)
        {
            Ninja n = ninjas[index];
            return n.ninjaName != myName && n.GameObject.ActiveInHierarchy && !(team && n.teamId == myTeamId);
        }
    }

    private readonly struct ActiveFilter<T>(List<T> list) : IGridFilter where T : Component
    {
        public bool Accepts(int index) => list[index].GameObject.ActiveInHierarchy;
    }

    private readonly struct ActiveObjectFilter(List<GameObject> list) : IGridFilter
    {
        public bool Accepts(int index) => list[index].ActiveInHierarchy;
    }
}
