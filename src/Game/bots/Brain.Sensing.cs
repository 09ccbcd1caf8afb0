using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

// The steps of the three sensing routines (each woken every 0.1 s by the ninja): ask the query service
// for the nearest ninja, slime and tree, keep the answers on the ninja, and switch the state by distance.
public partial class Brain
{
    private static AIManager Queries => AIManager.Instance
        ?? throw new InvalidOperationException("Bots sense through the AIManager; the scene has none.");

    /// <summary>The player close by is a direct threat; otherwise the nearest ninja (or, for a player targetter, the player).</summary>
    public void SenseNearestNinja()
    {
        IFighterMatch gm = Director;
        Ninja self = ownerNinja;
        Vector2 here = Here;
        bool team = gm.gameMode == GameMode.TEAM;
        // A pilot is the player: it never treats itself as the threat.
        PlayerController? pc = pilotsPlayer ? null : PlayerController.Instance;
        Ninja? player = pc is not null && pc.GameObject.ActiveInHierarchy ? pc.playerNinja : null;
        bool playerIsFoe = player is not null && (!team || self.teamId != player.teamId);
        if (playerIsFoe && !player!.isDead && Vector2.Distance(pc!.Transform.Position2D, here) <= SensingRules.NinjaRange)
        {
            self.nearestNinja = player;
            state = AIState.Targetting;
        }
        else
        {
            self.nearestNinja = self.playerTargetter && playerIsFoe
                ? player
                : Queries.requestClosestNinja(self.Transform.Position, self.ninjaName, true, self.teamId);
            Ninja? near = self.nearestNinja;
            state = SensingRules.AfterNearestNinja(state, IsActive(near), DistanceTo(near));
        }
        if (gm.gameMode != GameMode.HOLD_THE_FLAG) return;
        Ninja? carrier = gm.ninjaWithFlag;
        Ninja? nearest = self.nearestNinja;
        state = SensingRules.InHoldTheFlag(state, difficulty, carrier is not null, DistanceTo(carrier),
            IsActive(nearest), DistanceTo(nearest));
    }

    /// <summary>A slime close by pulls the bot into defending.</summary>
    public void SenseNearestGreenPiece()
    {
        Transform? slime = Queries.requestClosestGreenPiece(ownerNinja.Transform.Position);
        ownerNinja.nearestGreenPiece = slime;
        state = SensingRules.AfterSlime(state, slime is not null && slime.GameObject.ActiveInHierarchy, DistanceTo(slime));
    }

    /// <summary>An idle bot near a tree farms it; a farming one goes back to idle.</summary>
    public void SenseNearestTree()
    {
        Transform? tree = Queries.requestClosestTree(ownerNinja.Transform.Position);
        ownerNinja.nearestTree = tree;
        state = SensingRules.AfterTree(state, tree is not null && tree.GameObject.ActiveInHierarchy, DistanceTo(tree));
    }

    private static bool IsActive(Ninja? ninja) => ninja is not null && ninja.GameObject.ActiveInHierarchy;

    private float DistanceTo(Ninja? ninja) => ninja is null ? float.PositiveInfinity : DistanceTo(ninja.Transform);

    private float DistanceTo(Transform? other) =>
        other is null ? float.PositiveInfinity : Vector2.Distance(other.Position2D, Here);
}
