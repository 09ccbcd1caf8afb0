/*
 * Checks the nearest-object searches of AIManager and SpawnQueries against plain linear scans over
 * the same lists. A seeded arena is filled with ninjas, slimes and trees, then each round asks 30
 * questions and afterwards moves or switches some objects. No frame runs between changes and
 * questions, so the searches must reflect a change at once. The scans define the expected answer,
 * including which of several equally distant objects wins.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using Mode = CandyBlades.Shared.GameMode;

namespace CandyBlades.Tests.Game.Bots;

// The bot arena registers the director and the save and AI managers.
[Collection("Scene")]
public class NearestQueryTests
{
    // The queries as linear scans of the lists: only a strictly smaller distance replaces the best.
    private static Ninja? ScanRivals(List<Ninja> ninjas, Vector3 from, string name, bool team, int teamId)
    {
        // The asker is left out by name, so others sharing its name are left out as well. Starting
        // from the search limit means that a ninja at or beyond it is not found, and null comes
        // back when nobody qualifies.
        Ninja? best = null;
        float bestDistance = AIManager.NinjaSearchLimit;
        foreach (Ninja n in ninjas)
        {
            if (n.ninjaName == name || !n.GameObject.ActiveInHierarchy || (team && n.teamId == teamId)) continue;
            float d = Vector3.Distance(n.Transform.Position, from);
            if (d < bestDistance) (best, bestDistance) = (n, d);
        }
        return best;
    }

    private static Transform ScanFromFirst(IReadOnlyList<Transform> list, Vector3 from)
    {
        // The first entry is the starting answer even when it is switched off; only later entries
        // must be active to replace it. The list must therefore hold at least one item, and the
        // result is not null.
        Transform best = list[0];
        float bestDistance = Vector3.Distance(best.Position, from);
        for (int i = 1; i < list.Count; i++)
        {
            if (!list[i].GameObject.ActiveInHierarchy) continue;
            float d = Vector3.Distance(list[i].Position, from);
            if (d < bestDistance) (best, bestDistance) = (list[i], d);
        }
        return best;
    }

    private static float ScanSpawnDistance(List<Ninja> ninjas, List<GameObject> slimes, Vector2 at)
    {
        // Unlike the other scans this one also counts objects that are switched off. It needs at
        // least one ninja to start from, while the slime list may be empty.
        float dist = Vector2.Distance(ninjas[0].Transform.Position2D, at);
        foreach (Ninja n in ninjas) dist = MathF.Min(dist, Vector2.Distance(n.Transform.Position2D, at));
        foreach (GameObject s in slimes) dist = MathF.Min(dist, Vector2.Distance(s.Transform.Position2D, at));
        return dist;
    }

    /// <summary>
    /// A seeded arena on a coarse lattice (so many are equally far), with shared names, two teams,
    /// some switched off and everyone moving between rounds: every query answers as its scan does.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 5, Mode.CLASSIC)]
    [InlineData(2, 40, 20, Mode.CLASSIC)]
    [InlineData(3, 40, 30, Mode.TEAM)]
    [InlineData(4, 90, 60, Mode.HOLD_THE_FLAG)]
    public void QueriesAnswerAsTheScanDoes(int seed, int bots, int slimes, Mode mode)
    {
        var r = new Random(seed);
        using var arena = new BotArena(mode, seed);
        // Next leaves out its upper bound, so each coordinate is one of 19 values from -40.5 to
        // 40.5 in steps of 4.5. That is 361 places, few enough for objects to share one or lie
        // equally far.
        Vector2 Lattice() => new(r.Next(-9, 10) * 4.5f, r.Next(-9, 10) * 4.5f);
        var names = new[] { "Player", "Player", "Ada", "Bo", "Cy" };
        for (int i = 0; i < bots; i++) arena.AddBot(Lattice(), names[r.Next(names.Length)], teamId: 1 + r.Next(2));
        var slimeObjects = new List<GameObject>();
        for (int i = 0; i < slimes; i++) slimeObjects.Add(arena.AddSlime(Lattice()));
        var trees = new List<Transform>();
        for (int i = 0; i < 3 + slimes / 10; i++) trees.Add(arena.AddTree(Lattice()).Transform);
        List<Ninja> ninjas = arena.Director.ninjas;
        var slimeTransforms = slimeObjects.Select(s => s.Transform).ToList();
        bool team = mode == Mode.TEAM;
        int found = 0;
        for (int round = 0; round < 6; round++)
        {
            for (int q = 0; q < 30; q++)
            {
                Ninja asker = ninjas[r.Next(ninjas.Count)];
                // Every third question is asked from the asker's own place. The others start at a
                // lattice point shifted right by 0, 2.25 or 4.5; a shift of 2.25 lies midway
                // between two columns and so gives many ties.
                Vector3 from = q % 3 == 0 ? asker.Transform.Position : new Vector3(Lattice() + new Vector2(r.Next(3) * 2.25f, 0f), 0f);
                Ninja? answer = arena.Ai.requestClosestNinja(from, asker.ninjaName, true, asker.teamId);
                // Same compares references, so on a tie the search must return the very ninja the
                // scan met first, not just one equally far.
                Assert.Same(ScanRivals(ninjas, from, asker.ninjaName, team, asker.teamId), answer);
                if (answer is not null) found++;
                // Without a name and with the flag off nobody is excluded, and the first ninja
                // serves as the fallback even when it is inactive or far away.
                Assert.Same(ninjas.Count > 0 ? ScanFromFirst(ninjas.Select(n => n.Transform).ToList(), from) : null,
                    arena.Ai.requestClosestNinja(from, null, false, 0)?.Transform);
                Assert.Same(ScanFromFirst(slimeTransforms, from), arena.Ai.requestClosestGreenPiece(from));
                Assert.Same(ScanFromFirst(trees, from), arena.Ai.requestClosestTree(from));

                // The spawn search of the director's own cells.
                IFighterMatch gm = arena.Director;
                float dist = 0f;
                Transform? closest = null;
                var at = new Vector2(from.X, from.Y);
                SpawnQueries.findClosestNinja(ninjas, gm.ninjaGrid, at, ref dist, ref closest);
                float listDist = 0f;
                Transform? listClosest = null;
                SpawnQueries.findClosestNinja(ninjas, at, ref listDist, ref listClosest);
                // The distances are compared exactly, without tolerance, so the grid search must
                // arrive at the same float as the list search.
                Assert.Equal((listDist, listClosest), (dist, closest));
                // The slime search continues from the ninja distance already in dist and may only
                // lower it, so it has to come second. The result is then the smaller of both, as
                // in the scan.
                SpawnQueries.findClosestGreenPiece(gm.slimeGrid, at, ref dist);
                Assert.Equal(ScanSpawnDistance(ninjas, arena.Director.greenPieces, at), dist);
            }
            foreach (Ninja n in ninjas)
            {
                int move = r.Next(5);
                if (move == 0) n.GameObject.SetActive(!n.GameObject.ActiveSelf);
                else if (move == 1) n.Transform.Position = new Vector3(Lattice(), 0f);
            }
            foreach (GameObject s in slimeObjects)
            {
                if (r.Next(4) == 0) s.SetActive(!s.ActiveSelf);
                else if (r.Next(3) == 0) s.Transform.Position = new Vector3(Lattice(), 0f);
            }
            trees[r.Next(trees.Count)].Position = new Vector3(Lattice(), 0f);
        }
        // Guards against a run in which every rival search gave null on both sides and the
        // comparisons proved nothing.
        Assert.True(found > 0);
    }
}
