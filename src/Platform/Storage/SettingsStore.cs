using System.Buffers;
using System.Text.Json;

namespace CandyBlades.Platform;

/// <summary>
/// The persistent key-value store, held in memory and written to settings.json. Changes are
/// flushed by <see cref="Save"/> or by <see cref="Tick"/> once they have waited
/// <see cref="FlushDelaySeconds"/>: the store's bytes are handed to a background writer, so the
/// frame never waits on the disk; a failed write is logged and retried, never thrown.
/// Reading a key that holds the other kind of value gives the default. Frame thread only.
/// </summary>
public sealed class SettingsStore : ISettingsStore, IDisposable
{
    public const double FlushDelaySeconds = 2.0;

    private readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    private readonly List<string> keyBuffer = new();
    private readonly DataFolder? folder;
    private readonly IGameLog log;
    private readonly SettingsWriter? writer;
    private readonly Utf8JsonWriter json = new(Stream.Null, SettingsFile.Options);
    private double dirtySince = double.NaN;
    private string? deferredKey;
    private IDeferredSetting? deferred;
    private Dictionary<string, SettingValue>? backup;
    // The sorted keys are rebuilt only when a key comes or goes, not on every flush.
    private bool keysStale = true;

    private SettingsStore(DataFolder? folder, IGameLog log)
    {
        this.folder = folder;
        this.log = log;
        writer = folder is null ? null : new SettingsWriter(folder, log);
    }

    /// <summary>Snapshots the background writer has put on disk so far.</summary>
    public int Writes => writer?.Written ?? 0;

    /// <summary>True while some change has not yet been handed to the writer.</summary>
    public bool IsDirty { get; private set; }

    public int Count
    {
        get
        {
            CommitDeferred();
            return values.Count;
        }
    }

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

    public int GetInt(string key, int defaultValue = 0)
    {
        CommitDeferred(key);
        return values.TryGetValue(key, out SettingValue v) && !v.IsText ? v.Int : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        CommitDeferred(key);
        return values.TryGetValue(key, out SettingValue v) && v.IsText ? v.Text! : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.Of(value));
    }

    public bool HasKey(string key)
    {
        CommitDeferred(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        CommitDeferred(key);
        if (values.Remove(key))
        {
            keysStale = true;
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        CommitDeferred();
        values.Clear();
        keysStale = true;
        IsDirty = true;
    }

    public void Save()
    {
        CommitDeferred();
        if (!IsDirty)
        {
            return;
        }
        if (writer is not null)
        {
            ArrayBufferWriter<byte> snapshot = writer.Rent();
            if (keysStale)
            {
                SettingsFile.SortKeys(values, keyBuffer);
                keysStale = false;
            }
            json.Reset(snapshot);
            SettingsFile.WriteObject(json, values, keyBuffer);
            writer.Post(snapshot);
        }
        MarkClean();
    }

    /// <summary>Hands over pending changes and waits until the writer has put them on disk.</summary>
    public void Flush()
    {
        if (writer is not null && writer.TakeFailure())
        {
            // The run's end gives a failed write one more try.
            IsDirty = true;
        }
        Save();
        writer?.WaitIdle();
    }

    public void Defer(string key, IDeferredSetting source)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(source);
        if (deferred is not null && (deferred != source || deferredKey != key))
        {
            CommitDeferred();
        }
        deferredKey = key;
        deferred = source;
    }

    public bool TryGetBackupString(string key, out string value)
    {
        value = "";
        if (folder is null)
        {
            return false;
        }
        if (backup is null)
        {
            backup = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            if (SettingsFile.Read(folder.BackupFile, backup, out _) != SettingsReadResult.Loaded)
            {
                backup.Clear();
            }
        }
        if (backup.TryGetValue(key, out SettingValue v) && v.IsText)
        {
            value = v.Text!;
            return true;
        }
        return false;
    }

    /// <summary>Writes what is pending, waits for it and stops the writer.</summary>
    public void Dispose()
    {
        Flush();
        writer?.Dispose();
        json.Dispose();
    }

    public void Tick(double realSecondsNow)
    {
        // The end of the frame: values kept pending during it are stored now, once.
        CommitDeferred();
        if (writer is not null && writer.TakeFailure())
        {
            // The failed values are still in memory; they go again once the delay has passed.
            IsDirty = true;
            dirtySince = double.NaN;
        }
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
        if (key == deferredKey)
        {
            // A value set from outside replaces the pending one, as it would have replaced a stored one.
            CommitDeferred();
        }
        if (values.TryGetValue(key, out SettingValue old) && old == value)
        {
            return;
        }
        if (!values.ContainsKey(key))
        {
            keysStale = true;
        }
        values[key] = value;
        IsDirty = true;
    }

    private void CommitDeferred(string key)
    {
        if (deferred is not null && key == deferredKey)
        {
            CommitDeferred();
        }
    }

    private void CommitDeferred()
    {
        IDeferredSetting? source = deferred;
        if (source is null)
        {
            return;
        }
        deferred = null;
        deferredKey = null;
        source.Commit();
    }

    private void MarkClean()
    {
        IsDirty = false;
        dirtySince = double.NaN;
    }
}
