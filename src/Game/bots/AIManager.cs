using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

/// <summary>
/// The nearest-target service the bots and slimes ask: nearest ninja, slime and tree over the arena's
/// lists. The lists are filled once when the arena is populated and never shrink; recycled objects
/// stay in place, so an entry may be inactive or dead for a moment. Each query is a linear scan of a
/// short list in which only a strictly smaller distance replaces the best, so a tie keeps the earlier
/// entry; distances are straight lines between 3D positions.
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

    /// <summary>
    /// For a bot (<paramref name="isNinja"/>): the nearest active ninja of another name (and, in team mode,
    /// another team) closer than 100, dead or alive; none when there is none. For a slime: the nearest
    /// ninja of all, starting from the first entry whatever its state; none only for an empty list.
    /// </summary>
    public Ninja? requestClosestNinja(Vector3 myPosition, string? myName, bool isNinja, int myTeamId)
    {
        nearestNinja = null;
        if (isNinja)
        {
            bool team = FighterMatch.Find(Scene)?.gameMode == GameMode.TEAM;
            nearestDistance = NinjaSearchLimit;
            for (int i = 0; i < ninjas.Count; i++)
            {
                Ninja n = ninjas[i];
                if (n.ninjaName == myName || !n.GameObject.ActiveInHierarchy) continue;
                if (team && n.teamId == myTeamId) continue;
                tempDistance = Vector3.Distance(n.Transform.Position, myPosition);
                if (tempDistance < nearestDistance)
                {
                    nearestDistance = tempDistance;
                    nearestNinja = n;
                }
            }
            return nearestNinja;
        }
        if (ninjas.Count == 0) return null;
        nearestNinja = ninjas[0];
        nearestDistance = Vector3.Distance(nearestNinja.Transform.Position, myPosition);
        for (int i = 1; i < ninjas.Count; i++)
        {
            Ninja n = ninjas[i];
            if (!n.GameObject.ActiveInHierarchy) continue;
            tempDistance = Vector3.Distance(n.Transform.Position, myPosition);
            if (tempDistance < nearestDistance)
            {
                nearestDistance = tempDistance;
                nearestNinja = n;
            }
        }
        return nearestNinja;
    }

    /// <summary>The nearest slime: the first is the starting best whatever its state, later ones count when active.</summary>
    public Transform? requestClosestGreenPiece(Vector3 myPosition)
    {
        nearestGreenPiece = null;
        if (greenPieces.Count == 0) return null;
        nearestGreenPiece = greenPieces[0].Transform;
        nearestGreenPieceDistance = Vector3.Distance(nearestGreenPiece.Position, myPosition);
        for (int i = 1; i < greenPieces.Count; i++)
        {
            GameObject slime = greenPieces[i];
            if (!slime.ActiveInHierarchy) continue;
            tempNearestDistance = Vector3.Distance(slime.Transform.Position, myPosition);
            if (tempNearestDistance < nearestGreenPieceDistance)
            {
                nearestGreenPieceDistance = tempNearestDistance;
                nearestGreenPiece = slime.Transform;
            }
        }
        return nearestGreenPiece;
    }

    /// <summary>The nearest training tree, by the same rule as the slimes.</summary>
    public Transform? requestClosestTree(Vector3 myPosition)
    {
        nearestTree = null;
        if (trees.Count == 0) return null;
        nearestTree = trees[0].Transform;
        nearestTreeDistance = Vector3.Distance(nearestTree.Position, myPosition);
        for (int i = 1; i < trees.Count; i++)
        {
            Transform tree = trees[i].Transform;
            if (!tree.GameObject.ActiveInHierarchy) continue;
            tempTreeDistance = Vector3.Distance(tree.Position, myPosition);
            if (tempTreeDistance < nearestTreeDistance)
            {
                nearestTreeDistance = tempTreeDistance;
                nearestTree = tree;
            }
        }
        return nearestTree;
    }
}
