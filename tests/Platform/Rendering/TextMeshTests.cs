/*
 * Checks how text is measured, anchored, laid out into glyphs and copied. The Text helper builds a
 * text object in the fixture's scene; tests then read Size or TryGetBounds directly, or run a
 * frame first when they need visibility or the draw list. Size is the unscaled extent, while the
 * bounds also include the object's scale and position. Glyph positions are in font pixels with y
 * down, and the draw item's transform turns them into world units with y up.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class TextMeshTests
{
    private static TextMesh Text(RenderFixture f, string text, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var t = f.Scene.CreateObject("text").AddComponent<TextMesh>();
        t.Text = text;
        t.Anchor = anchor;
        return t;
    }

    [Fact]
    public void BoundsGrowWithTheTextAndItsLines()
    {
        var f = new RenderFixture();
        TextMesh t = Text(f, "");
        // Empty text has no box, so callers get false here, and the object does not count as
        // visible after a frame.
        Assert.False(t.TryGetBounds(out _));
        f.Frames();
        Assert.False(t.IsVisible);

        // Starting at zero makes the first string prove a positive width; each later string must
        // then be wider than the one before.
        float lastWidth = 0f;
        foreach (string s in new[] { "+", "+20", "+200", "+2000 Kills" })
        {
            t.Text = s;
            Assert.True(t.TryGetBounds(out RectF b));
            Assert.True(b.Width > lastWidth, s);
            Assert.Equal(1f, b.Height, 3); // one line of the default 32 font pixels at 1/32 unit each
            lastWidth = b.Width;
        }
        t.Text = "+2000 Kills\nx";
        Assert.True(t.TryGetBounds(out RectF two));
        // The box takes the width of its widest line, so the short second line "x" leaves it
        // unchanged.
        Assert.Equal(lastWidth, two.Width, 3);
        Assert.True(two.Height >= 1.999f); // two lines, one line height apart
        f.Frames();
        Assert.True(t.IsVisible);
    }

    [Fact]
    public void WorldSizeIsFontPixelsTimesCharacterSizeTimesScale()
    {
        var f = new RenderFixture();
        TextMesh t = Text(f, "Ninja");
        Vector2 size = t.Size;
        t.CharacterSize *= 2f;
        Assert.Equal(size * 2f, t.Size);
        // 128 font pixels at 1/128 unit each give the same one-unit line as the default 32 at
        // 1/32, so the size must return to the first value.
        t.FontSize = 128f;
        t.CharacterSize = 1f / 128f;
        Assert.Equal(size.X, t.Size.X, 3);
        Assert.Equal(size.Y, t.Size.Y, 3);
        t.Transform.LocalScale = new Vector3(3, 3, 1);
        Assert.True(t.TryGetBounds(out RectF b));
        Assert.Equal(size.X * 3, b.Width, 3);
    }

    /// <summary>
    /// The two numbers say where the anchor lies in the box, as fractions from its left and bottom
    /// edges. World y points up, so an upper anchor has 1 from the bottom.
    /// </summary>
    public static TheoryData<TextAnchor, float, float> Anchors => new()
    {
        { TextAnchor.UpperLeft, 0f, 1f },
        { TextAnchor.MiddleCenter, 0.5f, 0.5f },
        { TextAnchor.LowerRight, 1f, 0f },
        { TextAnchor.LowerCenter, 0.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void TheAnchorPointSitsAtTheObjectsPosition(TextAnchor anchor, float fromLeft, float fromBottom)
    {
        var f = new RenderFixture();
        TextMesh t = Text(f, "Hello\nWorld!", anchor);
        t.Transform.Position = new Vector3(3, -2, 0);
        Assert.True(t.TryGetBounds(out RectF b));
        // For LowerRight this reads b.X + b.Width = 3 and b.Y = -2: the box's lower right corner
        // is at the object's position.
        Assert.Equal(3f, b.X + b.Width * fromLeft, 3);
        Assert.Equal(-2f, b.Y + b.Height * fromBottom, 3);
    }

    [Fact]
    public void GlyphsAreDrawnOnTheirBaselinesInsideTheBoxAndLinesAlign()
    {
        var f = new RenderFixture();
        TextMesh t = Text(f, "Wide line\nab", TextAnchor.UpperLeft);
        // The anchor places the whole box and the alignment places each line within it, so the two
        // can differ.
        t.Alignment = TextAlign.Center;
        t.Color = Color.Red;
        t.Transform.Position = new Vector3(1, 1, 0);
        f.Frames();
        DrawItem item = Assert.Single(f.Scene.Render.DrawList.Items.ToArray());
        // The 11 glyphs are the 9 characters of "Wide line", its space included, plus the 2 of
        // "ab"; the line break yields none. Index 9 is therefore 'a' and index 10 is 'b'.
        Assert.Equal((DrawKind.Text, 11, 32f, Color.Red), (item.Kind, item.GlyphCount, item.FontSize, item.Color));
        List<DrawGlyph> glyphs = f.Scene.Render.DrawList.Glyphs.GetRange(item.GlyphStart, item.GlyphCount);
        Assert.Equal('W', glyphs[0].Codepoint);
        Assert.Equal(0f, glyphs[0].X, 3);
        Assert.True(glyphs[9].X > 0f); // "ab" is centred under the wider line
        Assert.True(glyphs[9].Y > glyphs[0].Y);

        // Font-pixel space maps with y down: the box's top-left is the object's position.
        Assert.Equal(new Vector2(1, 1), Vector2.Transform(Vector2.Zero, item.Transform));
        Vector2 baseline = Vector2.Transform(new Vector2(glyphs[0].X, glyphs[0].Y), item.Transform);
        // The box's top is at y = 1 and a line is one unit high, so the first baseline must fall
        // between 0 and 1, below the top.
        Assert.InRange(baseline.Y, 0f, 0.99f);
        Assert.True(t.TryGetBounds(out RectF b));
        Vector2 lastBaseline = Vector2.Transform(new Vector2(glyphs[10].X, glyphs[10].Y), item.Transform);
        Assert.InRange(lastBaseline.Y, b.Y, b.YMax);
    }

    [Fact]
    public void AFadedOutTextIsNotDrawnAndCopiesLayOutTheirOwnText()
    {
        var f = new RenderFixture();
        TextMesh t = Text(f, "+20");
        t.Color = Color.White.WithAlpha(0);
        f.Frames();
        Assert.Equal(0, f.Scene.Render.DrawList.Count);

        var template = new GameObject("tpl");
        var tt = template.AddComponent<TextMesh>();
        tt.Text = "short";
        // Measures the source before it is copied, so a layout carried over to the copy would show
        // up as a wrong size once the copy's text changes.
        _ = tt.Size;
        TextMesh copy = f.Scene.Instantiate(tt);
        copy.Text = "a much longer name";
        Assert.True(copy.Size.X > tt.Size.X);
        Assert.Equal("short", tt.Text);
    }
}
