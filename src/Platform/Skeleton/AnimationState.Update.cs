/*
 * Moves each track's clock forward, then turns the time span just covered into event and
 * completion callbacks, events first. Listeners run in the middle of the loop and may retire the
 * entry being handled, so Disposed is checked after each event callback and a false result skips
 * that entry's completion.
 */
namespace CandyBlades.Platform;

public sealed partial class AnimationState
{
    /// <summary>
    /// Advances every track by <paramref name="delta"/> seconds times the speeds, then reports the
    /// events passed and the completions reached. Listeners may change or clear tracks.
    /// </summary>
    public void Update(float delta)
    {
        float stateDelta = MathF.Max(0f, delta * TimeScale);
        updating = true;
        try
        {
            for (int i = 0; i < tracks.Count; i++)
            {
                TrackEntry? e = tracks[i];
                if (e is null) continue;
                float prev = e.TrackTime;
                e.TrackTime = prev + stateDelta * MathF.Max(0f, e.TimeScale);
                bool first = !e.Started;
                e.Started = true;
                if (!ReportEvents(e, prev, first)) continue;
                ReportCompletion(e);
            }
        }
        finally
        {
            updating = false;
            // Entries retired by listeners reach the pool only now; sooner, SetAnimation could
            // reuse one mid-loop and its Disposed check would no longer reveal the replacement.
            for (int i = 0; i < retiredDuringUpdate.Count; i++) pool.Push(retiredDuringUpdate[i]);
            retiredDuringUpdate.Clear();
        }
    }

    /// <summary>False when a listener replaced or cleared the entry.</summary>
    private bool ReportEvents(TrackEntry e, float prev, bool first)
    {
        if (e.Animation.Events.Count == 0) return true;
        float d = e.Animation.Duration, now = e.TrackTime;
        if (d <= 0) return !first || Report(e, 0, 0, inclusive: true);
        if (!e.Loop) return Report(e, MathF.Min(prev, d), MathF.Min(now, d), first);
        // With d = 2, going from 1.5 to 2.25 crosses a loop end: events in (1.5, 2] are reported,
        // then those in [0, 0.25].
        float c0 = MathF.Floor(prev / d), c1 = MathF.Floor(now / d);
        float t0 = prev - c0 * d, t1 = now - c1 * d;
        if (c0 == c1) return Report(e, t0, t1, first);
        return Report(e, t0, d, first) && Report(e, 0, t1, inclusive: true);
    }

    /// <summary>
    /// Excluding the start keeps an event on the boundary of two updates from being raised twice;
    /// inclusive admits one at time 0. The early break relies on events being in time order.
    /// </summary>
    private bool Report(TrackEntry e, float from, float to, bool inclusive)
    {
        IReadOnlyList<AnimationEvent> events = e.Animation.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if (t > to) break;
            if (t < from || (t == from && !inclusive)) continue;
            e.RaiseEvent(events[i].Name);
            if (e.Disposed) return false;
            Event?.Invoke(e, events[i].Name);
            if (e.Disposed) return false;
        }
        return true;
    }

    /// <summary>
    /// Comparing with the stored count makes a non-looping entry complete once, though its time
    /// keeps growing.
    /// </summary>
    private void ReportCompletion(TrackEntry e)
    {
        float d = e.Animation.Duration;
        int completions;
        if (d <= 0) completions = 1;
        else if (e.Loop) completions = (int)MathF.Min(MathF.Floor(e.TrackTime / d), int.MaxValue);
        else completions = e.TrackTime >= d ? 1 : 0;
        if (completions <= e.CompletionsReported) return;
        e.CompletionsReported = completions;
        e.RaiseComplete();
        if (!e.Disposed) Complete?.Invoke(e);
    }
}
