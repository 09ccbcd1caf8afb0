using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A horizontal slider over whole numbers: a press on the track jumps to that point, a drag follows
/// the pointer, left and right (arrow keys, D-pad) move one step. Its own rectangle is the track;
/// the fill shows the share up to the value and the handle sits at it.
/// </summary>
public sealed class Slider : Behaviour, IPointerDown, IDrag, IFocusable
{
    private int value;

    public int Min { get; set; }
    public int Max { get; set; } = 100;

    /// <summary>How far one press of left or right moves.</summary>
    public int Step { get; set; } = 5;

    /// <summary>Filled horizontally to the value's share of the range.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Centred on the track's middle line; moved along it to the value.</summary>
    public RectTransform? Handle { get; set; }

    public bool PreferredFocus { get; set; }

    /// <summary>Shows the value as a number, with <see cref="Suffix"/> after it.</summary>
    public UiText? ValueText { get; set; }
    public string Suffix { get; set; } = "";

    /// <summary>Called with the new value whenever the player changes it (not when code sets <see cref="Value"/>).</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, Min, Math.Max(Min, Max));
            Show();
        }
    }

    public RectTransform FocusRect => GameObject.GetRectTransform();

    public bool CanFocus => IsActiveAndEnabled;

    public void Submit() { }

    public bool Adjust(int step)
    {
        Change(value + step * Step);
        return true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pointer.UseDragThreshold = false;
        FollowPointer(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer) => FollowPointer(pointer.Position);

    protected override void OnEnable()
    {
        Scene.Ui.RegisterFocusable(this);
        Show();
    }

    protected override void OnDisable() => Scene.Ui.UnregisterFocusable(this);

    private void FollowPointer(Vector2 screen)
    {
        RectTransform rt = FocusRect;
        RectF rect = rt.Rect;
        float share = rect.Width <= 0f ? 0f : Math.Clamp((rt.ScreenToLocal(screen).X - rect.X) / rect.Width, 0f, 1f);
        Change(Min + (int)MathF.Round(share * (Max - Min)));
    }

    private void Change(int to)
    {
        int before = value;
        Value = to;
        if (value != before) OnValueChanged.Invoke(value);
    }

    private float Share => Max <= Min ? 0f : (value - Min) / (float)(Max - Min);

    private void Show()
    {
        if (ValueText is not null) ValueText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture) + Suffix;
        if (Fill is not null) Fill.FillAmount = Share;
        if (Handle is not null && GameObject.Transform is RectTransform rt)
        {
            float width = rt.SizeDelta.X;
            Handle.AnchoredPosition = new Vector2((Share - 0.5f) * width, Handle.AnchoredPosition.Y);
        }
    }
}
