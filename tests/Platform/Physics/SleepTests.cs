using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Physics;

public class SleepTests
{
    /// <summary>A thrown piece: slowed by drag, far enough out that a small velocity no longer moves it.</summary>
    private static RigidBody Thrown(CandyBlades.Platform.Scene scene, string name, Vector2 at, Vector2 velocity, bool trigger = true, Transform? parent = null)
    {
        BoxCollider box = PhysicsKit.Box(scene, name, at, new Vector2(0.5f, 0.5f), trigger, parent);
        RigidBody body = box.GameObject.AddComponent<RigidBody>();
        body.LinearDrag = 4f;
        body.Velocity = velocity;
        return body;
    }

    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);

    private static (int, int, int, int) State(RigidBody b)
    {
        // Read the position before the velocity: asking for the velocity is what catches a sleeper up.
        Vector2 p = b.Transform.Position2D;
        Vector2 v = b.Velocity;
        return (Bits(p.X), Bits(p.Y), Bits(v.X), Bits(v.Y));
    }

    [Fact]
    public void ABodyThatNoLongerMovesSleepsAndItsVelocityStillSlowsAsTheStepsWould()
    {
        var scene = PhysicsKit.Running();
        RigidBody body = Thrown(scene, "piece", new Vector2(4000f, 0f), new Vector2(3f, -2f));
        scene.Frames(1);
        Assert.False(body.IsSleeping);
        scene.Frames(300);
        Assert.True(body.IsSleeping);

        // The steps it missed would have multiplied its velocity by 1 / (1 + 4 × 1/60) each.
        Vector2 before = body.Velocity;
        scene.Frames(10);
        Vector2 expected = before;
        for (int i = 0; i < 10; i++) expected = (expected + Vector2.Zero * (1f / 60f)) * (1f / (1f + 4f * (1f / 60f)));
        Assert.Equal((Bits(expected.X), Bits(expected.Y)), (Bits(body.Velocity.X), Bits(body.Velocity.Y)));
        Assert.True(body.IsSleeping, "asking for the velocity does not wake it");
    }

    /// <summary>
    /// Two copies of one small world, one letting bodies sleep and one not, go through the same events;
    /// every body's position and velocity stay the same bit for bit, and the sleepers wake.
    /// </summary>
    [Fact]
    public void SleepersWakeWhenHitMovedOrPushedAndNothingDiffersFromNeverSleeping()
    {
        var worlds = new[] { PhysicsKit.Running(), PhysicsKit.Running() };
        worlds[1].Physics.SleepAllowed = false;
        var bodies = new List<RigidBody>[2];
        var woken = new List<string>();
        for (int w = 0; w < 2; w++)
        {
            var scene = worlds[w];
            GameObject holder = scene.CreateObject("holder");
            holder.Transform.LocalPosition = new Vector3(0.3f, -0.7f, 0f);
            holder.Transform.LocalScale = new Vector3(1.7f, 0.9f, 1f);
            bodies[w] =
            [
                Thrown(scene, "hit", new Vector2(3000f, 10f), new Vector2(2f, 1f)),
                Thrown(scene, "moved", new Vector2(3000f, 20f), new Vector2(-1.5f, 0.5f)),
                Thrown(scene, "pushed", new Vector2(3000f, 30f), new Vector2(1f, 0f), trigger: false),
                Thrown(scene, "under a parent", new Vector2(1700f, 40f), new Vector2(0.5f, 0.25f), parent: holder.Transform),
                Thrown(scene, "still", new Vector2(2f, 2f), Vector2.Zero),
            ];
        }

        void Both(Action<CandyBlades.Platform.Scene, List<RigidBody>> act)
        {
            for (int w = 0; w < 2; w++) act(worlds[w], bodies[w]);
        }

        void Run(int frames)
        {
            for (int f = 0; f < frames; f++)
            {
                Both((s, _) => s.Frames(1));
                for (int i = 0; i < bodies[0].Count; i++) Assert.Equal(State(bodies[1][i]), State(bodies[0][i]));
            }
        }

        void AssertWakes(int index, string what, bool thenMoves, Action<CandyBlades.Platform.Scene, RigidBody> act)
        {
            Assert.True(bodies[0][index].IsSleeping, $"{what}: asleep before");
            Both((s, b) => act(s, b[index]));
            Assert.False(bodies[0][index].IsSleeping, $"{what}: awake at once");
            Run(1);
            Vector2 p = bodies[0][index].Transform.Position2D;
            Run(1);
            if (thenMoves) Assert.NotEqual(p, bodies[0][index].Transform.Position2D);
            woken.Add(what);
        }

        Run(300);
        Assert.All(bodies[0], b => Assert.True(b.IsSleeping, b.GameObject.Name));
        Assert.All(bodies[1], b => Assert.False(b.IsSleeping));

        AssertWakes(0, "hit", true, (_, b) => b.AddImpulse(new Vector2(0f, 500f)));
        // Moved next to the origin, where even its small leftover velocity moves it again.
        AssertWakes(1, "moved", true, (_, b) => b.Transform.Position = new Vector3(1e-12f, -1e-12f, 0f));
        AssertWakes(3, "parent moved", false, (s, _) => s.Find("holder")!.Transform.LocalPosition = new Vector3(-1700f * 1.7f, 0.5f, 0f));

        // A solid neighbour walks into the resting one and shoves it aside.
        Both((s, b) =>
        {
            BoxCollider mover = PhysicsKit.Box(s, "mover", new Vector2(2998.5f, 30f), new Vector2(0.5f, 0.5f));
            mover.GameObject.AddComponent<RigidBody>().Velocity = new Vector2(4f, 0f);
            b.Add(mover.GameObject.GetComponent<RigidBody>()!);
        });
        Vector2 rest = bodies[0][2].Transform.Position2D;
        Assert.True(bodies[0][2].IsSleeping);
        Run(40);
        Assert.NotEqual(rest, bodies[0][2].Transform.Position2D);

        Run(200);
        Assert.Equal(["hit", "moved", "parent moved"], woken);
    }
}
