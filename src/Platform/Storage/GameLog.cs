using System.Globalization;

namespace CandyBlades.Platform;

/// <summary>
/// The debug log: each line gets a local ISO time stamp and a level, is appended to game.log and
/// kept in memory (the last <see cref="MemoryLines"/> lines). Safe to call from any thread; a log
/// that cannot be written never throws.
/// </summary>
public sealed class GameLog : IGameLog
{
    public const int MemoryLines = 200;

    /// <summary>A game.log larger than this at start-up is moved to game.log.old so it cannot grow forever.</summary>
    public const long RollOverBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly Queue<string> recent = new(MemoryLines);
    private readonly string? path;
    private bool fileFailed;

    /// <param name="folder">Where game.log lives; null keeps the log in memory only.</param>
    /// <param name="echoToStderr">Also write each line to the standard error stream.</param>
    public GameLog(DataFolder? folder, bool echoToStderr = false)
    {
        EchoToStderr = echoToStderr;
        if (folder is not null)
        {
            path = folder.LogFile;
            RollOverIfLarge(path);
        }
    }

    /// <summary>A log with no file, for tests.</summary>
    public static GameLog InMemory() => new(null);

    public bool EchoToStderr { get; set; }

    /// <summary>The last lines written, oldest first (a snapshot).</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return recent.ToArray();
            }
        }
    }

    public void Info(string message) => Write("INFO", message);
    public void Warn(string message) => Write("WARN", message);
    public void Error(string message) => Write("ERROR", message);

    /// <summary>True when any kept line contains <paramref name="text"/> (ordinal).</summary>
    public bool Contains(string text)
    {
        lock (gate)
        {
            foreach (string line in recent)
            {
                if (line.Contains(text, StringComparison.Ordinal))
                {
                    return true;
                }
            }
            return false;
        }
    }

    private void Write(string level, string message)
    {
        string stamp = DateTimeOffset.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture);
        string line = $"{stamp} {level} {message}";
        lock (gate)
        {
            if (recent.Count == MemoryLines)
            {
                recent.Dequeue();
            }
            recent.Enqueue(line);
            if (EchoToStderr)
            {
                Console.Error.WriteLine(line);
            }
            if (path is not null)
            {
                AppendToFile(path, line);
            }
        }
    }

    private void AppendToFile(string file, string line)
    {
        try
        {
            File.AppendAllText(file, line + "\n");
            fileFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Say so once per failing stretch, where someone may see it; the line stays in memory.
            if (!fileFailed)
            {
                fileFailed = true;
                Console.Error.WriteLine($"game.log cannot be written ({e.Message}); logging to memory only.");
            }
        }
    }

    private static void RollOverIfLarge(string file)
    {
        try
        {
            var info = new FileInfo(file);
            if (info.Exists && info.Length > RollOverBytes)
            {
                File.Move(file, file + ".old", overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep appending to the large file rather than fail to start.
        }
    }
}
