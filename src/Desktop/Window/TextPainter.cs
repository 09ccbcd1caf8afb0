using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Draws glyphs where the Platform's layout put them, from a small and a large baked atlas
/// (the large one for text drawn big, both mipmapped so scaled-down text stays smooth).
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private readonly FontAtlas small;
    private readonly FontAtlas large;
    private readonly FontMetrics metrics;

    public TextPainter(string fontPath, FontMetrics metrics)
    {
        this.metrics = metrics;
        small = FontAtlas.Bake(fontPath, WindowSettings.SmallFontSize, metrics);
        try
        {
            large = FontAtlas.Bake(fontPath, WindowSettings.LargeFontSize, metrics);
        }
        catch
        {
            small.Dispose();
            throw;
        }
    }

    public FontMetrics Metrics => metrics;

    /// <summary>Glyphs at baseline-left positions in font pixels (y down), mapped to the window by <paramref name="toWindow"/>.</summary>
    public void Draw(QuadBatch batch, ReadOnlySpan<DrawGlyph> glyphs, float fontSize, Matrix3x2 toWindow, Rgba color)
    {
        float drawnSize = fontSize * MathF.Sqrt(MathF.Abs(toWindow.GetDeterminant()));
        FontAtlas atlas = drawnSize > WindowSettings.LargeFontFrom ? large : small;
        float k = fontSize / atlas.BaseSize;
        foreach (DrawGlyph g in glyphs)
        {
            Glyph(batch, atlas, g.Codepoint, g.X, g.Y, k, toWindow, color);
        }
    }

    /// <summary>One line of text in window pixels, its top-left at (x, top); for the backend's own cards.</summary>
    public void DrawLine(QuadBatch batch, ReadOnlySpan<char> text, float x, float top, float size, Rgba color)
    {
        FontAtlas atlas = size > WindowSettings.LargeFontFrom ? large : small;
        float k = size / atlas.BaseSize;
        float baseline = top + metrics.Baseline(size);
        int previous = -1;
        foreach (char c in text)
        {
            if (previous >= 0)
            {
                x += metrics.Kerning(previous, c, size);
            }
            Glyph(batch, atlas, c, x, baseline, k, Matrix3x2.Identity, color);
            x += metrics.Advance(c, size);
            previous = c;
        }
    }

    public float Measure(ReadOnlySpan<char> text, float size) => metrics.MeasureWidth(text, size);

    public void Dispose()
    {
        small.Dispose();
        large.Dispose();
    }

    private static void Glyph(QuadBatch batch, FontAtlas atlas, int codepoint, float penX, float baseline,
        float k, Matrix3x2 toWindow, Rgba color)
    {
        ref readonly GlyphBox box = ref atlas.Glyph(codepoint);
        if (!box.Visible)
        {
            return;
        }
        float x0 = penX + box.X * k;
        float y0 = baseline + (box.Y - atlas.Ascent) * k;
        float x1 = x0 + box.Width * k;
        float y1 = y0 + box.Height * k;
        batch.Quad(atlas.TextureId,
            Vector2.Transform(new Vector2(x0, y0), toWindow), Vector2.Transform(new Vector2(x0, y1), toWindow),
            Vector2.Transform(new Vector2(x1, y1), toWindow), Vector2.Transform(new Vector2(x1, y0), toWindow),
            new Vector2(box.U0, box.V0), new Vector2(box.U0, box.V1), new Vector2(box.U1, box.V1), new Vector2(box.U1, box.V0),
            color);
    }
}
