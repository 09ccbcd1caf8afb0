using System.Buffers;

namespace CandyBlades.Platform;

/// <summary>
/// The one background thread that puts snapshots of the settings store on disk, in the order they
/// were handed over. A snapshot not yet started is replaced by a newer one, since the newer one
/// holds everything the older did. The frame thread never waits here except at the run's end.
/// </summary>
internal sealed class SettingsWriter : IDisposable
{
    /// <summary>Puts one snapshot on disk and says by which route; throws as the file system does.</summary>
    internal delegate string FileWrite(ReadOnlySpan<byte> bytes);

    private readonly FileWrite writeFile;
    private readonly IGameLog log;
    private readonly object gate = new();
    private readonly Stack<ArrayBufferWriter<byte>> spare = new();
    private ArrayBufferWriter<byte>? pending;
    private Thread? thread;
    private bool writing;
    private bool stopping;
    private bool failed;
    private int failuresInARow;
    private string lastProblem = "";
    private string lastRoute = SettingsFile.UsualRoute;

    public SettingsWriter(DataFolder folder, IGameLog log)
        : this(bytes => SettingsFile.Write(folder.SettingsFile, folder.BackupFile, bytes), log)
    {
    }

    internal SettingsWriter(FileWrite writeFile, IGameLog log)
    {
        this.writeFile = writeFile;
        this.log = log;
    }

    /// <summary>Snapshots written so far; each superseded snapshot is never counted.</summary>
    public int Written { get; private set; }

    /// <summary>A buffer to fill with the next snapshot; reused once its snapshot is written.</summary>
    public ArrayBufferWriter<byte> Rent()
    {
        lock (gate)
        {
            if (spare.TryPop(out ArrayBufferWriter<byte>? buffer))
            {
                buffer.ResetWrittenCount();
                return buffer;
            }
        }
        return new ArrayBufferWriter<byte>(16 * 1024);
    }

    /// <summary>Queues <paramref name="snapshot"/>; one still waiting is dropped in its favour.</summary>
    public void Post(ArrayBufferWriter<byte> snapshot)
    {
        lock (gate)
        {
            if (stopping)
            {
                // A save after the run's end still reaches the disk, on the caller's thread.
                Write(snapshot.WrittenSpan);
                return;
            }
            if (pending is not null)
            {
                spare.Push(pending);
            }
            pending = snapshot;
            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "settings writer" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>True once after a write failed: the store then hands over a fresh snapshot later.</summary>
    public bool TakeFailure()
    {
        if (!Volatile.Read(ref failed))
        {
            return false;
        }
        lock (gate)
        {
            bool was = failed;
            failed = false;
            return was;
        }
    }

    /// <summary>Waits until every snapshot handed over has been written or has failed.</summary>
    public void WaitIdle()
    {
        lock (gate)
        {
            while (pending is not null || writing)
            {
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        Thread? worker;
        lock (gate)
        {
            if (stopping)
            {
                return;
            }
            stopping = true;
            worker = thread;
            Monitor.PulseAll(gate);
        }
        // The worker writes what is pending before it stops.
        worker?.Join();
    }

    private void Run()
    {
        while (true)
        {
            ArrayBufferWriter<byte> snapshot;
            lock (gate)
            {
                while (pending is null && !stopping)
                {
                    Monitor.Wait(gate);
                }
                if (pending is null)
                {
                    return;
                }
                snapshot = pending;
                pending = null;
                writing = true;
            }
            bool ok = Write(snapshot.WrittenSpan);
            lock (gate)
            {
                writing = false;
                if (ok)
                {
                    Written++;
                }
                else if (pending is null)
                {
                    failed = true;
                }
                spare.Push(snapshot);
                Monitor.PulseAll(gate);
            }
        }
    }

    private bool Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            string route = writeFile(bytes);
            if (route != lastRoute)
            {
                // A folder standing where a file must go: said once when the way of saving changes.
                lastRoute = route;
                log.Warn(route);
            }
            if (failuresInARow > 0)
            {
                log.Info($"settings.json saved again after {failuresInARow} failed attempts.");
            }
            failuresInARow = 0;
            lastProblem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failuresInARow++;
            // The same problem again is not news: it is logged when it first appears.
            if (e.Message != lastProblem)
            {
                lastProblem = e.Message;
                log.Error($"Could not save settings.json ({e.Message}); will retry.");
            }
            return false;
        }
    }
}
