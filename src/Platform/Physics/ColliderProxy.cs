namespace CandyBlades.Platform;

/// <summary>What a step knows of one registered collider: its world shape and how it may pair.</summary>
internal struct ColliderProxy
{
    public ColliderShape Shape;

    /// <summary>Identity of the collider's body for the same-body rule; 0 when it has none.</summary>
    public int BodyKey;

    public bool Trigger;

    /// <summary>Its body is simulated and not kinematic: the solver may push it.</summary>
    public bool Dynamic;

    /// <summary>The collider's registration id, for the pair key.</summary>
    public int Id;
}
