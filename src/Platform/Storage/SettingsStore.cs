namespace CandyBlades.Platform;

/// <summary>
/// The persistent key-value store, held in memory and written to settings.json. Changes are
/// flushed by <see cref="Save"/> or by <see cref="Tick"/> once they have waited
/// <see cref="FlushDelaySeconds"/>; a failed flush is logged and retried, never thrown.
/// Reading a key that holds the other kind of value gives the default. Frame thread only.
/// </summary>
public sealed class SettingsStore : ISettingsStore
{
    public const double FlushDelaySeconds = 2.0;

    private readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    private readonly List<string> keyBuffer = new();
    private readonly DataFolder? folder;
    private readonly IGameLog log;
    private double dirtySince = double.NaN;

    private SettingsStore(DataFolder? folder, IGameLog log)
    {
        this.folder = folder;
        this.log = log;
    }

    /// <summary>True while some change has not reached the disk.</summary>
    public bool IsDirty { get; private set; }

    public int Count => values.Count;

    /// <summary>Loads the store of <paramref name="folder"/>, recovering from a bad or missing file.</summary>
    public static SettingsStore Open(DataFolder folder, IGameLog log)
    {
        var store = new SettingsStore(folder, log);
        // Values recovered from the backup are written back so settings.json is whole again.
        store.IsDirty = SettingsRecovery.Load(folder, log, store.values);
        return store;
    }

    /// <summary>A store without a file, for tests.</summary>
    public static SettingsStore InMemory() => new(null, GameLog.InMemory());

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out SettingValue v) && !v.IsText ? v.Int : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out SettingValue v) && v.IsText ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.Of(value));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        IsDirty = true;
    }

    public void Save()
    {
        if (!IsDirty)
        {
            return;
        }
        if (folder is null)
        {
            MarkClean();
            return;
        }
        try
        {
            SettingsFile.Write(folder.SettingsFile, folder.BackupFile, values, keyBuffer);
            MarkClean();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory and dirty; the wait restarts so a full disk is not retried every frame.
            dirtySince = double.NaN;
            log.Error($"Could not save settings.json ({e.Message}); will retry.");
        }
    }

    public void Tick(double realSecondsNow)
    {
        if (!IsDirty)
        {
            return;
        }
        if (double.IsNaN(dirtySince))
        {
            dirtySince = realSecondsNow;
        }
        else if (realSecondsNow - dirtySince > FlushDelaySeconds)
        {
            Save();
        }
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out SettingValue old) && old == value)
        {
            return;
        }
        values[key] = value;
        IsDirty = true;
    }

    private void MarkClean()
    {
        IsDirty = false;
        dirtySince = double.NaN;
    }
}
