using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Base of the world's renderers: takes part in the scene's drawing while active and enabled,
/// carries the sorting order and the visibility the world sets each frame, and caches the
/// object's world matrix until its transform moves.
/// </summary>
public abstract class Renderer : Behaviour, IRenderable
{
    [NotCopied] private RenderWorld? world;
    [NotCopied] private long cachedVersion = -1;
    [NotCopied] private Transform? cachedTransform;
    [NotCopied] private Matrix3x2 cachedMatrix;

    /// <summary>Higher orders draw on top; ties draw in the order the renderers became active.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a camera saw it at the last prepared frame; false while inactive or disabled.</summary>
    [field: NotCopied] public bool IsVisible { get; set; }

    public abstract bool TryGetBounds(out RectF bounds);

    public abstract void Emit(DrawList list);

    /// <summary>The object's local-to-world matrix, recomputed only after the transform (or a parent) changed.</summary>
    protected Matrix3x2 WorldMatrix
    {
        get
        {
            Transform t = Transform;
            if (t != cachedTransform || t.Version != cachedVersion)
            {
                cachedMatrix = t.LocalToWorld;
                cachedVersion = t.Version;
                cachedTransform = t;
            }
            return cachedMatrix;
        }
    }

    protected sealed override void OnEnable()
    {
        world = Scene.Render;
        world.Register(this);
        Activated();
    }

    protected sealed override void OnDisable()
    {
        world?.Unregister(this);
        world = null;
        IsVisible = false;
        Deactivated();
    }

    /// <summary>Runs after the renderer joins the drawing (start a fresh trail, play on enable).</summary>
    private protected virtual void Activated() { }

    /// <summary>Runs after the renderer leaves the drawing.</summary>
    private protected virtual void Deactivated() { }
}
