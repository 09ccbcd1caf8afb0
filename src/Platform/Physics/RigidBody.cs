using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A moving body: it carries its object (and the colliders below it) by its velocity each physics
/// step. There is no gravity; drag slows it down. A kinematic body moves only as it is told: forces
/// do not act on it and contacts never push it. Switched off, a body comes back at rest.
/// A body whose step would leave it where it is sleeps: the steps pass it by until it is pushed, moved,
/// given a velocity or force, or changed; what it would have done meanwhile (its velocity slowing by its
/// drag) is worked out when it is asked for, so sleeping changes nothing that can be seen.
/// </summary>
public sealed class RigidBody : Behaviour
{
    private float mass = 1f;
    private float linearDrag;
    private float angularDrag;

    [NotCopied] internal int Slot = -1;
    [NotCopied] internal int Key;
    [NotCopied] internal readonly List<Collider> Colliders = new();
    [NotCopied] internal Vector2 PendingForce;
    [NotCopied] internal Vector2 Correction;
    [NotCopied] internal bool Corrected;
    [NotCopied] internal Vector2 MoveTarget;
    [NotCopied] internal bool HasMoveTarget;

    /// <summary>The velocity as of the last step this body took part in; <see cref="Velocity"/> catches up a sleeper.</summary>
    internal Vector2 velocity;
    private float angularVelocity;
    private bool isKinematic;

    [NotCopied] internal PhysicsWorld? SleepWorld;

    /// <summary>The last step whose slowing the stored velocity holds, while asleep.</summary>
    [NotCopied] internal long SleptThrough;

    /// <summary>What each step missed while asleep multiplies the velocity by (1 when nothing slows it).</summary>
    [NotCopied] internal float SleepSlowing;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get
        {
            SleepWorld?.CatchUp(this);
            return velocity;
        }
        set
        {
            if (SleepWorld is { } world)
            {
                // The velocity it already has (as it stands now) leaves a sleeper asleep.
                world.CatchUp(this);
                if (BitConverter.SingleToInt32Bits(value.X) == BitConverter.SingleToInt32Bits(velocity.X)
                    && BitConverter.SingleToInt32Bits(value.Y) == BitConverter.SingleToInt32Bits(velocity.Y)) return;
                world.Wake(this);
            }
            velocity = value;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set
        {
            Wake();
            angularVelocity = value;
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            Wake();
            isKinematic = value;
        }
    }

    /// <summary>Whether the steps pass this body by until something wakes it.</summary>
    public bool IsSleeping => SleepWorld is not null;

    /// <summary>Must be positive: a force gives it force / mass of acceleration.</summary>
    public float Mass
    {
        get => mass;
        set => mass = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be a positive number.");
    }

    /// <summary>Slows the body each step: velocity × 1 / (1 + drag × step time). Not negative.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            float drag = CheckDrag(value);
            Wake();
            linearDrag = drag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            float drag = CheckDrag(value);
            Wake();
            angularDrag = drag;
        }
    }

    /// <summary>The body's position in the world plane.</summary>
    public Vector2 Position => Transform.Position2D;

    /// <summary>Whether contacts may push this body: simulated and not kinematic.</summary>
    public bool IsDynamic => Slot >= 0 && !isKinematic;

    /// <summary>A force that acts for the next physics step only: velocity += force / mass × step time.</summary>
    public void AddForce(Vector2 force)
    {
        Wake();
        PendingForce += force;
    }

    /// <summary>Changes the velocity at once by impulse / mass; a kinematic body ignores it.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!isKinematic) Velocity += impulse / mass;
    }

    /// <summary>Moves the body to a position at the next physics step, instead of by its velocity.</summary>
    public void MovePosition(Vector2 position)
    {
        Wake();
        MoveTarget = position;
        HasMoveTarget = true;
    }

    /// <summary>Brings a sleeping body back into the steps, its velocity brought up to date first.</summary>
    public void Wake() => SleepWorld?.Wake(this);

    protected override void OnEnable() => Scene.Physics.Register(this);

    protected override void OnDisable()
    {
        Scene.Physics.Unregister(this);
        velocity = Vector2.Zero;
        angularVelocity = 0f;
        PendingForce = Vector2.Zero;
        HasMoveTarget = false;
    }

    private static float CheckDrag(float value) => value >= 0f && float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, "Drag must be zero or positive.");
}
