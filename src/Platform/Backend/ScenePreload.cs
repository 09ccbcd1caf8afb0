namespace CandyBlades.Platform;

/// <summary>
/// The pictures of a scene that is built and waiting to be switched to, handed to the backend a few
/// at a time while the current scene plays, so the new scene's first frame does not make them all.
/// </summary>
internal sealed class ScenePreload
{
    private readonly List<Image> images = new();
    private readonly HashSet<int> seen = new();
    private int next;

    public ScenePreload(Scene scene)
    {
        foreach (Transform root in scene.Roots) Collect(root);
    }

    public bool Done => next >= images.Count;

    /// <summary>Hands pictures to <paramref name="backend"/> until <paramref name="budgetMilliseconds"/> are spent.</summary>
    public void Step(IBackend backend, double budgetMilliseconds)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (next < images.Count && System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMilliseconds)
        {
            backend.Preload(images[next++]);
        }
    }

    private void Collect(Transform t)
    {
        GameObject o = t.GameObject;
        Add(o.GetComponent<UiImage>()?.Sprite);
        Add(o.GetComponent<SpriteRenderer>()?.Sprite);
        if (o.GetComponent<Button>() is { } button)
        {
            Add(button.SpriteState.Pressed);
            Add(button.SpriteState.Highlighted);
            Add(button.SpriteState.Disabled);
        }
        foreach (Transform child in t.Children) Collect(child);
    }

    private void Add(Sprite? sprite)
    {
        if (sprite is not null && seen.Add(sprite.Image.Id)) images.Add(sprite.Image);
    }
}
