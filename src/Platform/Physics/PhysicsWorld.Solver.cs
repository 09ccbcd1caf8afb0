/*
 * Resolves overlapping solids one pair at a time, by shifting them apart and cancelling their
 * approach speed. A shift reaches the proxies' shapes at once, so later pairs in the same pass are
 * tested against it, while the body's total gathers in Correction. ApplyCorrections then writes
 * that total to the transform once, after the last pair.
 */
using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class PhysicsWorld
{
    private readonly List<RigidBody> corrected = new();

    /// <summary>Pushes dynamic bodies apart along the normal (a → b), split by inverse mass, and stops their approach.</summary>
    private void Separate(int i, int j, float depth, Vector2 normal)
    {
        RigidBody? ba = colliders[i].Body, bb = colliders[j].Body;
        float ia = proxies[i].Dynamic ? 1f / ba!.Mass : 0f;
        float ib = proxies[j].Dynamic ? 1f / bb!.Mass : 0f;
        float sum = ia + ib;
        // The negated form also turns back a NaN sum, before the divisions by it.
        if (!(sum > 0f)) return;
        float push = depth - ContactSlop;
        if (push > 0f)
        {
            // Masses 1 and 3 with a push of 0.4 give a sum of 4/3 and a move of 0.3: a goes back
            // 0.3, b forward 0.1.
            Vector2 move = normal * (push / sum);
            if (ia > 0f) Shift(ba!, -move * ia);
            if (ib > 0f) Shift(bb!, move * ib);
        }
        // A body that is not dynamic still adds its velocity to the approach, though it takes no
        // impulse.
        Vector2 va = ba is { Slot: >= 0 } ? ba.Velocity : Vector2.Zero;
        Vector2 vb = bb is { Slot: >= 0 } ? bb.Velocity : Vector2.Zero;
        float approach = Vector2.Dot(vb - va, normal);
        if (approach >= 0f) return;
        Vector2 impulse = normal * (-approach / sum);
        if (ia > 0f) ba!.Velocity -= impulse * ia;
        if (ib > 0f) bb!.Velocity += impulse * ib;
    }

    /// <summary>Moves a body's shapes now and its transform once the pass is over.</summary>
    private void Shift(RigidBody body, Vector2 delta)
    {
        body.Correction += delta;
        if (!body.Corrected)
        {
            body.Corrected = true;
            corrected.Add(body);
        }
        List<Collider> list = body.Colliders;
        for (int k = 0; k < list.Count; k++)
        {
            if (list[k].Slot >= 0) proxies[list[k].Slot].Shape.Translate(delta);
        }
    }

    private void ApplyCorrections()
    {
        for (int i = 0; i < corrected.Count; i++)
        {
            RigidBody b = corrected[i];
            Transform t = b.Transform;
            Vector3 p = t.Position;
            t.Position = new Vector3(p.X + b.Correction.X, p.Y + b.Correction.Y, p.Z);
            b.Correction = Vector2.Zero;
            b.Corrected = false;
        }
        corrected.Clear();
    }
}
