namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The pointer was pressed on this object or a child.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
