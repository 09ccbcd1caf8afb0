using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>What a nearest search over a <see cref="TransformGrid"/> may answer, by entry index.</summary>
public interface IGridFilter
{
    bool Accepts(int index);
}

/// <summary>
/// The world positions (x, y) of a list of transforms, filed into square cells, that follows their
/// moves: a transform that changes (or whose parent changes) marks its entry, and the next search files
/// again only the entries marked. Entries keep the order they were added in, and a nearest search gives
/// exactly the answer of a scan of that order in which only a strictly smaller distance replaces the
/// best (so a tie keeps the earlier entry), while it looks only at the cells around the point.
/// </summary>
public sealed class TransformGrid
{
    /// <summary>A grid has at most this many columns and rows; beyond them cells simply grow.</summary>
    public const int MaxSide = 128;

    // The cells' edges come from positions and the distances from the entries' own arithmetic, so a
    // cell is ruled out only when it lies this much (plus a millionth of the distance) beyond the best.
    private const float Margin = 1e-3f;

    private Transform[] items = new Transform[16];

    /// <summary>Each entry's world position as of the last refresh, which every change marks for.</summary>
    private Vector3[] positions = new Vector3[16];
    private Watch[] watches = new Watch[16];
    private int[] cellOf = new int[16];
    private int[] next = new int[16];
    private int[] prev = new int[16];
    private bool[] marked = new bool[16];
    private bool[] beyond = new bool[16];
    private int[] markedList = new int[16];
    private int[] heads = [];
    private int count;
    private int markedCount;

    /// <summary>Entries lying beyond the grid's edges, filed into its edge cells; too many, and it is laid out anew.</summary>
    private int beyondCount;
    private bool laidOut;
    private float originX, originY, cell = 1f, inverseCell = 1f;
    private int columns, rows;
    private object? followed;

    /// <summary>Links a transform to a grid entry, so its changes mark the entry.</summary>
    private sealed class Watch(TransformGrid grid, int slot) : TransformFollower
    {
        internal override void Moved() => grid.Mark(slot);
    }

    public int Count => count;

    public Transform this[int index] => index >= 0 && index < count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Appends a transform; it is found by its index, the number of entries before it.</summary>
    public void Add(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (count == items.Length) Grow();
        int slot = count++;
        items[slot] = transform;
        var watch = new Watch(this, slot);
        watch.Follow(transform);
        watches[slot] = watch;
        laidOut = false;
    }

    /// <summary>Drops every entry and stops following their transforms.</summary>
    public void Clear()
    {
        for (int i = 0; i < count; i++)
        {
            watches[i].Unfollow(items[i]);
            items[i] = null!;
            watches[i] = null!;
            marked[i] = false;
        }
        count = 0;
        markedCount = 0;
        laidOut = false;
        followed = null;
    }

    /// <summary>Keeps the entries the transforms of a list that only ever grows; another list starts afresh.</summary>
    public TransformGrid Follow<T>(List<T> list) where T : Component
    {
        if (!ReferenceEquals(followed, list) || list.Count < count) Restart(list);
        for (int i = count; i < list.Count; i++) Add(list[i].Transform);
        return this;
    }

    /// <inheritdoc cref="Follow{T}(List{T})"/>
    public TransformGrid Follow(List<GameObject> list)
    {
        if (!ReferenceEquals(followed, list) || list.Count < count) Restart(list);
        for (int i = count; i < list.Count; i++) Add(list[i].Transform);
        return this;
    }

    /// <summary>
    /// The accepted entry nearest to <paramref name="from"/> that beats the given best: closer than
    /// <paramref name="bestDistance"/>, or as close and earlier than <paramref name="bestIndex"/> (−1 for
    /// none, which no tie beats). Distances are between 3D positions, or between 2D ones when
    /// <paramref name="flat"/>. Returns the winning index (the given one when nothing beats it) and
    /// leaves its distance in <paramref name="bestDistance"/>.
    /// </summary>
    public int Nearest<TFilter>(Vector3 from, bool flat, ref TFilter filter, ref float bestDistance, int bestIndex)
        where TFilter : struct, IGridFilter
    {
        Refresh();
        if (count == 0) return bestIndex;
        int qx = Column(from.X), qy = Row(from.Y);
        float best = bestDistance;
        for (int r = 0; ; r++)
        {
            int x0 = qx - r, x1 = qx + r, y0 = qy - r, y1 = qy + r;
            if (r == 0)
            {
                Visit(qy * columns + qx, from, flat, ref filter, ref best, ref bestIndex);
            }
            else
            {
                for (int x = Math.Max(x0, 0); x <= Math.Min(x1, columns - 1); x++)
                {
                    if (y0 >= 0) Visit(y0 * columns + x, from, flat, ref filter, ref best, ref bestIndex);
                    if (y1 < rows) Visit(y1 * columns + x, from, flat, ref filter, ref best, ref bestIndex);
                }
                for (int y = Math.Max(y0 + 1, 0); y <= Math.Min(y1 - 1, rows - 1); y++)
                {
                    if (x0 >= 0) Visit(y * columns + x0, from, flat, ref filter, ref best, ref bestIndex);
                    if (x1 < columns) Visit(y * columns + x1, from, flat, ref filter, ref best, ref bestIndex);
                }
            }
            // The cells outside this square lie at least this far away; the edge cells hold everything
            // beyond the grid, so a side at the grid's edge has nothing outside it.
            float outside = float.PositiveInfinity;
            if (x0 > 0) outside = MathF.Min(outside, from.X - (originX + x0 * cell));
            if (x1 < columns - 1) outside = MathF.Min(outside, originX + (x1 + 1) * cell - from.X);
            if (y0 > 0) outside = MathF.Min(outside, from.Y - (originY + y0 * cell));
            if (y1 < rows - 1) outside = MathF.Min(outside, originY + (y1 + 1) * cell - from.Y);
            if (float.IsPositiveInfinity(outside)) break;
            if (outside > best + Margin + best * 1e-6f) break;
        }
        bestDistance = best;
        return bestIndex;
    }

