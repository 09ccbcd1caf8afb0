namespace CandyBlades.Platform;

/// <summary>Identifies one run of a routine; stays valid (and reports not running) after it ends.</summary>
public readonly struct RoutineHandle
{
    private readonly Routine? routine;
    private readonly int generation;

    internal RoutineHandle(Routine routine)
    {
        this.routine = routine;
        generation = routine.Generation;
    }

    public bool IsRunning => routine is not null && routine.Generation == generation && routine.Alive;

    public bool IsValid => routine is not null;

    public void Stop()
    {
        if (IsRunning) routine!.Kill();
    }
}
