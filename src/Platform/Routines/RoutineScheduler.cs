using System.Collections;

namespace CandyBlades.Platform;

/// <summary>
/// Runs the scene's timed routines. A routine advances only at its waits: to its first wait when
/// started, then in the routine phase of a later frame, or after the frame is drawn for end-of-frame waits.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    private readonly Stack<Routine> pool = new();
    private readonly GameTime time;
    private readonly IGameLog log;
    private long phase;
    private bool anyDead;

    // Routines that yielded an end-of-frame wait; the end-of-frame pass visits only these.
    private List<Routine> endOfFrameNext = new();
    private List<Routine> endOfFrame = new();

    internal RoutineScheduler(GameTime time, IGameLog log)
    {
        this.time = time;
        this.log = log;
    }

    public int Count => running.Count;

    internal RoutineHandle Start(Behaviour owner, IEnumerator body)
    {
        if (!owner.GameObject.ActiveInHierarchy)
        {
            log.Warn($"Routine not started: '{owner.GameObject.Name}' is inactive.");
            return default;
        }
        Routine r = pool.Count > 0 ? pool.Pop() : new Routine();
        r.Alive = true;
        r.Owner = owner;
        r.Top = body;
        owner.Routines.Add(r);
        running.Add(r);
        var handle = new RoutineHandle(r);
        Advance(r);
        return handle;
    }

    /// <summary>
    /// Resumes every routine whose wait (a frame, seconds, a condition, another routine) is over. While
    /// the scene is paused only routines of behaviours that run while paused go on; the others keep
    /// their waits and carry on where they were once the pause ends.
    /// </summary>
    internal void ResumePhase(bool paused = false)
    {
        long current = ++phase;
        long frame = time.FrameCount;
        for (int i = 0; i < running.Count; i++)
        {
            Routine r = running[i];
            if (!r.Alive) { anyDead = true; continue; }
            if (paused && !Behaviour.GoesOnWhilePaused(r.Owner)) continue;
            if (r.StampPhase >= current || r.StampFrame >= frame) continue;
            bool ready = r.Kind switch
            {
                Routine.WaitKind.Frame => true,
                Routine.WaitKind.Seconds => time.Now >= r.ResumeAt,
                Routine.WaitKind.RealSeconds => time.RealNow >= r.ResumeAt,
                Routine.WaitKind.Until => r.Condition!(),
                Routine.WaitKind.While => !r.Condition!(),
                Routine.WaitKind.Other => !r.Other.IsRunning,
                _ => false,
            };
            if (ready) Advance(r);
        }
        Compact();
    }

    /// <summary>Resumes the routines that wait for the end of the frame (only those, from their own list).</summary>
    internal void EndOfFramePhase(bool paused = false)
    {
        long current = ++phase;
        (endOfFrame, endOfFrameNext) = (endOfFrameNext, endOfFrame);
        for (int i = 0; i < endOfFrame.Count; i++)
        {
            Routine r = endOfFrame[i];
            if (!r.Alive || r.Kind != Routine.WaitKind.EndOfFrame) continue;
            if (paused && !Behaviour.GoesOnWhilePaused(r.Owner)) endOfFrameNext.Add(r);
            else if (r.StampPhase < current) Advance(r);
        }
        endOfFrame.Clear();
        Compact();
    }

    internal void KillAll()
    {
        foreach (Routine r in running) r.Kill();
        anyDead = true;
        Compact();
    }

    private void Advance(Routine r)
    {
        while (r.Alive)
        {
            IEnumerator top = r.Top!;
            if (!top.MoveNext())
            {
                if (!r.Alive) break;
                if (r.Parents.Count == 0) { r.Kill(); break; }
                r.Top = r.Parents[^1];
                r.Parents.RemoveAt(r.Parents.Count - 1);
                continue;
            }
            if (!r.Alive) break;
            object? current = top.Current;
            if (current is null || ReferenceEquals(current, Wait.Frame))
            {
                // The common case: wait one frame.
                r.StampFrame = time.FrameCount;
                r.StampPhase = phase;
                r.Condition = null;
                r.Kind = Routine.WaitKind.Frame;
                break;
            }
            if (current is IEnumerator nested)
            {
                r.Parents.Add(top);
                r.Top = nested;
                continue;
            }
            if (SetWait(r, current)) break;
        }
        if (!r.Alive) anyDead = true;
    }

    /// <summary>Records what the routine waits for; false when the wait is already over.</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        r.StampFrame = time.FrameCount;
        r.StampPhase = phase;
        r.Condition = null;
        switch (yielded)
        {
            case WaitSeconds s:
                r.Kind = Routine.WaitKind.Seconds;
                r.ResumeAt = time.Now + s.Seconds;
                return true;
            case WaitRealSeconds s:
                r.Kind = Routine.WaitKind.RealSeconds;
                r.ResumeAt = time.RealNow + s.Seconds;
                return true;
            case WaitUntil u:
                r.Kind = Routine.WaitKind.Until;
                r.Condition = u.Condition;
                return true;
            case WaitWhile w:
                r.Kind = Routine.WaitKind.While;
                r.Condition = w.Condition;
                return true;
            case RoutineHandle h:
                if (!h.IsRunning) return false;
                r.Kind = Routine.WaitKind.Other;
                r.Other = h;
                return true;
            case Wait.EndOfFrameMarker:
                r.Kind = Routine.WaitKind.EndOfFrame;
                endOfFrameNext.Add(r);
                return true;
            default:
                r.Kind = Routine.WaitKind.Frame;
                return true;
        }
    }

    private void Compact()
    {
        if (!anyDead) return;
        anyDead = false;
        int w = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Routine r = running[i];
            if (r.Alive) { running[w++] = r; continue; }
            r.Generation++;
            pool.Push(r);
        }
        running.RemoveRange(w, running.Count - w);
    }
}
