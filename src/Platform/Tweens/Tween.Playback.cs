namespace CandyBlades.Platform;

public partial class Tween
{
    private float position;
    private bool started;

    internal bool HasStarted => started;

    /// <summary>Plays on by <paramref name="delta"/> seconds; completes (running its callback) at the end.</summary>
    internal void Advance(float delta)
    {
        bool finished = Goto(position + MathF.Max(0f, delta));
        if (finished && IsActive) Finish();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it began; true when that is past its end.</summary>
    internal bool Goto(float time)
    {
        position = time;
        if (time < Delay) return false;
        if (!started)
        {
            started = true;
            Startup();
            if (!IsActive) return false;
        }
        float t = time - Delay, d = Duration;
        long loop;
        float local;
        bool finished = false;
        if (d <= 0f)
        {
            loop = Loops < 0 ? 0 : Loops - 1;
            local = 0f;
            finished = true;
        }
        else
        {
            double cycles = Math.Floor((double)t / d);
            if (Loops >= 0 && cycles >= Loops)
            {
                loop = Loops - 1;
                local = d;
                finished = true;
            }
            else
            {
                loop = (long)cycles;
                local = MathF.Min(d, (float)(t - cycles * d));
            }
        }
        bool backward = Yoyo && (loop & 1) == 1;
        float progress = d <= 0f ? 1f : local / d;
        Render(backward ? 1f - progress : progress, loop, backward);
        return finished;
    }

    /// <summary>Called once when the delay is over: read start values here.</summary>
    private protected virtual void Startup() { }

    /// <summary>Shows the tween at a progress of its loop (0..1, already reversed on a yoyo's way back).</summary>
    private protected virtual void Render(float progress, long loop, bool backward) { }

    /// <summary>True once the component, object or transform it is tied to has been destroyed.</summary>
    internal virtual bool IsTargetGone => IsDestroyed(Target);

    private protected static bool IsDestroyed(object? target) => target switch
    {
        Component c => c.IsDestroyed,
        GameObject g => g.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };
}
