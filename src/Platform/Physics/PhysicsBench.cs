using System.Diagnostics;
using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A physics population for measuring: boxes moving through a walled square at about the arena's
/// density, a quarter of them solid bodies and the rest triggers, like ninjas among candy. Between
/// steps, untimed, a box that a wall or a push has slowed gets a new heading and a trigger that
/// passed a wall is turned back, so the crowd keeps its density and keeps moving.
/// </summary>
public static class PhysicsBench
{
    /// <summary>Square world units per box.</summary>
    public const float AreaPerBox = 20f;

    public const float Speed = 6f;

    /// <summary>Long enough for the runtime to finish optimising the step's code before timing starts.</summary>
    public const double WarmupMilliseconds = 1500;

    public readonly record struct Result(
        int Boxes, double MeanStepMicroseconds, double WorstStepMicroseconds, double BytesPerStep,
        double ContactsPerStep, double CandidatesPerStep);

    /// <summary>Builds and starts a scene holding the boxes and four walls.</summary>
    public static Scene Build(int boxes, int seed = 1)
    {
        var scene = new Scene("physics-bench", SceneServices.ForTests(), seed);
        float half = HalfSide(boxes);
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

    /// <summary>Half the side of the walled square that holds this many boxes.</summary>
    public static float HalfSide(int boxes) => MathF.Sqrt(boxes * AreaPerBox) * 0.5f;

    /// <summary>Warms up, then times each of <paramref name="steps"/> physics steps alone.</summary>
    public static Result Run(int boxes, int warmupSteps = 60, int steps = 600, int seed = 1,
        double warmupMilliseconds = WarmupMilliseconds)
    {
        Scene scene = Build(boxes, seed);
        var bodies = new List<RigidBody>(boxes);
        foreach (Transform t in scene.Roots)
        {
            if (t.GameObject.GetComponent<RigidBody>() is { } b) bodies.Add(b);
        }
        float half = HalfSide(boxes);
        long warmStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < warmupSteps || Stopwatch.GetElapsedTime(warmStart).TotalMilliseconds < warmupMilliseconds; i++)
        {
            Stir(scene, bodies, half);
            scene.Physics.Step(scene.Time.FixedDeltaTime);
        }
        long contacts = 0, candidates = 0;
        double worst = 0, total = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            Stir(scene, bodies, half);
            long start = Stopwatch.GetTimestamp();
            scene.Physics.Step(scene.Time.FixedDeltaTime);
            double us = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            total += us;
            worst = Math.Max(worst, us);
            contacts += scene.Physics.ContactsLastStep;
            candidates += scene.Physics.BroadphaseCandidatesLastStep;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        scene.Unload();
        return new Result(boxes, total / steps, worst, (double)bytes / steps, (double)contacts / steps, (double)candidates / steps);
    }

    /// <summary>New headings for slowed boxes; triggers, which walls do not stop, are turned back inside.</summary>
    public static void Stir(Scene scene, List<RigidBody> bodies, float half)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            RigidBody b = bodies[i];
            Vector2 v = b.Velocity, p = b.Position;
            if (v.LengthSquared() < Speed * Speed * 0.25f) v = Heading(scene);
            if ((p.X > half && v.X > 0f) || (p.X < -half && v.X < 0f)) v.X = -v.X;
            if ((p.Y > half && v.Y > 0f) || (p.Y < -half && v.Y < 0f)) v.Y = -v.Y;
            b.Velocity = v;
        }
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
