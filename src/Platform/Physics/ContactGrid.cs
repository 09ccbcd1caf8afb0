using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The broadphase: a uniform grid rebuilt every step. Colliders are visited in cell order (a nearly
/// sorted list kept between steps, so re-sorting is cheap) and dropped into the cells their bounding
/// box covers, meeting on the way the colliders already there; the cells wrap into a bucket table so
/// that neighbouring cells sit side by side in memory. A pair sharing several cells is reported once,
/// by the cell holding the lower-left corner of the two boxes' intersection. The arrays grow to the
/// largest population seen and are then reused: a step in steady state allocates nothing.
/// </summary>
internal sealed partial class ContactGrid
{
    /// <summary>A collider spanning more cells than this is tested against every other one instead.</summary>
    public const int MaxCellsPerCollider = 1024;

    private Bucket[] buckets = new Bucket[64];
    private Entry[] entries = new Entry[256];
    private Box[] boxes = new Box[64];
    private int[] large = new int[8];
    private int entryCount;
    private int largeCount;
    private int stamp;
    private int rowShift = 3;
    private float inverseCell = 0.5f;

    private struct Bucket
    {
        public int Stamp, Head;
    }

    private struct Entry
    {
        public int X, Y, Box, Next;
    }

    /// <summary>What the pair search reads of a proxy, packed in visiting order so the search stays in cache.</summary>
    private struct Box
    {
        public float MinX, MinY, MaxX, MaxY;
        public int Proxy, BodyKey;
        public bool Trigger, Dynamic, Large;
    }

    /// <summary>Finds every pair of proxies whose boxes overlap and that may pair, into <paramref name="pairs"/>.</summary>
    public void FindPairs(ColliderProxy[] proxies, int count, int structure, float cellSize, PairBuffer pairs)
    {
        inverseCell = 1f / cellSize;
        pairs.Clear();
        SortProxies(proxies, count, structure);
        Prepare(proxies, count);
        for (int k = 0; k < count; k++)
        {
            ref Box box = ref boxes[k];
            int x0 = Cell(box.MinX), x1 = Cell(box.MaxX), y0 = Cell(box.MinY), y1 = Cell(box.MaxY);
            long cells = ((long)x1 - x0 + 1) * ((long)y1 - y0 + 1);
            box.Large = cells > MaxCellsPerCollider;
            if (box.Large)
            {
                if (largeCount == large.Length) Array.Resize(ref large, large.Length * 2);
                large[largeCount++] = k;
                continue;
            }
            for (int dy = 0; dy <= y1 - y0; dy++)
            {
                for (int dx = 0; dx <= x1 - x0; dx++) Insert(k, x0 + dx, y0 + dy, pairs);
            }
        }
        ScanLarge(count, pairs);
    }

    private void Prepare(ColliderProxy[] proxies, int count)
    {
        if (boxes.Length < count) boxes = new Box[Math.Max(count, boxes.Length * 2)];
        int want = 64;
        while (want < count * 2) want *= 2;
        if (buckets.Length < want) buckets = new Bucket[want];
        rowShift = (BitOperations.Log2((uint)buckets.Length) + 1) / 2;
        if (++stamp == int.MaxValue)
        {
            Array.Clear(buckets);
            stamp = 1;
        }
        entryCount = 0;
        largeCount = 0;
        for (int k = 0; k < count; k++)
        {
            int p = order[k];
            ref ColliderProxy proxy = ref proxies[p];
            boxes[k] = new Box
            {
                MinX = proxy.Shape.Min.X, MinY = proxy.Shape.Min.Y, MaxX = proxy.Shape.Max.X, MaxY = proxy.Shape.Max.Y,
                Proxy = p, BodyKey = proxy.BodyKey, Trigger = proxy.Trigger, Dynamic = proxy.Dynamic,
            };
        }
    }

    /// <summary>Meets the colliders already in cell (x, y), then joins them.</summary>
    private void Insert(int k, int x, int y, PairBuffer pairs)
    {
        int mask = buckets.Length - 1;
        ref Bucket bucket = ref buckets[((y << rowShift) + x) & mask];
        if (bucket.Stamp != stamp)
        {
            bucket.Stamp = stamp;
            bucket.Head = -1;
        }
        ref Box a = ref boxes[k];
        for (int e = bucket.Head; e >= 0; e = entries[e].Next)
        {
            ref Entry other = ref entries[e];
            if (other.X != x || other.Y != y) continue;
            ref Box b = ref boxes[other.Box];
            if (!(a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY)) continue;
            if (!MayPair(a, b)) continue;
            if (Cell(MathF.Max(a.MinX, b.MinX)) != x || Cell(MathF.Max(a.MinY, b.MinY)) != y) continue;
            pairs.Add(Math.Min(a.Proxy, b.Proxy), Math.Max(a.Proxy, b.Proxy));
        }
        if (entryCount == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        entries[entryCount] = new Entry { X = x, Y = y, Box = k, Next = bucket.Head };
        bucket.Head = entryCount++;
    }

    private void ScanLarge(int count, PairBuffer pairs)
    {
        for (int n = 0; n < largeCount; n++)
        {
            int l = large[n];
            ref Box a = ref boxes[l];
            for (int k = 0; k < count; k++)
            {
                ref Box b = ref boxes[k];
                if (k == l || (b.Large && k < l)) continue;
                if (!(a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY)) continue;
                if (MayPair(a, b)) pairs.Add(Math.Min(a.Proxy, b.Proxy), Math.Max(a.Proxy, b.Proxy));
            }
        }
    }

    /// <summary>Colliders of one body never meet; two solids meet only when one of them can be pushed.</summary>
    private static bool MayPair(in Box a, in Box b)
    {
        if (a.BodyKey != 0 && a.BodyKey == b.BodyKey) return false;
        return a.Trigger || b.Trigger || a.Dynamic || b.Dynamic;
    }

    private int Cell(float v)
    {
        float c = MathF.Floor(v * inverseCell);
        return c >= int.MaxValue ? int.MaxValue : c <= int.MinValue ? int.MinValue : float.IsNaN(c) ? 0 : (int)c;
    }
}
