using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The root of an interface tree, drawn over the world. Its layout is designed at a reference
/// resolution and scaled to the window; higher sorting orders draw on top of lower ones.
/// </summary>
/// <remarks>
/// The default, <see cref="CanvasScaleMode.Expand"/>, keeps a 16:9 layout exact at 1280×720 (and at any
/// 16:9 size) and on other aspects keeps everything inside the reference area on screen at a readable
/// scale: a wider window widens the canvas, a taller one heightens it. A canvas on an object nested
/// under another canvas lays out and draws as part of its parent's tree.
/// </remarks>
public sealed class Canvas : Behaviour
{
    [NotCopied] internal int Sequence;
    [NotCopied] internal bool Registered;

    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Expand;

    /// <summary>For <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public int SortingOrder { get; set; }

    /// <summary>False for a canvas that keeps its designed fit whatever the player's interface scale (the screen that sets it).</summary>
    public bool FollowsInterfaceScale { get; set; } = true;

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's size in canvas units, as of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Maps the canvas root's space (canvas units, origin at its pivot) to screen pixels (origin bottom-left, y up).</summary>
    public Matrix3x2 CanvasToScreen => RectTransform.LocalMatrix;

    public RectTransform RectTransform => GameObject.GetRectTransform();

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        Matrix3x2.Invert(CanvasToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(screen, inverse);
    }

    /// <summary>The scale this canvas takes on a window of the given size.</summary>
    public float ComputeScale(float width, float height)
    {
        float w = width / Math.Max(1f, ReferenceResolution.X);
        float h = height / Math.Max(1f, ReferenceResolution.Y);
        return ScaleMode switch
        {
            CanvasScaleMode.Shrink => MathF.Max(w, h),
            CanvasScaleMode.MatchWidthOrHeight => MathF.Pow(2f, float.Lerp(MathF.Log2(w), MathF.Log2(h), Math.Clamp(MatchWidthOrHeight, 0f, 1f))),
            _ => MathF.Min(w, h),
        };
    }

    /// <summary>Sizes and places the root rectangle for the screen; true when its rectangle changed.</summary>
    internal bool Refresh(ScreenInfo screen)
    {
        RectTransform rt = RectTransform;
        rt.RootCanvas = this;
        ScaleFactor = ComputeScale(screen.Width, screen.Height) * (FollowsInterfaceScale ? Scene.Ui.InterfaceScale : 1f);
        Size = new Vector2(screen.Width / ScaleFactor, screen.Height / ScaleFactor);
        Vector2 position = new(screen.Width * rt.Pivot.X, screen.Height * rt.Pivot.Y);
        return rt.LayoutAsCanvas(Size, position, ScaleFactor);
    }

    internal override void EngineActivated()
    {
        if (GameObject.Transform is not global::CandyBlades.Platform.RectTransform)
        {
            throw new InvalidOperationException($"Canvas on '{GameObject.Name}' needs an object made with UiObject.Create.");
        }
        Scene.Ui.Register(this);
    }

    internal override void EngineDeactivated()
    {
        Scene.Ui.Unregister(this);
        if (GameObject.Transform is global::CandyBlades.Platform.RectTransform rt && rt.RootCanvas == this) rt.RootCanvas = null;
    }
}
