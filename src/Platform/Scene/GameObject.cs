namespace CandyBlades.Platform;

/// <summary>
/// A node of the scene graph: name, tag, active flag, components and a transform. An object is
/// active in the scene when it and all its parents are active and it belongs to a loaded scene.
/// Objects outside any scene are templates: they never run hooks until copied into a scene.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, static go => new Transform(go), parent)
    {
    }

    internal GameObject(string name, Func<GameObject, Transform> makeTransform, Transform? parent)
    {
        Name = name;
        Transform = makeTransform(this);
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; internal set; }
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and every ancestor are active and the object lives in a running scene.</summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && Scene is { IsRunning: true } &&
                                     (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    /// <summary>Active ignoring whether a scene runs: what the object would be once its scene runs.</summary>
    internal bool ActiveInTree => activeSelf && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInTree);

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        HierarchyActivationChanged(was, Scene);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type, nonPublic: true)
            ?? throw new InvalidOperationException($"Cannot create component {type.Name}."));
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        if (ActiveInHierarchy) Scene!.Lifecycle.ComponentActivated(c);
    }

    internal void RemoveComponent(Component c)
    {
        if (ActiveInHierarchy) Scene!.Lifecycle.ComponentDeactivated(c, destroying: true);
        components.Remove(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (Component c in components)
        {
            if (c is T t && !c.IsDestroyed) into.Add(t);
        }
    }

    /// <summary>Depth-first search of this object and its descendants, in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInTree) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in Transform.Children)
        {
            T? found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInTree) return;
        GetComponents(into);
        foreach (Transform child in Transform.Children)
        {
            child.GameObject.GetComponentsInChildren(into, includeInactive);
        }
    }

    /// <summary>This object's component, or the nearest ancestor's.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public override string ToString() => Name;

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (Transform child in Transform.Children) child.GameObject.SetSceneRecursive(scene);
    }

    /// <summary>Runs the hooks of every object below this one whose active-in-scene state changed.</summary>
    internal void HierarchyActivationChanged(bool wasActive, Scene? oldScene)
    {
        bool now = ActiveInHierarchy;
        if (wasActive == now) return;
        Lifecycle? lifecycle = now ? Scene?.Lifecycle : oldScene?.Lifecycle;
        lifecycle?.SubtreeActivation(this, now);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Component c in components) c.IsDestroyed = true;
        foreach (Transform child in Transform.Children) child.GameObject.MarkDestroyed();
    }

    internal List<Component> ComponentList => components;
}
