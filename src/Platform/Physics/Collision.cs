namespace CandyBlades.Platform;

/// <summary>A contact between two solid colliders, as seen from one side.</summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider OtherCollider { get; internal set; } = null!;

    /// <summary>The object of the other side's body (or of its collider when it has no body).</summary>
    public GameObject GameObject { get; internal set; } = null!;
}
