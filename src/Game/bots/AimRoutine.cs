using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Bots;

/// <summary>
/// One aiming routine of a brain: hold the aim for a while (pausing the state machine), then swing if
/// the target is still in reach. Reused once its run has ended, so aiming allocates nothing.
/// </summary>
internal sealed class AimRoutine(Brain brain) : IEnumerator
{
    private readonly WaitSeconds wait = new(0f);
    private AimKind kind;
    private bool isAttacking;
    private int step;

    public RoutineHandle Handle;

    /// <summary>Its last run has ended, or was stopped with its object.</summary>
    public bool IsFree => !Handle.IsRunning;

    public object Current => wait;

    public AimRoutine Begin(AimKind aimKind, float time, bool attacking)
    {
        kind = aimKind;
        isAttacking = attacking;
        wait.Seconds = time;
        step = 0;
        return this;
    }

    public bool MoveNext()
    {
        switch (step)
        {
            case 0:
                step = 1;
                if (kind != AimKind.Swing) brain.isRotating = true;
                return true;
            case 1:
                step = 2;
                brain.FinishAim(kind, isAttacking);
                return false;
            default:
                return false;
        }
    }

    public void Reset() => step = 0;
}
