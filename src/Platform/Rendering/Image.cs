namespace CandyBlades.Platform;

/// <summary>
/// A CPU-side RGBA8 picture, rows top to bottom, non-premultiplied alpha.
/// Procedural art draws into these once; the backend turns each into a texture once.
/// </summary>
public sealed class Image
{
    private static int nextId;

    public Image(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Image size {width}x{height} must be positive.");
        }
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique per image; backends key their textures on it.</summary>
    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>RGBA bytes, 4 per pixel, row-major from the top-left corner.</summary>
    public byte[] Pixels { get; }
    /// <summary>Ask the backend to build mipmaps for this image (large, scaled-down art and font atlases).</summary>
    public bool Mipmaps { get; set; }
    /// <summary>Bumped whenever pixels change after the first upload so a backend can refresh its texture.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = c.R8;
        Pixels[i + 1] = c.G8;
        Pixels[i + 2] = c.B8;
        Pixels[i + 3] = c.A8;
    }

    /// <summary>True when every pixel has the same value (used to tell a drawn frame from a blank one).</summary>
    public bool IsOneColour()
    {
        ReadOnlySpan<uint> px = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Pixels);
        uint first = px[0];
        foreach (uint p in px)
        {
            if (p != first)
            {
                return false;
            }
        }
        return true;
    }
}
