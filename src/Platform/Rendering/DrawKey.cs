namespace CandyBlades.Platform;

/// <summary>Sort key of a renderer for one frame: its sorting order, then its registration sequence.</summary>
internal readonly record struct DrawKey(int Order, long Sequence, int Slot) : IComparable<DrawKey>
{
    public int CompareTo(DrawKey other)
    {
        int c = Order.CompareTo(other.Order);
        return c != 0 ? c : Sequence.CompareTo(other.Sequence);
    }
}
