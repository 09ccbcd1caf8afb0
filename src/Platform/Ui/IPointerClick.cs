namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: A press and release on this object (or a child) without moving beyond the drag threshold.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
