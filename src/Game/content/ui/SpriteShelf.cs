using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>
/// Interface pictures kept by key for one host: each is painted the first time a scene asks for it,
/// at the size it is shown (one image pixel per canvas unit). The main scene may be built on a loader
/// thread while the loading scene plays, so asking locks.
/// </summary>
public sealed class SpriteShelf
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    /// <summary>
    /// The sprite under <paramref name="key"/>, painted on a clear image the first time it is asked for and
    /// named <paramref name="name"/> (the key unless given).
    /// </summary>
    public Sprite Get(string key, int width, int height, Action<Painter, int, int> paint, string? name = null)
    {
        lock (gate)
        {
            if (sprites.TryGetValue(key, out Sprite? sprite)) return sprite;
            var image = new Image(width, height);
            paint(new Painter(image), width, height);
            sprite = new Sprite(image, pixelsPerUnit: 1f, name: name ?? key);
            sprites[key] = sprite;
            return sprite;
        }
    }
}
