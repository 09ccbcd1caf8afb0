using System.Diagnostics;
using System.Globalization;

namespace CandyBlades.Desktop;

/// <summary>
/// How long drawing took per frame (the wait for the next frame excluded), and how often frames were
/// shown, summed up for the log at the end.
/// </summary>
internal sealed class FrameStats
{
    // The first frames upload textures and are not what the game costs to draw.
    private const int WarmUpFrames = 10;

    /// <summary>A frame shown this long after the one before is a visible hitch.</summary>
    private const double HitchMilliseconds = 50;

    private long count;
    private double total;
    private double worst;
    private long shown;
    private long firstShown;
    private long lastShown;
    private long hitches;
    private double longestGap;

    public void Add(double milliseconds)
    {
        if (++count <= WarmUpFrames)
        {
            return;
        }
        total += milliseconds;
        worst = Math.Max(worst, milliseconds);
    }

    /// <summary>Called as each frame is shown.</summary>
    public void Shown()
    {
        long now = Stopwatch.GetTimestamp();
        if (++shown > WarmUpFrames + 1)
        {
            double gap = Stopwatch.GetElapsedTime(lastShown, now).TotalMilliseconds;
            longestGap = Math.Max(longestGap, gap);
            if (gap > HitchMilliseconds)
            {
                hitches++;
            }
        }
        else if (shown == WarmUpFrames + 1)
        {
            firstShown = now;
        }
        lastShown = now;
    }

    public string Summary(long frames)
    {
        long measured = Math.Max(0, count - WarmUpFrames);
        double mean = measured > 0 ? total / measured : 0;
        long intervals = Math.Max(0, shown - WarmUpFrames - 1);
        double seconds = intervals > 0 ? Stopwatch.GetElapsedTime(firstShown, lastShown).TotalSeconds : 0;
        double fps = seconds > 0 ? intervals / seconds : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"Window drew {frames} frames: {mean:F2} ms mean, {worst:F2} ms worst to draw; shown at {fps:F1} FPS, "
            + $"{hitches} frames over {HitchMilliseconds:F0} ms, longest gap {longestGap:F1} ms (after {WarmUpFrames} warm-up frames).");
    }
}
