namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: A press on this object moved beyond the drag threshold.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}
