/*
 * Compares the contacts found by the physics grid with a plain test of all pairs, which is slow
 * but simple enough to serve as the reference. Clutter fills a scene with trigger boxes of many
 * shapes, and PairNotes on them writes what they hear into one shared list. One test varies the
 * cell size on a fixed set; the other disables, destroys, adds and enables boxes between steps.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;

namespace CandyBlades.Tests.Platform.Physics;

public class BroadphaseTests
{
    /// <summary>Notes every trigger contact of its collider as a pair of names, into a shared list.</summary>
    private sealed class PairNotes : Behaviour
    {
        /// <summary>
        /// Has to be set before the first step, as a contact would otherwise add to null.
        /// </summary>
        public List<(string, string)> Into = null!;

        protected override void OnTrigger(Collider other) => Into.Add((Name, other.Name));
    }

    /// <summary>
    /// A clutter of boxes: all sizes, turned or not, some under a turned and unevenly scaled parent (so
    /// they are slanted), a few far larger than the grid's cells.
    /// </summary>
    internal static List<BoxCollider> Clutter(CandyBlades.Platform.Scene scene, int count, List<(string, string)> notes, int seed = 7)
    {
        // The fixed seed gives the same boxes on each run. The draws come in sequence, so one more
        // or one fewer call to R changes all the boxes after it.
        var rng = new Random(seed);
        float R(float a, float b) => a + (float)rng.NextDouble() * (b - a);
        GameObject slanted = scene.CreateObject("slanted");
        slanted.Transform.LocalRotation = 30f;
        slanted.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);
        var boxes = new List<BoxCollider>();
        for (int i = 0; i < count; i++)
        {
            bool under = i % 5 == 0;
            // Picks boxes 3, 100, 197 and 294 of 300. With sides of 25 to 40 they cover many cells
            // at any tested cell size.
            bool huge = i % 97 == 3;
            BoxCollider box = Box(scene, "b" + i, new Vector2(R(-20f, 20f), R(-20f, 20f)),
                huge ? new Vector2(R(25f, 40f), R(25f, 40f)) : new Vector2(R(0.05f, 4f), R(0.05f, 4f)),
                trigger: true, parent: under ? slanted.Transform : null);
            if (i % 2 == 1) box.Transform.LocalRotation = R(0f, 360f);
            if (i % 7 == 0) box.Offset = new Vector2(R(-1f, 1f), R(-1f, 1f));
            box.GameObject.AddComponent<PairNotes>().Into = notes;
            boxes.Add(box);
        }
        return boxes;
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(7f)]
    public void TheGridFindsExactlyTheOverlapsThatTestingAllPairsFinds(float cellSize)
    {
        var scene = Running();
        scene.Physics.CellSize = cellSize;
        var notes = new List<(string, string)>();
        List<BoxCollider> boxes = Clutter(scene, 300, notes);
        var expected = new HashSet<(string, string)>();
        var corners = boxes.ConvertAll(ReferenceShapes.Corners);
        for (int i = 0; i < boxes.Count; i++)
        {
            for (int j = i + 1; j < boxes.Count; j++)
            {
                if (!ReferenceShapes.Overlap(corners[i], corners[j])) continue;
                // Both orders go in because both boxes note the contact, each with its own name
                // first.
                expected.Add((boxes[i].Name, boxes[j].Name));
                expected.Add((boxes[j].Name, boxes[i].Name));
            }
        }

        scene.Frames(3);

        Assert.True(expected.Count > 600, "the clutter is dense enough to mean something");
        // The expected set holds a pair twice, the physics count once.
        Assert.Equal(expected.Count / 2, scene.Physics.ContactsLastStep);
        Assert.Equal(expected.Count, notes.Count); // each side hears of each contact exactly once
        // The count above catches repeats, even over three frames of lasting contact; the set
        // catches wrong or missing pairs.
        Assert.Equal(expected, notes.ToHashSet());
    }

    [Theory]
    [InlineData(3, 9, 40)] // a large change: the order is rebuilt
    [InlineData(50, 71, 2)] // a few changes: the order is mended
    public void PopulationChangesKeepTheGridExact(int disableEvery, int destroyEvery, int added)
    {
        var scene = Running();
        var notes = new List<(string, string)>();
        List<BoxCollider> boxes = Clutter(scene, 200, notes);
        scene.Frames(1);
        for (int round = 0; round < 3; round++)
        {
            // The start shifts with the round so that different boxes are hit. With a stride of 3,
            // round 1 enables 3, 9 and 15, which round 0 had disabled.
            for (int i = round; i < boxes.Count; i += disableEvery) boxes[i].Enabled = false;
            for (int i = round + 1; i < boxes.Count; i += destroyEvery) Component.Destroy(boxes[i].GameObject);
            boxes.AddRange(Clutter(scene, added, notes, seed: 8 + round));
            for (int i = round + 2; i < boxes.Count; i += 2 * disableEvery) boxes[i].Enabled = true;
            scene.Frames(1);

            // The list still contains destroyed boxes, so the reference is built only from those
            // active after the step.
            List<BoxCollider> live = boxes.FindAll(b => b.IsActiveAndEnabled);
            int expected = 0;
            for (int i = 0; i < live.Count; i++)
            {
                for (int j = i + 1; j < live.Count; j++)
                {
                    if (ReferenceShapes.Overlap(ReferenceShapes.Corners(live[i]), ReferenceShapes.Corners(live[j]))) expected++;
                }
            }
            Assert.Equal(live.Count, scene.Physics.ColliderCount);
            // Clutter reuses the names b0, b1 and so on in each call, so pairs of names would be
            // ambiguous here and the counts are compared instead.
            Assert.Equal(expected, scene.Physics.ContactsLastStep);
        }
    }
}
