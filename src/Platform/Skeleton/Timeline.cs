namespace CandyBlades.Platform;

/// <summary>One animated property of a skeleton over an animation's time.</summary>
public abstract class Timeline
{
    /// <summary>Poses the skeleton at <paramref name="time"/> seconds into the animation.</summary>
    internal abstract void Apply(Skeleton skeleton, float time);

    /// <summary>Index of the last key at or before <paramref name="time"/>, or -1 before the first key.</summary>
    internal static int KeyAt(List<float> times, float time)
    {
        int lo = 0, hi = times.Count - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) { found = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return found;
    }

    internal static void CheckOrder(List<float> times, float time)
    {
        if (!float.IsFinite(time) || time < 0)
            throw new ArgumentOutOfRangeException(nameof(time), time, "A key's time must be a finite number of seconds, 0 or more.");
        if (times.Count > 0 && time <= times[^1])
            throw new ArgumentException($"Keys must be added in increasing time order; {time} follows {times[^1]}.", nameof(time));
    }
}
