/*
 * Checks settings whose value is worked out late: Defer registers an object under a key, and the
 * store calls its Commit when the value is needed. Counter plays that object and counts the calls.
 * Reading the key, deleting it, ticking and flushing each force the commit, while work on other
 * keys does not.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class DeferredSettingTests
{
    /// <summary>A value that counts how often the store asked for it.</summary>
    private sealed class Counter(ISettingsStore store) : IDeferredSetting
    {
        public int Value;
        public int Commits;

        public void Commit()
        {
            Commits++;
            store.SetInt("deferred", Value);
        }
    }

    [Fact]
    public void ThePendingValueIsStoredOnceWhenItsKeyIsReadOrTheFrameEnds()
    {
        var store = SettingsStore.InMemory();
        var value = new Counter(store);

        value.Value = 1;
        store.Defer("deferred", value);
        value.Value = 2;
        store.Defer("deferred", value);
        store.SetInt("other", 5);
        Assert.Equal(5, store.GetInt("other"));
        Assert.Equal(0, value.Commits);

        // Commit reads Value when it runs, so the result is 2, not the 1 held at the first Defer.
        // The second read finds nothing pending, and the count stays at 1.
        Assert.Equal(2, store.GetInt("deferred"));
        Assert.Equal(2, store.GetInt("deferred"));
        Assert.Equal(1, value.Commits);

        value.Value = 3;
        store.Defer("deferred", value);
        store.Tick(0.0);
        store.Tick(0.1);
        Assert.Equal(2, value.Commits);

        // Deleting the key stores the pending value first, as storing at once would have.
        value.Value = 4;
        store.Defer("deferred", value);
        store.DeleteKey("deferred");
        Assert.False(store.HasKey("deferred"));
        Assert.Equal(3, value.Commits);
    }

    [Fact]
    public void AFlushToDiskTakesThePendingValue()
    {
        using var folder = DataFolder.Temporary();
        using var store = SettingsStore.Open(folder, GameLog.InMemory());
        var value = new Counter(store) { Value = 9 };
        store.Defer("deferred", value);

        store.Flush();

        // A second store on the same folder can know the 9 only from disk.
        Assert.Equal(9, SettingsStore.Open(folder, GameLog.InMemory()).GetInt("deferred"));
    }
}
