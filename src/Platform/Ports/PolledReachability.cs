using System.Net.NetworkInformation;

namespace CandyBlades.Platform;

/// <summary>
/// Internet reachability checked on a timer thread every <see cref="DefaultInterval"/>, so the frame
/// only reads a field. config.json "Online" (true/false) pins the answer and stops the polling.
/// </summary>
public sealed class PolledReachability : IReachability, IDisposable
{
    public static readonly TimeSpan DefaultInterval = TimeSpan.FromSeconds(5);

    private readonly Func<bool> probe;
    private readonly IGameLog log;
    private readonly Timer? timer;
    private volatile bool isOnline;
    private int polling;
    private bool probeFailed;

    /// <param name="probe">The check to run; the system's network-available flag when null.</param>
    public PolledReachability(GameConfig config, IGameLog log, TimeSpan? interval = null, Func<bool>? probe = null)
    {
        this.log = log;
        this.probe = probe ?? NetworkInterface.GetIsNetworkAvailable;
        if (config.GetOptionalBool(GameConfig.OnlineKey) is bool pinned)
        {
            isOnline = pinned;
            log.Info($"Reachability fixed by config.json: {(isOnline ? "online" : "offline")}.");
            return;
        }
        isOnline = Probe();
        TimeSpan every = interval ?? DefaultInterval;
        timer = new Timer(_ => Poll(), null, every, every);
    }

    public bool IsOnline => isOnline;

    public void Dispose() => timer?.Dispose();

    private void Poll()
    {
        // A slow probe must not pile up timer callbacks.
        if (Interlocked.Exchange(ref polling, 1) == 1)
        {
            return;
        }
        try
        {
            bool now = Probe();
            if (now != isOnline)
            {
                isOnline = now;
                log.Info(now ? "Network is reachable." : "Network is unreachable.");
            }
        }
        finally
        {
            Volatile.Write(ref polling, 0);
        }
    }

    private bool Probe()
    {
        try
        {
            return probe();
        }
        catch (Exception e) when (e is NetworkInformationException or IOException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            if (!probeFailed)
            {
                probeFailed = true;
                log.Warn($"Cannot check the network ({e.Message}); treating it as offline.");
            }
            return false;
        }
    }
}
