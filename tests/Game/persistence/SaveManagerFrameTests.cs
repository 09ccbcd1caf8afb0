/*
 * Checks that putting off the storing of the save record until the end of a frame changes nothing
 * but the number of writes. The first test plays the same scripted frames on two managers, one
 * over a store that writes at once and one over a store that writes on Tick, and compares them
 * after each frame. The second counts writes with CountingStore, which holds a deferred source
 * until EndFrame commits it. Both rest on a read in mid-frame, a reset or an outside write being
 * handled in the right order with the pending record.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveManagerFrameTests
{
    /// <summary>One frame's operations; a frame may read the stored value in its middle.</summary>
    private static readonly Action<SaveManager, ISettingsStore, List<string>>[] Frames =
    [
        (m, _, _) => { m.SetLastKill(3); m.SetLastScore(120); m.SetLastSurviveTime(41); m.SetBestScore(120); m.AddTotalKillCount(3); m.SetFirstPlay(false); },
        (m, s, seen) => { m.AddSkinStatus("Ninja"); seen.Add(s.GetString(SaveManager.SaveKey)); m.AddSkinStatus("Pumpkin"); m.SetSkinStatus("Pumpkin", false); },
        (m, _, _) => { },
        (m, s, seen) => { m.SetEquippedSkinName("Pumpkin"); m.ResetSave(); seen.Add(s.HasKey(SaveManager.SaveKey) ? "kept" : "gone"); },
        (m, _, _) => { m.SetTeamModeMaxPercentage(37); m.SetBestKillTeam(4); m.SetGameMode(2); m.UnlockAllSkins(); },
        (m, s, seen) => { m.AddCollectPieceProgressCount(1); s.SetString(SaveManager.SaveKey, "set from outside"); seen.Add(s.GetString(SaveManager.SaveKey)); },
        (m, _, _) => { m.AddCollectPieceProgressCount(1); m.ResetSave(); },
        (m, _, _) => { m.UpgradeLegacyRecord(); m.AddSlimeKillProgressCount(2); m.SetBestSlimeKillCount(2); },
    ];

    [Fact]
    public void SeveralChangesInAFrameLeaveExactlyWhatStoringAfterEachGives()
    {
        // The test store stores at once on every change; the real store keeps the record pending until the frame ends.
        var eagerStore = new MemoryStore();
        var eager = new SaveManager();
        eager.UseStorage(eagerStore, new ListLog());
        eager.Load();
        var frameStore = SettingsStore.InMemory();
        var framed = new SaveManager();
        framed.UseStorage(frameStore, new ListLog());
        framed.Load();

        var eagerSeen = new List<string>();
        var framedSeen = new List<string>();
        // The managers live through all frames, so state left by one frame, such as a record
        // deleted by ResetSave, is the starting point of the next.
        for (int frame = 0; frame < Frames.Length; frame++)
        {
            Frames[frame](eager, eagerStore, eagerSeen);
            Frames[frame](framed, frameStore, framedSeen);
            // The tick ends the frame and lets the pending record be stored; without it the
            // comparison below would run before the write.
            frameStore.Tick(frame / 60.0);

            // Compared apart from the text, because GetString gives the same default for a missing
            // key in both stores.
            Assert.Equal(eagerStore.HasKey(SaveManager.SaveKey), frameStore.HasKey(SaveManager.SaveKey));
            Assert.Equal(eagerStore.GetString(SaveManager.SaveKey), frameStore.GetString(SaveManager.SaveKey));
        }
        // Values read inside the frames must match too: a read has to see the pending record, and
        // an outside write must replace it.
        Assert.Equal(eagerSeen, framedSeen);
    }

    [Fact]
    public void AMatchEndStoresTheRecordOnceInItsFrame()
    {
        var store = new CountingStore();
        var manager = new SaveManager();
        manager.UseStorage(store, new ListLog());
        manager.Load();
        // Load on an empty store already stores a fresh record, so that write is flushed here and
        // the counter is then cleared to leave only the match's own writes.
        store.EndFrame();
        store.Stores = 0;

        Frames[0](manager, store, []);
        manager.SetBestKillClassic(3);
        manager.SetBestScoreClassic(120);
        // Eight changes have been made by now, yet none may reach the store before the frame ends.
        Assert.Equal(0, store.Stores);
        store.EndFrame();
        // A second frame end without changes must not store again, so the count stays at 1.
        store.EndFrame();

        Assert.Equal(1, store.Stores);
        Assert.Equal(3, Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.SaveKey))).bestKillClassic);
    }

    /// <summary>Keeps one deferred value until the frame ends, and counts how often the record is stored.</summary>
    private sealed class CountingStore : ISettingsStore
    {
        private readonly MemoryStore inner = new();
        /// <summary>
        /// Null when nothing waits to be stored.
        /// </summary>
        private IDeferredSetting? pending;
        public int Stores;

        public void EndFrame()
        {
            // Clears the field before committing, so a source deferred during Commit would wait
            // for the next frame instead of being lost.
            IDeferredSetting? source = pending;
            pending = null;
            source?.Commit();
        }

        /// <summary>
        /// Ignores the key and keeps only the latest source, so this store suits tests that defer a
        /// single key.
        /// </summary>
        public void Defer(string key, IDeferredSetting source) => pending = source;
        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetString(string key, string value)
        {
            // Counts writes of the save record only; other keys pass through uncounted.
            Stores += key == SaveManager.SaveKey ? 1 : 0;
            inner.SetString(key, value);
        }

        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void DeleteAll() => inner.DeleteAll();
        public void Save() { }
        public void Tick(double realSecondsNow) { }
    }
}
