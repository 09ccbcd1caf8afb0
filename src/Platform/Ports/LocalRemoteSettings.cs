namespace CandyBlades.Platform;

/// <summary>Remote settings answered from config.json, so they can be tuned without a server.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private readonly GameConfig config;

    public LocalRemoteSettings(GameConfig config)
    {
        this.config = config;
    }

    public int GetInt(string key, int defaultValue) => config.GetInt(key, defaultValue);
}
