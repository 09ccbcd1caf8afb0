using System.Collections;

namespace CandyBlades.Platform;

/// <summary>One running timed routine: a stack of iterators (a yielded iterator runs nested) and what it waits for.</summary>
public sealed class Routine
{
    internal enum WaitKind { Frame, Seconds, RealSeconds, Until, While, Other, EndOfFrame }

    /// <summary>The iterator that runs now; the ones it was yielded from wait in <see cref="Parents"/>.</summary>
    internal IEnumerator? Top;
    internal readonly List<IEnumerator> Parents = new(0);
    internal Behaviour? Owner;
    internal int Generation;
    internal bool Alive;
    internal WaitKind Kind;
    internal double ResumeAt;
    internal long StampFrame;
    internal long StampPhase;
    internal Func<bool>? Condition;
    internal RoutineHandle Other;

    internal void Kill()
    {
        if (!Alive) return;
        Alive = false;
        Owner?.Routines.Remove(this);
        Owner = null;
        Top = null;
        Parents.Clear();
        Condition = null;
        Other = default;
    }
}
