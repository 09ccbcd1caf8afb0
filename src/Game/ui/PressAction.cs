using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>
/// Acts the moment a control is pressed rather than when it is released (the attack and blink
/// buttons), then hands the press on to the button beside it so it still shows its pressed look.
/// Put it before the button on the object: the press goes to the first handler found.
/// </summary>
public class PressAction : Behaviour, IPointerDown
{
    /// <summary>Called on each press. A template copy starts with no listeners: wire the copy's own.</summary>
    public UiEvent OnPress { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        Button? button = GetComponent<Button>();
        if (button is not null && (!button.Interactable || !button.IsActiveAndEnabled)) return;
        OnPress.Invoke();
        button?.OnPointerDown(pointer);
    }
}
