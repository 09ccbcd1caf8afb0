/*
 * Checks where the game keeps its files and how its log behaves. The folder tests hand DataFolder
 * a path or a fake environment lookup and then inspect the real disk, inside a temporary folder
 * disposed when the test ends. The log tests compare what GameLog keeps in memory with what
 * reaches its file, including when that file cannot be written. No fields are shared, so the tests
 * can run in any order.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class DataFolderAndLogTests
{
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t")]
    public void AnEmptyFolderPathIsRefused(string path)
    {
        var e = Assert.Throws<ArgumentException>(() => DataFolder.Resolve(path));
        Assert.Contains("empty", e.Message);
    }

    [Fact]
    public void AnExplicitFolderIsCreatedAndHoldsEveryFile()
    {
        using var parent = DataFolder.Temporary();
        // Neither "nested" nor "data" exists yet, so Resolve has to create both levels.
        string path = Path.Combine(parent.Root, "nested", "data");

        var folder = DataFolder.Resolve(path);

        Assert.True(Directory.Exists(path));
        Assert.Equal(Path.Combine(path, "settings.json"), folder.SettingsFile);
        Assert.Equal(Path.Combine(path, "settings.json.bak"), folder.BackupFile);
        Assert.Equal(Path.Combine(path, "config.json"), folder.ConfigFile);
        Assert.Equal(Path.Combine(path, "game.log"), folder.LogFile);
        Assert.Equal(Path.Combine(path, "analytics.log"), folder.AnalyticsFile);
        // The order of these two checks matters: the folder is absent until ScreenshotsDir is
        // read, and reading it creates the folder.
        Assert.False(Directory.Exists(Path.Combine(path, "screenshots")));
        Assert.True(Directory.Exists(folder.ScreenshotsDir));
    }

    // HOME and XDG_CONFIG_HOME relative to a fresh temp folder; null leaves the variable unset.
    [Theory]
    [InlineData("home", null, "home/.config/CandyBlades")]
    [InlineData("home", "xdg", "xdg/CandyBlades")]
    [InlineData("home", "relative/xdg", "home/.config/CandyBlades")]
    public void ANewAccountsDefaultFolderIsCreatedUnderItsConfigFolder(string home, string? xdg, string expected)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        using var parent = DataFolder.Temporary();
        string homePath = Path.Combine(parent.Root, home);
        Directory.CreateDirectory(homePath);
        // A plain value is made absolute under the temp folder, while "relative/xdg" is passed on
        // as it is. That is how the third case shows a relative XDG_CONFIG_HOME being ignored in
        // favour of HOME.
        string? xdgPath = xdg is null ? null : xdg.StartsWith("relative") ? xdg : Path.Combine(parent.Root, xdg);
        Func<string, string?> environment = name => name switch
        {
            "HOME" => homePath,
            "XDG_CONFIG_HOME" => xdgPath,
            _ => null,
        };

        var folder = new DataFolder(DataFolder.DefaultRoot(environment));

        Assert.Equal(Path.Combine(parent.Root, expected), folder.Root);
        Assert.True(Directory.Exists(folder.Root));
    }

    [Fact]
    public void NoHomeAtAllStillAsksForAFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var e = Assert.Throws<InvalidOperationException>(() => DataFolder.DefaultRoot(_ => null));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void TheLogStampsEachLineAndAppendsItToTheFile()
    {
        using var folder = DataFolder.Temporary();
        var log = new GameLog(folder);
        log.Info("day : 3");
        log.Warn("careful");
        log.Error("broken");

        string[] file = File.ReadAllLines(folder.LogFile);
        // The lines in memory must equal those in the file, stamp included, so each line is
        // formatted once for both.
        Assert.Equal(log.Lines, file);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}[+-]\d\d:\d\d INFO day : 3$", file[0]);
        Assert.EndsWith("WARN careful", file[1]);
        Assert.EndsWith("ERROR broken", file[2]);
    }

    [Fact]
    public void TheLogKeepsOnlyTheLastLinesInMemoryAndToleratesManyThreads()
    {
        var log = GameLog.InMemory();
        // Parallel.For returns after its 1000 calls have finished, so "last" is certain to be the
        // newest line.
        Parallel.For(0, 1000, i => log.Info("line " + i));
        log.Info("last");

        Assert.Equal(GameLog.MemoryLines, log.Lines.Count);
        Assert.EndsWith("INFO last", log.Lines[^1]);
    }

    [Fact]
    public void ALogThatCannotBeWrittenDoesNotThrow()
    {
        using var folder = DataFolder.Temporary();
        // A folder sitting at the log file's path makes opening that file fail, yet the line must
        // still be found in memory.
        Directory.CreateDirectory(folder.LogFile);
        var log = new GameLog(folder);
        log.Error("still here");
        Assert.True(log.Contains("still here"));
    }
}
