namespace CandyBlades.Platform;

/// <summary>
/// Shows a key and, once pressed, takes the next key pressed as its new one: Escape gives up and
/// keeps the old key, keys that keep their own jobs are ignored. While it listens no other control
/// hears the keys. Runs while the scene is paused, so bindings can be changed from the pause menu.
/// </summary>
public sealed class KeyCaptureButton : Behaviour, IPointerClick, IFocusable
{
    private int key;
    [NotCopied] private long listeningSince;

    public UiText? Label { get; set; }

    /// <summary>What the label says while it waits for a key.</summary>
    public string ListeningText { get; set; } = "Press a key";

    public bool PreferredFocus { get; set; }

    /// <summary>Called with the new key code when a key is taken.</summary>
    public UiEvent<int> OnBound { get; } = new();

    public bool IsListening { get; private set; }

    /// <summary>The bound key as a <see cref="Keys"/> code.</summary>
    public int Key
    {
        get => key;
        set
        {
            key = value;
            Show();
        }
    }

    public RectTransform FocusRect => GameObject.GetRectTransform();

    public bool CanFocus => IsActiveAndEnabled;

    protected override bool RunsWhilePaused => true;

    public void Submit()
    {
        if (IsListening) return;
        IsListening = true;
        listeningSince = Time.FrameCount;
        Scene.Ui.BeginKeyCapture(this);
        Show();
    }

    public bool Adjust(int step) => false;

    public void OnPointerClick(PointerEvent pointer) => Submit();

    protected override void OnEnable()
    {
        Scene.Ui.RegisterFocusable(this);
        Show();
    }

    protected override void OnDisable()
    {
        Scene.Ui.UnregisterFocusable(this);
        StopListening();
    }

    protected override void Update()
    {
        // The key that started the listening (Enter) is not the one it takes.
        if (!IsListening || Time.FrameCount == listeningSince) return;
        int pressed = Input.KeyPressed;
        if (pressed == 0) return;
        if (pressed == Keys.Escape)
        {
            StopListening();
            return;
        }
        if (!Keys.IsBindable(pressed)) return;
        key = pressed;
        StopListening();
        OnBound.Invoke(pressed);
    }

    private void StopListening()
    {
        if (!IsListening) return;
        IsListening = false;
        Scene.Ui.EndKeyCapture(this);
        Show();
    }

    private void Show()
    {
        if (Label is not null) Label.Text = IsListening ? ListeningText : Keys.NameOf(key);
    }
}
