using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>One live particle: where it is (world units, or the emitter's local space), how fast it moves, how old it is.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
}
