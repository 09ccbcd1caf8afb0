using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A moving body: it carries its object (and the colliders below it) by its velocity each physics
/// step. There is no gravity; drag slows it down. A kinematic body moves only as it is told: forces
/// do not act on it and contacts never push it. Switched off, a body comes back at rest.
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

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public bool IsKinematic { get; set; }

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
        set => linearDrag = CheckDrag(value);
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = CheckDrag(value);
    }

    /// <summary>The body's position in the world plane.</summary>
    public Vector2 Position => Transform.Position2D;

    /// <summary>Whether contacts may push this body: simulated and not kinematic.</summary>
    public bool IsDynamic => Slot >= 0 && !IsKinematic;

    /// <summary>A force that acts for the next physics step only: velocity += force / mass × step time.</summary>
    public void AddForce(Vector2 force) => PendingForce += force;

    /// <summary>Changes the velocity at once by impulse / mass; a kinematic body ignores it.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic) Velocity += impulse / mass;
    }

    /// <summary>Moves the body to a position at the next physics step, instead of by its velocity.</summary>
    public void MovePosition(Vector2 position)
    {
        MoveTarget = position;
        HasMoveTarget = true;
    }

    protected override void OnEnable() => Scene.Physics.Register(this);

    protected override void OnDisable()
    {
        Scene.Physics.Unregister(this);
        Velocity = Vector2.Zero;
        AngularVelocity = 0f;
        PendingForce = Vector2.Zero;
        HasMoveTarget = false;
    }

    private static float CheckDrag(float value) => value >= 0f && float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, "Drag must be zero or positive.");
}
