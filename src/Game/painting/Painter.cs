using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CandyBlades.Platform;

namespace CandyBlades.Painting;

/// <summary>
/// Paints anti-aliased shapes into an <see cref="Image"/> with "over" blending, the image
/// keeping straight (non-premultiplied) alpha. Art is painted once at start-up, so the work
/// per shape is one pass over the pixels near it and nothing is allocated per pixel.
/// </summary>
public sealed partial class Painter
{
    // Alphas this close to 1 store as 255 anyway, so they skip the blend.
    private const float OpaqueAlpha = 0.9995f;

    private readonly byte[] pixels;

    public Painter(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Image = image;
        pixels = image.Pixels;
    }

    public Image Image { get; }

    /// <summary>Width in pixels over which edges fade out; wider gives softer edges.</summary>
    public float Feather { get; set; } = ArtTunables.EdgeFeather;

    /// <summary>Lets rows skip pixels the edge distance vouches for; off only to check it changes nothing.</summary>
    internal bool SkipRuns { get; set; } = true;

    /// <summary>Sets every pixel to one colour (clear by default).</summary>
    public void Clear(Color colour = default)
    {
        ReadOnlySpan<byte> pixel = [colour.R8, colour.G8, colour.B8, colour.A8];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixel.CopyTo(pixels.AsSpan(i, 4));
        }
        Image.MarkChanged();
    }

    /// <summary>
    /// Paints <paramref name="count"/> pixels from pixel number <paramref name="first"/> with one premultiplied colour:
    /// a plain fill when it is opaque, else a blend that reuses its last result while the background repeats.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRun(int first, int count, Vector4 src)
    {
        Span<uint> run = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(first * 4, count * 4));
        if (src.W >= OpaqueAlpha)
        {
            Blend(first * 4, src);
            run.Fill(run[0]);
            return;
        }
        uint lastBackground = ~run[0];
        uint lastResult = 0;
        for (int k = 0; k < run.Length; k++)
        {
            if (run[k] != lastBackground)
            {
                lastBackground = run[k];
                Blend((first + k) * 4, src);
                lastResult = run[k];
            }
            else
            {
                run[k] = lastResult;
            }
        }
    }

    /// <summary>Blends a premultiplied colour over the straight-alpha pixel at byte index <paramref name="i"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(int i, Vector4 src)
    {
        float sa = src.W;
        if (sa <= 0f)
        {
            return;
        }
        Span<byte> p = pixels.AsSpan(i, 4);
        if (sa >= OpaqueAlpha)
        {
            float k = 255f / sa;
            p[0] = ToByte(src.X * k);
            p[1] = ToByte(src.Y * k);
            p[2] = ToByte(src.Z * k);
            p[3] = 255;
            return;
        }
        const float inv = 1f / 255f;
        float keep = p[3] * inv * (1f - sa);
        float outA = sa + keep;
        float scale = 255f / outA;
        keep *= inv;
        p[0] = ToByte((src.X + p[0] * keep) * scale);
        p[1] = ToByte((src.Y + p[1] * keep) * scale);
        p[2] = ToByte((src.Z + p[2] * keep) * scale);
        p[3] = ToByte(outA * 255f);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(v + 0.5f, 0f, 255f);

    /// <summary>Coverage of a pixel whose centre lies at signed distance <paramref name="d"/> from an edge.</summary>
    private static float Cover(float d, float invFeather) => Math.Clamp(0.5f - d * invFeather, 0f, 1f);
}
