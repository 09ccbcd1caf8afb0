using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Content;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Tests.Support;

/// <summary>
/// Boots the real main scene headless through the game host: a seed, the test services with their
/// manual clock and fixed reachability, and one frame played so the first-frame hooks have run.
/// Pass the services of an earlier boot to play a later run of the same device.
/// </summary>
public sealed class GameBoot : IDisposable
{
    private GameBoot(GameHost host, HeadlessBackend backend, SceneServices services)
    {
        Host = host;
        Backend = backend;
        Services = services;
    }

    public GameHost Host { get; }
    public HeadlessBackend Backend { get; }
    public SceneServices Services { get; }
    public Scene Scene => Host.Current ?? throw new InvalidOperationException("No scene is loaded.");
    public ManualClock Clock => (ManualClock)Services.Ports.Clock;
    public FixedReachability Reachability => (FixedReachability)Services.Ports.Reachability;
    public InputState Input => Scene.Input;

    public GameManager Director => Scene.Singletons.Require<GameManager>();

    /// <param name="now">The local date and time the game starts at; the test services' default otherwise.</param>
    /// <param name="frames">Frames played after loading; 1 runs the first-frame hooks, 0 stops after the creation hooks.</param>
    /// <param name="beforeStart">Runs on the built main scene's director and the settings store before any hook runs.</param>
    /// <param name="width">The headless screen's width in pixels.</param>
    /// <param name="height">The headless screen's height in pixels.</param>
    /// <param name="frameSeconds">The fixed time each headless frame lasts.</param>
    public static GameBoot Start(int seed = 1, DateTime? now = null, GameOptions? options = null,
        SceneServices? services = null, bool online = true, int frames = 1, string scene = GameScenes.Main,
        Action<GameManager, ISettingsStore>? beforeStart = null, int width = 1280, int height = 720, float frameSeconds = 1f / 60f)
    {
        // A test that failed before unloading its scene must not leak its singletons into this one.
        Behaviour?[] leftovers = [GameManager.Instance, SaveManager.Instance, PoolManager.Instance, AIManager.Instance,
            AdsManager._instance, CaptureScreenshot.instance, Utils.instance, PlayerController.Instance];
        foreach (Behaviour? live in leftovers) live?.GameObject.Scene?.Unload();
        services ??= SceneServices.ForTests();
        if (now is DateTime at) ((ManualClock)services.Ports.Clock).Now = at;
        ((FixedReachability)services.Ports.Reachability).IsOnline = online;
        var registry = new SceneRegistry();
        GameScenes.Register(registry, options ?? new GameOptions { Seed = seed, Headless = true }, TestArt.Shared);
        if (beforeStart is not null) registry.Add(GameScenes.Main, Dressed(registry, services.Settings, beforeStart));
        var backend = new HeadlessBackend(width, height, frameSeconds);
        var host = new GameHost(backend, registry, services, seed);
        var boot = new GameBoot(host, backend, services);
        host.LoadNow(scene);
        boot.Frames(frames);
        return boot;
    }

    /// <summary>The registered main-scene builder followed by the test's own changes to the director.</summary>
    private static Action<Scene> Dressed(SceneRegistry registry, ISettingsStore settings, Action<GameManager, ISettingsStore> change)
    {
        Action<Scene> build = registry.Get(GameScenes.Main);
        return built =>
        {
            build(built);
            GameManager director = built.Find("GameManager")?.GetComponent<GameManager>()
                ?? throw new InvalidOperationException("The main scene has no object \"GameManager\" with the director.");
            change(director, settings);
        };
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Host.RunFrame();
    }

    /// <summary>Plays frames until the game time has advanced by at least the given seconds.</summary>
    public void Seconds(float seconds)
    {
        double until = Scene.Time.Now + seconds;
        while (Scene.Time.Now < until - 1e-6) Host.RunFrame();
    }

    /// <summary>Plays one frame with the back key down; it is up again from the next frame on.</summary>
    public void PressBack()
    {
        Backend.Script = static input => input.SetAction(InputState.Back, true);
        Host.RunFrame();
        Backend.Script = static input => input.SetAction(InputState.Back, false);
    }

    public void Dispose() => Host.Dispose();
}
