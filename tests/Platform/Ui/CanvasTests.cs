/*
 * Checks how a canvas scales to the window, how canvases stack for drawing and clicks, and how a
 * mask and screen points map to canvas units. The scale tests need just a Canvas, since
 * ComputeScale takes the window size as arguments. The others build a UiRig, run a frame and read
 * the resulting draw list.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class CanvasScaleTests
{
    /// <summary>
    /// The design size is 1920×1080. At 1024×768 the ratios are 0.533 for width and 0.711 for
    /// height: Expand takes the smaller, Shrink the larger. Matching at 3840×1080 gives 2^((1 + 0)
    /// / 2) ≈ 1.414.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaleMode.Expand, 1280, 720, 2f / 3f)]
    [InlineData(CanvasScaleMode.Expand, 1024, 768, 1024f / 1920f)] // 4:3: the full width stays visible
    [InlineData(CanvasScaleMode.Expand, 2560, 1080, 1f)]           // ultra-wide: the full height stays visible
    [InlineData(CanvasScaleMode.Shrink, 1024, 768, 768f / 1080f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 1280, 720, 2f / 3f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 3840, 1080, 1.41421356f)] // halfway, in powers of two, between 2 and 1
    public void ScaleKeepsSixteenByNineExactAndFollowsTheModeElsewhere(CanvasScaleMode mode, int w, int h, float expected)
    {
        var canvas = new Canvas { ScaleMode = mode };
        Assert.Equal(expected, canvas.ComputeScale(w, h), 4);
    }
}

public class CanvasTests
{
    [Fact]
    public void HigherSortingOrderDrawsLaterAndTakesThePointerFirst()
    {
        var rig = new UiRig(1920, 1080);
        GameObject overlayRoot = rig.Scene.CreateUiObject("overlay");
        Canvas overlay = overlayRoot.AddComponent<Canvas>();
        overlay.SortingOrder = 5;
        var clicks = new List<string>();
        // Both buttons stretch over their whole canvas, so the same click point hits either one
        // and the sorting order alone decides.
        foreach ((string name, Transform parent) in new[] { ("popup", overlayRoot.Transform), ("menu", (Transform)rig.Root) })
        {
            RectTransform rt = UiObject.Create(name, parent).GetRectTransform();
            rt.Stretch();
            rt.GameObject.AddComponent<UiImage>().Color = name == "popup" ? Color.Red : Color.Green;
            rt.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(name));
        }
        rig.Frame();
        Assert.Equal(Color.Red, rig.Ui.DrawList.Items[^1].Color);
        Assert.Same(overlay, rig.Ui.CanvasFor(overlayRoot.Transform.GetChild(0)));

        rig.Click(new Vector2(960, 540));
        // Drops the overlay below the rig's own canvas; the same click must now reach "menu".
        overlay.SortingOrder = -1;
        rig.Frame();
        rig.Click(new Vector2(960, 540));
        overlayRoot.SetActive(false);
        rig.Frame();
        Assert.Equal(1, rig.CountItems(DrawKind.Quad));
        Assert.Equal(["popup", "menu"], clicks);
    }

    [Fact]
    public void RectMaskClipsItsSubtreeAndAScreenPointMapsToCanvasUnits()
    {
        var rig = new UiRig(1280, 720);
        RectTransform panel = rig.Rect("panel", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        panel.GameObject.AddComponent<RectMask>();
        // Three times as wide as the mask, so its quad must be cut from 900 units to 300. The
        // panel has no image, which makes this the first item drawn.
        RectTransform big = rig.Rect("big", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 300));
        rig.With<UiImage>(big);
        rig.Frame();
        Assert.Equal(200f, rig.Ui.DrawList.Items[0].Transform.M11, 3); // 300 canvas units at 2/3 px each

        Assert.Equal(new Vector2(0, 0), rig.Canvas.ScreenToCanvas(new Vector2(640, 360)));
        // Canvas coordinates start at the centre: the corner is (640, 360) px away, and dividing
        // by 2/3 gives (960, 540).
        Vector2 corner = rig.Canvas.ScreenToCanvas(new Vector2(1280, 720));
        Assert.Equal(960f, corner.X, 2);
        Assert.Equal(540f, corner.Y, 2);
        Assert.Equal(new Vector2(1920, 1080), rig.Canvas.Size);
    }
}
