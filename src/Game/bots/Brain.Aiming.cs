using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

// The aiming routines (the sword swings at the end of the aim, if the sensed target is still in reach)
// and the answer to bumping into another body.
public partial class Brain
{
    private const float SwingReach = 5.5f;
    private const float TreeSwingReach = 4f;

    // The scheduler reads a wait's length when it is yielded, so one wait serves every aim, overlapping ones too.
    [NotCopied] private readonly WaitSeconds aimWait = new(0f);

    // Aims are started every few tenths of a second, so their runs are kept and used again: a run
    // whose routine has ended (or was stopped with the object) goes back to the free ones.
    [NotCopied] private readonly List<AimRun> aimsInFlight = new();
    [NotCopied] private readonly Stack<AimRun> freeAims = new();

    /// <summary>Starts an aim at the kind's target (or, for <see cref="AimKind.Swing"/>, a delayed swing).</summary>
    internal void StartAim(AimKind kind, float time, bool isAttacking)
    {
        for (int i = aimsInFlight.Count - 1; i >= 0; i--)
        {
            AimRun done = aimsInFlight[i];
            if (done.Handle.IsRunning) continue;
            aimsInFlight.RemoveAt(i);
            freeAims.Push(done);
        }
        AimRun run = freeAims.Count > 0 ? freeAims.Pop() : new AimRun(this);
        run.Begin(kind, time, isAttacking);
        aimsInFlight.Add(run);
        run.Handle = StartRoutine(run);
    }

    /// <summary>
    /// An aim holds the state machine paused; the first aim to end frees it. An attacking aim then
    /// swings only if the sensing's answer of this moment (not the aim's target) is within reach.
    /// </summary>
    private void EndAim(AimKind kind, bool isAttacking)
    {
        isRotating = false;
        Ninja self = ownerNinja;
        if (!isAttacking || self.isDead || !self.canSwingSword) return;
        Transform? target = kind switch
        {
            AimKind.Ninja => self.nearestNinja?.Transform,
            AimKind.Slime => self.nearestGreenPiece,
            _ => self.nearestTree,
        };
        float reach = kind == AimKind.Tree ? TreeSwingReach : SwingReach;
        if (target is not null && Vector2.Distance(target.Position2D, Here) < reach) self.swingSword();
    }

    private WaitSeconds AimWait(float seconds)
    {
        aimWait.Seconds = seconds;
        return aimWait;
    }

    /// <summary>
    /// One aim as a timed routine that can run again: an aim (turner) sets the rotating flag, waits and
    /// ends as <see cref="EndAim"/> says; a delayed swing (<see cref="AimKind.Swing"/>) waits and swings,
    /// leaving the state machine running.
    /// </summary>
    private sealed class AimRun(Brain brain) : IEnumerator
    {
        private AimKind kind;
        private float time;
        private bool isAttacking;
        private bool waited;

        public RoutineHandle Handle;

        public object? Current { get; private set; }

        public void Begin(AimKind aimKind, float aimTime, bool attacking)
        {
            kind = aimKind;
            time = aimTime;
            isAttacking = attacking;
            waited = false;
            Current = null;
        }

        public bool MoveNext()
        {
            if (!waited)
            {
                waited = true;
                if (kind != AimKind.Swing) brain.isRotating = true;
                Current = brain.AimWait(time);
                return true;
            }
            Current = null;
            if (kind == AimKind.Swing) brain.ownerNinja.swingSword();
            else brain.EndAim(kind, isAttacking);
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>Bumping into another ninja: make room for a team mate, else swing soon, else back off and aim.</summary>
    protected override void OnCollision(Collision collision)
    {
        GameObject other = collision.Collider.GameObject;
        if (!other.CompareTag("Ninja") || other.GetComponent<Ninja>() is not null) return;
        Ninja? otherNinja = other.Transform.Parent?.GameObject.GetComponent<Ninja>();
        if (otherNinja is null) return;
        Ninja self = ownerNinja;
        if (Director.gameMode == GameMode.TEAM && otherNinja.teamId == self.teamId)
        {
            newDirection = Heading.Normalise(Here + Transform.Right);
            return;
        }
        if (self.canSwingSword)
        {
            StartAim(AimKind.Swing, Random.Range(0.15f, 0.3f), false);
        }
        else if (self.nearestNinja is not null)
        {
            newDirection = Heading.Normalise(Here - self.nearestNinja.Transform.Position2D);
            StartAim(AimKind.Ninja, Random.Range(0.15f, 0.3f), false);
        }
    }
}

/// <summary>Whose distance an aim checks when it ends, or a plain delayed swing.</summary>
internal enum AimKind
{
    /// <summary>Swing if the nearest ninja is within 5.5.</summary>
    Ninja,

    /// <summary>Swing if the nearest slime is within 5.5.</summary>
    Slime,

    /// <summary>Swing if the nearest tree is within 4.</summary>
    Tree,

    /// <summary>Swing after the wait, whatever is near; the state machine keeps running.</summary>
    Swing,
}
