/*
 * Draws the text from the cached layout: Emit refreshes that layout, finds the block's top-left
 * corner, then adds shadow, outline and fill back to front, and the caret last. EnsureLayout must
 * run first, since it stores the glyphs, line count, ink extent and caret read here.
 */
using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class UiText
{
    protected internal override void Emit(UiDrawContext context)
    {
        RectF rect = context.Rect;
        EnsureLayout(rect.Width);
        float block = BlockHeight(lineCount);
        var origin = new Vector2(rect.X, rect.YMax - VerticalOffset(rect.Height, block));
        Color color = DrawColor;
        bool hasGlyphs = glyphCount > 0 && color.A > 0f;
        if (hasGlyphs && context.IsVisible(new RectF(origin.X + inkLeft, origin.Y - block, inkRight - inkLeft, block)))
        {
            if (ShadowColor is Color shadow) EmitGlyphs(context, origin + ShadowOffset, shadow * StateTint);
            if (OutlineColor is Color outline) EmitOutline(context, origin, outline * StateTint);
            EmitGlyphs(context, origin, color);
        }
        // Kept outside the glyph test so that an empty input field still shows its caret.
        if (CaretOwner is { CaretVisible: true }) EmitCaret(context, origin, color);
    }

    private void EmitOutline(UiDrawContext context, Vector2 origin, Color color)
    {
        // Eight copies around the glyphs: with only the diagonals, small marks (the dot of an i, a
        // middle dot) split into separate ghost dots.
        float d = OutlineWidth;
        // About 1/√2, so the diagonal copies lie as far out as the straight ones: a width of 2
        // gives 1.41 on each axis.
        float e = d * 0.7071f;
        EmitGlyphs(context, origin + new Vector2(-d, 0), color);
        EmitGlyphs(context, origin + new Vector2(d, 0), color);
        EmitGlyphs(context, origin + new Vector2(0, -d), color);
        EmitGlyphs(context, origin + new Vector2(0, d), color);
        EmitGlyphs(context, origin + new Vector2(-e, -e), color);
        EmitGlyphs(context, origin + new Vector2(e, -e), color);
        EmitGlyphs(context, origin + new Vector2(-e, e), color);
        EmitGlyphs(context, origin + new Vector2(e, e), color);
    }

    /// <summary>
    /// One text item: glyphs in screen pixels at the canvas scale, y down from the block's top, mapped
    /// by the item's transform through the element's own scale and rotation onto the screen.
    /// </summary>
    private void EmitGlyphs(UiDrawContext context, Vector2 origin, Color color)
    {
        float s = context.ScaleFactor;
        // 1/s undoes the s in the glyph positions: at s = 2 a glyph at X 10 is stored at 20 and
        // mapped back to 10. The minus turns y down into y up.
        Matrix3x2 m = Matrix3x2.CreateScale(1f / s, -1f / s) * Matrix3x2.CreateTranslation(origin) * context.LocalToScreen;
        float baseline = laidFont!.Baseline(FontSize);
        float half = FontSize * 0.5f;
        DrawList list = context.List;
        ref DrawItem item = ref list.BeginText(m, FontSize * s, color);
        for (int i = 0; i < glyphCount; i++)
        {
            GlyphPlacement g = glyphs[i];
            if (g.Codepoint == ' ') continue;
            var at = new Vector2(g.X * s, (g.Y + baseline) * s);
            // One point, a quarter of the font size right and half of it down from the glyph's
            // corner, decides whether the whole glyph is kept.
            if (context.HasClip && !context.Clip.Contains(Vector2.Transform(new Vector2((g.X + half * 0.5f) * s, (g.Y + half) * s), m)))
            {
                continue;
            }
            list.AddGlyph(ref item, new DrawGlyph(g.Codepoint, at.X, at.Y));
        }
    }

    private void EmitCaret(UiDrawContext context, Vector2 origin, Color color)
    {
        float width = MathF.Max(2f, FontSize * 0.06f);
        // The rectangle starts at its bottom edge, hence the further FontSize below the line's
        // top.
        var local = new RectF(origin.X + caret.X, origin.Y - caret.Y - FontSize, width, FontSize);
        context.AddQuad(null, local, new RectF(0, 0, 1, 1), color);
    }
}
