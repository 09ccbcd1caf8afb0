namespace CandyBlades.Platform;

/// <summary>
/// A one-line text the player types into. A press on it focuses it; typed characters, backspace and
/// submit edit it while focused; a press elsewhere or submit ends the edit. A child text shows the
/// value (with a blinking caret while focused) and a placeholder shows while it is empty.
/// </summary>
public sealed partial class InputField : Behaviour, IPointerDown, IFocusable
{
    private string text = "";
    private int characterLimit;
    [NotCopied] private double caretStart;

    /// <summary>The text that shows the value; the first text among the children unless set.</summary>
    public UiText? TextComponent { get; set; }

    /// <summary>Shown (and the value's text hidden) while the value is empty.</summary>
    public UiText? Placeholder { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Called with the new value after every change.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Called with the value when an edit ends: submit, or a press elsewhere.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Seconds of one caret on-off cycle.</summary>
    public float CaretBlinkPeriod { get; set; } = 1.06f;

    /// <summary>Most characters the value holds; 0 for no limit. A longer value is cut to it.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Text = text;
        }
    }

    public string Text
    {
        get => text;
        set
        {
            string cut = Limit(value ?? "");
            if (cut == text) return;
            text = cut;
            ShowValue();
            OnValueChanged.Invoke(text);
        }
    }

    public bool IsFocused => Created && Scene.Ui.FocusedField == this;

    internal bool CaretVisible =>
        IsFocused && CaretBlinkPeriod > 0f && (Time.RealNow - caretStart) % CaretBlinkPeriod < CaretBlinkPeriod * 0.5f;

    private string Limit(string value) => characterLimit > 0 && value.Length > characterLimit ? value[..characterLimit] : value;
}
