using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Placement of a scene object: local position (with a depth in z), rotation about the screen axis
/// in degrees, local scale, parent and children in sibling order. World values are derived from the
/// parent chain when read and kept until this transform or an ancestor changes.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    // World values, each rebuilt on its first read after a change here or above (Touch clears them).
    private Matrix3x2 world;
    private Vector3 worldPosition;
    private float worldRotation;
    private Vector3 worldScale;
    private bool worldCurrent;
    private bool positionCurrent;
    private bool rotationCurrent;
    private bool scaleCurrent;

    /// <summary>The grids and renderers that follow this transform's placement.</summary>
    internal TransformFollower? Followers;

    /// <summary>The sleeping body on this object, woken when the transform or a parent changes.</summary>
    internal RigidBody? SleepingBody;

    protected internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform Root => Parent is null ? this : Parent.Root;

    /// <summary>
    /// Changes on every change of this transform or an ancestor's, and never comes back to an earlier
    /// value; lets caches notice moves. It is the latest stamp along the parent chain, every change
    /// taking a stamp from one clock, so a change above reaches it without visiting it.
    /// </summary>
    public long Version
    {
        get
        {
            if (Parent is null) return stamp;
            if (!versionCurrent)
            {
                version = Math.Max(stamp, Parent.Version);
                versionCurrent = true;
            }
            return version;
        }
    }

    private static long clock;
    private long stamp;
    private long version;
    private bool versionCurrent;

    /// <summary>Nothing below a transform whose cached values are all stale is still current.</summary>
    private bool AllStale => !worldCurrent && !positionCurrent && !rotationCurrent && !scaleCurrent && !versionCurrent;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Touch(); }
    }

    /// <summary>Rotation about the screen axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Touch(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Touch(); }
    }

    public Quaternion LocalRotationQuaternion
    {
        get => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, localRotation * MathF.PI / 180f);
        set => LocalRotation = AngleOf(value);
    }

    /// <summary>World position; its z is the sum of the local depths.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent is null) return localPosition;
            if (!positionCurrent)
            {
                Vector2 p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), Parent.LocalToWorld);
                worldPosition = new Vector3(p, Parent.Position.Z + localPosition.Z);
                positionCurrent = true;
            }
            return worldPosition;
        }
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix3x2.Invert(Parent.LocalToWorld, out Matrix3x2 inv);
            Vector2 p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    public Vector2 Position2D => new(Position.X, Position.Y);

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get
        {
            if (Parent is null) return localRotation;
            if (!rotationCurrent)
            {
                worldRotation = Parent.Rotation * Sign(Parent.LossyScale) + localRotation;
                rotationCurrent = true;
            }
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation * Sign(Parent.LossyScale);
    }

    public Quaternion RotationQuaternion
    {
        get => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rotation * MathF.PI / 180f);
        set => Rotation = AngleOf(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            if (Parent is null) return localScale;
            if (!scaleCurrent)
            {
                Vector3 p = Parent.LossyScale;
                worldScale = new Vector3(p.X * localScale.X, p.Y * localScale.Y, p.Z * localScale.Z);
                scaleCurrent = true;
            }
            return worldScale;
        }
    }

    /// <summary>Maps a point of this object's local space into world space (2D).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!worldCurrent)
            {
                Matrix3x2 m = LocalMatrix;
                world = Parent is null ? m : m * Parent.LocalToWorld;
                worldCurrent = true;
            }
            return world;
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation. Without a rotation the middle factor is the identity
    /// (a sine of exactly 0 and a cosine of exactly 1), so leaving it out gives the same matrix, bit for bit.
    /// </summary>
    public Matrix3x2 LocalMatrix => localRotation == 0f
        ? Matrix3x2.CreateScale(localScale.X, localScale.Y) * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y)
        : Matrix3x2.CreateScale(localScale.X, localScale.Y)
            * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    /// <summary>The world direction of this object's local x axis.</summary>
    public Vector2 Right
    {
        get
        {
            float a = Rotation * MathF.PI / 180f;
            // The sine of a zero is that zero, sign and all.
            return a == 0f ? new Vector2(1f, a) : new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    public Vector2 Up
    {
        get
        {
            float a = Rotation * MathF.PI / 180f;
            return a == 0f ? new Vector2(-a, 1f) : new Vector2(-MathF.Sin(a), MathF.Cos(a));
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inv);
        return Vector2.Transform(world, inv);
    }

    /// <summary>
    /// Whether setting <see cref="Position"/> to <paramref name="world"/>, this transform's own world
    /// position, would leave its local position as it is, bit for bit (the way back through a parent
    /// may round).
    /// </summary>
    internal bool KeepsPlaceAt(Vector3 world)
    {
        if (Parent is null) return true;
        Matrix3x2.Invert(Parent.LocalToWorld, out Matrix3x2 inv);
        Vector2 p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        float z = world.Z - Parent.Position.Z;
        return BitConverter.SingleToInt32Bits(p.X) == BitConverter.SingleToInt32Bits(localPosition.X)
            && BitConverter.SingleToInt32Bits(p.Y) == BitConverter.SingleToInt32Bits(localPosition.Y)
            && BitConverter.SingleToInt32Bits(z) == BitConverter.SingleToInt32Bits(localPosition.Z);
    }

    public void Translate(Vector3 delta) => Position += delta;

    public void Rotate(float degrees) => LocalRotation = localRotation + degrees;

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent is null ? GameObject.Scene?.RootIndexOf(this) ?? 0 : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        foreach (string part in path.Split('/'))
        {
            Transform? next = null;
            foreach (Transform c in current.children)
            {
                if (c.GameObject.Name == part) { next = c; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.Parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    /// <summary>Moves this object under a new parent (or to the root), keeping its world placement when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant '{parent.GameObject.Name}'.");
        }
        Vector3 worldPos = Position;
        float worldRot = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;
        Scene? oldScene = GameObject.Scene;

        if (Parent is not null) Parent.children.Remove(this);
        else oldScene?.RemoveRoot(this);
        Parent = parent;
        Touch();
        if (parent is not null) parent.children.Add(this);

        Scene? newScene = parent is null ? oldScene : parent.GameObject.Scene;
        if (parent is null) newScene?.AddRoot(this);
        if (newScene != oldScene) GameObject.SetSceneRecursive(newScene);

        if (worldPositionStays)
        {
            Vector3 ps = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            Rotation = worldRot;
            Position = worldPos;
        }
        Touch();
        GameObject.HierarchyActivationChanged(wasActive, oldScene);
    }

    internal void Touch()
    {
        stamp = Interlocked.Increment(ref clock);
        Invalidate();
    }

    /// <summary>
    /// Marks this transform's cached values stale, and its children's. A value is cached only after the
    /// parent's value of the same kind, so a child whose values are all stale has a subtree that is too
    /// (and whose followers have been told since): the walk stops there.
    /// </summary>
    private void Invalidate()
    {
        worldCurrent = positionCurrent = rotationCurrent = scaleCurrent = versionCurrent = false;
        for (TransformFollower? f = Followers; f is not null; f = f.NextFollower) f.Moved();
        SleepingBody?.Wake();
        for (int i = 0; i < children.Count; i++)
        {
            Transform c = children[i];
            if (!c.AllStale) c.Invalidate();
        }
    }

    internal void DetachForDestroy()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else GameObject.Scene?.RemoveRoot(this);
        Parent = null;
        Touch();
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    private static float Sign(Vector3 scale) => scale.X * scale.Y < 0 ? -1f : 1f;

    private static float AngleOf(Quaternion q) => 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
}
