using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A contact between two solid colliders, as seen from one side. The engine reuses these objects:
/// one is valid during the hook that receives it; keep the values, not the object.
/// </summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider OtherCollider { get; internal set; } = null!;

    /// <summary>The object of the other side's body (or of its collider when it has no body).</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The other side's body, if it has one.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>Unit direction pointing away from the other side, towards this one.</summary>
    public Vector2 Normal { get; internal set; }

    public Transform Transform => GameObject.Transform;
}
