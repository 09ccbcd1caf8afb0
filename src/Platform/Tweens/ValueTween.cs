/*
 * Moves one value to a goal, holding every kind as a Vector3 so that a single blend serves them
 * all. The constructor fixes the kind and its accessors. Goto then calls Startup once, after the
 * delay, to read the start value, and Render on each step to ease, blend and write back.
 */
using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>A tween of a number, a 2D or 3D vector read and written through accessors, or a transform's scale.</summary>
internal sealed class ValueTween : Tween
{
    private enum Kind { Float, Vector2, Vector3, Scale }

    /// <summary>
    /// Tells which accessors, or the transform, are set; the null-forgiving calls in Startup and
    /// Render rely on it.
    /// </summary>
    private readonly Kind kind;
    private readonly Vector3 to;
    private Vector3 from;
    private readonly Func<float>? getFloat;
    private readonly Action<float>? setFloat;
    private readonly Func<Vector2>? getVector2;
    private readonly Action<Vector2>? setVector2;
    private readonly Func<Vector3>? getVector3;
    private readonly Action<Vector3>? setVector3;
    private readonly Transform? transform;

    public ValueTween(Func<float> get, Action<float> set, float to, float duration) : base(duration)
    {
        kind = Kind.Float;
        (getFloat, setFloat, this.to) = (get, set, new Vector3(to, 0, 0));
    }

    public ValueTween(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) : base(duration)
    {
        kind = Kind.Vector2;
        (getVector2, setVector2, this.to) = (get, set, new Vector3(to, 0));
    }

    public ValueTween(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) : base(duration)
    {
        kind = Kind.Vector3;
        (getVector3, setVector3, this.to) = (get, set, to);
    }

    public ValueTween(Transform transform, Vector3 to, float duration) : base(duration)
    {
        kind = Kind.Scale;
        (this.transform, this.to) = (transform, to);
        // Lets TweenRunner.Kill find this tween by its transform.
        SetTarget(transform);
    }

    /// <summary>
    /// SetTarget can replace Target later, so the scaled transform is also checked directly.
    /// </summary>
    internal override bool IsTargetGone => base.IsTargetGone || (transform is not null && transform.GameObject.IsDestroyed);

    private protected override void Startup()
    {
        from = kind switch
        {
            Kind.Float => new Vector3(getFloat!(), 0, 0),
            Kind.Vector2 => new Vector3(getVector2!(), 0),
            Kind.Vector3 => getVector3!(),
            _ => transform!.LocalScale,
        };
    }

    private protected override void Render(float progress, long loop, bool backward)
    {
        // Back and elastic curves take p outside 0..1, so the setter can receive values beyond
        // both ends: 0 to 10 with InBack at half way writes about -0.88.
        float p = Easing.Evaluate(Ease, progress);
        // Written so that p = 0 gives the start and p = 1 the goal exactly.
        Vector3 v = from * (1f - p) + to * p;
        switch (kind)
        {
            case Kind.Float: setFloat!(v.X); break;
            case Kind.Vector2: setVector2!(new Vector2(v.X, v.Y)); break;
            case Kind.Vector3: setVector3!(v); break;
            default: transform!.LocalScale = v; break;
        }
    }
}
