namespace CandyBlades.Platform;

public sealed partial class RenderWorld
{
    private readonly Dictionary<IRenderable, int> slots = new(ReferenceEqualityComparer.Instance);
    private readonly List<Camera> cameras = new();
    private readonly List<IRenderStep> steppers = new();
    private IRenderable[] renderables = new IRenderable[256];
    private long[] sequences = new long[256];
    private long nextSequence;
    private int count;

    /// <summary>
    /// Adds a renderer to the frame's drawing; call it when it becomes active and enabled. Ties in
    /// sorting order draw in the order of registration, so a renderer registered again goes last.
    /// </summary>
    public void Register(IRenderable renderable)
    {
        ArgumentNullException.ThrowIfNull(renderable);
        if (slots.ContainsKey(renderable)) return;
        if (count == renderables.Length)
        {
            Array.Resize(ref renderables, count * 2);
            Array.Resize(ref sequences, count * 2);
        }
        renderables[count] = renderable;
        sequences[count] = nextSequence++;
        slots.Add(renderable, count);
        if (renderable is SpriteRenderer sprite)
        {
            sprite.RenderSlot = count;
            spriteCells.Add(sprite);
            // The frame's lists of seen sprites grow here, with the population, not in a frame.
            int sprites = spriteCells.Count;
            if (spritesSeen.Capacity < sprites)
            {
                int capacity = Math.Max(sprites, spritesSeen.Capacity * 2);
                spritesSeen.Capacity = spritesSeenBefore.Capacity = spritesInMain.Capacity = capacity;
            }
        }
        count++;
        if (renderable is IRenderStep step) steppers.Add(step);
    }

    /// <summary>Takes a renderer out of the drawing; it is no longer visible to any camera.</summary>
    public void Unregister(IRenderable renderable)
    {
        ArgumentNullException.ThrowIfNull(renderable);
        if (!slots.Remove(renderable, out int slot)) return;
        int last = --count;
        if (slot != last)
        {
            // Draw order comes from the sequence numbers, so moving the last entry into the hole is safe.
            renderables[slot] = renderables[last];
            sequences[slot] = sequences[last];
            slots[renderables[slot]] = slot;
            if (renderables[slot] is SpriteRenderer moved) moved.RenderSlot = slot;
        }
        if (renderable is SpriteRenderer sprite)
        {
            spriteCells.Remove(sprite);
            sprite.RenderSlot = -1;
        }
        renderables[last] = null!;
        renderable.IsVisible = false;
        if (renderable is IRenderStep step) steppers.Remove(step);
    }

    public bool IsRegistered(IRenderable renderable) => slots.ContainsKey(renderable);

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    private void AdvanceSteppers(float deltaTime)
    {
        double now = scene.Time.Now;
        for (int i = 0; i < steppers.Count; i++) steppers[i].Advance(deltaTime, now);
    }
}
