using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Fighters;

namespace CandyBlades.Arena;

/// <summary>
/// The slimes' nearest-ninja query: the first ninja of the list is the starting answer whatever its
/// state, and every later one in play replaces it when strictly closer. Names, teams and deaths do
/// not filter, so a non-empty list always gives an answer. The arena asks the scene's query service;
/// a scene without one (a bare arena) scans the given list by the same rule.
/// </summary>
internal static class SlimeSensing
{
    public static Ninja? ClosestNinja(List<Ninja> ninjas, Vector3 position)
    {
        if (AIManager.Instance is { } queries) return queries.requestClosestNinja(position, null, false, 0);
        if (ninjas.Count == 0) return null;
        Ninja best = ninjas[0];
        float bestDistance = Vector3.Distance(position, best.Transform.Position);
        for (int i = 1; i < ninjas.Count; i++)
        {
            Ninja candidate = ninjas[i];
            if (!candidate.GameObject.ActiveInHierarchy) continue;
            float d = Vector3.Distance(position, candidate.Transform.Position);
            if (d < bestDistance)
            {
                best = candidate;
                bestDistance = d;
            }
        }
        return best;
    }
}
