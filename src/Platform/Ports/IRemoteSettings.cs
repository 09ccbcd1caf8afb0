namespace CandyBlades.Platform;

/// <summary>Integer settings that a live game would fetch from a server.</summary>
public interface IRemoteSettings
{
    int GetInt(string key, int defaultValue);
}
