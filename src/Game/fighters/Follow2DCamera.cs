using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// Follows a target with a critically damped smoothing and a horizontal look-ahead in the direction
/// the target last moved. The director sets the target; the blink raises the damping for a moment.
/// </summary>
public class Follow2DCamera : Behaviour
{
    public Transform? target;

    /// <summary>Smoothing time in seconds; 0 puts the camera on its goal every frame.</summary>
    public float damping = 1f;
    public float lookAheadFactor = 3f;
    public float lookAheadReturnSpeed = 0.5f;
    public float lookAheadMoveThreshold = 0.1f;

    private float m_OffsetZ;
    private Vector3 m_LastTargetPosition;
    private Vector3 m_CurrentVelocity;
    private Vector3 m_LookAheadPos;

    protected override void OnStart()
    {
        if (target is not null)
        {
            m_LastTargetPosition = target.Position;
            m_OffsetZ = (Transform.Position - target.Position).Z;
        }
        Transform.SetParent(null, worldPositionStays: true);
    }

    protected override void Update()
    {
        if (target is null) return;
        float dt = Time.DeltaTime;
        Vector3 targetPosition = target.Position;
        float dx = (targetPosition - m_LastTargetPosition).X;
        if (MathF.Abs(dx) > lookAheadMoveThreshold)
        {
            m_LookAheadPos = new Vector3(lookAheadFactor * (dx >= 0 ? 1f : -1f), 0, 0);
        }
        else
        {
            m_LookAheadPos = MoveTowards(m_LookAheadPos, Vector3.Zero, dt * lookAheadReturnSpeed);
        }
        Vector3 goal = targetPosition + m_LookAheadPos + new Vector3(0, 0, m_OffsetZ);
        Transform.Position = SmoothDamp(Transform.Position, goal, ref m_CurrentVelocity, damping, dt);
        m_LastTargetPosition = targetPosition;
    }

    /// <summary>One critically damped step towards the goal, never past it.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothTime, float dt)
    {
        if (dt <= 0f) return current;
        float omega = 2f / MathF.Max(0.0001f, smoothTime);
        float x = omega * dt;
        float e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 change = current - goal;
        Vector3 temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * e;
        Vector3 output = goal + (change + temp) * e;
        if (Vector3.Dot(goal - current, output - goal) > 0f)
        {
            output = goal;
            velocity = Vector3.Zero;
        }
        return output;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        Vector3 delta = to - from;
        float length = delta.Length();
        if (length <= maxStep || length == 0f) return to;
        return from + delta / length * maxStep;
    }
}
