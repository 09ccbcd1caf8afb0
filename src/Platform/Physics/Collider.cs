using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A collision shape on an object of a body's tree, or a static one when no body is above it. It takes
/// part in the physics while it is enabled and its object is active; switching it off drops its
/// contacts, switching it on again makes every overlap it then has a new contact.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>World slot in the physics registry; -1 while the collider is not registered.</summary>
    [NotCopied] internal int Slot = -1;

    /// <summary>Unique per registration, so a collider switched off and on again forms new pairs.</summary>
    [NotCopied] internal int Id;

    [NotCopied] internal RigidBody? Body;

    [NotCopied] private long shapeVersion = -1;
    [NotCopied] private bool shapeDirty = true;

    /// <summary>The body's position when the shape was last built, and the shape's corners then.</summary>
    [NotCopied] private Vector2 anchor;
    [NotCopied] private Vector2 baseCenter;
    [NotCopied] private Vector2 baseMin;
    [NotCopied] private Vector2 baseMax;

    /// <summary>Set by a step when the stored shape may simply follow the body's move.</summary>
    [NotCopied] internal bool FollowsBody;

    /// <summary>A trigger reports overlaps but is never pushed and never pushes.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest body at or above this collider's object, found when the collider is switched on.</summary>
    public RigidBody? AttachedBody => Body;

    /// <summary>The world bounding box of the collider as it stands now.</summary>
    public RectF WorldBounds
    {
        get
        {
            ColliderShape shape = ComputeShape();
            return RectF.FromMinMax(shape.Min, shape.Max);
        }
    }

    /// <summary>The collider's shape in its object's local space: a box centre and its full size.</summary>
    internal abstract void LocalBox(out Vector2 center, out Vector2 size);

    /// <summary>Call when the local shape changes, so the world shape is rebuilt.</summary>
    internal void MarkShapeDirty() => shapeDirty = true;

    internal ColliderShape ComputeShape()
    {
        LocalBox(out Vector2 center, out Vector2 size);
        return ColliderShape.FromBox(Transform.LocalToWorld, center, size);
    }

    /// <summary>Rebuilds the world shape when the object, an ancestor or the local shape changed.</summary>
    internal void RefreshShape(ref ColliderShape shape)
    {
        long version = Transform.Version;
        if (!shapeDirty && version == shapeVersion) return;
        shape = ComputeShape();
        shapeVersion = version;
        shapeDirty = false;
        anchor = Body is null ? default : Body.Transform.Position2D;
        baseCenter = shape.Center;
        baseMin = shape.Min;
        baseMax = shape.Max;
    }

    /// <summary>Whether the stored world shape still matches the transform.</summary>
    internal bool ShapeCurrent => !shapeDirty && Transform.Version == shapeVersion;

    /// <summary>
    /// Moves a current shape along with its body's translation instead of rebuilding it; measured from
    /// where the shape was built, so rounding never adds up over many steps.
    /// </summary>
    internal void FollowBody(ref ColliderShape shape, Vector2 bodyPosition)
    {
        Vector2 d = bodyPosition - anchor;
        shape.Center = baseCenter + d;
        shape.Min = baseMin + d;
        shape.Max = baseMax + d;
        shapeVersion = Transform.Version;
    }

    protected sealed override void OnEnable() => Scene.Physics.Register(this);

    protected sealed override void OnDisable() => Scene.Physics.Unregister(this);

    /// <summary>Looks up the nearest body again and moves this collider into its list.</summary>
    internal void FindBody()
    {
        RigidBody? found = GetComponentInParent<RigidBody>();
        if (found == Body) return;
        Body?.Colliders.Remove(this);
        Body = found;
        found?.Colliders.Add(this);
        MarkShapeDirty(); // the stored shape is measured from the old body's position
    }

    internal void DropBody()
    {
        Body?.Colliders.Remove(this);
        Body = null;
    }
}
