namespace CandyBlades.Platform;

/// <summary>What the host lends every scene it runs: the settings store, the log and the outside services.</summary>
public sealed class SceneServices(ISettingsStore settings, IGameLog log, Ports ports)
{
    public ISettingsStore Settings { get; } = settings;
    public IGameLog Log { get; } = log;
    public Ports Ports { get; } = ports;

    /// <summary>Everything in memory with test doubles: nothing touches the disk.</summary>
    public static SceneServices ForTests(IAudio? audio = null)
    {
        Ports ports = Ports.ForTests(audio: audio);
        return new SceneServices(SettingsStore.InMemory(), ports.Log, ports);
    }
}
