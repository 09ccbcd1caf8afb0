namespace CandyBlades.Platform;

/// <summary>
/// Runs a game: loads scenes by name and plays frames through a backend. The window, the tests and
/// the bench all use this same loop; only the backend differs.
/// </summary>
public sealed class GameHost : IHostControl, IDisposable
{
    private readonly IBackend backend;
    private readonly SceneRegistry registry;
    private readonly SceneServices services;
    private readonly int seed;
    private SceneLoadOperation? pending;
    private ScenePreload? preload;

    /// <summary>How long a frame spends handing a waiting scene's pictures to the backend.</summary>
    private const double PreloadMillisecondsPerFrame = 4;
    private bool quitRequested;
    private double realNow;

    public GameHost(IBackend backend, SceneRegistry registry, SceneServices services, int seed = 0)
    {
        this.backend = backend;
        this.registry = registry;
        this.services = services;
        this.seed = seed;
    }

    public Scene? Current { get; private set; }
    public long FrameCount { get; private set; }
    public bool IsHeadless => backend.IsHeadless;
    public bool ShouldStop => quitRequested || backend.CloseRequested;
    public IBackend Backend => backend;
    public SceneServices Services => services;

    /// <summary>Called after each frame is drawn, before end-of-frame routines: the frame number and the scene.</summary>
    public event Action<long, Scene>? FrameDrawn;

    /// <summary>Replaces the current scene at once with a freshly built one.</summary>
    public Scene LoadNow(string name)
    {
        Scene scene = Build(name);
        Activate(scene);
        return scene;
    }

    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation { SceneName = name, AllowSceneActivation = true };
        if (backend.IsHeadless)
        {
            // Headless runs build in place so a seed replays exactly.
            op.Built = Build(name);
            op.Progress = 0.9f;
        }
        else
        {
            op.Work = Task.Run(() =>
            {
                long started = System.Diagnostics.Stopwatch.GetTimestamp();
                try { op.Built = Build(name); }
                catch (Exception e) { op.Failure = e; }
                services.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"Scene '{name}' built in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds:F2} s."));
            });
        }
        pending = op;
        return op;
    }

    public void Quit() => quitRequested = true;

    /// <summary>Plays one frame: a pending scene switch, input, the scene's step, the draw, the end of the frame, showing it.</summary>
    public void RunFrame()
    {
        SwitchIfReady();
        Scene scene = Current ?? throw new InvalidOperationException("No scene is loaded.");
        scene.Input.BeginFrame();
        float dt = backend.BeginFrame(scene.Input, scene.Screen);
        realNow += dt;
        scene.Step(dt);
        AudioListener.EndFrame(scene, dt);
        backend.Draw(scene);
        FrameCount++;
        FrameDrawn?.Invoke(FrameCount, scene);
        scene.EndFrame();
        backend.Present();
        services.Settings.Tick(realNow);
        services.Ports.Tick(dt);
    }

    /// <summary>Plays frames until the run is asked to stop or the frame limit is reached; flushes settings at the end.</summary>
    public void Run(long maxFrames = long.MaxValue)
    {
        try
        {
            while (!ShouldStop && FrameCount < maxFrames) RunFrame();
        }
        finally
        {
            services.Settings.Flush();
        }
    }

    public void Dispose()
    {
        Current?.Unload();
        services.Settings.Flush();
        backend.Dispose();
    }

    private void SwitchIfReady()
    {
        SceneLoadOperation? op = pending;
        if (op is null) return;
        if (op.Failure is not null)
        {
            pending = null;
            throw new InvalidOperationException($"Scene '{op.SceneName}' failed to build: {op.Failure.Message}", op.Failure);
        }
        if (op.Built is null) return;
        op.Progress = 0.9f;
        if (!op.AllowSceneActivation)
        {
            // While the built scene waits, its pictures go to the backend a few milliseconds a frame.
            if (!backend.IsHeadless)
            {
                preload ??= new ScenePreload(op.Built);
                preload.Step(backend, PreloadMillisecondsPerFrame);
            }
            return;
        }
        preload = null;
        pending = null;
        Activate(op.Built);
        op.Progress = 1f;
        op.IsDone = true;
    }

    private Scene Build(string name)
    {
        var scene = new Scene(name, services, seed) { Host = this };
        registry.Get(name)(scene);
        return scene;
    }

    private void Activate(Scene scene)
    {
        Current?.Unload();
        Current = scene;
        scene.Screen.Resize(Current.Screen.Width, Current.Screen.Height);
        scene.Start();
    }
}
