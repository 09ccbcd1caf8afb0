namespace CandyBlades.Platform;

/// <summary>
/// A pressable element: a press and release on it, without dragging beyond the dispatcher's
/// threshold, calls <see cref="OnClick"/>. Its target image shows the state: the normal sprite
/// (the image's own), or the highlighted, pressed or disabled sprite of <see cref="SpriteState"/>.
/// </summary>
public sealed class Button : Behaviour, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IFocusable
{
    private bool interactable = true;
    private SpriteState spriteState;
    [NotCopied] private bool held, hovered;

    /// <summary>Called on every click. A template copy starts with no listeners: wire the copy's own.</summary>
    public UiEvent OnClick { get; } = new();

    public bool Interactable
    {
        get => interactable;
        set { interactable = value; Refresh(); }
    }

    /// <summary>The image that shows the state; the image on the button's own object unless set.</summary>
    public UiImage? TargetGraphic { get; set; }

    public SpriteState SpriteState
    {
        get => spriteState;
        set { spriteState = value; Refresh(); }
    }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>Held down by the pointer and still under it.</summary>
    public bool IsPressed => held && hovered && interactable;

    /// <summary>False for parts of a bigger control (a cycler's arrows) that the focus skips.</summary>
    public bool Focusable { get; set; } = true;

    public bool PreferredFocus { get; set; }

    public RectTransform FocusRect => GameObject.GetRectTransform();

    public bool CanFocus => Focusable && interactable && IsActiveAndEnabled;

    /// <summary>A press from the keyboard or the gamepad: the same as a click.</summary>
    public void Submit()
    {
        if (interactable && IsActiveAndEnabled) OnClick.Invoke();
    }

    public bool Adjust(int step) => false;

    protected override void OnCreate() => TargetGraphic ??= GetComponent<UiImage>();

    protected override void OnEnable()
    {
        Scene.Ui.RegisterFocusable(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        Scene.Ui.UnregisterFocusable(this);
        held = hovered = false;
        if (TargetGraphic is UiImage image)
        {
            image.OverrideSprite = null;
            image.StateTint = Color.White;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        held = true;
        hovered = true;
        Refresh();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        held = false;
        Refresh();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!interactable || !IsActiveAndEnabled) return;
        if (Scene.Ui.ClickSound is { } click) Scene.Audio.Play(click);
        OnClick.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        hovered = true;
        Refresh();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        hovered = false;
        Refresh();
    }

    private void Refresh()
    {
        if (TargetGraphic is not UiImage image || !IsActiveAndEnabled) return;
        (Sprite? sprite, Color tint) = !interactable ? (spriteState.Disabled, Colors.Disabled)
            : held && hovered ? (spriteState.Pressed, Colors.Pressed)
            : hovered ? (spriteState.Highlighted, Colors.Highlighted)
            : (null, Colors.Normal);
        image.OverrideSprite = sprite;
        image.StateTint = sprite is null ? tint : Color.White;
    }
}
