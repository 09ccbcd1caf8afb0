namespace CandyBlades.Platform;

/// <summary>
/// The persistent key-value store the game keeps its flags and its save record in.
/// Integers and texts live side by side; reading a missing key gives the default.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes pending changes to disk now.</summary>
    void Save();

    /// <summary>Called once a frame; writes pending changes once they have waited long enough.</summary>
    void Tick(double realSecondsNow);
}
