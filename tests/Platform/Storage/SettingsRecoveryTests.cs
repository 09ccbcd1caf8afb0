/*
 * Checks that damaged, missing or blocked settings files never cost the player more than they
 * must. Tests plant files or folders under the names the store uses, open a SettingsStore on that
 * folder, then check its values, the copies set aside and the log. Loading tries settings.json
 * first and settings.json.bak next, and starts empty if both are bad. Each test gets its own
 * folder and log, since xUnit builds a new instance per test and disposes it afterwards.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// Good and Backup differ in both values, so a test can tell from either one which file was
    /// loaded.
    /// </summary>
    private const string Good = "{ \"PlayCount\": 3, \"save\": \"old\" }";
    private const string Backup = "{ \"PlayCount\": 2, \"save\": \"older\" }";

    private readonly DataFolder folder = DataFolder.Temporary();
    private readonly GameLog log = GameLog.InMemory();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Finds the copies set aside for one file. ".corrupt-" must follow the prefix directly, so
    /// asking for "settings.json" does not also return copies of "settings.json.bak".
    /// </summary>
    private string[] Aside(string prefix) => Directory.GetFiles(folder.Root, prefix + ".corrupt-*");

    [Theory]
    [InlineData("{ \"PlayCount\": 9, \"sa")]               // cut off while the temp file was written
    [InlineData("{ \"PlayCount\": 9, \"save\": \"new\" }")] // whole, but killed before the rename
    public void AFlushInterruptedBeforeItsRenameLeavesTheOldValues(string tmpContent)
    {
        File.WriteAllText(folder.SettingsFile, Good);
        // Even a complete temp file is ignored, because values count as saved only after the
        // rename: PlayCount stays 3 and never becomes 9. The leftover is deleted, and nothing is
        // set aside since settings.json itself is whole.
        File.WriteAllText(folder.SettingsFile + ".tmp", tmpContent);

        var store = SettingsStore.Open(folder, log);

        Assert.Equal(3, store.GetInt("PlayCount"));
        Assert.Equal("old", store.GetString("save"));
        Assert.False(File.Exists(folder.SettingsFile + ".tmp"));
        Assert.Empty(Aside("settings.json"));
    }

    /// <summary>
    /// Some cases are valid JSON that still cannot be settings: an array at the top, or a number
    /// that is no int. 4294967296 is 2 to the power 32, beyond int.MaxValue, and must not wrap
    /// round to 0.
    /// </summary>
    [Theory]
    [InlineData("{ \"PlayCount\": 3, \"save\": \"ol")] // truncated
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"PlayCount\": true }")]
    [InlineData("{ \"PlayCount\": null }")]
    [InlineData("{ \"PlayCount\": 1.5 }")]
    [InlineData("{ \"PlayCount\": 4294967296 }")]
    [InlineData("{ \"PlayCount\": { \"x\": 1 } }")]
    public void AnUnreadableFileIsMovedAsideAndTheBackupIsUsed(string content)
    {
        File.WriteAllText(folder.SettingsFile, content);
        File.WriteAllText(folder.BackupFile, Backup);

        var store = SettingsStore.Open(folder, log);

        Assert.Equal(2, store.GetInt("PlayCount"));
        string aside = Assert.Single(Aside("settings.json"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The name ends right after the date and time, eight digits and six, so a first copy
        // carries no further suffix.
        Assert.Matches(@"settings\.json\.corrupt-\d{8}-\d{6}$", aside);
        Assert.True(log.Contains("WARN settings.json is unreadable"));

        // The recovered values are written back so the next start finds a whole settings.json.
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.Equal(2, SettingsStore.Open(folder, log).GetInt("PlayCount"));
    }

    [Fact]
    public void BothFilesBadStartsEmptyAndKeepsBoth()
    {
        File.WriteAllText(folder.SettingsFile, "{ broken");
        File.WriteAllText(folder.BackupFile, "also broken");

        var store = SettingsStore.Open(folder, log);

        // With neither file readable the store opens empty instead of throwing, and both texts
        // survive under their own names.
        Assert.Equal(0, store.Count);
        Assert.Equal("{ broken", File.ReadAllText(Assert.Single(Aside("settings.json"))));
        Assert.Equal("also broken", File.ReadAllText(Assert.Single(Aside("settings.json.bak"))));
        Assert.True(log.Contains("Starting with empty settings"));
    }

    [Fact]
    public void AMissingFileFallsBackToTheBackup()
    {
        File.WriteAllText(folder.BackupFile, Backup);
        Assert.Equal("older", SettingsStore.Open(folder, log).GetString("save"));
    }

    [Fact]
    public void ARepeatedCorruptionInTheSameSecondDoesNotOverwriteTheFirstCopy()
    {
        File.WriteAllText(folder.SettingsFile, "first");
        // Opening is enough to move the bad file aside, so the returned store is not needed.
        SettingsStore.Open(folder, log);
        // The two opens normally fall within one second and would get the same time stamp, so the
        // second copy needs a different name to leave "first" intact.
        File.WriteAllText(folder.SettingsFile, "second");
        SettingsStore.Open(folder, log);

        string[] aside = Aside("settings.json");
        Assert.Equal(2, aside.Length);
        Assert.Contains(aside, f => File.ReadAllText(f) == "first");
        Assert.Contains(aside, f => File.ReadAllText(f) == "second");
    }

    [Fact]
    public void AByteOrderMarkIsAccepted()
    {
        // This encoding puts the three bytes EF BB BF before the opening brace.
        File.WriteAllText(folder.SettingsFile, Good, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal(3, SettingsStore.Open(folder, log).GetInt("PlayCount"));
    }

    /// <summary>
    /// Each row pairs a label with the raw bytes of a file. After 0xD1 a byte from 0x80 to 0xBF
    /// must follow, but 'c' is 0x63; 0xFF never occurs in UTF-8. The last row is plain ASCII on
    /// disk and fails only once its escape is decoded, as a key; the same kind of escape inside a
    /// value is accepted.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenText() => new()
    {
        // A stored record with one high bit flipped: 'Q' (0x51) became 0xD1, the lead byte of a pair.
        { "invalid UTF-8 in a value", [.. "{ \"PlayCount\": 3, \"save\": \"ab"u8, 0xD1, .. "cd\" }"u8] },
        { "invalid UTF-8 in a key", [.. "{ \"Play"u8, 0xFF, .. "Count\": 3 }"u8] },
        { "a key that is half a surrogate pair", "{ \"\\uD800\": 1 }"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(BrokenText))]
    public void TextThatCannotBecomeAStringMakesTheFileUnreadableAndTheBackupIsUsed(string kind, byte[] content)
    {
        File.WriteAllBytes(folder.SettingsFile, content);
        File.WriteAllText(folder.BackupFile, Backup);

        var store = SettingsStore.Open(folder, log);

        // The first row holds a readable PlayCount of 3 ahead of the bad byte. Getting 2 shows
        // that a broken file is dropped whole and not mixed with the backup.
        Assert.Equal(2, store.GetInt("PlayCount"));
        Assert.Equal("older", store.GetString("save"));
        // Kept byte for byte as it was read.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(Aside("settings.json"))));
        // The label only names the case in the test output; the discard counts as a use of the
        // parameter.
        _ = kind;
    }

    [Fact]
    public void RandomTextsStoredAsTheRecordComeBackExactly()
    {
        // A fixed seed gives the same 200 texts on every run, so a failure can be repeated.
        var random = new Random(12);
        for (int i = 0; i < 200; i++)
        {
            var chars = new char[random.Next(0, 40)];
            for (int c = 0; c < chars.Length; c++)
            {
                // The upper bound is exclusive, so any UTF-16 unit from 0 to 0xFFFF can come up,
                // control characters and unpaired surrogates included. The latter have no UTF-8
                // form, so the store has to keep them some other way.
                chars[c] = (char)random.Next(0, 0x10000);
            }
            string text = new(chars);
            var store = SettingsStore.Open(folder, log);
            store.SetString("save", text);
            store.Flush();

            var again = SettingsStore.Open(folder, log);
            Assert.Equal(text, again.GetString("save"));
            again.Dispose();
            store.Dispose();
        }
    }

    [Fact]
    public void HalfASurrogatePairEscapedInAValueIsReadExactly()
    {
        // The doubled backslashes put the escapes themselves into the file. The high and low
        // halves are kept apart by other characters, so they never form a pair and must come back
        // as two single units.
        File.WriteAllText(folder.SettingsFile, "{ \"save\": \"ab\\uD800c\\n\\\"\\uDC00\" }");
        Assert.Equal("ab\uD800c\n\"\uDC00", SettingsStore.Open(folder, log).GetString("save"));
        Assert.Empty(Aside("settings.json"));
    }

    [Fact]
    public void AFolderNamedSettingsJsonSendsTheValuesToTheBackup()
    {
        Directory.CreateDirectory(folder.SettingsFile);
        var store = SettingsStore.Open(folder, log);
        store.SetInt("PlayCount", 5);
        store.Flush();

        // The second store finds the same folder in the way and reads the 5 from the backup name,
        // where the first one saved it.
        Assert.Equal(5, SettingsStore.Open(folder, log).GetInt("PlayCount"));
        // Both stores write to this log, so the warning may appear once in total.
        Assert.Single(log.Lines, l => l.Contains("WARN A folder named settings.json is in the data folder; saving to settings.json.bak"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("ERROR"));
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void AFolderInTheWayOfASaveIsSteppedRoundAndSaidOnce(string suffix)
    {
        // The folder blocks either the temp file or the backup, while settings.json itself stays
        // free. All three saves must get through, with one message between them.
        Directory.CreateDirectory(folder.SettingsFile + suffix);
        var store = SettingsStore.Open(folder, log);
        for (int i = 1; i <= 3; i++)
        {
            store.SetInt("PlayCount", i);
            store.Flush();
        }

        Assert.Equal(3, SettingsStore.Open(folder, log).GetInt("PlayCount"));
        Assert.Single(log.Lines, l => l.Contains("A folder named settings.json" + suffix));
        Assert.DoesNotContain(log.Lines, l => l.Contains("ERROR"));
    }
}
