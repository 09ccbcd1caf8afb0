namespace CandyBlades.Platform;

/// <summary>
/// A value moving from where it is to a goal over a duration, made by the scene's
/// <see cref="TweenRunner"/> and played by it from the next tween phase on. The start value is read
/// when the tween starts (after its delay). Settings return the tween so they chain. A finished or
/// killed tween stays dead; make a new one to play again.
/// </summary>
public partial class Tween
{
    internal Tween(float duration)
    {
        if (!float.IsFinite(duration) || duration < 0)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween lasts 0 seconds or more.");
        Duration = duration;
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>How many times it plays; -1 repeats until killed.</summary>
    public int Loops { get; private set; } = 1;
    public bool Yoyo { get; private set; }
    public bool IgnoresTimeScale { get; private set; }
    public object? Target { get; private set; }

    /// <summary>True from creation until it completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played, the delay included.</summary>
    public float Elapsed => position;

    internal Sequence? Parent { get; set; }

    private Action? onComplete;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        CheckEditable();
        Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>With true, plays on real time: the scene's time scale (a pause) does not slow it.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        IgnoresTimeScale = unscaled;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: forever); a yoyo plays every second loop backwards.</summary>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        CheckEditable();
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        Yoyo = yoyo;
        return this;
    }

    /// <summary>Ties the tween to an object: it is killed when that component, object or transform is destroyed.</summary>
    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs once when the tween completes (not when it is killed without completing).</summary>
    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or first jumps it to its end (running its completion) when asked.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && Loops >= 0)
        {
            Goto(TotalDuration);
            if (!IsActive) return;
            Finish();
            return;
        }
        Deactivate();
    }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    private protected void CheckEditable()
    {
        if (started) throw new InvalidOperationException("A tween cannot change its timing once it has started.");
        if (Parent is not null) throw new InvalidOperationException("A tween inside a sequence cannot change its timing.");
    }

    private protected virtual void Deactivate() => IsActive = false;

    internal void Finish()
    {
        Deactivate();
        ReportComplete();
    }

    /// <summary>Marks the tween complete and runs its callback, once; a nested tween stays playable for its sequence's loops.</summary>
    internal void ReportComplete()
    {
        IsComplete = true;
        Action? callback = onComplete;
        onComplete = null;
        callback?.Invoke();
    }
}
