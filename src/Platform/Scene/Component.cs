namespace CandyBlades.Platform;

/// <summary>Something attached to a scene object. Engine parts (renderers, colliders) and game behaviours derive from it.</summary>
public abstract class Component
{
    [NotCopied] private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a scene.");
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the engine has run this component's creation step.</summary>
    [NotCopied] internal bool Created;

    /// <summary>Whether the engine counts this component as taking part in the running scene.</summary>
    [NotCopied] internal bool EngineActive;

    internal void Attach(GameObject go) => gameObject = go;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Called by the engine when this component starts or stops taking part in a running scene.</summary>
    internal virtual void EngineActivated() { }

    internal virtual void EngineDeactivated() { }

    /// <summary>Whether the component is switched on by itself; plain components always are.</summary>
    internal virtual bool EnabledSelf => true;

    /// <summary>Destroys a whole object (and its children) or a single component.</summary>
    public static void Destroy(GameObject target) => Lifecycle.DestroyObject(target);

    public static void Destroy(Component target) => Lifecycle.DestroyComponent(target);

    /// <summary>Copies a template into this component's scene, optionally under a parent.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null) =>
        Scene.Instantiate(template, parent);

    public T Instantiate<T>(T templateComponent, Transform? parent = null) where T : Component =>
        Scene.Instantiate(templateComponent, parent);
}
