/*
 * Runs the fixed step, whose phases feed one another and depend on their order. Bodies move first,
 * then the proxies are refreshed, because the grid reads boxes, body keys and flags only from
 * them. Exact tests follow, separating solids as they go and staging contacts absent from the
 * previous step. Hooks run last, once the corrections have reached the transforms.
 */
using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class PhysicsWorld
{
    private readonly ContactGrid grid = new();
    private readonly PairBuffer pairs = new();
    private HashSet<ulong> touching = new();
    private HashSet<ulong> touchingBefore = new();

    /// <summary>One fixed step: move, find pairs, separate solids, then report the contacts that began.</summary>
    internal void Step(float dt)
    {
        Integrate(dt);
        RefreshProxies();
        grid.FindPairs(proxies, colliderCount, structureVersion, cellSize, pairs);
        BroadphaseCandidatesLastStep = pairs.Count;
        (touchingBefore, touching) = (touching, touchingBefore);
        // After the swap this set still holds the contacts of two steps ago.
        touching.Clear();
        stagedCount = 0;
        ContactsLastStep = TestPairs();
        ApplyCorrections();
        Deliver();
    }

    private void Integrate(float dt)
    {
        BeginIntegrate(dt);
        for (int i = 0; i < bodies.Count; i++)
        {
            if (asleep[i]) continue;
            RigidBody b = bodies[i];
            // CatchUp compares slots with this: a sleeper in a later slot, woken by a move made
            // here, has not missed the current step yet.
            integrating = i;
            Vector2 v = b.velocity;
            float w = b.AngularVelocity;
            float slowing = 1f;
            if (!b.IsKinematic)
            {
                v += b.PendingForce * (dt / b.Mass);
                if (b.LinearDrag > 0f)
                {
                    // Dividing keeps the factor between 0 and 1 however strong the drag, so
                    // velocity never reverses: drag 2 with dt 0.02 gives 1/1.04, about 0.96.
                    slowing = 1f / (1f + b.LinearDrag * dt);
                    v *= slowing;
                }
                if (b.AngularDrag > 0f) w *= 1f / (1f + b.AngularDrag * dt);
                b.velocity = v;
                b.AngularVelocity = w;
            }
            b.PendingForce = Vector2.Zero;
            if (!b.HasMoveTarget && v == Vector2.Zero && w == 0f)
            {
                Sleep(b, slowing);
                continue;
            }
            Transform t = b.Transform;
            Vector3 p = t.Position;
            // A velocity can be too small to register: at x = 1000 a move of 0.00001 is lost in
            // float rounding, so the body may sleep with its velocity kept.
            if (!b.HasMoveTarget && w == 0f && StaysPut(t, p, v, dt))
            {
                Sleep(b, slowing);
                continue;
            }
            // Asked before the position is written, since the shape must be current at the old
            // place; a turning body is left out because its edges change direction.
            bool follow = w == 0f && MarkFollowers(b);
            if (b.HasMoveTarget)
            {
                b.HasMoveTarget = false;
                t.Position = new Vector3(b.MoveTarget, p.Z);
            }
            else
            {
                t.Position = new Vector3(p.X + v.X * dt, p.Y + v.Y * dt, p.Z);
            }
            if (w != 0f) t.Rotation += w * dt;
            if (follow) MoveFollowers(b, t.Position2D);
        }
        // Left at the last awake slot, this would make CatchUp count one step too few for sleepers
        // after it.
        integrating = -1;
    }

    /// <summary>Notes which of a body's colliders have a current shape that can follow a pure move.</summary>
    private static bool MarkFollowers(RigidBody b)
    {
        List<Collider> list = b.Colliders;
        bool any = false;
        for (int k = 0; k < list.Count; k++)
        {
            Collider c = list[k];
            c.FollowsBody = c.Slot >= 0 && c.ShapeCurrent;
            any |= c.FollowsBody;
        }
        return any;
    }

    private void MoveFollowers(RigidBody b, Vector2 position)
    {
        List<Collider> list = b.Colliders;
        for (int k = 0; k < list.Count; k++)
        {
            Collider c = list[k];
            if (c.FollowsBody) c.FollowBody(ref proxies[c.Slot].Shape, position);
        }
    }

    private void RefreshProxies()
    {
        for (int i = 0; i < colliderCount; i++)
        {
            Collider c = colliders[i];
            ref ColliderProxy p = ref proxies[i];
            c.RefreshShape(ref p.Shape);
            RigidBody? body = c.Body;
            // Key 0 stands for no body, which MayPair exempts from its same-body test.
            p.BodyKey = body?.Key ?? 0;
            p.Trigger = c.IsTrigger;
            p.Id = c.Id;
            p.Dynamic = body is { IsDynamic: true };
        }
    }

    /// <summary>Exact tests of the broadphase pairs; returns how many overlap.</summary>
    private int TestPairs()
    {
        int contacts = 0;
        for (int k = 0; k < pairs.Count; k++)
        {
            int i = pairs.First(k), j = pairs.Second(k);
            if (!ShapeMath.Overlap(proxies[i].Shape, proxies[j].Shape, out float depth, out Vector2 normal)) continue;
            contacts++;
            int idA = proxies[i].Id, idB = proxies[j].Id;
            // The smaller id goes in the high half, so ids 7 and 3 give the same key in either
            // order; the uint casts stop a negative id from spreading its sign into the other
            // half.
            ulong key = idA < idB ? ((ulong)(uint)idA << 32) | (uint)idB : ((ulong)(uint)idB << 32) | (uint)idA;
            touching.Add(key);
            bool solid = !proxies[i].Trigger && !proxies[j].Trigger;
            if (solid) Separate(i, j, depth, normal);
            if (!touchingBefore.Contains(key)) Stage(colliders[i], colliders[j], !solid, normal);
        }
        return contacts;
    }
}
