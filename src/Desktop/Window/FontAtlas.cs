using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// The bundled font baked once at one pixel size into a mipmapped texture, with each glyph's
/// rectangle and bitmap offset copied out so drawing a glyph needs no native look-up.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    private const int LastLatin = 255;

    private readonly Font font;
    private readonly GlyphBox[] boxes;
    private readonly int[] slotOfCodepoint;
    private readonly int fallbackSlot;

    private FontAtlas(Font font, GlyphBox[] boxes, int[] slotOfCodepoint, float ascent)
    {
        this.font = font;
        this.boxes = boxes;
        this.slotOfCodepoint = slotOfCodepoint;
        Ascent = ascent;
        fallbackSlot = slotOfCodepoint['?'];
    }

    public int BaseSize => font.BaseSize;
    public uint TextureId => font.Texture.Id;

    /// <summary>Baseline below the top of a line at the baked size: glyph offsets are measured from that top.</summary>
    public float Ascent { get; }

    public static unsafe FontAtlas Bake(string path, int pixelSize, FontMetrics metrics)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The game's font is missing: {path}. Reinstall the game or rebuild it.", path);
        }
        int[] codepoints = FontCodepoints.Create();
        Font font = Raylib.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount != codepoints.Length || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            throw new InvalidDataException($"The game's font could not be baked at {pixelSize} px from {path}.");
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        TextureCache.ShrinkFromNearestLevel(font.Texture);

        var boxes = new GlyphBox[font.GlyphCount];
        var slots = new int[LastLatin + 1];
        Array.Fill(slots, -1);
        float pad = font.GlyphPadding;
        float tw = font.Texture.Width;
        float th = font.Texture.Height;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Rectangle r = font.Recs[i];
            GlyphInfo g = font.Glyphs[i];
            boxes[i] = new GlyphBox(
                g.OffsetX - pad, g.OffsetY - pad, r.Width + 2 * pad, r.Height + 2 * pad,
                (r.X - pad) / tw, (r.Y - pad) / th, (r.X + r.Width + pad) / tw, (r.Y + r.Height + pad) / th,
                r.Width > 0 && r.Height > 0);
            if (g.Value >= 0 && g.Value <= LastLatin)
            {
                slots[g.Value] = i;
            }
        }
        // The baker keeps the ascent as a whole number of pixels when it offsets glyphs.
        float ascent = MathF.Floor(metrics.Baseline(pixelSize));
        return new FontAtlas(font, boxes, slots, ascent);
    }

    /// <summary>The glyph drawn for a code point; characters the atlas lacks show as '?'.</summary>
    public ref readonly GlyphBox Glyph(int codepoint)
    {
        int slot = codepoint >= 0 && codepoint < slotOfCodepoint.Length ? slotOfCodepoint[codepoint] : -1;
        return ref boxes[slot >= 0 ? slot : fallbackSlot];
    }

    public void Dispose() => Raylib.UnloadFont(font);
}
