/*
 * Checks where PolledReachability takes its answer from: a fixed "Online" value in the config, or
 * else a probe run repeatedly in the background. A probe that throws a network error counts as
 * offline and is logged.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ports;

public sealed class ReachabilityTests
{
    private readonly GameLog log = GameLog.InMemory();

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void TheConfigOverridePinsTheAnswerWithoutProbing(string value, bool expected)
    {
        var config = GameConfig.Parse($$"""{ "Online": {{value}} }""", log);
        // The probe only throws, so an answer of true can come from nowhere but the config.
        using var reach = new PolledReachability(config, log, probe: () => throw new InvalidOperationException("probed"));
        Assert.Equal(expected, reach.IsOnline);
    }

    [Fact]
    public void ThePollerPicksUpAChangeOffTheFrameThread()
    {
        int frameThread = Environment.CurrentManagedThreadId;
        // Starts as the frame thread, so the last assertion fails unless a probe ran elsewhere.
        int probeThread = frameThread;
        bool network = false;
        using var reach = new PolledReachability(GameConfig.Empty(log), log, TimeSpan.FromMilliseconds(10), () =>
        {
            probeThread = Environment.CurrentManagedThreadId;
            return Volatile.Read(ref network);
        });
        Assert.False(reach.IsOnline);

        Volatile.Write(ref network, true);
        // Returns as soon as the change is seen; thirty seconds is only the limit for a slow
        // machine.
        Assert.True(SpinWait.SpinUntil(() => reach.IsOnline, TimeSpan.FromSeconds(30)));
        Assert.NotEqual(frameThread, probeThread);
    }

    [Fact]
    public void AProbeThatFailsCountsAsOffline()
    {
        using var reach = new PolledReachability(GameConfig.Empty(log), log, probe: () =>
            throw new System.Net.NetworkInformation.NetworkInformationException());
        Assert.False(reach.IsOnline);
        Assert.True(log.Contains("Cannot check the network"));
    }
}
