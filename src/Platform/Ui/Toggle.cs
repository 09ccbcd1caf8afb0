using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// An on/off switch: a click, Enter or A flips it; right turns it on and left off. Its background
/// takes the on or off colour and the knob slides to that side.
/// </summary>
public sealed class Toggle : Behaviour, IPointerClick, IFocusable
{
    private bool isOn;

    public UiImage? Background { get; set; }
    public RectTransform? Knob { get; set; }
    public UiText? Label { get; set; }
    public Color OnColour { get; set; } = Color.White;
    public Color OffColour { get; set; } = Color.White;

    /// <summary>How far from the middle the knob sits, in canvas units.</summary>
    public float KnobTravel { get; set; } = 40f;

    public string OnText { get; set; } = "On";
    public string OffText { get; set; } = "Off";

    public bool PreferredFocus { get; set; }

    /// <summary>Called with the new state whenever the player flips it.</summary>
    public UiEvent<bool> OnChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            Show();
        }
    }

    public RectTransform FocusRect => GameObject.GetRectTransform();

    public bool CanFocus => IsActiveAndEnabled;

    public void Submit() => Set(!isOn);

    public bool Adjust(int step)
    {
        Set(step > 0);
        return true;
    }

    public void OnPointerClick(PointerEvent pointer) => Submit();

    protected override void OnEnable()
    {
        Scene.Ui.RegisterFocusable(this);
        Show();
    }

    protected override void OnDisable() => Scene.Ui.UnregisterFocusable(this);

    private void Set(bool on)
    {
        if (on == isOn) return;
        IsOn = on;
        OnChanged.Invoke(on);
    }

    private void Show()
    {
        if (Background is not null) Background.Color = isOn ? OnColour : OffColour;
        if (Knob is not null) Knob.AnchoredPosition = new Vector2(isOn ? KnobTravel : -KnobTravel, Knob.AnchoredPosition.Y);
        if (Label is not null) Label.Text = isOn ? OnText : OffText;
    }
}
