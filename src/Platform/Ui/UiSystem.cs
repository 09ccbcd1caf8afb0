namespace CandyBlades.Platform;

/// <summary>
/// The scene's interface: its canvases and elements, their layout and drawing once a frame, and the
/// pointer dispatcher that routes presses, clicks, drags and the mouse wheel to the element on top.
/// </summary>
public sealed partial class UiSystem
{
    private readonly Scene scene;
    private readonly List<Canvas> canvases = new();
    private Canvas[] sortedCanvases = new Canvas[8];
    private readonly List<UiGraphic> graphics = new();
    private int canvasSequence;

    /// <summary>The sound every button makes when clicked; none when null.</summary>
    public string? ClickSound { get; set; }

    internal UiSystem(Scene scene)
    {
        this.scene = scene;
        context = new UiDrawContext(DrawList);
    }

    /// <summary>The interface's draw items of this frame, in screen pixels (origin bottom-left, y up), drawn over the world.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Elements that draw (images, texts) active in the scene.</summary>
    public int ElementCount => graphics.Count;

    /// <summary>Elements drawn by the last layout.</summary>
    public int DrawnCount { get; private set; }

    public int CanvasCount => canvases.Count;

    /// <summary>The player's interface scale, multiplying every canvas's fit to the window (1 as designed).</summary>
    public float InterfaceScale
    {
        get => interfaceScale;
        set => interfaceScale = Math.Clamp(value, 0.5f, 2f);
    }

    private float interfaceScale = 1f;

    /// <summary>The root canvas an element belongs to, or none when it is outside any active canvas.</summary>
    public Canvas? CanvasFor(Transform element)
    {
        Canvas? found = null;
        for (Transform? t = element; t is RectTransform r; t = r.Parent)
        {
            Canvas? c = r.GameObject.GetComponent<Canvas>();
            if (c is not null && c.IsActiveAndEnabled) found = c;
        }
        return found;
    }

    public Canvas? CanvasFor(Component element) => CanvasFor(element.Transform);

    internal void Register(Canvas canvas)
    {
        if (canvas.Registered) return;
        canvas.Registered = true;
        canvas.Sequence = canvasSequence++;
        canvases.Add(canvas);
        if (IsRoot(canvas)) LayoutCanvas(canvas, emit: false);
    }

    internal void Unregister(Canvas canvas)
    {
        if (!canvas.Registered) return;
        canvas.Registered = false;
        canvases.Remove(canvas);
    }

    internal void Register(UiGraphic graphic)
    {
        if (graphic.Slot >= 0) return;
        graphic.Slot = graphics.Count;
        graphics.Add(graphic);
    }

    internal void Unregister(UiGraphic graphic)
    {
        int slot = graphic.Slot;
        if (slot < 0) return;
        int last = graphics.Count - 1;
        UiGraphic moved = graphics[last];
        graphics[slot] = moved;
        moved.Slot = slot;
        graphics.RemoveAt(last);
        graphic.Slot = -1;
    }

    private static bool IsRoot(Canvas canvas) => canvas.GameObject.Transform.Parent is not RectTransform;

    /// <summary>A component takes part while it is active, enabled and not destroyed.</summary>
    internal static bool Alive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
