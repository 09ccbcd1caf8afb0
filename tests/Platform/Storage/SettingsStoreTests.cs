using System.Text.Json;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DataFolder folder = DataFolder.Temporary();
    private readonly GameLog log = GameLog.InMemory();

    public void Dispose() => folder.Dispose();

    private SettingsStore Reopen() => SettingsStore.Open(folder, log);

    [Fact]
    public void ValuesSurviveAReopenAndTheFileIsAPlainJsonObject()
    {
        var store = Reopen();
        store.SetInt("PlayCount", 7);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetString("save", "q+/Z==");
        store.SetString("PlayerName", "Ünïcode \"quoted\"\nline\tend");
        store.SetString("empty", "");
        store.Save();

        var again = Reopen();
        Assert.Equal(7, again.GetInt("PlayCount"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        Assert.Equal("q+/Z==", again.GetString("save"));
        Assert.Equal("Ünïcode \"quoted\"\nline\tend", again.GetString("PlayerName"));
        Assert.True(again.HasKey("empty"));
        Assert.False(again.IsDirty);

        using var doc = JsonDocument.Parse(File.ReadAllText(folder.SettingsFile));
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("PlayCount").ValueKind);
        Assert.Equal(JsonValueKind.String, doc.RootElement.GetProperty("save").ValueKind);
        Assert.Contains("q+/Z==", File.ReadAllText(folder.SettingsFile));
    }

    [Fact]
    public void DeletesAreSavedToo()
    {
        var store = Reopen();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        store.DeleteKey("a");
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(Reopen().HasKey("a"));
        Assert.True(Reopen().HasKey("b"));

        store.DeleteAll();
        store.Save();
        Assert.Equal(0, Reopen().Count);
    }

    [Fact]
    public void MissingKeysAndOtherKindsGiveTheDefault()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("n", 5);
        store.SetString("s", "text");

        Assert.Equal(0, store.GetInt("absent"));
        Assert.Equal(-1, store.GetInt("absent", -1));
        Assert.Equal("", store.GetString("absent"));
        Assert.Equal("dflt", store.GetString("absent", "dflt"));
        Assert.Equal(9, store.GetInt("s", 9));
        Assert.Equal("x", store.GetString("n", "x"));
        Assert.False(store.HasKey("absent"));

        store.SetString("n", "now text");
        Assert.Equal("now text", store.GetString("n"));
        Assert.Equal(0, store.GetInt("n"));
    }

    [Fact]
    public void WritingTheSameValueAgainLeavesTheStoreClean()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("n", 5);
        store.Save();
        store.SetInt("n", 5);
        store.DeleteKey("absent");
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void TickFlushesOnlyOnceAChangeHasWaitedMoreThanTwoSeconds()
    {
        var store = Reopen();
        store.Tick(100.0);
        Assert.False(File.Exists(folder.SettingsFile));

        store.SetInt("n", 1);
        store.Tick(100.5);
        store.Tick(102.5);
        Assert.True(store.IsDirty);
        Assert.False(File.Exists(folder.SettingsFile));

        store.SetInt("n", 2); // a later change does not push the first one's deadline back
        store.Tick(102.51);
        Assert.False(store.IsDirty);
        Assert.Equal(2, Reopen().GetInt("n"));
    }

    [Fact]
    public void TickAllocatesNothingWhileThereIsNothingToWrite()
    {
        var store = Reopen();
        store.Tick(0.0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i <= 1000; i++)
        {
            store.Tick(i * 0.001);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        store.SetInt("n", 1);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i <= 1000; i++)
        {
            store.Tick(1.0 + i * 0.001); // waiting out the delay
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void EveryFlushKeepsThePreviousFileAsTheBackup()
    {
        var store = Reopen();
        store.SetInt("n", 1);
        store.Save();
        Assert.False(File.Exists(folder.BackupFile));

        store.SetInt("n", 2);
        store.Save();
        Assert.Contains("\"n\": 1", File.ReadAllText(folder.BackupFile));
        Assert.Contains("\"n\": 2", File.ReadAllText(folder.SettingsFile));
        Assert.False(File.Exists(folder.SettingsFile + ".tmp"));
    }

    [Fact]
    public void AFailedFlushIsLoggedKeptDirtyAndRetriedLater()
    {
        var store = Reopen();
        store.SetInt("n", 1);
        store.Save();
        // A directory where the temp file must go makes every write fail, as a full or read-only disk would.
        string tmp = folder.SettingsFile + ".tmp";
        Directory.CreateDirectory(tmp);

        store.SetInt("n", 2);
        store.Save();
        Assert.True(store.IsDirty);
        Assert.True(log.Contains("ERROR Could not save settings.json"));
        Assert.Equal(1, Reopen().GetInt("n"));
        Assert.Equal(2, store.GetInt("n"));

        Directory.Delete(tmp);
        store.Tick(10.0);
        store.Tick(12.5);
        Assert.False(store.IsDirty);
        Assert.Equal(2, Reopen().GetInt("n"));
    }
}
