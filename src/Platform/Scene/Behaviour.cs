namespace CandyBlades.Platform;

/// <summary>
/// A component with game hooks. Creation runs once, the first time the object is active in a running
/// scene; enable/disable run each time its active-and-enabled state changes; the first-frame hook runs
/// once before its first frame update.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    [NotCopied] internal bool Started;
    [NotCopied] internal bool IsEnabledInEngine;
    [NotCopied] internal bool StartQueued;
    [NotCopied] internal int UpdateSlot = -1;
    [NotCopied] internal readonly List<Routine> Routines = new();

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject.ActiveInHierarchy && Created) GameObject.Scene!.Lifecycle.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && IsEnabledInEngine;

    internal override bool EnabledSelf => enabled;

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnStart() { }
    protected virtual void Update() { }
    protected virtual void OnTrigger(Collider other) { }
    protected virtual void OnCollision(Collision collision) { }
    protected virtual void OnPause(bool paused) { }

    /// <summary>
    /// True for the few behaviours that keep their frame update and routines while the scene is paused
    /// (the pause menu itself, focus navigation); everything else stands still with game time.
    /// </summary>
    protected virtual bool RunsWhilePaused => false;

    internal static bool GoesOnWhilePaused(Behaviour? b) => b is not null && b.RunsWhilePaused;

    /// <summary>Called when the object is destroyed or its scene is unloaded: clear singletons here.</summary>
    protected virtual void OnDestroy() { }

    internal void CallCreate() => OnCreate();
    internal void CallEnable() => OnEnable();
    internal void CallDisable() => OnDisable();
    internal void CallStart() => OnStart();
    internal void CallUpdate() => Update();
    internal void CallTrigger(Collider other) => OnTrigger(other);
    internal void CallCollision(Collision collision) => OnCollision(collision);
    internal void CallPause(bool paused) => OnPause(paused);
    internal void CallDestroy() => OnDestroy();

    protected GameTime Time => Scene.Time;
    protected SceneRandom Random => Scene.Random;
    protected InputState Input => Scene.Input;

    /// <summary>Starts a timed routine on this object; it runs at once up to its first wait.</summary>
    public RoutineHandle StartRoutine(IEnumerator<object?> routine) => Scene.Routines.Start(this, routine);

    public RoutineHandle StartRoutine(System.Collections.IEnumerator routine) => Scene.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle handle) => handle.Stop();

    public void StopAllRoutines()
    {
        for (int i = Routines.Count - 1; i >= 0; i--) Routines[i].Kill();
        Routines.Clear();
    }
}
