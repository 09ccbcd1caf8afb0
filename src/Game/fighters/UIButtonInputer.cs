using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>Knows whether a pointer is holding the interface element it sits on.</summary>
public class UIButtonInputer : Behaviour, IPointerDown, IPointerUp
{
    public bool isPressed;

    public void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;
}
