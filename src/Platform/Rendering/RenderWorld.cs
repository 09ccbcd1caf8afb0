using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// What a backend draws: the cameras and renderers of a scene. Each frame <see cref="Prepare"/>
/// advances trails and particles, works out which renderers a camera sees and lists the ones the
/// main camera sees in sorting order. Visibility is computed here, so it is the same headless and
/// in the window. Sprite renderers, the many, are found through the cells their rectangles lie in
/// (only those in a camera's view are looked at); the other kinds are tested one by one.
/// </summary>
public sealed partial class RenderWorld
{
    private readonly Scene scene;
    private RectF[] views = new RectF[4];
    private DrawKey[] drawKeys = new DrawKey[256];
    private readonly SpriteCells spriteCells = new();
    private readonly List<SpriteRenderer> spritesSeen = new();
    private readonly List<SpriteRenderer> spritesSeenBefore = new();
    private readonly List<SpriteRenderer> spritesInMain = new();

    internal RenderWorld(Scene scene) => this.scene = scene;

    /// <summary>The world's draw items of this frame, in world units, in draw order.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Maps world units to screen pixels (origin bottom-left, y up) for this frame's camera.</summary>
    public Matrix3x2 WorldToScreen { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The colour behind everything; the main camera's background colour once one exists.</summary>
    public Color Background { get; set; } = Camera.DefaultBackground;

    /// <summary>The main-flagged camera, else the first active camera registered; null when none is active.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera c in cameras)
            {
                if (c.IsMain) return c;
            }
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>Renderers taking part this frame (active and enabled).</summary>
    public int RendererCount => count;

    /// <summary>Renderers that some camera saw at the last <see cref="Prepare"/>.</summary>
    public int VisibleCount { get; private set; }

    /// <summary>Renderers listed in <see cref="DrawList"/> at the last <see cref="Prepare"/>.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Works out visibility and draw order for this frame; the same headless and in the window.</summary>
    internal void Prepare()
    {
        DrawList.Clear();
        AdvanceSteppers(scene.Time.DeltaTime);
        Camera? main = MainCamera;
        if (main is not null)
        {
            WorldToScreen = main.WorldToScreenMatrix;
            Background = main.BackgroundColor;
        }
        int viewCount = CollectViews(main);
        int drawn = 0;
        int visible = 0;
        for (int i = 0; i < count; i++)
        {
            IRenderable r = renderables[i];
            if (r is SpriteRenderer) continue;
            bool seen = false;
            bool inMain = false;
            if (viewCount > 0 && r.TryGetBounds(out RectF bounds))
            {
                inMain = bounds.Overlaps(views[0]);
                seen = inMain;
                for (int v = 1; v < viewCount && !seen; v++) seen = bounds.Overlaps(views[v]);
            }
            r.IsVisible = seen;
            if (seen) visible++;
            if (!inMain) continue;
            AddDrawKey(r.SortingOrder, i, ref drawn);
        }
        visible += SeeSprites(viewCount, ref drawn);
        drawKeys.AsSpan(0, drawn).Sort();
        for (int k = 0; k < drawn; k++) renderables[drawKeys[k].Slot].Emit(DrawList);
        VisibleCount = visible;
        DrawnCount = drawn;
    }

    private void AddDrawKey(int order, int slot, ref int drawn)
    {
        if (drawn == drawKeys.Length) Array.Resize(ref drawKeys, drawKeys.Length * 2);
        drawKeys[drawn++] = new DrawKey(order, sequences[slot], slot);
    }

    /// <summary>
    /// The sprites in some view are visible, the others not (only last frame's visible ones need
    /// telling); the ones in the main view are drawn. Returns how many are visible.
    /// </summary>
    private int SeeSprites(int viewCount, ref int drawn)
    {
        spriteCells.Refresh();
        spritesSeenBefore.Clear();
        spritesSeenBefore.AddRange(spritesSeen);
        spritesSeen.Clear();
        spritesInMain.Clear();
        if (viewCount > 0)
        {
            spriteCells.NextStamp();
            spriteCells.Visit(views[0], spritesInMain);
            spritesSeen.AddRange(spritesInMain);
            for (int v = 1; v < viewCount; v++) spriteCells.Visit(views[v], spritesSeen);
        }
        for (int k = 0; k < spritesSeenBefore.Count; k++) spritesSeenBefore[k].IsVisible = false;
        for (int k = 0; k < spritesSeen.Count; k++) spritesSeen[k].IsVisible = true;
        for (int k = 0; k < spritesInMain.Count; k++)
        {
            SpriteRenderer s = spritesInMain[k];
            AddDrawKey(s.SortingOrder, s.RenderSlot, ref drawn);
        }
        return spritesSeen.Count;
    }

    /// <summary>Fills the view rectangles: the main camera's first, then every other camera's.</summary>
    private int CollectViews(Camera? main)
    {
        if (main is null) return 0;
        if (views.Length < cameras.Count) Array.Resize(ref views, cameras.Count * 2);
        int n = 0;
        views[n++] = main.ViewBounds;
        foreach (Camera c in cameras)
        {
            if (c != main) views[n++] = c.ViewBounds;
        }
        return n;
    }
}
