using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class PhysicsWorld
{
    private StagedContact[] staged = new StagedContact[64];
    private int stagedCount;
    private readonly List<Collision> collisionPool = new();
    private readonly List<Component> receivers = new();
    private int collisionsUsed;

    private void Stage(Collider a, Collider b, bool trigger, Vector2 normal)
    {
        if (stagedCount == staged.Length) Array.Resize(ref staged, staged.Length * 2);
        staged[stagedCount++] = new StagedContact
        {
            A = a, B = b, IdA = a.Id, IdB = b.Id, Trigger = trigger, Normal = normal,
        };
    }

    /// <summary>
    /// Tells both sides of each contact that began in this step. A contact whose collider an earlier
    /// hook switched off is dropped whole; otherwise each side's object and, when it is another one,
    /// the object of its body hear of it, through every behaviour active and enabled at that moment.
    /// </summary>
    private void Deliver()
    {
        receivers.Clear();
        collisionsUsed = 0;
        int count = stagedCount;
        stagedCount = 0;
        for (int i = 0; i < count; i++)
        {
            StagedContact s = staged[i];
            staged[i] = default;
            if (!IsLive(s.A, s.IdA) || !IsLive(s.B, s.IdB)) continue;
            GameObject? bodyA = BodyObject(s.A), bodyB = BodyObject(s.B);
            if (s.Trigger)
            {
                Notify(s.A.GameObject, bodyA, s.B, null);
                Notify(s.B.GameObject, bodyB, s.A, null);
            }
            else
            {
                Notify(s.A.GameObject, bodyA, s.B, Describe(s.A, s.B, bodyB, -s.Normal));
                Notify(s.B.GameObject, bodyB, s.A, Describe(s.B, s.A, bodyA, s.Normal));
            }
        }
    }

    private static bool IsLive(Collider c, int id) => c.Slot >= 0 && c.Id == id;

    /// <summary>The object of a collider's body when that is not the collider's own object.</summary>
    private static GameObject? BodyObject(Collider c)
    {
        RigidBody? body = c.Body;
        if (body is null || body.IsDestroyed || body.GameObject == c.GameObject) return null;
        return body.GameObject;
    }

    private Collision Describe(Collider self, Collider other, GameObject? otherBodyObject, Vector2 normal)
    {
        if (collisionsUsed == collisionPool.Count) collisionPool.Add(new Collision());
        Collision c = collisionPool[collisionsUsed++];
        c.Collider = other;
        c.OtherCollider = self;
        c.GameObject = otherBodyObject ?? other.GameObject;
        c.Body = other.Body is { IsDestroyed: false } body ? body : null;
        c.Normal = normal;
        return c;
    }

    private void Notify(GameObject own, GameObject? bodyObject, Collider other, Collision? collision)
    {
        NotifyObject(own, other, collision);
        if (bodyObject is not null) NotifyObject(bodyObject, other, collision);
    }

    private void NotifyObject(GameObject go, Collider other, Collision? collision)
    {
        int first = receivers.Count;
        receivers.AddRange(go.ComponentList);
        int end = receivers.Count;
        for (int i = first; i < end; i++)
        {
            if (receivers[i] is not Behaviour { IsActiveAndEnabled: true, IsDestroyed: false } b) continue;
            if (collision is null) b.CallTrigger(other);
            else b.CallCollision(collision);
        }
        receivers.RemoveRange(first, end - first);
    }
}
