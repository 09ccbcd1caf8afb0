/*
 * Checks that physics steps and box queries stop allocating once warmed up. Posts and movers carry
 * a Tally, movers are driven up and down by Run, and the same loop runs once to warm up and once
 * under Allocation.Steady. The tallies are compared afterwards to show that contacts went on
 * during the measured part.
 */
using System.Numerics;
using CandyBlades.Platform;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Physics;

public class PhysicsAllocationTests
{
    /// <summary>Counts contacts without keeping them, so the test itself allocates nothing.</summary>
    private sealed class Tally : Behaviour
    {
        public int Count;
        protected override void OnTrigger(Collider other) => Count++;
        protected override void OnCollision(Collision collision) => Count++;
    }

    [Fact]
    public void StepsInSteadyStateAllocateNothing()
    {
        var scene = Running();
        var tally = new List<Tally>();
        var movers = new List<RigidBody>();
        for (int i = 0; i < 40; i++)
        {
            // Rows of posts with a body running back and forth through each: solid and trigger contacts
            // begin and end over and over, and queries run between the steps.
            BoxCollider post = Box(scene, "post", new Vector2(i * 3f, 0f), Vector2.One);
            tally.Add(post.GameObject.AddComponent<Tally>());
            BoxCollider mover = Box(scene, "mover", new Vector2(i * 3f, 2f), new Vector2(0.5f, 0.5f), trigger: i % 2 == 0);
            movers.Add(mover.GameObject.AddComponent<RigidBody>());
            tally.Add(mover.GameObject.AddComponent<Tally>());
        }
        // There are 80 colliders, so 256 slots mean the list itself has no need to grow while
        // measured.
        var found = new List<Collider>(256);
        float dt = scene.Time.FixedDeltaTime;
        void Run(int steps, int from)
        {
            for (int s = from; s < from + steps; s++)
            {
                // The direction flips every 40 steps. The measured run starts at step 400, and 400
                // / 40 is even, so it begins downwards like the warm-up.
                Vector2 v = new(0f, (s / 40) % 2 == 0 ? -6f : 6f);
                for (int m = 0; m < movers.Count; m++) movers[m].Velocity = v;
                scene.Physics.Step(dt);
                found.Clear();
                scene.Physics.OverlapBox(new Vector2(30f, 0f), new Vector2(20f, 5f), found);
            }
        }
        Run(400, 0);
        int before = Sum(tally);
        Assert.Equal(0, Allocation.Steady(() => Run(400, 400)));
        // Zero allocations would mean little if nothing touched. Both sides of a contact carry a
        // Tally, so one contact can count twice.
        Assert.True(Sum(tally) - before > 200, "contacts kept beginning while measured");
    }

    private static int Sum(List<Tally> tallies)
    {
        int n = 0;
        foreach (Tally t in tallies) n += t.Count;
        return n;
    }
}
