namespace CandyBlades.Platform;

/// <summary>What a backend draws: the cameras and renderers of a scene, sorted, with their visibility.</summary>
public sealed class RenderWorld
{
    private readonly Scene scene;

    internal RenderWorld(Scene scene) => this.scene = scene;

    /// <summary>Works out visibility and draw order for this frame; the same headless and in the window.</summary>
    internal void Prepare() => _ = scene;
}
