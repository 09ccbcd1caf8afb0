namespace CandyBlades.Platform;

internal sealed partial class ContactGrid
{
    private int[] order = new int[64];
    private long[] keys = new long[64];
    private int[] seen = new int[64];
    private int orderCount;
    private int orderStructure;
    private bool ordered;
    private int seenStamp;

    /// <summary>
    /// Puts the proxies in cell order (rows, then columns, of their lower-left corner). After a
    /// registration change the list is first mended to hold every slot once; the insertion sort then
    /// costs little because things move only a little between steps.
    /// </summary>
    private void SortProxies(ColliderProxy[] proxies, int count, int structure)
    {
        if (order.Length < count)
        {
            int size = Math.Max(count, order.Length * 2);
            Array.Resize(ref order, size);
            keys = new long[size];
            seen = new int[size];
        }
        // Many registrations since the last step: a full sort beats walking each newcomer into place.
        bool resort = !ordered || (uint)(structure - orderStructure) > (uint)(count / 16 + 8);
        if (structure != orderStructure || orderCount != count) MendOrder(count);
        orderStructure = structure;
        ordered = true;
        for (int k = 0; k < count; k++)
        {
            ref ColliderProxy p = ref proxies[order[k]];
            keys[k] = ((long)Cell(p.Shape.Min.Y) << 32) + Cell(p.Shape.Min.X);
        }
        if (resort)
        {
            Array.Sort(keys, order, 0, count);
            return;
        }
        for (int k = 1; k < count; k++)
        {
            long key = keys[k];
            if (keys[k - 1] <= key) continue;
            int slot = order[k];
            int j = k - 1;
            while (j >= 0 && keys[j] > key)
            {
                keys[j + 1] = keys[j];
                order[j + 1] = order[j];
                j--;
            }
            keys[j + 1] = key;
            order[j + 1] = slot;
        }
    }

    /// <summary>Drops slots that no longer exist and appends the ones not yet listed.</summary>
    private void MendOrder(int count)
    {
        if (++seenStamp == int.MaxValue)
        {
            Array.Clear(seen);
            seenStamp = 1;
        }
        int w = 0;
        for (int k = 0; k < orderCount; k++)
        {
            int slot = order[k];
            if (slot >= count || seen[slot] == seenStamp) continue;
            seen[slot] = seenStamp;
            order[w++] = slot;
        }
        for (int slot = 0; slot < count; slot++)
        {
            if (seen[slot] != seenStamp) order[w++] = slot;
        }
        orderCount = w;
    }
}
