namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The pointer moved onto this object or one of its children.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
