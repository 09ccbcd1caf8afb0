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

    /// <summary>Hands pending changes to the disk now; a store with a background writer does not wait for it.</summary>
    void Save();

    /// <summary>Writes pending changes and waits until they are on disk (the run's end).</summary>
    void Flush() => Save();

    /// <summary>
    /// Marks the value under <paramref name="key"/> as out of date: the store asks
    /// <paramref name="source"/> to store it before that key is next read, deleted or written to
    /// disk, and at the latest at the end of the frame. A store that keeps nothing pending asks at once.
    /// </summary>
    void Defer(string key, IDeferredSetting source) => source.Commit();

    /// <summary>The text under <paramref name="key"/> in the previous good copy of the store, when there is one.</summary>
    bool TryGetBackupString(string key, out string value)
    {
        value = "";
        return false;
    }

    /// <summary>Called once a frame; writes pending changes once they have waited long enough.</summary>
    void Tick(double realSecondsNow);
}
