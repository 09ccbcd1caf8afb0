/*
 * Checks how SaveManager divides a loaded save by a skin catalogue: entries with names outside it
 * move to a second record under OtherSkinsKey and return once a later catalogue lists them. The
 * first test plants an encoded record in a MemoryStore, loads a manager on it, calls
 * SetAsideSkinsOutside and decodes both stored texts. The store outlives the manager, so a second
 * manager over it acts as the next run of the game.
 */
using CandyBlades.Persistence;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveManagerOtherSkinsTests
{
    private static readonly HashSet<string> Catalogue = new(StringComparer.Ordinal) { "Ninja", "Pumpkin", "Robot" };

    /// <summary>
    /// Storage has to be attached before Load, which reads the record from it and reports to the
    /// log.
    /// </summary>
    private static SaveManager Loaded(MemoryStore store, ListLog log)
    {
        var manager = new SaveManager();
        manager.UseStorage(store, log);
        manager.Load();
        return manager;
    }

    [Fact]
    public void EntriesOfSkinsOutsideTheCatalogueLeaveTheRecordAndComeBackWhenTheCatalogueHasThemAgain()
    {
        var store = new MemoryStore();
        var log = new ListLog();
        var record = new SaveState { isFirstPlay = false };
        record.skinsStatus.Add(new SaveState.SkinStatus { name = "Ninja", isLocked = false });
        for (int i = 0; i < 100_000; i++)
        {
            // Locks follow the index, so single entries can be checked later: 99999 divides by 3
            // and is locked, while 4 leaves 1 and is unlocked.
            record.skinsStatus.Add(new SaveState.SkinStatus { name = "Ghost " + i, isLocked = i % 3 == 0 });
        }
        record.skinsStatus.Add(new SaveState.SkinStatus { name = "Pumpkin", isLocked = true });
        store.SetString(SaveManager.SaveKey, Helper.EncodeRecord(record));

        SaveManager manager = Loaded(store, log);
        manager.SetAsideSkinsOutside(Catalogue);

        Assert.Equal([("Ninja", false), ("Pumpkin", true)], manager.state.skinsStatus.ConvertAll(s => (s.name, s.isLocked)));
        Assert.Equal(2, Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.SaveKey))).skinsStatus.Count);
        List<SaveState.SkinStatus> aside = Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.OtherSkinsKey))).skinsStatus;
        Assert.Equal(100_000, aside.Count);
        Assert.Equal(("Ghost 99999", true), (aside[^1].name, aside[^1].isLocked));
        Assert.Contains(log.Lines, l => l.StartsWith("warn ") && l.Contains("100000 moved out"));

        // A later catalogue with one of those skins gets its saved lock back; the rest stay aside.
        SaveManager next = Loaded(store, log);
        // This set is built without the ordinal comparer, but the default string comparer is
        // ordinal too, so names match in the same way. The returning entry goes to the end of the
        // list, after Pumpkin.
        next.SetAsideSkinsOutside(new HashSet<string>(Catalogue) { "Ghost 4" });
        Assert.Equal([("Ninja", false), ("Pumpkin", true), ("Ghost 4", false)], next.state.skinsStatus.ConvertAll(s => (s.name, s.isLocked)));
        Assert.Equal(99_999, Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.OtherSkinsKey))).skinsStatus.Count);
    }

    [Fact]
    public void ARecordOfCatalogueSkinsIsLeftAsItIs()
    {
        var store = new MemoryStore();
        var log = new ListLog();
        SaveManager manager = Loaded(store, log);
        manager.AddSkinStatus("Ninja");
        manager.AddSkinStatus("Robot");
        manager.AddSkinStatus("Ninja");
        string stored = store.GetString(SaveManager.SaveKey);

        manager.SetAsideSkinsOutside(Catalogue);

        Assert.Equal(stored, store.GetString(SaveManager.SaveKey));
        Assert.False(store.HasKey(SaveManager.OtherSkinsKey));
        // The one line comes from loading an empty store, so setting skins aside has logged
        // nothing.
        Assert.Single(log.Lines);
    }
}
