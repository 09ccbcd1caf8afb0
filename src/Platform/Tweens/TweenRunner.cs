using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Makes and plays the scene's tweens once a frame, after the routines. A tween tied to a target is
/// killed when the target is destroyed; unloading the scene kills them all. The list of playing
/// tweens is reused, so steady frames allocate nothing.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> playing = new();
    private bool anyDone;

    internal TweenRunner(Scene scene) => _ = scene;

    /// <summary>Tweens made and not yet finished, killed or nested in a sequence.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            for (int i = 0; i < playing.Count; i++)
            {
                if (playing[i].IsActive && playing[i].Parent is null) n++;
            }
            return n;
        }
    }

    public Tween Float(Func<float> get, Action<float> set, float to, float duration) =>
        Add(new ValueTween(get, set, to, duration));

    public Tween Vector2(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Add(new ValueTween(get, set, to, duration));

    public Tween Vector3(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Add(new ValueTween(get, set, to, duration));

    /// <summary>Tweens a transform's local scale; tied to the transform.</summary>
    public Tween Scale(Transform transform, Vector3 to, float duration) => Add(new ValueTween(transform, to, duration));

    public Tween Scale(Transform transform, float to, float duration) => Scale(transform, new Vector3(to, to, to), duration);

    /// <summary>An empty sequence, playing from the next tween phase on; fill it right away.</summary>
    public Sequence Sequence()
    {
        var s = new Sequence();
        playing.Add(s);
        return s;
    }

    /// <summary>Kills every playing tween tied to <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            Tween t = playing[i];
            if (!t.IsActive || t.Parent is not null || !Equals(t.Target, target)) continue;
            t.Kill(complete);
            anyDone = true;
            n++;
        }
        return n;
    }

    public void KillAll(bool complete = false)
    {
        for (int i = 0; i < playing.Count; i++)
        {
            if (playing[i].Parent is null) playing[i].Kill(complete);
        }
        playing.Clear();
        anyDone = false;
    }

    internal void Update(float deltaSeconds, float unscaledDeltaSeconds)
    {
        // Tweens made by callbacks during this pass start playing next frame.
        int count = playing.Count;
        for (int i = 0; i < count && i < playing.Count; i++)
        {
            Tween t = playing[i];
            if (!t.IsActive || t.Parent is not null) { anyDone = true; continue; }
            if (t.IsTargetGone) t.Kill();
            else t.Advance(t.IgnoresTimeScale ? unscaledDeltaSeconds : deltaSeconds);
            if (!t.IsActive) anyDone = true;
        }
        if (anyDone) Compact();
    }

    private Tween Add(Tween tween)
    {
        playing.Add(tween);
        return tween;
    }

    private void Compact()
    {
        anyDone = false;
        int w = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            Tween t = playing[i];
            if (t.IsActive && t.Parent is null) playing[w++] = t;
        }
        playing.RemoveRange(w, playing.Count - w);
    }
}
