/*
 * Keeps boxed ints and strings in one dictionary, so a key holds one value of either type and a
 * later write replaces it, whatever its type was.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Persistence;

/// <summary>A settings store that lives in a dictionary.</summary>
internal sealed class MemorySettingsStore : ISettingsStore
{
    public readonly Dictionary<string, object> Values = new();

    /// <summary>
    /// Falls back to the default when the key is missing and also when it holds a string.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => Values[key] = value;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => Values[key] = value;
    public bool HasKey(string key) => Values.ContainsKey(key);
    public void DeleteKey(string key) => Values.Remove(key);
    public void DeleteAll() => Values.Clear();
    /// <summary>
    /// Values are in place as soon as they are set, so there is nothing to flush here or in Tick.
    /// </summary>
    public void Save() { }
    public void Tick(double realSecondsNow) { }
}
