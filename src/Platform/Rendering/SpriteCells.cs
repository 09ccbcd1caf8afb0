namespace CandyBlades.Platform;

/// <summary>
/// The world's sprite renderers filed by their drawn rectangle into square cells, so that a camera's
/// view finds the sprites it may see without looking at the others. A sprite's rectangle depends only
/// on its transform and its own picture, size and mirroring: it is worked out again when one of those
/// changes (the transform tells, the renderer tells), and kept otherwise. A sprite covering many cells
/// is kept aside and tested against every view.
/// </summary>
internal sealed class SpriteCells
{
    public const float CellSize = 4f;
    private const float InverseCell = 1f / CellSize;

    /// <summary>A sprite covering more cells than this is kept aside.</summary>
    public const int MaxCellsPerSprite = 64;

    /// <summary>A view covering more cells than this is tested against every sprite instead.</summary>
    private const int MaxCellsPerView = 16384;

    private SpriteRenderer?[] sprites = new SpriteRenderer?[64];
    private RectF[] bounds = new RectF[64];
    private int[] firstEntry = new int[64];
    private bool[] aside = new bool[64];
    private CellRange[] ranges = new CellRange[64];
    private bool[] dirty = new bool[64];
    private int[] seenStamp = new int[64];
    private int[] dirtyList = new int[64];
    private int dirtyCount;
    private readonly Stack<int> freeIds = new();
    private int idCount;
    private readonly List<int> asideIds = new();
    private int liveCount;

    // Entries: one per (sprite, cell), chained in their bucket and per sprite.
    private int[] entryX = new int[256], entryY = new int[256], entrySprite = new int[256];
    private int[] bucketNext = new int[256], bucketPrev = new int[256], spriteNext = new int[256];
    private int entryCount;
    private int freeEntry = -1;
    private readonly int[] buckets = CreateBuckets();
    private int stamp;

    private static int[] CreateBuckets()
    {
        int[] b = new int[4096];
        Array.Fill(b, -1);
        return b;
    }

    /// <summary>Sprites taking part now.</summary>
    public int Count => liveCount;

    /// <summary>Follows a renderer's transform and files it at the next refresh.</summary>
    public void Add(SpriteRenderer sprite)
    {
        int id;
        if (freeIds.Count > 0)
        {
            id = freeIds.Pop();
        }
        else
        {
            if (idCount == sprites.Length) GrowIds();
            id = idCount++;
        }
        sprites[id] = sprite;
        liveCount++;
        firstEntry[id] = -1;
        aside[id] = false;
        seenStamp[id] = 0;
        sprite.CellId = id;
        sprite.CellFollower ??= new Follower(sprite);
        sprite.CellFollower.Cells = this;
        sprite.CellFollower.Follow(sprite.Transform);
        dirty[id] = false;
        Mark(id);
    }

    public void Remove(SpriteRenderer sprite)
    {
        int id = sprite.CellId;
        if (id < 0) return;
        Unfile(id);
        sprite.CellFollower!.Unfollow(sprite.Transform);
        sprite.CellFollower.Cells = null;
        sprite.CellId = -1;
        sprites[id] = null;
        liveCount--;
        // A marked id stays in the list until the refresh, which skips ids no longer in use.
        dirty[id] = false;
        freeIds.Push(id);
    }

    /// <summary>The sprite's rectangle may have changed.</summary>
    public void Mark(int id)
    {
        if (dirty[id]) return;
        dirty[id] = true;
        if (dirtyCount == dirtyList.Length) Array.Resize(ref dirtyList, dirtyList.Length * 2); // only after an id was reused before a refresh
        dirtyList[dirtyCount++] = id;
    }

    /// <summary>Works out again the rectangles that may have changed and files them anew.</summary>
    public void Refresh()
    {
        for (int k = 0; k < dirtyCount; k++)
        {
            int id = dirtyList[k];
            if (!dirty[id]) continue;
            dirty[id] = false;
            RectF b = sprites[id]!.Bounds;
            bounds[id] = b;
            // Most moves stay within the cells the sprite already lies in.
            if (!aside[id] && firstEntry[id] >= 0 && RangeOf(b, out CellRange range) && range == ranges[id]) continue;
            Unfile(id);
            File(id, b);
        }
        dirtyCount = 0;
    }

