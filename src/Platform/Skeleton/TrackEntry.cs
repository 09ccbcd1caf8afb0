namespace CandyBlades.Platform;

/// <summary>
/// An animation playing on a track. Entries are reused by their animation state once replaced or
/// cleared, so read the current one with <see cref="AnimationState.GetCurrent"/> rather than keeping
/// one across an animation change.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry() { }

    public AnimationData Animation { get; private set; } = null!;
    public int TrackIndex { get; private set; }
    public bool Loop { get; set; }

    /// <summary>Multiplies the state's speed for this entry alone; negative values count as 0.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played since the entry started; keeps growing across loops.</summary>
    public float TrackTime { get; set; }

    /// <summary>True once a full length has played (for a looping entry: once its first loop is done).</summary>
    public bool IsComplete => TrackTime >= Animation.Duration;

    /// <summary>Where in the animation the entry is: the track time wrapped for a loop, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0) return 0;
            return Loop ? TrackTime % d : MathF.Min(TrackTime, d);
        }
    }

    /// <summary>Raised each time a loop ends, or once when a one-shot entry reaches its end.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when playback passes a named event of the animation.</summary>
    public event Action<TrackEntry, string>? Event;

    /// <summary>How many completions have been reported (a looping entry reports once per loop).</summary>
    internal int CompletionsReported;

    internal bool Disposed;

    /// <summary>Set by the first update, so events at the very start are reported once.</summary>
    internal bool Started;

    internal void Reset(AnimationData animation, int track, bool loop)
    {
        Animation = animation;
        TrackIndex = track;
        Loop = loop;
        TimeScale = 1f;
        TrackTime = 0;
        CompletionsReported = 0;
        Disposed = false;
        Started = false;
        Complete = null;
        Event = null;
    }

    internal void Clear()
    {
        Disposed = true;
        Complete = null;
        Event = null;
    }

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseEvent(string name) => Event?.Invoke(this, name);

    public override string ToString() => Animation?.Name ?? "<none>";
}
