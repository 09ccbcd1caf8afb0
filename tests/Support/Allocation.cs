namespace CandyBlades.Tests.Support;

/// <summary>Counting what a steady stretch of frames allocates on the test's thread.</summary>
public static class Allocation
{
    /// <summary>
    /// The bytes <paramref name="stretch"/> allocates on this thread, measured a second time when the
    /// first count is not zero, keeping the lower. A collection set off by another test's thread can
    /// settle this thread's allocation buffer inside one window and count part of it once; an
    /// allocation the stretch itself makes shows in both counts.
    /// </summary>
    public static long Steady(Action stretch)
    {
        long first = Measure(stretch);
        return first == 0 ? 0 : Math.Min(first, Measure(stretch));
    }

    private static long Measure(Action stretch)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        stretch();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