    /// <summary>Starts a new frame's visits: each sprite is visited at most once per stamp.</summary>
    public void NextStamp()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seenStamp);
            stamp = 1;
        }
    }

    /// <summary>Adds to <paramref name="found"/> every sprite not yet visited in this stamp whose rectangle overlaps the view.</summary>
    public void Visit(RectF view, List<SpriteRenderer> found)
    {
        for (int n = 0; n < asideIds.Count; n++) Consider(asideIds[n], view, found);
        float fx0 = MathF.Floor(view.X * InverseCell), fx1 = MathF.Floor(view.XMax * InverseCell);
        float fy0 = MathF.Floor(view.Y * InverseCell), fy1 = MathF.Floor(view.YMax * InverseCell);
        if (!(fx1 >= fx0 && fy1 >= fy0) || (fx1 - fx0 + 1f) * (fy1 - fy0 + 1f) > MaxCellsPerView)
        {
            // A vast (or not a number) view: every sprite is a candidate.
            for (int id = 0; id < idCount; id++)
            {
                if (sprites[id] is not null) Consider(id, view, found);
            }
            return;
        }
        int x0 = (int)fx0, x1 = (int)fx1, y0 = (int)fy0, y1 = (int)fy1;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                for (int e = buckets[Bucket(x, y)]; e >= 0; e = bucketNext[e])
                {
                    if (entryX[e] == x && entryY[e] == y) Consider(entrySprite[e], view, found);
                }
            }
        }
    }

    private void Consider(int id, RectF view, List<SpriteRenderer> found)
    {
        if (seenStamp[id] == stamp || !bounds[id].Overlaps(view)) return;
        seenStamp[id] = stamp;
        found.Add(sprites[id]!);
    }

    private void File(int id, RectF b)
    {
        if (!RangeOf(b, out CellRange range))
        {
            aside[id] = true;
            asideIds.Add(id);
            return;
        }
        ranges[id] = range;
        for (int y = range.Y0; y <= range.Y1; y++)
        {
            for (int x = range.X0; x <= range.X1; x++) AddEntry(id, x, y);
        }
    }

    /// <summary>The cells a rectangle covers; false when they are too many (or the rectangle is not a number).</summary>
    private static bool RangeOf(RectF b, out CellRange range)
    {
        float fx0 = MathF.Floor(b.X * InverseCell), fx1 = MathF.Floor(b.XMax * InverseCell);
        float fy0 = MathF.Floor(b.Y * InverseCell), fy1 = MathF.Floor(b.YMax * InverseCell);
        if (!(fx1 >= fx0 && fy1 >= fy0) || (fx1 - fx0 + 1f) * (fy1 - fy0 + 1f) > MaxCellsPerSprite)
        {
            range = default;
            return false;
        }
        range = new CellRange((int)fx0, (int)fy0, (int)fx1, (int)fy1);
        return true;
    }

    private readonly record struct CellRange(int X0, int Y0, int X1, int Y1);

    private void Unfile(int id)
    {
        if (aside[id])
        {
            aside[id] = false;
            asideIds.Remove(id);
        }
        for (int e = firstEntry[id]; e >= 0;)
        {
            int next = spriteNext[e];
            if (bucketPrev[e] >= 0) bucketNext[bucketPrev[e]] = bucketNext[e];
            else buckets[Bucket(entryX[e], entryY[e])] = bucketNext[e];
            if (bucketNext[e] >= 0) bucketPrev[bucketNext[e]] = bucketPrev[e];
            spriteNext[e] = freeEntry;
            freeEntry = e;
            e = next;
        }
        firstEntry[id] = -1;
    }

    private void AddEntry(int id, int x, int y)
    {
        int e;
        if (freeEntry >= 0)
        {
            e = freeEntry;
            freeEntry = spriteNext[e];
        }
        else
        {
            if (entryCount == entryX.Length) GrowEntries();
            e = entryCount++;
        }
        entryX[e] = x;
        entryY[e] = y;
        entrySprite[e] = id;
        int bucket = Bucket(x, y);
        bucketPrev[e] = -1;
        bucketNext[e] = buckets[bucket];
        if (buckets[bucket] >= 0) bucketPrev[buckets[bucket]] = e;
        buckets[bucket] = e;
        spriteNext[e] = firstEntry[id];
        firstEntry[id] = e;
    }

    private int Bucket(int x, int y) => (int)((uint)(x * 73856093 ^ y * 19349663) & (uint)(buckets.Length - 1));

    private void GrowIds()
    {
        int size = sprites.Length * 2;
        Array.Resize(ref sprites, size);
        Array.Resize(ref bounds, size);
        Array.Resize(ref firstEntry, size);
        Array.Resize(ref aside, size);
        Array.Resize(ref ranges, size);
        Array.Resize(ref dirty, size);
        Array.Resize(ref seenStamp, size);
        if (dirtyList.Length < size) Array.Resize(ref dirtyList, size);
    }

    private void GrowEntries()
    {
        int size = entryX.Length * 2;
        Array.Resize(ref entryX, size);
        Array.Resize(ref entryY, size);
        Array.Resize(ref entrySprite, size);
        Array.Resize(ref bucketNext, size);
        Array.Resize(ref bucketPrev, size);
        Array.Resize(ref spriteNext, size);
    }

    /// <summary>Carries a transform's changes to the cells of the sprite renderer on it.</summary>
    internal sealed class Follower(SpriteRenderer sprite) : TransformFollower
    {
        public SpriteCells? Cells;

        internal override void Moved()
        {
            if (Cells is not null && sprite.CellId >= 0) Cells.Mark(sprite.CellId);
        }
    }
}