    /// <summary>Called by a followed transform when it or a parent changes.</summary>
    internal void Mark(int slot)
    {
        if (marked[slot] || !laidOut) return;
        marked[slot] = true;
        markedList[markedCount++] = slot;
    }

    private void Visit<TFilter>(int c, Vector3 from, bool flat, ref TFilter filter, ref float best, ref int bestIndex)
        where TFilter : struct, IGridFilter
    {
        for (int i = heads[c]; i >= 0; i = next[i])
        {
            Vector3 p = positions[i];
            float d = flat ? Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(from.X, from.Y)) : Vector3.Distance(p, from);
            if (!(d < best || (d == best && i < bestIndex))) continue;
            if (!filter.Accepts(i)) continue;
            best = d;
            bestIndex = i;
        }
    }

    /// <summary>Lays the cells out over the entries when they changed, else files again the ones that moved.</summary>
    private void Refresh()
    {
        if (!laidOut)
        {
            LayOut();
            return;
        }
        for (int k = 0; k < markedCount; k++)
        {
            int i = markedList[k];
            marked[i] = false;
            Vector3 p = items[i].Position;
            positions[i] = p;
            NoteBeyond(i, p);
            int c = Row(p.Y) * columns + Column(p.X);
            if (c == cellOf[i]) continue;
            Unfile(i);
            File(i, c);
        }
        markedCount = 0;
        if (beyondCount * 4 > count) LayOut();
    }

    private void NoteBeyond(int i, Vector3 p)
    {
        bool outside = !(p.X >= originX && p.Y >= originY && p.X <= originX + columns * cell && p.Y <= originY + rows * cell);
        if (outside == beyond[i]) return;
        beyond[i] = outside;
        beyondCount += outside ? 1 : -1;
    }

    private void LayOut()
    {
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        for (int i = 0; i < count; i++)
        {
            Vector3 p = items[i].Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) continue;
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        if (minX > maxX) minX = maxX = minY = maxY = 0f;
        float width = MathF.Max(maxX - minX, 1f), height = MathF.Max(maxY - minY, 1f);
        // About two entries a cell.
        cell = MathF.Max(MathF.Sqrt(width * height * 2f / Math.Max(count, 1)), 0.5f);
        cell = MathF.Max(cell, MathF.Max(width, height) / MaxSide);
        inverseCell = 1f / cell;
        originX = minX;
        originY = minY;
        columns = Math.Clamp((int)MathF.Ceiling(width * inverseCell) + 1, 1, MaxSide);
        rows = Math.Clamp((int)MathF.Ceiling(height * inverseCell) + 1, 1, MaxSide);
        if (heads.Length < columns * rows) heads = new int[columns * rows];
        Array.Fill(heads, -1, 0, columns * rows);
        for (int k = 0; k < markedCount; k++) marked[markedList[k]] = false;
        markedCount = 0;
        laidOut = true;
        beyondCount = 0;
        for (int i = 0; i < count; i++)
        {
            Vector3 p = items[i].Position;
            positions[i] = p;
            beyond[i] = false;
            NoteBeyond(i, p);
            File(i, Row(p.Y) * columns + Column(p.X));
        }
    }

    private void File(int i, int c)
    {
        cellOf[i] = c;
        prev[i] = -1;
        next[i] = heads[c];
        if (heads[c] >= 0) prev[heads[c]] = i;
        heads[c] = i;
    }

    private void Unfile(int i)
    {
        if (prev[i] >= 0) next[prev[i]] = next[i];
        else heads[cellOf[i]] = next[i];
        if (next[i] >= 0) prev[next[i]] = prev[i];
    }

    private int Column(float x) => Clamp((x - originX) * inverseCell, columns);

    private int Row(float y) => Clamp((y - originY) * inverseCell, rows);

    private static int Clamp(float v, int size)
    {
        if (!(v >= 0f)) return 0; // below the grid, or not a number
        return v >= size - 1 ? size - 1 : (int)v;
    }

    private void Restart(object list)
    {
        Clear();
        followed = list;
    }

    private void Grow()
    {
        int size = items.Length * 2;
        Array.Resize(ref items, size);
        Array.Resize(ref positions, size);
        Array.Resize(ref watches, size);
        Array.Resize(ref cellOf, size);
        Array.Resize(ref next, size);
        Array.Resize(ref prev, size);
        Array.Resize(ref marked, size);
        Array.Resize(ref beyond, size);
        Array.Resize(ref markedList, size);
    }
}
