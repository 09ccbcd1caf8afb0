using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>
/// Interface pictures kept by key for one host: each is painted the first time a scene asks for it,
/// at the size it is shown (one image pixel per canvas unit). The main scene may be built on a loader
/// thread while the loading scene plays, so asking locks; a thread that asks for a picture another is
/// still painting waits for it.
/// </summary>
public sealed class SpriteShelf
{
    private readonly Dictionary<string, Shelved> sprites = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    // The paintings started by the builder running on this thread inside PaintInParallel, if any.
    [ThreadStatic] private static List<Task>? parallel;

    /// <summary>
    /// Until the scope ends, pictures this thread asks for are painted on worker threads while it goes
    /// on (their sprites are handed out at once); ending the scope waits for every one of them. Each
    /// picture is still painted whole by one thread, so the pixels are the same either way.
    /// </summary>
    public static PaintingScope PaintInParallel() => new();

    /// <summary>
    /// The sprite under <paramref name="key"/>, painted on a clear image the first time it is asked for and
    /// named <paramref name="name"/> (the key unless given).
    /// </summary>
    public Sprite Get(string key, int width, int height, Action<Painter, int, int> paint, string? name = null)
    {
        Task? painting;
        lock (gate)
        {
            if (sprites.TryGetValue(key, out Shelved found))
            {
                painting = found.Painting;
                if (painting is null || painting.IsCompleted || parallel is not null) return found.Sprite;
            }
            else
            {
                var image = new Image(width, height);
                var sprite = new Sprite(image, pixelsPerUnit: 1f, name: name ?? key);
                if (parallel is { } started)
                {
                    Task work = Task.Run(() => paint(new Painter(image), width, height));
                    started.Add(work);
                    sprites[key] = new Shelved(sprite, work);
                }
                else
                {
                    paint(new Painter(image), width, height);
                    sprites[key] = new Shelved(sprite, null);
                }
                return sprite;
            }
        }
        painting.Wait();
        return sprites[key].Sprite;
    }

    private readonly record struct Shelved(Sprite Sprite, Task? Painting);

    /// <summary>See <see cref="PaintInParallel"/>.</summary>
    public sealed class PaintingScope : IDisposable
    {
        private readonly List<Task>? outer;
        private readonly List<Task> started = new();

        internal PaintingScope()
        {
            outer = parallel;
            parallel = started;
        }

        public void Dispose()
        {
            parallel = outer;
            Task.WaitAll(started);
        }
    }
}
