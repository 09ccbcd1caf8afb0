/*
 * Steps the benchmark's crowd for 900 steps to check that solid bodies stay inside the walls and
 * contacts keep happening, then does a tiny benchmark run to check its reported numbers.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Physics;

public class PhysicsBenchTests
{
    [Fact]
    public void TheBenchCrowdStaysWalledInAndKeepsMeeting()
    {
        var scene = PhysicsBench.Build(400);
        var bodies = new List<RigidBody>();
        foreach (Transform t in scene.Roots)
        {
            if (t.GameObject.GetComponent<RigidBody>() is { } b) bodies.Add(b);
        }
        float half = PhysicsBench.HalfSide(400);
        int contacts = 0;
        for (int i = 0; i < 900; i++)
        {
            PhysicsBench.Stir(scene, bodies, half);
            scene.Physics.Step(scene.Time.FixedDeltaTime);
            contacts += scene.Physics.ContactsLastStep;
        }
        foreach (RigidBody b in bodies)
        {
            // Triggers are not held back by solid colliders, so the bounds apply to solid boxes
            // only.
            if (b.GetComponent<BoxCollider>()!.IsTrigger) continue;
            Assert.InRange(b.Position.X, -half, half);
            Assert.InRange(b.Position.Y, -half, half);
        }
        // The sum covers 900 steps, so passing 900 means more than one contact per step.
        Assert.True(contacts > 900, "the crowd meets every step on average");

        PhysicsBench.Result r = PhysicsBench.Run(200, warmupSteps: 5, steps: 10, warmupMilliseconds: 0);
        Assert.Equal(200, r.Boxes);
        Assert.True(r.ContactsPerStep > 0);
    }
}
