namespace CandyBlades.Platform;

/// <summary>
/// Tweens, pauses and callbacks laid out on one timeline and played as one tween. Each nested tween
/// reads its start value when the sequence reaches it, so a tween appended after another on the
/// same value carries on from where the first one ended. Callbacks run when the sequence plays
/// forward past them. The layout is fixed once the sequence starts.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> children = new();
    private readonly List<float> starts = new();
    private readonly List<float> callbackTimes = new();
    private readonly List<Action> callbacks = new();
    private float lastStart;
    private float lastSeconds = -1f;
    private long lastLoop;

    internal Sequence() : base(0f) => SetEase(Ease.Linear);

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween starting with the one added last.</summary>
    public Sequence Join(Tween tween)
    {
        float at = lastStart;
        Insert(at, tween);
        lastStart = at;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckEditable();
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Adds a tween starting at a time of the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        CheckEditable();
        if (tween == this || tween.Parent is not null || tween.HasStarted || !tween.IsActive)
            throw new ArgumentException("Only a fresh tween that belongs to no sequence can be added.", nameof(tween));
        if (tween.Loops < 0) tween.SetLoops(1, tween.Yoyo);
        tween.Parent = this;
        float at = MathF.Max(0f, time);
        children.Add(tween);
        starts.Add(at);
        lastStart = at;
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence InsertCallback(float time, Action callback)
    {
        CheckEditable();
        float at = MathF.Max(0f, time);
        int i = callbackTimes.Count;
        while (i > 0 && callbackTimes[i - 1] > at) i--;
        callbackTimes.Insert(i, at);
        callbacks.Insert(i, callback);
        Duration = MathF.Max(Duration, at);
        return this;
    }

    private protected override void Deactivate()
    {
        base.Deactivate();
        for (int i = 0; i < children.Count; i++) children[i].Kill();
    }

    private protected override void Render(float progress, long loop, bool backward)
    {
        float seconds = Duration * Easing.Evaluate(Ease, progress);
        for (int i = 0; i < children.Count; i++)
        {
            Tween child = children[i];
            if (!child.IsActive) continue;
            if (child.IsTargetGone) { child.Kill(); continue; }
            float local = seconds - starts[i];
            if (child.IsComplete && local >= child.TotalDuration) continue; // already shown at its end
            if (child.Goto(local) && !child.IsComplete) child.ReportComplete();
            if (!IsActive) return;
        }
        if (!backward) RunCallbacks(seconds, loop);
        lastSeconds = seconds;
        lastLoop = loop;
    }

    private void RunCallbacks(float seconds, long loop)
    {
        bool newLoop = loop != lastLoop;
        float from = newLoop ? -1f : lastSeconds;
        if (newLoop && !(Yoyo && (lastLoop & 1) == 1)) Run(lastSeconds, Duration);
        if (IsActive) Run(from, seconds);
    }

    private void Run(float after, float upTo)
    {
        for (int i = 0; i < callbackTimes.Count && IsActive; i++)
        {
            float t = callbackTimes[i];
            if (t > after && t <= upTo) callbacks[i]();
        }
    }
}
