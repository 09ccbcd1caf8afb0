/*
 * Checks the background writer that takes settings snapshots off the frame thread. A caller rents
 * a buffer, fills it and posts it; the writer passes the bytes to a write function, here
 * HeldDisk.Write, which a test can stall or make fail. At most one snapshot waits behind the one
 * being written, and a newer one replaces it. The last two tests drive the writer through a real
 * SettingsStore.
 */
using System.Buffers;
using System.Text;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Storage;

public sealed class SettingsWriterTests
{
    /// <summary>A disk that records what reaches it and can be held in the middle of a write.</summary>
    private sealed class HeldDisk
    {
        public readonly List<string> Written = new();
        /// <summary>
        /// Stays set after a write has begun, so a test must reset it before waiting for another.
        /// </summary>
        public readonly ManualResetEventSlim Entered = new();
        /// <summary>
        /// Starts open, so writes pass straight through until a test resets it to hold the next
        /// one.
        /// </summary>
        public readonly ManualResetEventSlim Release = new(initialState: true);
        public int FailuresToGive;

        public string Write(ReadOnlySpan<byte> bytes)
        {
            string text = Encoding.UTF8.GetString(bytes);
            // Signalled before the wait below, so a test can know a write is under way while it is
            // still held.
            Entered.Set();
            Release.Wait();
            if (FailuresToGive > 0)
            {
                FailuresToGive--;
                throw new IOException("disk full");
            }
            // The list is filled on the writer's thread; tests read it only after WaitIdle or
            // Dispose.
            lock (Written)
            {
                Written.Add(text);
            }
            return "usual";
        }
    }

    /// <summary>
    /// Buffers belong to the writer: Rent lends one, and Post gives it back filled, after which it
    /// must not be touched.
    /// </summary>
    private static void Post(SettingsWriter writer, string text)
    {
        var buffer = writer.Rent();
        BuffersExtensions.Write(buffer, Encoding.UTF8.GetBytes(text));
        writer.Post(buffer);
    }

    [Fact]
    public void SnapshotsAreWrittenInOrderAndANewerOneReplacesOneNotYetStarted()
    {
        var disk = new HeldDisk();
        disk.Release.Reset();
        using var writer = new SettingsWriter(disk.Write, GameLog.InMemory());

        Post(writer, "one");
        // Posting "two" before this write has begun could replace "one" instead of queueing behind
        // it. The time limit turns a hang into a failure.
        Assert.True(disk.Entered.Wait(TimeSpan.FromSeconds(10)));
        // "one" is being written: "two" waits, and "three" takes its place before it starts.
        Post(writer, "two");
        Post(writer, "three");
        disk.Release.Set();
        writer.WaitIdle();
        Post(writer, "four");
        writer.WaitIdle();

        Assert.Equal(["one", "three", "four"], disk.Written);
        Assert.Equal(3, writer.Written);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndDisposingWritesWhatIsPending()
    {
        var disk = new HeldDisk { FailuresToGive = 1 };
        var log = GameLog.InMemory();
        var writer = new SettingsWriter(disk.Write, log);

        Post(writer, "lost for now");
        writer.WaitIdle();
        Assert.True(writer.TakeFailure());
        // TakeFailure clears the flag as it reads it, so one failure is reported to one caller.
        Assert.False(writer.TakeFailure());
        Assert.True(log.Contains("ERROR Could not save settings.json (disk full)"));

        disk.Release.Reset();
        // Still set from the failed write; without this the wait below would return before "a" has
        // started.
        disk.Entered.Reset();
        Post(writer, "a");
        Assert.True(disk.Entered.Wait(TimeSpan.FromSeconds(10)));
        Post(writer, "last");
        disk.Release.Set();
        writer.Dispose();

        Assert.Equal(["a", "last"], disk.Written);
        Assert.True(log.Contains("saved again after 1 failed attempts"));
    }

    [Fact]
    public void FlushingAfterManyChangesLeavesTheLastValuesOnDiskAndTheOneBeforeAsBackup()
    {
        using var folder = DataFolder.Temporary();
        using var store = SettingsStore.Open(folder, GameLog.InMemory());
        store.SetInt("n", 0);
        store.Flush();
        for (int i = 1; i <= 50; i++)
        {
            store.SetInt("n", i);
            store.Save();
        }
        store.Flush();

        Assert.Equal(50, SettingsStore.Open(folder, GameLog.InMemory()).GetInt("n"));
        // The first flush writes once. The 50 saves after it do not wait, so they may merge into a
        // single write or give up to 50: 2 to 51 in total.
        Assert.InRange(store.Writes, 2, 51);
        Assert.Contains("\"n\": ", File.ReadAllText(folder.BackupFile));
    }

    [Fact]
    public void SavingOnTheFrameThreadAllocatesNothingOnceTheBuffersExist()
    {
        using var folder = DataFolder.Temporary();
        using var store = SettingsStore.Open(folder, GameLog.InMemory());
        store.SetString("save", new string('x', 6000));
        // These rounds let the buffers grow to hold the text of 6000 characters, so the measured
        // save can reuse them.
        for (int i = 0; i < 5; i++)
        {
            store.SetInt("n", i);
            store.Flush();
        }

        // Counts this thread only, so the background write does not disturb it, and the second
        // reading is taken before Flush for the same reason.
        long before = GC.GetAllocatedBytesForCurrentThread();
        store.SetInt("n", 100);
        store.Save();
        long after = GC.GetAllocatedBytesForCurrentThread();
        store.Flush();

        Assert.Equal(before, after);
    }
}
