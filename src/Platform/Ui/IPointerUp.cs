namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The pointer that was pressed on this object or a child was released, wherever it is now.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
