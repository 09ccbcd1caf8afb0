namespace CandyBlades.Platform;

/// <summary>
/// Steps through a fixed list of choices: its arrows, left and right go back and forth (wrapping),
/// a click or Enter goes forward. The label shows the current choice.
/// </summary>
public sealed class OptionCycler : Behaviour, IPointerClick, IFocusable
{
    private int index;
    private string[] options = [];

    public UiText? Label { get; set; }

    public bool PreferredFocus { get; set; }

    /// <summary>Called with the new index whenever the player changes it.</summary>
    public UiEvent<int> OnChanged { get; } = new();

    public string[] Options
    {
        get => options;
        set
        {
            options = value;
            Index = index;
        }
    }

    public int Index
    {
        get => index;
        set
        {
            index = options.Length == 0 ? 0 : Math.Clamp(value, 0, options.Length - 1);
            Show();
        }
    }

    public RectTransform FocusRect => GameObject.GetRectTransform();

    public bool CanFocus => IsActiveAndEnabled && options.Length > 0;

    public void Submit() => Cycle(1);

    public bool Adjust(int step)
    {
        Cycle(step);
        return true;
    }

    /// <summary>Moves by <paramref name="step"/> choices, wrapping at either end; the arrows call this.</summary>
    public void Cycle(int step)
    {
        if (options.Length == 0) return;
        int to = ((index + step) % options.Length + options.Length) % options.Length;
        if (to == index) return;
        Index = to;
        OnChanged.Invoke(index);
    }

    public void OnPointerClick(PointerEvent pointer) => Submit();

    protected override void OnEnable()
    {
        Scene.Ui.RegisterFocusable(this);
        Show();
    }

    protected override void OnDisable() => Scene.Ui.UnregisterFocusable(this);

    private void Show()
    {
        if (Label is not null) Label.Text = options.Length == 0 ? "" : options[index];
    }
}
