/*
 * Holds TransformGrid.Nearest to the answers of a plain linear scan over the same objects. The
 * theory fills a list from a seeded random source, lets the grid follow it, then alternates rounds
 * of searches with moves, activity switches and shifts of a shared parent. The second test checks
 * that following another list drops the first. Both filter through Active, which reads the live
 * list by index, so grid indices and list positions must agree.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Scene;

public class TransformGridTests
{
    /// <summary>
    /// The grid passes positions in the followed list, so this must wrap that same list.
    /// </summary>
    private readonly struct Active(List<GameObject> list) : IGridFilter
    {
        public bool Accepts(int index) => list[index].ActiveInHierarchy;
    }

    /// <summary>The scan the grid stands in for: only a strictly smaller distance replaces the best.</summary>
    private static (int Index, float Distance) Scan(List<GameObject> list, Vector3 from, bool flat, float best, int bestIndex, int first)
    {
        for (int i = first; i < list.Count; i++)
        {
            if (!list[i].ActiveInHierarchy) continue;
            Vector3 p = list[i].Transform.Position;
            float d = flat ? Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(from.X, from.Y)) : Vector3.Distance(p, from);
            // On a tie the lowest index stays, and an entry exactly at the limit is refused: with
            // a limit of 30, a lone entry at distance 30 leaves the index at -1.
            if (d < best)
            {
                best = d;
                bestIndex = i;
            }
        }
        return (bestIndex, best);
    }

    /// <summary>Points on a coarse lattice (so many lie at equal distances), some in depth, some far outside.</summary>
    private static Vector3 Point(Random r, float half) => r.Next(10) switch
    {
        0 => new Vector3(r.Next(-3, 4) * 40f, r.Next(-3, 4) * 40f, 0f),
        1 => new Vector3(MathF.Round((float)(r.NextDouble() * 2 - 1) * half), MathF.Round((float)(r.NextDouble() * 2 - 1) * half), r.Next(3)),
        _ => new Vector3((float)(r.NextDouble() * 2 - 1) * half, (float)(r.NextDouble() * 2 - 1) * half, 0f),
    };

    /// <summary>
    /// Columns are seed, population and half the width of the square that random points fall in.
    /// Rows run from 3 entries to 560, and from 200 crowded into a width of 10 to 60 spread over
    /// 600.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 47f)]
    [InlineData(2, 28, 47f)]
    [InlineData(3, 280, 47f)]
    [InlineData(4, 560, 47f)]
    [InlineData(5, 200, 5f)]
    [InlineData(6, 60, 300f)]
    public void NearestGivesTheScansAnswerTiesIncludedWhileThingsMove(int seed, int population, float half)
    {
        var r = new Random(seed);
        var scene = TestScenes.Empty(seed);
        scene.Start();
        GameObject holder = scene.CreateObject("holder");
        var list = new List<GameObject>();
        var grid = new TransformGrid();
        for (int i = 0; i < population; i++)
        {
            // Some under a parent that moves, so a parent's change must reach the grid.
            GameObject go = i % 5 == 0 ? new GameObject($"e{i}", holder.Transform) : scene.CreateObject($"e{i}");
            go.Transform.Position = Point(r, half);
            if (r.Next(6) == 0) go.SetActive(false);
            list.Add(go);
        }
        grid.Follow(list);
        int answered = 0;
        for (int round = 0; round < 12; round++)
        {
            for (int q = 0; q < 40; q++)
            {
                // Drawn from an area 1.3 times as wide, so some searches start outside the
                // population.
                Vector3 from = Point(r, half * 1.3f);
                bool flat = q % 2 == 0;
                var active = new Active(list);
                // A bot's rule: none at a limit; a slime's rule: the first entry whatever its state.
                float limit = r.Next(3) == 0 ? float.PositiveInfinity : 30f;
                float got = limit;
                // got goes in as the limit and comes out as the best distance. When nothing is
                // nearer, it keeps the limit and the index stays -1.
                int index = grid.Nearest(from, flat, ref active, ref got, -1);
                // Distances are compared without tolerance, so the grid must reach the very same
                // float as the scan.
                Assert.Equal(Scan(list, from, flat, limit, -1, 0), (index, got));
                if (index > 0) answered++;

                Vector3 p0 = list[0].Transform.Position;
                float d0 = flat ? Vector2.Distance(new Vector2(p0.X, p0.Y), new Vector2(from.X, from.Y)) : Vector3.Distance(p0, from);
                float fromFirst = d0;
                // Entry 0 is passed in as the best so far and never filtered, so it wins even when
                // inactive unless an active entry is strictly nearer. The matching scan therefore
                // starts at 1.
                index = grid.Nearest(from, flat, ref active, ref fromFirst, 0);
                Assert.Equal(Scan(list, from, flat, d0, 0, 1), (index, fromFirst));
            }
            // Between rounds things move, switch on and off, and the parent moves everything under it.
            for (int m = 0; m < population / 3 + 1; m++)
            {
                GameObject go = list[r.Next(population)];
                // A switch moves nothing, so activity has to be asked for at search time. In
                // rounds 2, 5, 8 and 11 moved entries spread three times as wide.
                if (r.Next(4) == 0) go.SetActive(!go.ActiveSelf);
                else go.Transform.Position = Point(r, half * (round % 3 == 2 ? 3f : 1f));
            }
            holder.Transform.LocalPosition = Point(r, half / 4);
            if (round == 6)
            {
                for (int i = 0; i < 10; i++) list.Add(scene.CreateObject($"late{i}"));
                foreach (GameObject late in list.Skip(population)) late.Transform.Position = Point(r, half);
                // Has to come after the Skip above, which needs the old count to pick out the ten
                // new entries. Later rounds then move those too.
                population = list.Count;
                grid.Follow(list);
            }
        }
        Assert.True(answered > 0, "some searches found an active entry");
    }

    [Fact]
    public void ANewListStartsAfreshAndTheOldOnesMovesNoLongerCount()
    {
        var scene = TestScenes.Empty();
        scene.Start();
        var old = new List<GameObject> { scene.CreateObject("a"), scene.CreateObject("b") };
        old[1].Transform.Position = new Vector3(5f, 0f, 0f);
        var grid = new TransformGrid().Follow(old);
        var fresh = new List<GameObject> { scene.CreateObject("c") };
        fresh[0].Transform.Position = new Vector3(9f, 0f, 0f);
        grid.Follow(fresh);
        old[0].Transform.Position = new Vector3(9f, 0f, 0f); // no longer followed: must not disturb
        var active = new Active(fresh);
        float d = float.PositiveInfinity;
        // From x 8 the new entry at x 9 is 1 away, which gives index 0 and distance 1.
        Assert.Equal(0, grid.Nearest(new Vector3(8f, 0f, 0f), true, ref active, ref d, -1));
        Assert.Equal(1f, d);
        Assert.Same(fresh[0].Transform, grid[0]);
        Assert.Equal(1, grid.Count);
    }
}
