namespace CandyBlades.Platform;

/// <summary>The scene's clock. Game time is scaled by <see cref="TimeScale"/>; real time is not.</summary>
public sealed class GameTime
{
    /// <summary>A long stall (a window drag, a breakpoint) never turns into one huge step.</summary>
    public const float MaxDeltaTime = 0.1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the scene started.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of unscaled time since the scene started.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public float FixedDeltaTime { get; set; } = 1f / 60f;

    /// <summary>Game time as a single-precision value, the form gameplay code compares against.</summary>
    public float TimeF => (float)Now;

    /// <param name="frozen">A paused frame: real time goes on, game time does not.</param>
    internal void BeginFrame(float rawDelta, bool frozen = false)
    {
        float dt = Math.Clamp(rawDelta, 0f, MaxDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = dt;
        DeltaTime = frozen ? 0f : dt * TimeScale;
        Now += DeltaTime;
        RealNow += dt;
    }
}
