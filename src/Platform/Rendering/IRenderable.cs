namespace CandyBlades.Platform;

/// <summary>
/// Something the world draws: sprite renderers, text meshes, trails, particles, skeletons. It
/// registers with the scene's <see cref="RenderWorld"/> while active and enabled.
/// </summary>
public interface IRenderable
{
    /// <summary>Higher orders draw on top; ties keep registration order.</summary>
    int SortingOrder { get; }

    /// <summary>World-space bounds of what it would draw this frame; false when it draws nothing.</summary>
    bool TryGetBounds(out RectF bounds);

    /// <summary>Set by the world each frame from the bounds and the camera's view.</summary>
    bool IsVisible { get; set; }

    /// <summary>Appends its draw items (world units) to the list.</summary>
    void Emit(DrawList list);
}
