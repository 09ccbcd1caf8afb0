using System.Collections;

namespace CandyBlades.Platform;

/// <summary>
/// A timed routine written as an object with numbered steps instead of an iterator method, so that
/// starting it again allocates nothing: its working values live in its own fields, a subclass arms
/// them and calls <see cref="Run"/>, and <see cref="RunStep"/> runs the step in <see cref="Step"/>.
/// One object runs one routine at a time; keep them in a <see cref="RoutineSet{T}"/> when runs may overlap.
/// </summary>
public abstract class StepRoutine : IEnumerator
{
    private RoutineHandle handle;
    private object? waiting;
    private bool inStep;
    private bool armed;

    /// <summary>The step that runs at the next resume; 0 when started, -1 once finished.</summary>
    protected int Step;

    /// <summary>What the routine waits for after its last step: null for one frame, or a cached wait.</summary>
    public object? Current => waiting;

    /// <summary>
    /// The last run has ended (or was stopped with its object) and no step of it is under way, so it
    /// may be armed again. A step that switches its own object off and on does not free its routine.
    /// </summary>
    public bool IsFree => !inStep && !armed && !handle.IsRunning;

    public RoutineHandle Handle => handle;

    /// <summary>Starts the armed routine on <paramref name="owner"/>; it runs at once up to its first wait.</summary>
    protected RoutineHandle Run(Behaviour owner)
    {
        Step = 0;
        waiting = null;
        armed = false;
        handle = owner.StartRoutine(this);
        return handle;
    }

    /// <summary>
    /// Hands the armed routine to a caller that starts it itself. It counts as busy until its last
    /// step has run; one that is never started or is stopped early is simply not reused.
    /// </summary>
    protected IEnumerator Arm()
    {
        Step = 0;
        waiting = null;
        armed = true;
        handle = default;
        return this;
    }

    public bool MoveNext()
    {
        bool outer = !inStep;
        inStep = true;
        try
        {
            return RunStep();
        }
        finally
        {
            if (outer) inStep = false;
        }
    }

    /// <summary>Runs the current step: returns <see cref="WaitThen"/> to wait, or <see cref="Finish"/> to end.</summary>
    protected abstract bool RunStep();

    /// <summary>Waits for <paramref name="wait"/> (null: one frame), then goes on with step <paramref name="next"/>.</summary>
    protected bool WaitThen(object? wait, int next)
    {
        waiting = wait;
        Step = next;
        return true;
    }

    /// <summary>Ends the run.</summary>
    protected bool Finish()
    {
        waiting = null;
        armed = false;
        Step = -1;
        return false;
    }

    void IEnumerator.Reset() => Step = 0;
}
