namespace CandyBlades.Platform;

/// <summary>The scene's interface: canvases, layout of anchored rectangles and the pointer dispatcher.</summary>
public sealed class UiSystem
{
    private readonly Scene scene;

    internal UiSystem(Scene scene) => this.scene = scene;

    /// <summary>The interface's draw items of this frame, in screen pixels (origin bottom-left, y up), drawn over the world.</summary>
    public DrawList DrawList { get; } = new();

    internal void DispatchInput() => _ = scene;

    internal void Layout() { }
}
