using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>A contact that began during a step, kept until the step's pass is over.</summary>
internal struct StagedContact
{
    public Collider A;
    public Collider B;
    public int IdA;
    public int IdB;
    public bool Trigger;

    /// <summary>Unit direction from A's side towards B's.</summary>
    public Vector2 Normal;
}
