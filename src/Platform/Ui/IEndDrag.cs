namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The pointer was released after a drag that began on this object.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}
