using CandyBlades.Platform;

namespace CandyBlades.Tests.Support;

/// <summary>A settings store in memory and a log that keeps its lines, for scenes built in tests.</summary>
public sealed class MemoryStore : ISettingsStore
{
    public readonly Dictionary<string, object> Values = new();
    public int Saves;

    /// <summary>
    /// A missing key or a value of another type gives the default, as both types share one
    /// dictionary.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    public void SetInt(string key, int value) => Values[key] = value;
    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    public void SetString(string key, string value) => Values[key] = value;
    public bool HasKey(string key) => Values.ContainsKey(key);
    public void DeleteKey(string key) => Values.Remove(key);
    public void DeleteAll() => Values.Clear();
    public void Save() => Saves++;
    public void Tick(double realSecondsNow) { }
}

public sealed class ListLog : IGameLog
{
    public readonly List<string> Lines = new();
    public void Info(string message) => Lines.Add("info " + message);
    public void Warn(string message) => Lines.Add("warn " + message);
    public void Error(string message) => Lines.Add("error " + message);
}

public static class TestScenes
{
    /// <summary>
    /// The scene is not started, so callers can resize it and add objects before Start.
    /// </summary>
    public static Scene Empty(int seed = 1) => new("test", SceneServices.ForTests(), seed);

    /// <summary>
    /// Leaves the input untouched, without BeginFrame; a count of zero does nothing.
    /// </summary>
    public static void Frames(this Scene scene, int count, float dt = 1f / 60f)
    {
        for (int i = 0; i < count; i++)
        {
            scene.Step(dt);
            scene.EndFrame();
        }
    }
}
