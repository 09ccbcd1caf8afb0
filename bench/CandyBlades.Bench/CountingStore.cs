using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>A settings store that counts writes, so the bench can tell frames that saved from frames that did not.</summary>
public sealed class CountingStore(ISettingsStore inner) : ISettingsStore
{
    public int Writes { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public void SetInt(string key, int value) { Writes++; inner.SetInt(key, value); }
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public void SetString(string key, string value) { Writes++; inner.SetString(key, value); }
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) { Writes++; inner.DeleteKey(key); }
    public void DeleteAll() { Writes++; inner.DeleteAll(); }
    public void Save() => inner.Save();
    public void Tick(double realSecondsNow) => inner.Tick(realSecondsNow);
}
