namespace CandyBlades.Platform;

/// <summary>
/// The outside services a scene reaches, carried together so a scene holds one object.
/// The local stand-ins that play in real time are advanced by <see cref="Tick"/>.
/// </summary>
public sealed class Ports : IDisposable
{
    public Ports(IClock clock, GameConfig config, IRemoteSettings remote, IReachability reachability,
        IAdvertising ads, IHostActivity host, IScreenCapture capture, IGameLog log, DataFolder? folder = null)
    {
        Folder = folder;
        Clock = clock;
        Config = config;
        Remote = remote;
        Reachability = reachability;
        Ads = ads;
        Host = host;
        Capture = capture;
        Log = log;
    }

    public IClock Clock { get; }
    public GameConfig Config { get; }
    public IRemoteSettings Remote { get; }
    public IReachability Reachability { get; }
    public IAdvertising Ads { get; }
    public IHostActivity Host { get; }
    public IScreenCapture Capture { get; }
    public IGameLog Log { get; }

    /// <summary>The speaker; silent unless the host gives one that plays.</summary>
    public IAudio Audio { get; init; } = new SilentAudio();

    /// <summary>Opens a file (a saved screenshot) in the system's program for it; opens nothing unless the host gives one.</summary>
    public IShell Shell { get; init; } = new NoShell();

    /// <summary>The data folder the game keeps its files in (screenshots among them); null when nothing goes to disk.</summary>
    public DataFolder? Folder { get; }

    /// <summary>The services of a desktop run: the system clock, the folder's config, a polled network check.</summary>
    public static Ports Local(DataFolder folder, IGameLog log, IScreenCapture capture, IAudio? audio = null)
    {
        var clock = new SystemClock();
        GameConfig config = GameConfig.Load(folder, log);
        return new Ports(clock, config, new LocalRemoteSettings(config), new PolledReachability(config, log),
            new PlaceholderAdvertising(config), new LocalHostActivity(folder, clock, log), capture, log, folder)
        {
            Audio = audio ?? new SilentAudio(),
            Shell = new SystemShell(log),
        };
    }

    /// <summary>
    /// Test doubles: a manual clock at <see cref="TestStart"/>, online, a ready advert, a blank capture.
    /// With a folder, its config.json is read and the logs are written there; without, all stays in memory.
    /// </summary>
    public static Ports ForTests(DataFolder? folder = null, IAudio? audio = null)
    {
        var clock = new ManualClock(TestStart);
        GameLog log = folder is null ? GameLog.InMemory() : new GameLog(folder);
        GameConfig config = folder is null ? GameConfig.Empty(log) : GameConfig.Load(folder, log);
        return new Ports(clock, config, new LocalRemoteSettings(config), new FixedReachability(true),
            new PlaceholderAdvertising(config), new LocalHostActivity(folder, clock, log), new NullScreenCapture(), log, folder)
        {
            Audio = audio ?? new SilentAudio(),
        };
    }

    public static DateTime TestStart => new(2024, 3, 15, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Advances the placeholder advert and interstitial card by real (unscaled) time.</summary>
    public void Tick(double realDeltaSeconds)
    {
        if (Ads is PlaceholderAdvertising ads)
        {
            ads.Tick(realDeltaSeconds);
        }
        if (Host is LocalHostActivity host)
        {
            host.Tick(realDeltaSeconds);
        }
    }

    public void Dispose() => (Reachability as IDisposable)?.Dispose();
}
