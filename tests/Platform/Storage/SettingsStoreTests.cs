/*
 * Checks the everyday life of a SettingsStore: typed values, the dirty flag, delayed saving and
 * the file it leaves behind. Setting a new value marks the store dirty; Tick starts a save once
 * the change has waited long enough, and Flush saves at once and waits for the write. Tests about
 * disk contents go through Reopen, which builds a second store on the same folder, so what it
 * returns was really saved. Time is whatever number is passed to Tick, so no test has to sleep.
 */
using System.Text.Json;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DataFolder folder = DataFolder.Temporary();
    private readonly GameLog log = GameLog.InMemory();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Nothing carries over in memory between two calls; only the folder and the log are shared.
    /// </summary>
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
        store.Flush();

        var again = Reopen();
        Assert.Equal(7, again.GetInt("PlayCount"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        Assert.Equal("q+/Z==", again.GetString("save"));
        Assert.Equal("Ünïcode \"quoted\"\nline\tend", again.GetString("PlayerName"));
        // GetString would give "" for a missing key as well, so HasKey is what proves the empty
        // text was stored.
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
        store.Flush();
        store.DeleteKey("a");
        // A delete counts as a change to be saved, just like a set.
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.False(Reopen().HasKey("a"));
        Assert.True(Reopen().HasKey("b"));

        store.DeleteAll();
        store.Flush();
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
        // A value of the other kind is not converted: reading the text "text" as an int gives the
        // caller's default of 9.
        Assert.Equal(9, store.GetInt("s", 9));
        Assert.Equal("x", store.GetString("n", "x"));
        Assert.False(store.HasKey("absent"));

        // A key holds one value of one kind, so storing text replaces the int 5, and GetInt falls
        // back to 0.
        store.SetString("n", "now text");
        Assert.Equal("now text", store.GetString("n"));
        Assert.Equal(0, store.GetInt("n"));
    }

    [Fact]
    public void WritingTheSameValueAgainLeavesTheStoreClean()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("n", 5);
        store.Flush();
        // Neither an equal value nor deleting an absent key is a change, so no needless write
        // follows.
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
        // The wait runs from the first Tick that sees the change, not from SetInt. At 102.5
        // exactly 2.0 seconds have passed, which is not yet more than two; at 102.51 it is 2.01
        // and the save starts.
        store.Tick(100.5);
        store.Tick(102.5);
        Assert.True(store.IsDirty);
        Assert.False(File.Exists(folder.SettingsFile));

        store.SetInt("n", 2); // a later change does not push the first one's deadline back
        store.Tick(102.51);
        Assert.False(store.IsDirty);
        store.Flush(); // waits for the background write
        Assert.Equal(2, Reopen().GetInt("n"));
    }

    [Fact]
    public void TickAllocatesNothingWhileThereIsNothingToWrite()
    {
        var store = Reopen();
        // One tick outside the measurement gets any first-call work out of the way.
        store.Tick(0.0);
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int i = 1; i <= 1000; i++)
            {
                store.Tick(i * 0.001);
            }
        }));

        store.SetInt("n", 1);
        // The ticks run from 1.001 to 2.0, less than a second in all, so the change is still
        // waiting and no write starts during the measurement.
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int i = 1; i <= 1000; i++)
            {
                store.Tick(1.0 + i * 0.001); // waiting out the delay
            }
        }));
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void EveryFlushKeepsThePreviousFileAsTheBackup()
    {
        var store = Reopen();
        store.SetInt("n", 1);
        store.Flush();
        // The first save has no earlier file to keep, so no backup appears until the second.
        Assert.False(File.Exists(folder.BackupFile));

        store.SetInt("n", 2);
        store.Flush();
        Assert.Contains("\"n\": 1", File.ReadAllText(folder.BackupFile));
        Assert.Contains("\"n\": 2", File.ReadAllText(folder.SettingsFile));
        Assert.False(File.Exists(folder.SettingsFile + ".tmp"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndRetriedLater()
    {
        var store = Reopen();
        store.SetInt("n", 1);
        store.Flush();
        // Folders under both names the store can be saved to leave no way to save, as a full disk would.
        File.Delete(folder.SettingsFile);
        Directory.CreateDirectory(folder.SettingsFile);
        Directory.CreateDirectory(folder.BackupFile);

        store.SetInt("n", 2);
        store.Flush();
        for (int i = 0; i < 10; i++)
        {
            // Steps of 2.5 seconds exceed the two-second wait, so retries fall due again and again
            // from 10.0 to 32.5. Only the first failure may be logged as an error.
            store.Tick(10.0 + i * 2.5);
            store.Flush();
        }
        Assert.Single(log.Lines, l => l.Contains("ERROR Could not save settings.json"));
        // Failed saves leave the value in memory untouched, ready for the next attempt.
        Assert.Equal(2, store.GetInt("n"));

        Directory.Delete(folder.SettingsFile);
        Directory.Delete(folder.BackupFile);
        store.Tick(40.0);
        // This is 2.5 seconds after the tick before it, so a retry is due by now at the latest.
        store.Tick(42.5);
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.Equal(2, Reopen().GetInt("n"));
        Assert.Contains(log.Lines, l => l.Contains("saved again after"));
    }
}
