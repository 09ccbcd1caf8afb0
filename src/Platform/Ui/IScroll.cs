namespace CandyBlades.Platform;

/// <summary>Handler of the interface's pointer: The mouse wheel turned over this object.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}
