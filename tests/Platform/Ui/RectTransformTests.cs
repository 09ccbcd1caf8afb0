/*
 * Checks how anchors, pivot, offset and size place a rectangle, in canvas units (Size,
 * AnchoredPosition) and in screen pixels (ScreenRect). A test sets up a scene of a known window
 * size, adds rectangles, usually runs a frame, and compares the results with hand-worked numbers.
 * The expected values fit a canvas scale that is the smaller of width / 1920 and height / 1080, so
 * 1024×768 gives 1024 / 1920 and 2560×1080 gives 1.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Ui;

public class RectTransformTests
{
    /// <summary>
    /// Compares to two decimals, because scales such as 2/3 leave float rounding in the pixel
    /// values.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    // A 200×100 box anchored at the top-right corner, pivot at its top-right, 40 units in from both edges.
    [Theory]
    [InlineData(1280, 720, 2f / 3f, 1280 - 40 * 2f / 3f - 200 * 2f / 3f, 720 - 40 * 2f / 3f - 100 * 2f / 3f)]
    [InlineData(1920, 1080, 1f, 1920 - 40 - 200, 1080 - 40 - 100)]
    [InlineData(1024, 768, 1024f / 1920f, 1024 - 40 * 1024f / 1920f - 200 * 1024f / 1920f, 768 - 40 * 1024f / 1920f - 100 * 1024f / 1920f)]
    [InlineData(2560, 1080, 1f, 2560 - 40 - 200, 1080 - 40 - 100)]
    public void CornerAnchoredBoxLandsOnTheScreenWhereItsAnchorsSay(int w, int h, float scale, float x, float y)
    {
        var rig = new UiRig(w, h);
        RectTransform box = rig.Rect("box", null, new Vector2(1, 1), new Vector2(-40, -40), new Vector2(200, 100));
        // The offset runs from the anchor to the pivot, so this makes the -40s measure from the
        // box's own top-right corner. At 1280×720 the left edge is then 1280 - 26.67 - 133.33 =
        // 1120.
        box.Pivot = new Vector2(1, 1);
        rig.Frame();

        Assert.Equal(scale, rig.Canvas.ScaleFactor, 4);
        AssertRect(new RectF(x, y, 200 * scale, 100 * scale), box.ScreenRect);
    }

    [Fact]
    public void CentredBoxStaysCentredAndStretchedBoxFollowsItsParentWithOffsets()
    {
        var rig = new UiRig(1280, 720);
        RectTransform panel = rig.Rect("panel", null, new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(900, 600));
        RectTransform fill = UiObject.Create("fill", panel).GetRectTransform();
        // With the anchors on opposite corners of the parent, SizeDelta is added to the parent's
        // size instead of being the size itself: 900 - 20 = 880 by 600 - 40 = 560.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = new Vector2(-20, -40); // 10 in from each side, 20 from top and bottom
        rig.Frame();

        float s = 2f / 3f;
        AssertRect(new RectF(640 - 450 * s, 360 - 300 * s, 900 * s, 600 * s), panel.ScreenRect);
        AssertRect(new RectF(640 - 440 * s, 360 - 280 * s, 880 * s, 560 * s), fill.ScreenRect);
        // Size stays in canvas units, without the 2/3 that ScreenRect carries.
        Assert.Equal(new Vector2(880, 560), fill.Size);

        panel.SizeDelta = new Vector2(500, 300); // children follow at once, before any frame
        Assert.Equal(new Vector2(480, 260), fill.Size);
    }

    [Fact]
    public void WindowResizeRelaysEverythingAndScaleRotateTurnAroundThePivot()
    {
        var rig = new UiRig(1280, 720);
        RectTransform bar = rig.Rect("bar", null, new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(400, 100));
        // Spreading the anchors along the bottom edge with a zero SizeDelta.X makes the width that
        // of the canvas: 1280 / (2/3) = 1920 units now, and 2560 / 1 after the resize.
        bar.AnchorMin = new Vector2(0f, 0f);
        bar.AnchorMax = new Vector2(1f, 0f);
        bar.SizeDelta = new Vector2(0, 100);
        rig.Frame();
        Assert.Equal(1920, bar.Size.X, 2);

        rig.Scene.Screen.Resize(2560, 1080);
        rig.Frame();
        Assert.Equal(2560, bar.Size.X, 2);

        // Doubling gives 200 pixels at scale 1, and a quarter turn of a square leaves its bounds
        // as wide as before. The centre stays at half of 2560×1080 because the pivot is there.
        RectTransform knob = rig.Rect("knob", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        knob.LocalScale = new Vector3(2, 2, 1);
        knob.LocalRotation = 90;
        rig.Frame();
        RectF r = knob.ScreenRect;
        Assert.Equal(new Vector2(1280, 540), r.Center);
        Assert.Equal(200, r.Width, 2);
    }

    [Fact]
    public void LocalPositionSetFromOutsideBecomesTheAnchoredPosition()
    {
        var rig = new UiRig(1920, 1080);
        RectTransform box = rig.Rect("box", null, new Vector2(0, 0), new Vector2(100, 100), new Vector2(50, 50));
        rig.Frame();

        // The anchor is the lower-left corner, so moving to the canvas centre must rewrite the
        // anchored offset to half the canvas, 960 by 540.
        box.LocalPosition = new Vector3(0, 0, 0); // the canvas centre
        rig.Frame();
        Assert.Equal(new Vector2(960, 540), box.AnchoredPosition);
        Assert.Equal(new Vector2(960, 540), box.ScreenRect.Center);

        box.Position = new Vector3(100, 200, 0); // world space under a root canvas is the screen
        // Read without another frame, so the setter itself has to update the anchored position.
        Assert.Equal(new Vector2(100, 200), box.AnchoredPosition);
    }

    [Fact]
    public void TemplateCopyKeepsItsAnchoredPlacementUnderItsNewParent()
    {
        var rig = new UiRig(1920, 1080);
        GameObject template = UiObject.Create("card");
        RectTransform t = template.GetRectTransform();
        // Both anchors sit on the parent's top-left corner, so the offset (30, -30) means 30 to
        // the right and 30 down. The template has no parent yet; the placement only gets a meaning
        // under the copy's parent.
        t.AnchorMin = t.AnchorMax = new Vector2(0, 1);
        t.AnchoredPosition = new Vector2(30, -30);
        t.SizeDelta = new Vector2(300, 400);

        GameObject copy = rig.Scene.Instantiate(template, rig.Root);
        rig.Frame();
        RectTransform c = copy.GetRectTransform();
        Assert.Equal(new Vector2(30, -30), c.AnchoredPosition);
        Assert.Equal(new Vector2(30, 1080 - 30), c.ScreenRect.Center);
        Assert.Equal(new Vector2(300, 400), c.Size);
    }

    [Fact]
    public void PanelsBuiltBeforeTheSceneStartsAreLaidOutAtStartEvenWhileSwitchedOff()
    {
        // A bare scene is used because UiRig starts its scene in the constructor, and here the
        // panels must exist before Start.
        var scene = TestScenes.Empty();
        scene.Screen.Resize(1920, 1080);
        GameObject root = scene.CreateUiObject("canvas");
        root.AddComponent<Canvas>();
        GameObject panel = UiObject.Create("panel", root.Transform);
        panel.GetRectTransform().Stretch();
        panel.SetActive(false);
        RectTransform button = UiObject.Create("button", panel.Transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-100, 100), new Vector2(100, 100)).GetRectTransform();

        scene.Start();
        // No frame runs between switching on and reading, so the layout must already be right. The
        // button hangs from the lower-right corner: 1920 - 100 = 1820, and 0 + 100 = 100.
        panel.SetActive(true);
        Assert.Equal(new Vector2(1820, 100), button.ScreenRect.Center);
    }
}
