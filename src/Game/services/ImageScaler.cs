/*
 * Builds a resized copy of an image, one target pixel at a time, leaving the source unchanged.
 * Scale clears a four-float accumulator, fills it through Add, either directly for one sample or
 * through Smooth for a weighted grid, and Store turns the total back into bytes. Pixels are four
 * bytes each, row by row, with alpha last.
 */
using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// Resizes images on the CPU. Smooth sampling works in premultiplied alpha so clear pixels never
/// darken the edges of what sits next to them.
/// </summary>
public static class ImageScaler
{
    /// <summary>
    /// A width or height below 1 becomes 1. The steps are source pixels per target pixel, so above
    /// 1 means shrinking on that axis.
    /// </summary>
    public static Image Scale(Image source, int width, int height, ScaleFilter filter)
    {
        ArgumentNullException.ThrowIfNull(source);
        var target = new Image(Math.Max(1, width), Math.Max(1, height));
        float stepX = (float)source.Width / target.Width;
        float stepY = (float)source.Height / target.Height;
        Span<float> sum = stackalloc float[4];
        for (int y = 0; y < target.Height; y++)
        {
            for (int x = 0; x < target.Width; x++)
            {
                sum.Clear();
                if (filter == ScaleFilter.Point)
                {
                    // Samples under the target pixel's centre: going from 4 wide to 2, the step is
                    // 2 and x = 0, 1 read columns 1 and 3.
                    Add(source, (int)((x + 0.5f) * stepX), (int)((y + 0.5f) * stepY), 1f, sum);
                }
                else
                {
                    Smooth(source, x, y, stepX, stepY, sum);
                }
                Store(target, x, y, sum);
            }
        }
        return target;
    }

    // Each axis either averages the source span the target pixel covers (shrinking) or blends the two nearest centres (enlarging).
    private static void Smooth(Image source, int x, int y, float stepX, float stepY, Span<float> sum)
    {
        // These buffers are freed when each call returns; allocated inside Scale's loops they
        // would pile up on the stack.
        Span<int> xs = stackalloc int[Taps(stepX)];
        Span<float> wx = stackalloc float[xs.Length];
        Span<int> ys = stackalloc int[Taps(stepY)];
        Span<float> wy = stackalloc float[ys.Length];
        int nx = Weights(x, stepX, source.Width, xs, wx);
        int ny = Weights(y, stepY, source.Height, ys, wy);
        for (int j = 0; j < ny; j++)
        {
            for (int i = 0; i < nx; i++)
            {
                Add(source, xs[i], ys[j], wx[i] * wy[j], sum);
            }
        }
    }

    /// <summary>
    /// A span can straddle a partial pixel at both ends, hence the extra slot.
    /// </summary>
    private static int Taps(float step) => step <= 1f ? 2 : (int)MathF.Ceiling(step) + 1;

    private static int Weights(int index, float step, int size, Span<int> taps, Span<float> weights)
    {
        if (step <= 1f)
        {
            // Subtracting 0.5 puts pixel centres on whole numbers. Going from 2 wide to 4, index 0
            // gives -0.25: both taps clamp to pixel 0, with weights 0.25 and 0.75.
            float centre = (index + 0.5f) * step - 0.5f;
            int left = (int)MathF.Floor(centre);
            float t = centre - left;
            taps[0] = Math.Clamp(left, 0, size - 1);
            taps[1] = Math.Clamp(left + 1, 0, size - 1);
            weights[0] = 1f - t;
            weights[1] = t;
            return 2;
        }
        float start = index * step;
        float end = start + step;
        int n = 0;
        for (int s = (int)start; s < end && s < size && n < taps.Length; s++)
        {
            // From 3 wide to 2, index 1 spans 1.5 to 3: pixel 1 weighs 1/3 and pixel 2 weighs 2/3.
            float cover = MathF.Min(end, s + 1) - MathF.Max(start, s);
            if (cover <= 0f) continue;
            taps[n] = s;
            weights[n] = cover / step;
            n++;
        }
        return n;
    }

    private static void Add(Image source, int x, int y, float weight, Span<float> sum)
    {
        int i = (y * source.Width + x) * 4;
        byte[] px = source.Pixels;
        float a = px[i + 3] * weight;
        sum[0] += px[i] * a;
        sum[1] += px[i + 1] * a;
        sum[2] += px[i + 2] * a;
        sum[3] += a;
    }

    private static void Store(Image target, int x, int y, Span<float> sum)
    {
        int i = (y * target.Width + x) * 4;
        byte[] px = target.Pixels;
        float a = sum[3];
        // Zero total alpha has no colour to recover, and dividing by it would give NaN.
        if (a <= 0f) return;
        px[i] = ToByte(sum[0] / a);
        px[i + 1] = ToByte(sum[1] / a);
        px[i + 2] = ToByte(sum[2] / a);
        px[i + 3] = ToByte(a);
    }

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(v + 0.5f, 0f, 255f);
}

/// <summary>How a scaled image samples its source.</summary>
public enum ScaleFilter
{
    /// <summary>The nearest source pixel.</summary>
    Point,

    /// <summary>Smooth: neighbours blended when enlarging, the covered area averaged when shrinking.</summary>
    Bilinear,
}
