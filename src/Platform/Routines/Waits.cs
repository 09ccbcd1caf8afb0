namespace CandyBlades.Platform;

/// <summary>Waits a number of seconds of game time, counted from the moment it is yielded. Cache and reuse it.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Waits a number of seconds of real time, unaffected by the time scale.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Waits until the condition holds; checked once a frame after the frame updates.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>The shared waits that need no settings.</summary>
public static class Wait
{
    /// <summary>Resumes in the next frame's routine phase (the same as yielding null).</summary>
    public static readonly object Frame = new FrameMarker();

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static readonly object EndOfFrame = new EndOfFrameMarker();

    private sealed class FrameMarker;

    internal sealed class EndOfFrameMarker;
}
