/*
 * Checks overlap queries in two ways. Random boxes and circles are compared with the slow answers
 * of ReferenceShapes, and a small hand-made scene pins down the buffer, trigger and freshness
 * rules. Queries append to the list they are given, so the tests clear it between calls.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;

namespace CandyBlades.Tests.Platform.Physics;

public class QueryTests
{
    [Fact]
    public void BoxAndCircleQueriesAgreeWithTheReferenceShapes()
    {
        var scene = Running();
        List<BoxCollider> boxes = BroadphaseTests.Clutter(scene, 150, new List<(string, string)>());
        scene.Frames(1);
        // The fixed seed repeats the same queries on each run of one runtime, so a failure can be
        // reproduced.
        var rng = new Random(3);
        var found = new List<Collider>();
        for (int q = 0; q < 40; q++)
        {
            var center = new Vector2((float)rng.NextDouble() * 40f - 20f, (float)rng.NextDouble() * 40f - 20f);
            var size = new Vector2((float)rng.NextDouble() * 6f, (float)rng.NextDouble() * 6f);
            // Even queries are axis-aligned and odd ones turned, so both cases get 20 tries.
            float degrees = q % 2 == 0 ? 0f : (float)rng.NextDouble() * 360f;
            float radius = (float)rng.NextDouble() * 3f;
            Vector2[] query = ReferenceShapes.Rect(center, size, degrees);

            found.Clear();
            int count = scene.Physics.OverlapBox(center, size, found, degrees);
            Assert.Equal(count, found.Count);
            // Compared as sets, because the order of the results is not part of this check.
            Assert.Equal(boxes.FindAll(b => ReferenceShapes.Overlap(query, ReferenceShapes.Corners(b))).ToHashSet(), found.Cast<BoxCollider>().ToHashSet());

            found.Clear();
            scene.Physics.OverlapCircle(center, radius, found);
            Assert.Equal(boxes.FindAll(b => ReferenceShapes.TouchesCircle(ReferenceShapes.Corners(b), center, radius)).ToHashSet(), found.Cast<BoxCollider>().ToHashSet());
        }
    }

    [Fact]
    public void QueriesAddToTheBufferSkipTriggersWhenAskedAndSeeObjectsWhereTheyAreNow()
    {
        var scene = Running();
        BoxCollider wall = Box(scene, "wall", Vector2.Zero, Vector2.One);
        BoxCollider zone = Box(scene, "zone", Vector2.Zero, Vector2.One, trigger: true);
        BoxCollider off = Box(scene, "off", Vector2.Zero, Vector2.One);
        off.Enabled = false;
        scene.Frames(1);
        // Starts with an entry already in the list: the query must keep it and return 2, the
        // number added, rather than 3. The disabled collider must not be added a second time
        // either.
        var found = new List<Collider> { off };

        Assert.Equal(2, scene.Physics.OverlapPoint(Vector2.Zero, found));
        Assert.Equal([off, wall, zone], found);

        found.Clear();
        Assert.Equal(1, scene.Physics.OverlapBox(Vector2.Zero, new Vector2(3f, 3f), found, includeTriggers: false));
        Assert.Equal([wall], found);

        wall.Transform.Position = new Vector3(10f, 0f, 0f); // moved since the last step
        found.Clear();
        scene.Physics.OverlapCircle(new Vector2(10f, 0.4f), 0.2f, found);
        Assert.Equal([wall], found);
        found.Clear();
        // The wall has left, the zone is a trigger and the third box is disabled, so a hit here
        // could only come from the wall's old place.
        scene.Physics.OverlapPoint(Vector2.Zero, found, includeTriggers: false);
        Assert.Empty(found);
    }
}
