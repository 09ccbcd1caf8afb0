using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    private const string Good = "{ \"PlayCount\": 3, \"save\": \"old\" }";
    private const string Backup = "{ \"PlayCount\": 2, \"save\": \"older\" }";

    private readonly DataFolder folder = DataFolder.Temporary();
    private readonly GameLog log = GameLog.InMemory();

    public void Dispose() => folder.Dispose();

    private string[] Aside(string prefix) => Directory.GetFiles(folder.Root, prefix + ".corrupt-*");

    [Theory]
    [InlineData("{ \"PlayCount\": 9, \"sa")]               // cut off while the temp file was written
    [InlineData("{ \"PlayCount\": 9, \"save\": \"new\" }")] // whole, but killed before the rename
    public void AFlushInterruptedBeforeItsRenameLeavesTheOldValues(string tmpContent)
    {
        File.WriteAllText(folder.SettingsFile, Good);
        File.WriteAllText(folder.SettingsFile + ".tmp", tmpContent);

        var store = SettingsStore.Open(folder, log);

        Assert.Equal(3, store.GetInt("PlayCount"));
        Assert.Equal("old", store.GetString("save"));
        Assert.False(File.Exists(folder.SettingsFile + ".tmp"));
        Assert.Empty(Aside("settings.json"));
    }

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
        Assert.Matches(@"settings\.json\.corrupt-\d{8}-\d{6}$", aside);
        Assert.True(log.Contains("WARN settings.json is unreadable"));

        // The recovered values are written back so the next start finds a whole settings.json.
        Assert.True(store.IsDirty);
        store.Save();
        Assert.Equal(2, SettingsStore.Open(folder, log).GetInt("PlayCount"));
    }

    [Fact]
    public void BothFilesBadStartsEmptyAndKeepsBoth()
    {
        File.WriteAllText(folder.SettingsFile, "{ broken");
        File.WriteAllText(folder.BackupFile, "also broken");

        var store = SettingsStore.Open(folder, log);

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
        SettingsStore.Open(folder, log);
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
        File.WriteAllText(folder.SettingsFile, Good, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal(3, SettingsStore.Open(folder, log).GetInt("PlayCount"));
    }
}
