using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Text drawn in the world with the game's font. Laid out in font pixels at <see cref="FontSize"/>
/// (the height from the font's ascender to its descender) and shown at <see cref="CharacterSize"/>
/// world units per font pixel, so the default 32 × 1/32 makes a line one unit tall. The layout is
/// redone only when the text, size, alignment or font changes; moving or recolouring is free.
/// </summary>
public sealed class TextMesh : Renderer
{
    [NotCopied] private GlyphPlacement[] placements = new GlyphPlacement[16];
    [NotCopied] private int glyphCount;
    [NotCopied] private bool dirty = true;
    [NotCopied] private Vector2 box;
    [NotCopied] private float baseline;
    private string text = "";
    private float fontSize = 32f;
    private TextAlign alignment;
    private FontMetrics? font;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    /// <summary>Font pixel size the text is laid out (and rasterised) at.</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, MathF.Max(value, 1f));
    }

    /// <summary>World units per font pixel, before the transform's scale.</summary>
    public float CharacterSize { get; set; } = 1f / 32f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>How lines of different widths line up inside the text's box.</summary>
    public TextAlign Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// When set, the text is drawn eight more times around itself underneath, offset by
    /// <see cref="OutlineWidth"/> font pixels; the outline fades with the text's own opacity.
    /// </summary>
    public Color? OutlineColor { get; set; }

    /// <summary>How far the outline reaches past the glyphs, in font pixels.</summary>
    public float OutlineWidth { get; set; } = 3f;

    /// <summary>The metrics to lay out with; null uses the game's bundled font.</summary>
    public FontMetrics? Font
    {
        get => font;
        set
        {
            if (ReferenceEquals(font, value)) return;
            font = value;
            dirty = true;
        }
    }

    /// <summary>The text's box in world units (widest line × stacked lines), before the transform's scale.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return box * CharacterSize;
        }
    }

    /// <summary>The box in the object's local space, placed by the anchor.</summary>
    public RectF LocalBounds
    {
        get
        {
            EnsureLayout();
            Vector2 a = AnchorPoint();
            float cs = CharacterSize;
            return new RectF(-a.X * cs, (a.Y - box.Y) * cs, box.X * cs, box.Y * cs);
        }
    }

    public override bool TryGetBounds(out RectF bounds)
    {
        bounds = Bounds2D.Transform(LocalBounds, WorldMatrix);
        return glyphCount > 0;
    }

    public override void Emit(DrawList list)
    {
        EnsureLayout();
        if (glyphCount == 0 || Color.A <= 0f) return;
        Vector2 a = AnchorPoint();
        // Glyph positions run right and down in font pixels; flip y into the world's y-up space.
        Matrix3x2 toWorld = Matrix3x2.CreateScale(CharacterSize, -CharacterSize) * WorldMatrix;
        if (OutlineColor is Color outline && OutlineWidth > 0f)
        {
            // Eight copies around the glyphs: with only the diagonals, small marks split into ghost dots.
            Color ink = outline.WithAlpha(outline.A * Color.A);
            float d = OutlineWidth;
            float e = d * 0.7071f;
            EmitGlyphs(list, a, new Vector2(-d, 0f), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(d, 0f), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(0f, -d), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(0f, d), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(-e, -e), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(e, -e), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(-e, e), toWorld, ink);
            EmitGlyphs(list, a, new Vector2(e, e), toWorld, ink);
        }
        EmitGlyphs(list, a, Vector2.Zero, toWorld, Color);
    }

    /// <summary>One text item: the glyphs in font pixels from the anchor, shifted by an offset (y down).</summary>
    private void EmitGlyphs(DrawList list, Vector2 anchor, Vector2 offset, Matrix3x2 toWorld, Color color)
    {
        Matrix3x2 m = Matrix3x2.CreateTranslation(offset.X - anchor.X, offset.Y - anchor.Y) * toWorld;
        ref DrawItem item = ref list.BeginText(m, fontSize, color);
        for (int i = 0; i < glyphCount; i++)
        {
            GlyphPlacement g = placements[i];
            list.AddGlyph(ref item, new DrawGlyph(g.Codepoint, g.X, g.Y + baseline));
        }
    }

    /// <summary>The anchor's point of the box in font pixels from its top-left corner, y down.</summary>
    private Vector2 AnchorPoint()
    {
        int column = (int)Anchor % 3;
        int row = (int)Anchor / 3;
        return new Vector2(box.X * column * 0.5f, box.Y * row * 0.5f);
    }

    private void EnsureLayout()
    {
        if (!dirty) return;
        dirty = false;
        FontMetrics f = font ?? FontLibrary.Default;
        int needed = TextLayout.GlyphCount(text);
        if (placements.Length < needed) placements = new GlyphPlacement[Math.Max(needed, placements.Length * 2)];
        float width = f.MeasureWidth(text, fontSize);
        glyphCount = TextLayout.Layout(f, text, fontSize, alignment, width, placements);
        int lines = TextLayout.LineCount(text);
        box = new Vector2(width, (lines - 1) * f.LineHeight(fontSize) + fontSize);
        baseline = f.Baseline(fontSize);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
    }
}
