using System.Diagnostics;

namespace CandyBlades.Bench;

/// <summary>Frame durations kept in a buffer filled in place, and their mean, percentiles and worst.</summary>
public sealed class FrameTimes(int capacity)
{
    private readonly long[] ticks = new long[capacity];

    public int Count { get; private set; }

    public void Add(long stopwatchTicks) => ticks[Count++] = stopwatchTicks;

    public double MeanMicros => Count == 0 ? 0 : ToMicros(ticks.AsSpan(0, Count).ToArray().Sum() / (double)Count);

    public double MaxMicros => Count == 0 ? 0 : ToMicros(ticks.AsSpan(0, Count).ToArray().Max());

    /// <summary>The nearest-rank percentile: the smallest duration that at least <paramref name="percent"/> % of frames do not exceed.</summary>
    public double PercentileMicros(double percent)
    {
        if (Count == 0) return 0;
        long[] sorted = ticks.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(percent / 100.0 * Count);
        return ToMicros(sorted[Math.Clamp(rank, 1, Count) - 1]);
    }

    private static double ToMicros(double t) => t * 1_000_000.0 / Stopwatch.Frequency;
}
