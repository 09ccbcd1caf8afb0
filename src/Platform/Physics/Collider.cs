namespace CandyBlades.Platform;

/// <summary>A collision shape on an object of a body's tree, or a static one when no body is above it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
