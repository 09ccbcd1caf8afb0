namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The pointer moved during a drag that began on this object.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}
