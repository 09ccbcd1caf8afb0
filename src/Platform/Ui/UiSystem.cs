namespace CandyBlades.Platform;

/// <summary>The scene's interface: canvases, layout of anchored rectangles and the pointer dispatcher.</summary>
public sealed class UiSystem
{
    private readonly Scene scene;

    internal UiSystem(Scene scene) => this.scene = scene;

    internal void DispatchInput() => _ = scene;

    internal void Layout() { }
}
