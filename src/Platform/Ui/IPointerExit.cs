namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The pointer left this object and all of its children.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
