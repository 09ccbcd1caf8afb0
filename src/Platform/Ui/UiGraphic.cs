namespace CandyBlades.Platform;

/// <summary>
/// An interface element that draws: it registers with the scene's interface while active, is drawn
/// in tree order under its canvas and, when <see cref="RaycastTarget"/>, receives the pointer.
/// </summary>
public abstract class UiGraphic : Behaviour
{
    [NotCopied] internal int Slot = -1;

    /// <summary>A tint the element's button puts over its colour; white when no button drives it.</summary>
    [NotCopied] internal Color StateTint = Color.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this element (and so reach the handlers on it and its parents).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => GameObject.GetRectTransform();

    /// <summary>The colour to draw with: <see cref="Color"/> under the button's state tint.</summary>
    protected Color DrawColor => Color * StateTint;

    /// <summary>Appends this element's draw items; the context holds its rectangle and screen mapping.</summary>
    protected internal abstract void Emit(UiDrawContext context);

    /// <summary>Whether a point of the element's space hits it; the whole rectangle by default.</summary>
    protected internal virtual bool HitTest(System.Numerics.Vector2 local, RectF rect) => rect.Contains(local);

    internal override void EngineActivated() => Scene.Ui.Register(this);

    internal override void EngineDeactivated() => Scene.Ui.Unregister(this);
}
