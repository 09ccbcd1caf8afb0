/*
 * Checks what SaveManager.Load does with a record it can't take as it stands: one under another
 * passphrase, one that is damaged, or one with values out of range. Records are planted in a
 * MemoryStore, or in a settings file and its backup, then loaded and compared with both the
 * manager's state and the stored text. Text that can't be decoded must survive under
 * UnreadableSaveKey, since a fresh state takes its place. xUnit creates a new instance for each
 * test case, so no two cases share a folder.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

public sealed class SaveManagerRecoveryTests : IDisposable
{
    private readonly DataFolder folder = DataFolder.Temporary();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Builds its own cipher, so a test can store a record under a passphrase other than the one
    /// the manager is given.
    /// </summary>
    private static string Sealed(string passphrase, SaveState record)
    {
        using var cipher = new SaveCipher(passphrase);
        return cipher.Encrypt(Helper.Serialize(record));
    }

    /// <summary>
    /// The passphrase has to be set before Load, which decrypts with it. Null leaves the manager
    /// with the passphrase it starts with.
    /// </summary>
    private static SaveManager Load(ISettingsStore store, ListLog log, string? passphrase = null)
    {
        var manager = new SaveManager();
        manager.UseStorage(store, log);
        if (passphrase is not null)
        {
            manager.UsePassphrase(passphrase);
        }
        manager.Load();
        return manager;
    }

    // The record's passphrase, the one configured now, the one kept as the previous; null: none kept.
    [Theory]
    [InlineData(SavePassphrase.Default, "chosen by the player", null)]
    [InlineData("chosen by the player", "chosen again", "chosen by the player")]
    [InlineData("chosen by the player", SavePassphrase.Default, "chosen by the player")]
    public void ARecordUnderAnEarlierPassphraseIsMovedOverToTheCurrentOne(string storedUnder, string current, string? kept)
    {
        // In the first case no earlier key is kept, yet a record under the built-in passphrase
        // must still open. In the other two the kept key is the one that opens it.
        var store = new MemoryStore();
        var log = new ListLog();
        store.SetString(SaveManager.SaveKey, Sealed(storedUnder, new SaveState { bestKill = 12, isFirstPlay = false }));
        if (kept is not null)
        {
            // What is kept is the derived key in Base64, not the passphrase. The check at the end
            // of the test expects the same form.
            store.SetString(SaveManager.PreviousKeyKey, Convert.ToBase64String(SaveCipher.KeyFor(kept)));
        }

        SaveManager manager = Load(store, log, current);

        Assert.Equal(12, manager.state.bestKill);
        // Decrypting with a cipher made from the current passphrase shows that the record was
        // written again under it, not merely read.
        using var now = new SaveCipher(current);
        Assert.Equal(12, Helper.Deserialize<SaveState>(now.Decrypt(store.GetString(SaveManager.SaveKey))).bestKill);
        Assert.False(store.HasKey(SaveManager.UnreadableSaveKey));
        Assert.Contains(log.Lines, l => l.StartsWith("info ") && l.Contains("moved over"));
        Assert.DoesNotContain(log.Lines, l => l.Contains(storedUnder) || l.Contains(current));
        // The key the record is under now is kept for the next change, unless it is the built-in one; the
        // passphrase itself is never stored.
        Assert.Equal(current == SavePassphrase.Default ? "" : Convert.ToBase64String(SaveCipher.KeyFor(current)),
            store.GetString(SaveManager.PreviousKeyKey));
        Assert.DoesNotContain(store.Values.Values, v => v is string text && text.Contains(current));

        // The log is shared by both loads, so a single "moved over" line means the second load
        // found the record already under the current passphrase.
        Load(store, log, current);
        Assert.Single(log.Lines, l => l.Contains("moved over"));
    }

    [Fact]
    public void ARecordUnderNoKnownPassphraseIsStillKeptAside()
    {
        var store = new MemoryStore();
        var log = new ListLog();
        string stored = Sealed("forgotten", new SaveState { bestKill = 12 });
        store.SetString(SaveManager.SaveKey, stored);

        // Neither this passphrase nor the built-in one opens the record and no previous key is
        // stored, so the state starts fresh with bestKill 0.
        SaveManager manager = Load(store, log, "chosen by the player");

        Assert.Equal(0, manager.state.bestKill);
        Assert.Equal(stored, store.GetString(SaveManager.UnreadableSaveKey));
    }

    /// <summary>
    /// Writes both files directly, before a store is opened on them. The record goes into the JSON
    /// without escaping, so it must not contain a quote or a backslash.
    /// </summary>
    private void WriteFiles(string mainRecord, string? backupRecord)
    {
        File.WriteAllText(folder.SettingsFile, $"{{ \"PlayCount\": 4, \"save\": \"{mainRecord}\" }}");
        if (backupRecord is not null)
        {
            File.WriteAllText(folder.BackupFile, $"{{ \"PlayCount\": 3, \"save\": \"{backupRecord}\" }}");
        }
    }

    /// <summary>
    /// Swaps the character at index 10 and keeps the length, so the text needs at least 11
    /// characters. An 'A' becomes 'B' and anything else becomes 'A', so the result differs from the
    /// input: "ABCDEFGHIJKLM" gives "ABCDEFGHIJALM".
    /// </summary>
    private static string Damaged(string stored) => stored[..10] + (stored[10] == 'A' ? 'B' : 'A') + stored[11..];

    [Fact]
    public void ADamagedRecordFallsBackToTheRecordOfTheBackupAndKeepsTheDamagedTextAside()
    {
        // The two records differ in bestKill, 7 in the backup and 8 in the main file, so the
        // loaded value tells which one was used.
        string good = Sealed(SavePassphrase.Default, new SaveState { bestKill = 7, isFirstPlay = false });
        string bad = Damaged(Sealed(SavePassphrase.Default, new SaveState { bestKill = 8, isFirstPlay = false }));
        WriteFiles(bad, good);
        var log = new ListLog();

        using (var store = SettingsStore.Open(folder, GameLog.InMemory()))
        {
            SaveManager manager = Load(store, log);
            Assert.Equal(7, manager.state.bestKill);
            Assert.Equal(bad, store.GetString(SaveManager.UnreadableSaveKey));
            Assert.Contains(log.Lines, l => l.StartsWith("error ") && l.Contains("settings.json.bak"));
            // Two flushes later the backup holds the recovered record, not a fresh one.
            store.Flush();
            // This changes the total and not bestKill, so 7 is still the value to expect after
            // reopening.
            manager.AddTotalKillCount(1);
            store.Flush();
        }
        // The first store is disposed at the end of its block, so this one has to read what
        // reached the disk.
        using var again = SettingsStore.Open(folder, GameLog.InMemory());
        Assert.Equal(7, Load(again, new ListLog()).state.bestKill);
    }

    [Fact]
    public void WhenNeitherRecordDecodesBothTextsAreKeptAside()
    {
        string bad = Damaged(Sealed(SavePassphrase.Default, new SaveState { bestKill = 8 }));
        string alsoBad = Damaged(Sealed(SavePassphrase.Default, new SaveState { bestKill = 7 }));
        WriteFiles(bad, alsoBad);
        var log = new ListLog();

        using var store = SettingsStore.Open(folder, GameLog.InMemory());
        SaveManager manager = Load(store, log);

        Assert.Equal(0, manager.state.bestKill);
        Assert.Equal(bad, store.GetString(SaveManager.UnreadableSaveKey));
        // The backup's text goes under a key of its own, so that it doesn't overwrite the text
        // from the main file.
        Assert.Equal(alsoBad, store.GetString(SaveManager.UnreadableSaveKey + ".2"));
        Assert.Single(log.Lines, l => l.StartsWith("error "));
    }

    [Fact]
    public void ValuesNoPlayCanGiveAreBroughtIntoRangeWhenTheRecordLoads()
    {
        var store = new MemoryStore();
        var log = new ListLog();
        // Four fields are out of range and bestKill is not: its 9 must come through untouched
        // while the others move to the nearest bound.
        store.SetString(SaveManager.SaveKey, Sealed(SavePassphrase.Default, new SaveState
        {
            totalKillCount = -5,
            bestScoreTeam = int.MinValue,
            interstitialCount = -1,
            bestKill = 9,
            teamModeMaxPercentage = float.PositiveInfinity,
        }));

        SaveManager manager = Load(store, log);

        SaveState s = manager.state;
        Assert.Equal((0, 0, 0, 9, 100f), (s.totalKillCount, s.bestScoreTeam, s.interstitialCount, s.bestKill, s.teamModeMaxPercentage));
        // One line reports the whole repair, listing changes in the form "name old -> new".
        string line = Assert.Single(log.Lines);
        Assert.StartsWith("warn ", line);
        Assert.Contains("totalKillCount -5 -> 0", line);
        // Infinity is written as "∞" or "Infinity" depending on the culture, so both spellings are
        // brought to one before comparing.
        Assert.Contains("teamModeMaxPercentage ∞ -> 100", line.Replace("Infinity", "∞"));
        // The repaired value must also be in the stored record, not just in memory.
        Assert.Equal(100f, Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.SaveKey))).teamModeMaxPercentage);
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(-3f, 0f)]
    [InlineData(250f, 100f)]
    public void ATeamShareOutsideAPercentageIsBroughtIntoIt(float stored, float loaded)
    {
        // NaN needs care of its own: comparisons with it are false, so a clamp made of < and >
        // would let it through. Here it must become 0.
        var store = new MemoryStore();
        store.SetString(SaveManager.SaveKey, Sealed(SavePassphrase.Default, new SaveState { teamModeMaxPercentage = stored }));
        Assert.Equal(loaded, Load(store, new ListLog()).state.teamModeMaxPercentage);
    }

    [Fact]
    public void ARealPlayersRecordIsLeftExactlyAsItIs()
    {
        // The share of 100 lies exactly on the upper bound and must count as in range.
        var record = new SaveState
        {
            bestKill = 31, bestScore = 4200, totalKillCount = 900, teamModeMaxPercentage = 100f,
            isFirstPlay = false, equippedSkinName = "Pumpkin", gameMode = 1, defaultSkinColorId = 3,
        };
        record.skinsStatus.Add(new SaveState.SkinStatus { name = "Pumpkin", isLocked = false });
        var store = new MemoryStore();
        string stored = Sealed(SavePassphrase.Default, record);
        store.SetString(SaveManager.SaveKey, stored);
        var log = new ListLog();

        Load(store, log);

        Assert.Equal(stored, store.GetString(SaveManager.SaveKey));
        Assert.Empty(log.Lines);
    }

    /// <summary>A JSON string literal as another program might write it: every character outside ASCII escaped.</summary>
    private static string AsciiJson(string text)
    {
        var json = new System.Text.StringBuilder("\"");
        foreach (char c in text)
        {
            json.Append(c is >= ' ' and < (char)0x7F and not '"' and not '\\' ? c.ToString() : $"\\u{(int)c:X4}");
        }
        return json.Append('"').ToString();
    }

    [Fact]
    public void RandomTextsUnderSaveInTheFileStartTheGameAndAreKeptAsideExactly()
    {
        // The fixed seed gives the same texts on each run, so a failure can be repeated.
        var random = new Random(200);
        for (int n = 0; n < 200; n++)
        {
            var chars = new char[random.Next(1, 40)];
            for (int i = 0; i < chars.Length; i++)
            {
                // The range covers each 16-bit value, including control characters and unpaired
                // surrogates.
                chars[i] = (char)random.Next(0, 0x10000);
            }
            string text = new(chars);
            // A folder for each round stops a store from finding the settings of the round before.
            string path = folder.Root + "/run" + n;
            var data = new DataFolder(path);
            File.WriteAllText(data.SettingsFile, "{ \"save\": " + AsciiJson(text) + " }");

            using (var store = SettingsStore.Open(data, GameLog.InMemory()))
            {
                SaveManager manager = Load(store, new ListLog());
                // True is the value of a fresh state, so the random text was not taken for a
                // record.
                Assert.True(manager.state.isFirstPlay);
                Assert.Equal(text, store.GetString(SaveManager.UnreadableSaveKey));
            }
            // Opening the folder again checks that the text also survives being written to disk
            // and read back.
            using var again = SettingsStore.Open(data, GameLog.InMemory());
            Assert.Equal(text, again.GetString(SaveManager.UnreadableSaveKey));
        }
    }
}
