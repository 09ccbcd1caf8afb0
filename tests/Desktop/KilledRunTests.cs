/*
 * Starts the real game headless on one data folder, kills it after a random delay and reads back
 * what it left, six times over. Each round continues from the store of the round before, so the
 * saved counters may stay or rise but not fall. WaitForAFlush holds the kill back until the
 * settings file has been written in this round.
 */
using System.Diagnostics;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Desktop;

/// <summary>The game killed at random moments, some in the middle of a write, then started again.</summary>
public sealed class KilledRunTests : GameRunTests
{
    [Fact]
    public void AKillAtAnyMomentLeavesAWholeStoreAndNoCounterLower()
    {
        // The fixed seed repeats the delays, but where a kill lands still depends on the process's
        // own timing.
        var random = new Random(3);
        int sessions = 0;
        int kills = 0;
        for (int round = 0; round < 6; round++)
        {
            using (Process process = StartHeadless())
            {
                // Start-up takes its time on a loaded machine; the kills fall once the run is saving.
                WaitForAFlush(process, File.Exists(SettingsPath) ? File.GetLastWriteTimeUtc(SettingsPath) : DateTime.MinValue);
                Thread.Sleep(random.Next(0, 1500));
                process.Kill(entireProcessTree: true);
                // The process must be gone before the store is opened, or it could still be
                // writing.
                process.WaitForExit();
            }

            var log = GameLog.InMemory();
            using var store = SettingsStore.Open(new DataFolder(folder), log);
            // Damage is looked for in the log, so this check depends on the word the store logs.
            Assert.False(log.Contains("unreadable"), string.Join("\n", log.Lines));
            if (!store.HasKey(SaveManager.SaveKey))
            {
                continue; // killed before the first flush
            }
            SaveState record = Helper.Deserialize<SaveState>(Helper.Decrypt(store.GetString(SaveManager.SaveKey)));
            // Equal is allowed because a kill may lose unsaved progress: after a 4, reading 4 or 5
            // passes and 3 fails.
            Assert.True(store.GetInt("SessionCount") >= sessions, $"round {round}: SessionCount went down");
            Assert.True(record.totalKillCount >= kills, $"round {round}: totalKillCount went down");
            sessions = store.GetInt("SessionCount");
            kills = record.totalKillCount;
        }
        // Rounds without a save are skipped above, so without this a game that saved nothing would
        // pass.
        Assert.True(sessions > 0, "no run lived long enough to save");
    }

    private string SettingsPath => Path.Combine(folder, "settings.json");

    private void WaitForAFlush(Process process, DateTime before)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromMinutes(2) && !process.HasExited)
        {
            // Strictly newer than the stamp taken after the start, so a file left by an earlier
            // round does not count.
            if (File.Exists(SettingsPath) && File.GetLastWriteTimeUtc(SettingsPath) > before)
            {
                return;
            }
            Thread.Sleep(20);
        }
        Assert.Fail("the run wrote no settings within two minutes");
    }

    private Process StartHeadless()
    {
        string? current = Environment.ProcessPath;
        // Reuses the running dotnet executable when the tests run under it; otherwise dotnet is
        // looked up on the path.
        string host = current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
        var start = new ProcessStartInfo(host) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "CandyBlades.Desktop.dll"));
        foreach (string a in (string[])["--headless", "--autopilot", "--data-dir", folder, "--event", "none"])
        {
            start.ArgumentList.Add(a);
        }
        return Process.Start(start)!;
    }
}
