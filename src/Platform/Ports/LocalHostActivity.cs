using System.Globalization;

namespace CandyBlades.Platform;

/// <summary>
/// The host's two methods served on this machine: "l" appends "&lt;time&gt;\t&lt;event&gt;" to
/// analytics.log (nothing is ever sent anywhere), "s" shows a placeholder interstitial card for
/// <see cref="CardSeconds"/>. Nothing here throws into the game.
/// </summary>
public sealed class LocalHostActivity : IHostActivity
{
    public const string ShowInterstitial = "s";
    public const string LogEvent = "l";
    public const double CardSeconds = 1.5;
    public const int MemoryEvents = 200;

    private readonly string? analyticsFile;
    private readonly IClock clock;
    private readonly IGameLog log;
    private readonly Queue<string> recent = new(MemoryEvents);

    /// <param name="folder">Where analytics.log goes; null keeps events in memory only.</param>
    public LocalHostActivity(DataFolder? folder, IClock clock, IGameLog log)
    {
        analyticsFile = folder?.AnalyticsFile;
        this.clock = clock;
        this.log = log;
    }

    public bool IsCardShowing => CardSecondsLeft > 0f;
    public float CardSecondsLeft { get; private set; }
    public int InterstitialsShown { get; private set; }

    /// <summary>The last events recorded, oldest first.</summary>
    public IReadOnlyCollection<string> RecentEvents => recent;

    public void Call(string method, string? arg = null)
    {
        switch (method)
        {
            case ShowInterstitial:
                InterstitialsShown++;
                CardSecondsLeft = (float)CardSeconds;
                break;
            case LogEvent when !string.IsNullOrEmpty(arg):
                Record(arg);
                break;
            case LogEvent:
                log.Warn("Host activity \"l\" called without an event name; ignored.");
                break;
            default:
                log.Warn($"Host activity has no method \"{method}\"; ignored.");
                break;
        }
    }

    public void Tick(double realDeltaSeconds)
    {
        if (CardSecondsLeft > 0f && realDeltaSeconds > 0)
        {
            CardSecondsLeft = Math.Max(0f, CardSecondsLeft - (float)realDeltaSeconds);
        }
    }

    private void Record(string name)
    {
        // One event per line, tab-separated: a name must not break either.
        if (name.AsSpan().IndexOfAny('\t', '\n', '\r') >= 0)
        {
            name = name.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
        }
        if (recent.Count == MemoryEvents)
        {
            recent.Dequeue();
        }
        recent.Enqueue(name);
        if (analyticsFile is null)
        {
            return;
        }
        string stamp = clock.Now.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            File.AppendAllText(analyticsFile, stamp + "\t" + name + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"analytics.log cannot be written ({e.Message}); event \"{name}\" kept in memory only.");
        }
    }
}
