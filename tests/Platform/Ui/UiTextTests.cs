/*
 * Checks where text lands on the screen, how outline and shadow add draw items, and how the
 * preferred size follows the text. Label builds a single text and runs a frame, and Only takes the
 * resulting item with its glyphs. Glyph positions are local to the item, so tests pass them
 * through its transform before comparing them with pixels.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class UiTextTests
{
    /// <summary>
    /// At 1280×720 the canvas scale is 2/3, so the 600×200 rectangle becomes 400×133.33 pixels
    /// around (640, 360) and the font size 40.
    /// </summary>
    private static (UiRig Rig, UiText Text) Label(string text, TextAnchor alignment, int width = 1280, int height = 720)
    {
        var rig = new UiRig(width, height);
        RectTransform rt = rig.Rect("label", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 200));
        UiText label = rig.With<UiText>(rt);
        label.Text = text;
        label.FontSize = 60;
        label.Alignment = alignment;
        rig.Frame();
        return (rig, label);
    }

    /// <summary>
    /// Takes the last item, which is the text itself because it is drawn on top. GetRange copies
    /// the glyphs, so the list stays usable after later frames.
    /// </summary>
    private static DrawItem Only(UiRig rig, out List<DrawGlyph> glyphs)
    {
        DrawItem item = rig.Ui.DrawList.Items[^1];
        glyphs = rig.Ui.DrawList.Glyphs.GetRange(item.GlyphStart, item.GlyphCount);
        return item;
    }

    [Fact]
    public void CentredTextSitsInTheMiddleOfItsRectangleAtTheCanvasScale()
    {
        (UiRig rig, UiText label) = Label("Wave 12", TextAnchor.MiddleCenter);
        DrawItem item = Only(rig, out List<DrawGlyph> glyphs);
        Assert.Equal(DrawKind.Text, item.Kind);
        Assert.Equal(40f, item.FontSize, 3); // 60 canvas units at 1280×720
        Assert.Equal(6, glyphs.Count); // the space draws nothing

        FontMetrics font = label.Font;
        DrawGlyph last = glyphs[^1];
        float left = Vector2.Transform(new Vector2(glyphs[0].X, glyphs[0].Y), item.Transform).X;
        // A glyph holds only its starting point, so the right edge of the text is the last glyph's
        // X plus its advance.
        float right = Vector2.Transform(new Vector2(last.X + font.Advance(last.Codepoint, 40f), last.Y), item.Transform).X;
        Assert.Equal(640f, (left + right) / 2f, 2);
        // Measuring at 40 and not at 60 shows that the scale is already in the font size and the
        // transform does not apply it again.
        Assert.Equal(font.MeasureWidth("Wave 12", 40f), right - left, 2);

        float baseline = Vector2.Transform(new Vector2(0, glyphs[0].Y), item.Transform).Y;
        Assert.Equal(360f + 20f - font.Baseline(40f), baseline, 2); // block top half a font size above the centre
    }

    /// <summary>
    /// The expected top is that of the text block. For LowerRight the rectangle's bottom is 360 -
    /// 66.67 = 293.33, and a single line reaches one font size, 40, above it.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 640f - 200f, 360f + 200f / 3f)]
    [InlineData(TextAnchor.LowerRight, 640f + 200f, 360f - 200f / 3f + 40f)]
    public void CornerAlignmentsHugTheirCorner(TextAnchor alignment, float x, float top)
    {
        (UiRig rig, UiText label) = Label("Hi", alignment);
        DrawItem item = Only(rig, out List<DrawGlyph> glyphs);
        FontMetrics font = label.Font;
        // Left alignment fixes the start of the first glyph and right alignment the end of the
        // last one, so each case measures the edge that must touch the rectangle.
        DrawGlyph edge = alignment == TextAnchor.UpperLeft ? glyphs[0] : glyphs[^1];
        float edgeX = alignment == TextAnchor.UpperLeft ? edge.X : edge.X + font.Advance(edge.Codepoint, 40f);
        Vector2 p = Vector2.Transform(new Vector2(edgeX, edge.Y), item.Transform);
        Assert.Equal(x, p.X, 2);
        Assert.Equal(top - font.Baseline(40f), p.Y, 2);
    }

    [Fact]
    public void OutlineAndShadowDrawUnderneathAndSizeGrowsWithTheText()
    {
        (UiRig rig, UiText label) = Label("Go", TextAnchor.MiddleCenter);
        // Read before the text changes, as the property follows the current text.
        float narrow = label.PreferredWidth;
        label.OutlineColor = Color.Black;
        label.ShadowColor = new Color(0, 0, 0, 0.5f);
        label.Text = "Go go go";
        rig.Frame();
        Assert.Equal(10, rig.CountItems(DrawKind.Text)); // shadow, eight outline copies, the text
        Assert.Equal(Color.White, rig.Ui.DrawList.Items[^1].Color); // the text itself on top
        Assert.True(label.PreferredWidth > narrow * 3);
        Assert.Equal(60f, label.PreferredHeight, 3);
        label.Text = "two\nlines";
        // No frame runs after the change, so the height must come from the new text on reading.
        // The first line counts as the font size, and the second adds one line height.
        Assert.Equal(60f + label.Font.LineHeight(60f), label.PreferredHeight, 3);
    }
}
