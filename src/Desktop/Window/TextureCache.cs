using CandyBlades.Platform;
using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace CandyBlades.Desktop;

/// <summary>
/// One texture per <see cref="Platform.Image"/>, made on first use and uploaded again only when the
/// image's version moves. Textures of images that were collected are released now and then.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<int, Entry> entries = new();
    private readonly List<int> dead = new();
    private Platform.Image? lastImage;
    private int lastVersion;
    private uint lastId;

    public int Count => entries.Count;

    public uint Get(Platform.Image image)
    {
        if (ReferenceEquals(image, lastImage) && image.Version == lastVersion)
        {
            return lastId;
        }
        if (!entries.TryGetValue(image.Id, out Entry entry))
        {
            entry = new Entry(Upload(image), image.Version, new WeakReference<Platform.Image>(image));
            entries[image.Id] = entry;
        }
        else if (entry.Version != image.Version)
        {
            Refresh(entry.Texture, image);
            entry = entry with { Version = image.Version };
            entries[image.Id] = entry;
        }
        lastImage = image;
        lastVersion = image.Version;
        lastId = entry.Texture.Id;
        return lastId;
    }

    /// <summary>Releases the textures whose images no longer exist.</summary>
    public void Sweep()
    {
        dead.Clear();
        foreach (KeyValuePair<int, Entry> pair in entries)
        {
            if (!pair.Value.Owner.TryGetTarget(out _))
            {
                dead.Add(pair.Key);
            }
        }
        foreach (int id in dead)
        {
            Raylib.UnloadTexture(entries[id].Texture);
            entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (Entry e in entries.Values)
        {
            Raylib.UnloadTexture(e.Texture);
        }
        entries.Clear();
        lastImage = null;
    }

    private static unsafe Texture2D Upload(Platform.Image image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var source = new RlImage
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(source);
        }
        if (texture.Id == 0)
        {
            throw new InvalidOperationException($"The graphics driver refused a {image.Width}x{image.Height} texture.");
        }
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Filter(ref texture, image.Mipmaps);
        return texture;
    }

    private static unsafe void Refresh(Texture2D texture, Platform.Image image)
    {
        fixed (byte* pixels = image.Pixels)
        {
            Raylib.UpdateTexture(texture, pixels);
        }
        Filter(ref texture, image.Mipmaps);
    }

    private static void Filter(ref Texture2D texture, bool mipmaps)
    {
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            ShrinkFromNearestLevel(texture);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }
    }

    /// <summary>
    /// Art drawn smaller than it was painted samples bilinearly from the one mipmap level nearest its
    /// drawn size: blending two levels as well (trilinear) costs a software rasteriser a sixth of its
    /// frame rate and looks the same at the sizes the game draws.
    /// </summary>
    public static void ShrinkFromNearestLevel(Texture2D texture)
    {
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    private readonly record struct Entry(Texture2D Texture, int Version, WeakReference<Platform.Image> Owner);
}
