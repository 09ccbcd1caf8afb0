using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The on-screen stick: pressing its area and dragging moves the knob within a radius around the
/// base's centre, and while held the stick drives the input axes "Horizontal" and "Vertical"
/// (each in [-1, 1]) in place of the keyboard. With <see cref="Floating"/> the base jumps to where
/// the press lands inside the stick's area and returns home on release.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDown, IDrag, IPointerUp
{
    [NotCopied] private bool held, overriding;
    [NotCopied] private bool homeKnown;
    [NotCopied] private Vector2 home;

    /// <summary>The ring the knob moves in; the stick's own rectangle unless set.</summary>
    public RectTransform? Base { get; set; }

    /// <summary>The knob, a child of the base, centred on it at rest.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>How far the knob travels from the centre, in canvas units; half the base's width when 0.</summary>
    public float Radius { get; set; }

    /// <summary>Deflections shorter than this share of the radius read as none.</summary>
    public float DeadZone { get; set; }

    public bool Floating { get; set; }

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public bool IsHeld => held;

    private RectTransform BaseRect => Base ?? GameObject.GetRectTransform();
    private float Reach => Radius > 0f ? Radius : MathF.Max(1f, BaseRect.Rect.Width * 0.5f);

    public void OnPointerDown(PointerEvent pointer)
    {
        held = true;
        pointer.UseDragThreshold = false;
        if (Floating && Base is not null) MoveBaseTo(pointer.Position);
        Follow(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (held) Follow(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => ResetBase();

    /// <summary>Lets go: knob to the centre, axes to 0 and back to the keyboard, base to its home place.</summary>
    public void ResetBase()
    {
        held = false;
        SetAxes(Vector2.Zero);
        if (Knob is not null) Knob.AnchoredPosition = Vector2.Zero;
        if (Floating && Base is not null && homeKnown) Base.AnchoredPosition = home;
        ReleaseAxes();
    }

    protected override void OnDisable()
    {
        ReleaseAxes();
        held = false;
        SetAxes(Vector2.Zero);
        if (Knob is not null) Knob.AnchoredPosition = Vector2.Zero;
    }

    private void Follow(Vector2 screen)
    {
        RectTransform b = BaseRect;
        RectF r = b.Rect;
        Vector2 offset = b.ScreenToLocal(screen) - r.Center;
        float reach = Reach;
        Vector2 deflection = offset / reach;
        float length = deflection.Length();
        if (length > 1f) deflection /= length;
        if (Knob is not null) Knob.AnchoredPosition = deflection * reach;
        SetAxes(length < DeadZone ? Vector2.Zero : deflection);
        Input.OverrideAxis(InputState.Horizontal, Horizontal);
        Input.OverrideAxis(InputState.Vertical, Vertical);
        overriding = true;
    }

    private void MoveBaseTo(Vector2 screen)
    {
        if (Base!.Parent is not RectTransform area) return;
        if (!homeKnown)
        {
            home = Base.AnchoredPosition;
            homeKnown = true;
        }
        Vector2 local = area.ScreenToLocal(screen);
        Vector2 centreNow = Vector2.Transform(Base.Rect.Center, Base.LocalMatrix);
        Base.AnchoredPosition += local - centreNow;
    }

    private void SetAxes(Vector2 v)
    {
        Horizontal = Math.Clamp(v.X, -1f, 1f);
        Vertical = Math.Clamp(v.Y, -1f, 1f);
    }

    // Gives the axes back to the keyboard and pad, only if this stick took them.
    private void ReleaseAxes()
    {
        if (!overriding) return;
        overriding = false;
        Input.OverrideAxis(InputState.Horizontal, null);
        Input.OverrideAxis(InputState.Vertical, null);
    }
}
