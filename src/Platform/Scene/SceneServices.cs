namespace CandyBlades.Platform;

/// <summary>What the host lends every scene it runs: the settings store and the log, and the outside services.</summary>
public sealed class SceneServices(ISettingsStore settings, IGameLog log)
{
    public ISettingsStore Settings { get; } = settings;
    public IGameLog Log { get; } = log;
}
