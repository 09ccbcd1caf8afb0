/*
 * Keeps pairs in two parallel arrays that share one index, so refilling after a clear reuses their
 * storage.
 */
namespace CandyBlades.Platform;

/// <summary>A growable list of proxy index pairs, cleared and refilled each step.</summary>
internal sealed class PairBuffer
{
    private int[] first = new int[256];
    private int[] second = new int[256];

    public int Count { get; private set; }

    public int First(int i) => first[i];

    public int Second(int i) => second[i];

    public void Clear() => Count = 0;

    public void Add(int a, int b)
    {
        // Both arrays start equal and double together, so one length check covers both.
        if (Count == first.Length)
        {
            Array.Resize(ref first, first.Length * 2);
            Array.Resize(ref second, second.Length * 2);
        }
        first[Count] = a;
        second[Count] = b;
        Count++;
    }
}
