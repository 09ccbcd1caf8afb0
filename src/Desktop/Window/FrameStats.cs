using System.Globalization;

namespace CandyBlades.Desktop;

/// <summary>How long drawing took per frame (the wait for the next frame excluded), summed up for the log at the end.</summary>
internal sealed class FrameStats
{
    // The first frames upload textures and are not what the game costs to draw.
    private const int WarmUpFrames = 10;

    private long count;
    private double total;
    private double worst;

    public void Add(double milliseconds)
    {
        if (++count <= WarmUpFrames)
        {
            return;
        }
        total += milliseconds;
        worst = Math.Max(worst, milliseconds);
    }

    public string Summary(long frames)
    {
        long measured = Math.Max(0, count - WarmUpFrames);
        double mean = measured > 0 ? total / measured : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"Window drew {frames} frames: {mean:F2} ms mean, {worst:F2} ms worst to draw (after {WarmUpFrames} warm-up frames).");
    }
}
