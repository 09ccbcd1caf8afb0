using System.Numerics;

namespace CandyBlades.Platform;

// Sleeping bodies. A step that would leave a body exactly where it is (no rotation, no target, a
// velocity too small to change its position, or none) puts it to sleep, and the steps pass it by. The
// only thing such steps still did was to slow its velocity by its drag, always by the same factor, so
// that is done when the velocity is next asked for, one factor per step missed (until it changes no
// more), bit for bit as the steps would have done it. A push, a move of its transform or of a parent,
// and every change to its velocity, force, target, drag or kinematic flag wake it.
public sealed partial class PhysicsWorld
{
    private bool[] asleep = new bool[64];
    private long stepNumber;
    private float sleepStep;

    /// <summary>The slot being moved by the step in progress; −1 outside a step's moves.</summary>
    private int integrating = -1;

    /// <summary>Lets bodies sleep; switched off, every body takes every step (for comparing the two).</summary>
    internal bool SleepAllowed { get; set; } = true;

    public int SleepingCount { get; private set; }

    private void BeginIntegrate(float dt)
    {
        // The missed steps are all counted at one length; a new length wakes everyone first.
        if (BitConverter.SingleToInt32Bits(dt) != BitConverter.SingleToInt32Bits(sleepStep))
        {
            if (SleepingCount > 0) WakeAll();
            sleepStep = dt;
        }
        stepNumber++;
    }

    private static bool StaysPut(Transform t, Vector3 p, Vector2 v, float dt) =>
        Same(p.X + v.X * dt, p.X) && Same(p.Y + v.Y * dt, p.Y) && t.KeepsPlaceAt(p);

    private void Sleep(RigidBody b, float slowing)
    {
        if (!SleepAllowed) return;
        asleep[b.Slot] = true;
        b.SleepWorld = this;
        b.SleptThrough = stepNumber;
        b.SleepSlowing = slowing;
        b.Transform.SleepingBody = b;
        SleepingCount++;
    }

    /// <summary>Brings a sleeper's velocity up to the last step that would have moved it.</summary>
    internal void CatchUp(RigidBody b)
    {
        long owed = stepNumber - b.SleptThrough;
        // In the middle of a step, a body whose turn is still to come has not missed this one yet.
        if (integrating >= 0 && b.Slot > integrating) owed--;
        if (owed <= 0) return;
        b.SleptThrough += owed;
        float slowing = b.SleepSlowing;
        if (slowing == 1f) return;
        Vector2 v = b.velocity;
        // A step adds the (absent) force before it slows: that turns a negative zero into a positive one.
        Vector2 noForce = Vector2.Zero * (sleepStep / b.Mass);
        for (long k = 0; k < owed; k++)
        {
            Vector2 slower = (v + noForce) * slowing;
            if (Same(slower.X, v.X) && Same(slower.Y, v.Y)) break;
            v = slower;
        }
        b.velocity = v;
    }

    internal void Wake(RigidBody b)
    {
        CatchUp(b);
        ForgetSleep(b);
    }

    private void ForgetSleep(RigidBody b)
    {
        if (b.SleepWorld != this) return;
        asleep[b.Slot] = false;
        b.SleepWorld = null;
        b.Transform.SleepingBody = null;
        SleepingCount--;
    }

    private void WakeAll()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            if (asleep[i]) Wake(bodies[i]);
        }
    }

    private static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
