/*
 * Runs the same skin changes over a MemoryStore and over an in-memory SettingsStore that is ticked
 * by hand, then decodes the stored record. Loaded hides the difference behind its EndFrame action,
 * which ticks the framed store once and does nothing for the other. The last test reads without
 * ending the frame, as a change must be visible through the store at once.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

/// <summary>Adding a skin's entry and unlocking every skin each store the record by themselves.</summary>
public class SaveManagerSkinStoreTests
{
    public enum StoreKind { Eager, Framed }

    private static (SaveManager Manager, ISettingsStore Store, Action EndFrame) Loaded(StoreKind kind)
    {
        ISettingsStore store = kind == StoreKind.Eager ? new MemoryStore() : SettingsStore.InMemory();
        var manager = new SaveManager();
        manager.UseStorage(store, new ListLog());
        manager.Load();
        double now = 0;
        // The lambda captures the clock, so it keeps running between calls: the ticks come at
        // 1/60, 2/60, 3/60 of a second and so on.
        Action endFrame = store is SettingsStore framed ? () => framed.Tick(now += 1.0 / 60.0) : () => { };
        // Ends the frame in which the manager loaded, so the test's own changes fall into a later
        // one.
        endFrame();
        return (manager, store, endFrame);
    }

    /// <summary>
    /// Decodes what the store returns instead of looking at the manager's state, so a change that
    /// was not stored makes the test fail.
    /// </summary>
    private static List<(string?, bool)> StoredSkins(ISettingsStore store) =>
        Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.SaveKey))).skinsStatus
            .ConvertAll(s => (s.name, s.isLocked));

    [Theory]
    [InlineData(StoreKind.Eager)]
    [InlineData(StoreKind.Framed)]
    public void AnAddedEntryIsStoredLockedAtTheFramesEnd(StoreKind kind)
    {
        (SaveManager manager, ISettingsStore store, Action endFrame) = Loaded(kind);

        manager.AddSkinStatus("Ninja");
        endFrame();
        Assert.Equal([("Ninja", true)], StoredSkins(store));

        manager.AddSkinStatus("Pumpkin");
        endFrame();
        Assert.Equal([("Ninja", true), ("Pumpkin", true)], StoredSkins(store));
    }

    [Theory]
    [InlineData(StoreKind.Eager)]
    [InlineData(StoreKind.Framed)]
    public void UnlockingEverySkinIsStoredAtTheFramesEnd(StoreKind kind)
    {
        (SaveManager manager, ISettingsStore store, Action endFrame) = Loaded(kind);
        manager.AddSkinStatus("Ninja");
        manager.AddSkinStatus("Pumpkin");
        endFrame();

        manager.UnlockAllSkins();
        endFrame();

        Assert.Equal([("Ninja", false), ("Pumpkin", false)], StoredSkins(store));
    }

    [Fact]
    public void AnAddedEntryIsReadBackBeforeTheFrameEnds()
    {
        (SaveManager manager, ISettingsStore store, _) = Loaded(StoreKind.Framed);

        manager.AddSkinStatus("Ninja");

        Assert.Equal([("Ninja", true)], StoredSkins(store));
    }
}
