using System.Numerics;

namespace CandyBlades.Arena;

/// <summary>The small slime: one sword hit kills it and it bursts into two pieces.</summary>
public sealed class LittleGreenPiece : GreenPiece
{
    private protected override int BurstCount => 2;

    private protected override float SquashStep => 0.04f;

    // Each cycle restarts from the slime's own scale, so the body jumps back at the start of a stretch.
    private protected override Vector3 SquashStart => Transform.LocalScale;
}
