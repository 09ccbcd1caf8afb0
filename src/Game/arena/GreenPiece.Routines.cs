using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

// The timed routines' shared waits and the reusable runs of them: sensing at 10 Hz, the
// squash-and-stretch, and the burst ending in a recycle.
public abstract partial class GreenPiece
{
    /// <summary>Distance within which a slime chases a ninja.</summary>
    public const float SenseDistance = 8f;

    public const string BurstAnimation = "animation";

    private static readonly WaitSeconds SenseWait = new(0.1f);
    private static readonly WaitSeconds SquashWait = new(0.01f);
    private static readonly WaitSeconds BurstWait = new(0.6f);

    [NotCopied] private readonly RoutineSet<SenseRoutine> senses = new();
    [NotCopied] private readonly RoutineSet<SquashRoutine> squashes = new();
    [NotCopied] private readonly RoutineSet<BurstRoutine> bursts = new();

    /// <summary>How much the body's x scale changes per squash step.</summary>
    private protected abstract float SquashStep { get; }

    /// <summary>The scale a squash cycle starts from.</summary>
    private protected abstract Vector3 SquashStart { get; }
}
