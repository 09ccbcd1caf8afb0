using System.Diagnostics;
using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A physics population for measuring: boxes moving through a walled square at about the arena's
/// density, a quarter of them solid bodies and the rest triggers, like ninjas among candy. A box that
/// a wall or a push has stopped gets a new heading, so the crowd keeps moving.
/// </summary>
public static class PhysicsBench
{
    /// <summary>Square world units per box.</summary>
    public const float AreaPerBox = 20f;

    public const float Speed = 6f;

    public const double WarmupMilliseconds = 500;

    public readonly record struct Result(
        int Boxes, double MeanStepMicroseconds, double WorstStepMicroseconds, double BytesPerStep,
        double ContactsPerStep, double CandidatesPerStep);

    /// <summary>Builds and starts a scene holding the boxes and four walls.</summary>
    public static Scene Build(int boxes, int seed = 1)
    {
        var scene = new Scene("physics-bench", SceneServices.ForTests(), seed);
        float half = MathF.Sqrt(boxes * AreaPerBox) * 0.5f;
        AddWall(scene, new Vector2(0f, half + 0.5f), new Vector2(2f * half + 2f, 1f));
        AddWall(scene, new Vector2(0f, -half - 0.5f), new Vector2(2f * half + 2f, 1f));
        AddWall(scene, new Vector2(half + 0.5f, 0f), new Vector2(1f, 2f * half));
        AddWall(scene, new Vector2(-half - 0.5f, 0f), new Vector2(1f, 2f * half));
        for (int i = 0; i < boxes; i++)
        {
            GameObject go = scene.CreateObject("box");
            go.Transform.Position = new Vector3(scene.Random.Range(-half + 1f, half - 1f), scene.Random.Range(-half + 1f, half - 1f), 0f);
            RigidBody body = go.AddComponent<RigidBody>();
            body.Velocity = Heading(scene);
            BoxCollider box = go.AddComponent<BoxCollider>();
            box.IsTrigger = i % 4 != 0;
            box.Size = box.IsTrigger ? new Vector2(0.6f, 0.6f) : new Vector2(1.2f, 1.2f);
        }
        scene.Start();
        return scene;
    }

    /// <summary>Runs warm-up steps, then times each of <paramref name="steps"/> physics steps alone.</summary>
    public static Result Run(int boxes, int warmupSteps = 60, int steps = 600, int seed = 1)
    {
        Scene scene = Build(boxes, seed);
        PhysicsWorld world = scene.Physics;
        var bodies = new List<RigidBody>(boxes);
        foreach (Transform t in scene.Roots)
        {
            if (t.GameObject.GetComponent<RigidBody>() is { } b) bodies.Add(b);
        }
        float dt = scene.Time.FixedDeltaTime;
        // Warm up for long enough that the runtime has finished optimising the step's code.
        long warmStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < warmupSteps || Stopwatch.GetElapsedTime(warmStart).TotalMilliseconds < WarmupMilliseconds; i++)
        {
            StepOnce(scene, world, bodies, dt);
        }
        long contacts = 0, candidates = 0;
        double worst = 0, total = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            total += StepOnce(scene, world, bodies, dt, ref worst);
            contacts += world.ContactsLastStep;
            candidates += world.BroadphaseCandidatesLastStep;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        scene.Unload();
        return new Result(boxes, total / steps, worst, (double)bytes / steps, (double)contacts / steps, (double)candidates / steps);
    }

    private static void StepOnce(Scene scene, PhysicsWorld world, List<RigidBody> bodies, float dt)
    {
        double ignored = 0;
        StepOnce(scene, world, bodies, dt, ref ignored);
    }

    private static double StepOnce(Scene scene, PhysicsWorld world, List<RigidBody> bodies, float dt, ref double worst)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Velocity.LengthSquared() < Speed * Speed * 0.25f) bodies[i].Velocity = Heading(scene);
        }
        long start = Stopwatch.GetTimestamp();
        world.Step(dt);
        double us = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        worst = Math.Max(worst, us);
        return us;
    }

    private static Vector2 Heading(Scene scene)
    {
        float a = scene.Random.Range(0f, 2f * MathF.PI);
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * Speed;
    }

    private static void AddWall(Scene scene, Vector2 center, Vector2 size)
    {
        GameObject wall = scene.CreateObject("wall");
        wall.Transform.Position = new Vector3(center, 0f);
        wall.AddComponent<BoxCollider>().Size = size;
    }
}
