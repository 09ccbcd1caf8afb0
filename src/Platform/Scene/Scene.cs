namespace CandyBlades.Platform;

/// <summary>
/// A loaded scene: its root objects and everything a frame needs — clock, random source, input,
/// routines, physics, renderers, interface, tweens — plus the services of the host (settings, log).
/// Components reach all of these through their scene, never through statics.
/// </summary>
public sealed partial class Scene
{
    private readonly List<Transform> roots = new();

    public Scene(string name, SceneServices services, int seed = 0)
    {
        Name = name;
        Services = services;
        Time = new GameTime();
        Random = new SceneRandom(seed);
        Input = new InputState();
        Routines = new RoutineScheduler(Time, services.Log);
        Physics = new PhysicsWorld(this);
        Render = new RenderWorld(this);
        Ui = new UiSystem(this);
        Tweens = new TweenRunner(this);
        Screen = new ScreenInfo();
    }

    public string Name { get; }
    public SceneServices Services { get; }
    public ISettingsStore Settings => Services.Settings;
    public IGameLog Log => Services.Log;
    public Ports Ports => Services.Ports;
    public IAudio Audio => Services.Ports.Audio;
    public GameTime Time { get; }
    public SceneRandom Random { get; }
    public InputState Input { get; }
    public RoutineScheduler Routines { get; }
    public PhysicsWorld Physics { get; }
    public RenderWorld Render { get; }
    public UiSystem Ui { get; }
    public TweenRunner Tweens { get; }
    public ScreenInfo Screen { get; }

    /// <summary>The scene's one-per-scene objects, cleared when the scene unloads.</summary>
    public SceneSingletons Singletons { get; } = new();

    /// <summary>True once the scene has started and until it is unloaded: only then do hooks run.</summary>
    public bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The host running this scene (scene loads, quitting); set by the host.</summary>
    public IHostControl? Host { get; set; }

    public IReadOnlyList<Transform> Roots => roots;

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Puts an object (a new one or a template copy) at the root of this scene.</summary>
    public GameObject Add(GameObject go)
    {
        if (go.Scene == this && go.Transform.Parent is null) return go;
        if (go.Transform.Parent is not null) go.Transform.SetParent(null, worldPositionStays: true);
        bool was = go.ActiveInHierarchy;
        Scene? old = go.Scene;
        old?.RemoveRoot(go.Transform);
        roots.Add(go.Transform);
        go.SetSceneRecursive(this);
        go.HierarchyActivationChanged(was, old);
        return go;
    }

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        return Place(go, parent);
    }

    /// <summary>Copies a template (or any object) into this scene, under a parent or at the root.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        GameObject copy = Instantiator.Copy(template);
        return Place(copy, parent);
    }

    public T Instantiate<T>(T templateComponent, Transform? parent = null) where T : Component
    {
        GameObject source = templateComponent.GameObject;
        int index = 0;
        foreach (Component c in source.Components)
        {
            if (c == templateComponent) break;
            index++;
        }
        GameObject copy = Instantiate(source, parent);
        return (T)copy.Components[index];
    }

    private GameObject Place(GameObject go, Transform? parent)
    {
        if (parent is null) Add(go);
        else go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    /// <summary>Starts the scene: creation and enable hooks of every active object, in tree order.</summary>
    public void Start()
    {
        if (IsRunning) return;
        IsRunning = true;
        int i = 0;
        while (i < roots.Count)
        {
            Transform root = roots[i];
            if (root.GameObject.ActiveSelf) Lifecycle.SubtreeActivation(root.GameObject, active: true);
            // A creation hook may remove a root (a second singleton destroying its object): carry on after
            // this root wherever it now sits, or at the same index when it is gone.
            if (i < roots.Count && roots[i] == root) i++;
            else if (roots.IndexOf(root) is int at and >= 0) i = at + 1;
        }
    }

    /// <summary>Ends the scene: disable and destroy hooks run, routines stop, singletons clear themselves.</summary>
    public void Unload()
    {
        if (!IsRunning) return;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            GameObject go = roots[i].GameObject;
            if (go.ActiveSelf) Lifecycle.SubtreeActivation(go, active: false);
        }
        IsRunning = false;
        Transform[] all = roots.ToArray();
        roots.Clear();
        for (int i = all.Length - 1; i >= 0; i--) Lifecycle.DestroyObject(all[i].GameObject);
        Routines.KillAll();
        Tweens.KillAll();
        Singletons.Clear();
    }

    /// <summary>Finds a root object by name, or a path "root/child/…".</summary>
    public GameObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        foreach (Transform t in roots)
        {
            if (t.GameObject.Name != rootName) continue;
            if (slash < 0) return t.GameObject;
            Transform? found = t.Find(path[(slash + 1)..]);
            if (found is not null) return found.GameObject;
        }
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        var list = new List<Behaviour>();
        foreach (Transform t in roots) t.GameObject.GetComponentsInChildren(list);
        foreach (Behaviour b in list)
        {
            if (b.IsActiveAndEnabled) b.CallPause(paused);
        }
    }

    internal void AddRoot(Transform t)
    {
        if (!roots.Contains(t)) roots.Add(t);
    }

    internal void RemoveRoot(Transform t) => roots.Remove(t);

    internal int RootIndexOf(Transform t) => roots.IndexOf(t);
}
