namespace CandyBlades.Platform;

/// <summary>
/// The scene's 2D physics: bodies, colliders, the grid broadphase and contact delivery. It runs in
/// fixed steps over the frame's game time; each step moves the bodies, finds overlapping colliders,
/// pushes solid bodies apart and then tells both sides of every contact that began in that step.
/// </summary>
public sealed partial class PhysicsWorld
{
    public const float DefaultCellSize = 2f;
    public const int DefaultMaxStepsPerFrame = 4;

    /// <summary>Overlap that solid contacts keep when pushed apart, so a body resting on a wall stays in touch.</summary>
    public const float ContactSlop = 0.005f;

    private readonly Scene scene;
    private readonly List<RigidBody> bodies = new();
    private Collider[] colliders = new Collider[64];
    private ColliderProxy[] proxies = new ColliderProxy[64];
    private int colliderCount;
    private int nextColliderId;
    private int nextBodyKey;

    /// <summary>Counts registrations and removals of colliders, so the broadphase knows its order needs mending.</summary>
    private int structureVersion;
    private float accumulator;
    private float cellSize = DefaultCellSize;
    private int maxStepsPerFrame = DefaultMaxStepsPerFrame;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    /// <summary>Edge of a broadphase cell in world units: about the size of the common collider.</summary>
    public float CellSize
    {
        get => cellSize;
        set => cellSize = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The cell size must be a positive number.");
    }

    /// <summary>At most this many steps run in one frame; time beyond them is dropped, not owed.</summary>
    public int MaxStepsPerFrame
    {
        get => maxStepsPerFrame;
        set => maxStepsPerFrame = value >= 1
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "At least one step per frame is needed.");
    }

    public int BodyCount => bodies.Count;
    public int ColliderCount => colliderCount;

    /// <summary>Overlapping collider pairs found in the last step.</summary>
    public int ContactsLastStep { get; private set; }

    /// <summary>Pairs the broadphase handed to the exact shape test in the last step.</summary>
    public int BroadphaseCandidatesLastStep { get; private set; }

    public int StepsLastFrame { get; private set; }

    /// <summary>Advances the simulation by fixed steps covering the frame's game time.</summary>
    internal void Simulate(float deltaSeconds)
    {
        StepsLastFrame = 0;
        float step = scene.Time.FixedDeltaTime;
        if (!(step > 0f) || !(deltaSeconds > 0f)) return;
        accumulator += deltaSeconds;
        // A hair of tolerance, so a frame of exactly one step's length never waits for the next.
        while (accumulator >= step * 0.9999f && StepsLastFrame < maxStepsPerFrame)
        {
            Step(step);
            accumulator -= step;
            StepsLastFrame++;
        }
        if (accumulator >= step) accumulator = 0f;
    }

    internal void Register(Collider c)
    {
        if (c.Slot >= 0) return;
        c.Id = ++nextColliderId;
        Attach(c);
        if (colliderCount == colliders.Length)
        {
            Array.Resize(ref colliders, colliderCount * 2);
            Array.Resize(ref proxies, colliderCount * 2);
        }
        c.Slot = colliderCount;
        colliders[colliderCount++] = c;
        structureVersion++;
        c.MarkShapeDirty();
    }

    internal void Unregister(Collider c)
    {
        int slot = c.Slot;
        if (slot < 0) return;
        int last = --colliderCount;
        if (slot != last)
        {
            colliders[slot] = colliders[last];
            proxies[slot] = proxies[last];
            colliders[slot].Slot = slot;
        }
        colliders[last] = null!;
        c.Slot = -1;
        structureVersion++;
        c.DropBody();
    }

    internal void Register(RigidBody b)
    {
        if (b.Slot >= 0) return;
        if (b.Key == 0) b.Key = ++nextBodyKey;
        b.Slot = bodies.Count;
        bodies.Add(b);
        if (asleep.Length < bodies.Count) Array.Resize(ref asleep, bodies.Count * 2);
        asleep[b.Slot] = false;
        AttachColliders(b.Transform);
    }

    internal void Unregister(RigidBody b)
    {
        int slot = b.Slot;
        if (slot < 0) return;
        ForgetSleep(b);
        int last = bodies.Count - 1;
        bodies[slot] = bodies[last];
        bodies[slot].Slot = slot;
        asleep[slot] = asleep[last];
        asleep[last] = false;
        bodies.RemoveAt(last);
        b.Slot = -1;
    }

    /// <summary>A body switched on after colliders below it: they now belong to it.</summary>
    private void AttachColliders(Transform t)
    {
        List<Component> list = t.GameObject.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Collider { Slot: >= 0 } c) Attach(c);
        }
        for (int i = 0; i < t.ChildCount; i++) AttachColliders(t.GetChild(i));
    }

    private void Attach(Collider c)
    {
        c.FindBody();
        if (c.Body is { Key: 0 } body) body.Key = ++nextBodyKey;
    }
}
