using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class ScrollViewTests
{
    // An 800×400 viewport centred on a 1920×1080 screen (x 560..1360) over a 2000-unit strip in pages of 400:
    // positions 0, -400, -800, -1200. A card sits at 700..1000 of the strip and a button at 100..300.
    private static (UiRig Rig, ScrollView View, List<int> Pages, List<string> Clicks) Strip()
    {
        var rig = new UiRig(1920, 1080);
        RectTransform viewport = rig.Rect("view", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 400));
        rig.With<UiImage>(viewport);
        RectTransform content = rig.Rect("strip", viewport, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(2000, 400));
        content.Pivot = new Vector2(0f, 0.5f);
        var clicks = new List<string>();
        foreach ((string name, float x) in new[] { ("first", 100f), ("card", 700f) })
        {
            RectTransform card = rig.Rect(name, content, new Vector2(0f, 0.5f), new Vector2(x, 0), new Vector2(name == "card" ? 300 : 200, 300));
            card.Pivot = new Vector2(0f, 0.5f);
            rig.With<UiImage>(card);
            rig.With<Button>(card).OnClick.AddListener(() => clicks.Add(name));
        }
        ScrollView view = rig.With<ScrollView>(viewport);
        view.Content = content;
        view.PageSnapping = true;
        view.PageWidth = 400;
        var pages = new List<int>();
        view.OnPageChanged.AddListener(pages.Add);
        rig.Frame();
        return (rig, view, pages, clicks);
    }

    private static void SlowDrag(UiRig rig, float from, float by)
    {
        rig.Press(new Vector2(from, 540));
        for (int i = 1; i <= 10; i++) rig.MoveTo(new Vector2(from + by * i / 10f, 540));
        for (int i = 0; i < 5; i++) rig.MoveTo(new Vector2(from + by, 540)); // hold still: no flick
        rig.Release(new Vector2(from + by, 540));
    }

    private static void Settle(UiRig rig)
    {
        for (int i = 0; i < 120; i++) rig.Frame();
    }

    [Theory]
    [InlineData(-150f, 0, 0f)]     // not past half a page: back to the first
    [InlineData(-260f, 1, -400f)]  // past half: on to the second
    [InlineData(-1100f, 3, -1200f)] // the last page is the strip's end
    [InlineData(300f, 0, 0f)]      // cannot pull the strip's start into the viewport
    public void ReleaseSnapsToTheNearestPage(float by, int page, float position)
    {
        (UiRig rig, ScrollView view, List<int> pages, List<string> clicks) = Strip();
        Assert.Equal(4, view.PageCount);
        SlowDrag(rig, 1300, by);
        Settle(rig);
        Assert.Equal(page, view.CurrentPage);
        Assert.Equal(position, view.Position, 3);
        Assert.Equal(page, pages.Count == 0 ? 0 : pages[^1]);
        Assert.Empty(clicks); // the drag started on a card's button but is no click
    }

    [Fact]
    public void AFlickTurnsToTheNextPageAndTheWheelStepsPages()
    {
        (UiRig rig, ScrollView view, _, _) = Strip();
        rig.Press(new Vector2(1000, 540));
        rig.MoveTo(new Vector2(960, 540));
        rig.MoveTo(new Vector2(900, 540));
        rig.Release(new Vector2(900, 540));
        Settle(rig);
        Assert.Equal(1, view.CurrentPage);

        rig.Input.BeginFrame();
        rig.Input.SetPointer(new Vector2(960, 540), false);
        rig.Input.AddScroll(-1f);
        rig.Scene.Step(1f / 60f);
        Settle(rig);
        Assert.Equal(-800f, view.Position, 3);
    }

    [Fact]
    public void GoToPageJumpsOrGlidesAndClampsToTheStrip()
    {
        (UiRig rig, ScrollView view, List<int> pages, _) = Strip();
        view.GoToPage(2, animate: false);
        Assert.Equal(-800f, view.Position);
        view.GoToPage(99, animate: true);
        rig.Frame();
        Assert.InRange(view.Position, -1199f, -801f);
        Settle(rig);
        Assert.Equal(-1200f, view.Position);
        Assert.Equal([2, 3], pages);
    }

    [Fact]
    public void ContentIsClippedToTheViewportForDrawingAndClicks()
    {
        (UiRig rig, ScrollView view, _, List<string> clicks) = Strip();
        // The card spans screen x 1260..1560: only 1260..1360 is inside the viewport.
        DrawItem card = rig.Ui.DrawList.Items[^1];
        Assert.Equal(100f, card.Transform.M11, 2);
        Assert.Equal(1f / 3f, card.Uv.Width, 3);
        rig.Click(new Vector2(1450, 540));
        rig.Click(new Vector2(1300, 540));
        Assert.Equal(["card"], clicks);

        view.GoToPage(1, animate: false); // the first button moves out of view, the card wholly into it
        rig.Frame();
        Assert.Equal(2, rig.CountItems(DrawKind.Quad)); // the viewport's own image and the card
        Assert.Equal(1f, rig.Ui.DrawList.Items[^1].Uv.Width);
        rig.Click(new Vector2(400, 540)); // where the first button now lies, outside the viewport
        Assert.Equal(["card"], clicks);
    }
}
