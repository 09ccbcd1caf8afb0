using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>The pixel work of a screenshot: the capture copied into the composed image, and the logo blended into it.</summary>
public static class ScreenshotComposer
{
    /// <summary>
    /// The capture with the logo blended in, into <paramref name="target"/> (of the capture's size).
    /// Safe on a worker: it touches nothing but the two images' pixels.
    /// </summary>
    public static void Compose(Image capture, Image logo, int paddingX, int paddingY, Image target)
    {
        if (target.Width != capture.Width || target.Height != capture.Height)
        {
            throw new ArgumentException($"A {capture.Width}x{capture.Height} capture cannot be composed into a {target.Width}x{target.Height} image.", nameof(target));
        }
        capture.Pixels.AsSpan().CopyTo(target.Pixels);
        BlendLogo(target, logo, paddingX, paddingY);
    }

    /// <summary>
    /// Blends the logo over the target with its lower-left corner <paramref name="paddingX"/>,
    /// <paramref name="paddingY"/> pixels from the target's lower-left corner: each pixel moves towards
    /// the logo's colour by the logo's alpha. The part of the logo outside the target is left out.
    /// </summary>
    public static void BlendLogo(Image target, Image logo, int paddingX, int paddingY)
    {
        byte[] dst = target.Pixels;
        byte[] src = logo.Pixels;
        for (int j = 0; j < logo.Height; j++)
        {
            int ty = paddingY + j;
            if (ty < 0 || ty >= target.Height) continue;
            int dstRow = (target.Height - 1 - ty) * target.Width;
            int srcRow = (logo.Height - 1 - j) * logo.Width;
            for (int i = 0; i < logo.Width; i++)
            {
                int tx = paddingX + i;
                if (tx < 0 || tx >= target.Width) continue;
                int s = (srcRow + i) * 4;
                int a = src[s + 3];
                if (a == 0) continue;
                int d = (dstRow + tx) * 4;
                dst[d] = Mix(dst[d], src[s], a);
                dst[d + 1] = Mix(dst[d + 1], src[s + 1], a);
                dst[d + 2] = Mix(dst[d + 2], src[s + 2], a);
            }
        }
    }

    private static byte Mix(int under, int over, int alpha) => (byte)((under * (255 - alpha) + over * alpha + 127) / 255);
}
