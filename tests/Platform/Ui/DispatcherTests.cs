/*
 * Tests how pointer input finds its UI element and becomes clicks, drags, pressed looks and the
 * flags gameplay reads. Most tests start from TwoButtons, whose buttons overlap, and choose click
 * points by which button covers them. The rig's Press, MoveTo and Release play out a gesture step
 * by step, Tap squeezes a click into one frame, and one test feeds the raw input state itself.
 * Results are read from the click list, a Recorder's calls or the draw list.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class DispatcherTests
{
    /// <summary>
    /// Logs each pointer callback by name, so a test can compare the exact order of a whole
    /// gesture.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
    {
        public readonly List<string> Calls = new();
        public void OnPointerDown(PointerEvent p) => Calls.Add("down");
        public void OnPointerUp(PointerEvent p) => Calls.Add("up");
        public void OnBeginDrag(PointerEvent p) => Calls.Add("begin");
        public void OnDrag(PointerEvent p) => Calls.Add("drag");
        public void OnEndDrag(PointerEvent p) => Calls.Add("end");
    }

    // Two overlapping buttons at the canvas centre (1920×1080 window, one pixel per unit); "top" is drawn last.
    private static (UiRig Rig, Button Below, Button Top, List<string> Clicks) TwoButtons()
    {
        // "below" covers x 860 to 1060 and "top" 960 to 1160, both y 490 to 590. So x = 900 hits
        // the lower one alone, 1010 both, and 1150 the upper one alone.
        var rig = new UiRig(1920, 1080);
        var clicks = new List<string>();
        Button Make(string name, Vector2 position)
        {
            RectTransform rt = rig.Rect(name, null, new Vector2(0.5f, 0.5f), position, new Vector2(200, 100));
            rig.With<UiImage>(rt);
            Button b = rig.With<Button>(rt);
            b.OnClick.AddListener(() => clicks.Add(name));
            return b;
        }
        Button below = Make("below", Vector2.Zero);
        Button top = Make("top", new Vector2(100, 0));
        rig.Frame();
        return (rig, below, top, clicks);
    }

    [Fact]
    public void ClickReachesTheTopMostButtonOnlyAndTheUncoveredPartOfTheOneBelow()
    {
        (UiRig rig, _, _, List<string> clicks) = TwoButtons();
        // Each click goes to a single button: the one drawn last under the pointer, with nothing
        // passed on to the one beneath.
        rig.Click(new Vector2(1010, 540)); // covered by both
        Assert.Equal(["top"], clicks);

        rig.Click(new Vector2(900, 540)); // only the lower one there
        Assert.Equal(["top", "below"], clicks);

        rig.Click(new Vector2(100, 100)); // nothing there
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void AClickPressedAndReleasedWithinOneFrameClicksOnceAndLeavesNothingHeld()
    {
        (UiRig rig, _, _, List<string> clicks) = TwoButtons();
        rig.Tap(new Vector2(1010, 540));
        Assert.Equal(["top"], clicks);
        // The release must not be lost when it shares a frame with the press, or the pointer would
        // stay held.
        Assert.False(rig.Input.PointerHeld);

        rig.Frame();
        rig.Tap(new Vector2(900, 540));
        Assert.Equal(["top", "below"], clicks);

        // A tap on nothing clicks nothing, and the next frame is no click either.
        rig.Tap(new Vector2(100, 100));
        rig.Frame();
        Assert.Equal(2, clicks.Count);
    }

    [Theory]
    [InlineData(8f, true)]   // within the default 10 px threshold: still a click
    [InlineData(30f, false)] // beyond it: a drag, not a click
    public void MovingBeyondTheDragThresholdIsNoClick(float distance, bool clicked)
    {
        (UiRig rig, _, _, List<string> clicks) = TwoButtons();
        // Even 30 px further on, at x = 1070, the pointer is still over "top", so it is the
        // distance and not leaving the button that cancels the click.
        rig.Press(new Vector2(1040, 540));
        rig.MoveTo(new Vector2(1040 + distance, 540));
        rig.Release(new Vector2(1040 + distance, 540));
        Assert.Equal(clicked, clicks.Count == 1);
    }

    [Fact]
    public void PressedSpriteShowsWhileHeldOverTheButtonAndReleaseElsewhereClicksNothing()
    {
        (UiRig rig, Button below, Button top, List<string> clicks) = TwoButtons();
        var image = new Image(4, 4);
        Sprite normal = new(image, name: "normal"), pressed = new(image, name: "pressed"), disabled = new(image, name: "off");
        top.TargetGraphic!.Sprite = normal;
        SpriteState state = top.SpriteState;
        state.Pressed = pressed;
        top.SpriteState = state with { Disabled = disabled };
        // Set far above the 300 px slide below, so no drag begins and the missing click is due to
        // where the release happens.
        rig.Ui.DragThreshold = 1000;

        rig.Press(new Vector2(1150, 540));
        Assert.Same(pressed, TopQuad(rig).Sprite);
        // x = 850 lies 10 px left of the lower button, so this point is over neither of them.
        rig.MoveTo(new Vector2(850, 540)); // slid off: normal again
        Assert.Same(normal, TopQuad(rig).Sprite);
        rig.Release(new Vector2(850, 540));
        Assert.Empty(clicks);
        // Sliding across the lower button on the way must not press it.
        Assert.False(below.IsPressed);

        // With a Disabled sprite set, switching the button off swaps the picture and leaves the
        // colour white.
        top.Interactable = false;
        rig.Frame();
        Assert.Same(disabled, TopQuad(rig).Sprite);
        Assert.Equal(Color.White, TopQuad(rig).Color); // a state picture is not tinted as well
    }

    // The last quad drawn is the top button's image.
    private static DrawItem TopQuad(UiRig rig) => rig.Ui.DrawList.Items[^1];

    /// <summary>
    /// Once "top" is inactive it must neither draw nor block: the click at 1150 hits nothing, and
    /// the one at 1010 falls through to "below".
    /// </summary>
    [Fact]
    public void HiddenOrDisabledElementsAreNeitherDrawnNorClickable()
    {
        (UiRig rig, Button below, Button top, List<string> clicks) = TwoButtons();
        Assert.Equal(2, rig.CountItems(DrawKind.Quad));

        top.GameObject.SetActive(false);
        rig.Frame();
        Assert.Equal(1, rig.CountItems(DrawKind.Quad));
        rig.Click(new Vector2(1150, 540)); // where only the hidden one was
        rig.Click(new Vector2(1010, 540)); // the hidden one no longer covers the lower one
        Assert.Equal(["below"], clicks);

        below.Interactable = false;
        rig.Click(new Vector2(1010, 540));
        // Turned back on so that the next click tests Enabled alone; either switch by itself must
        // stop clicks.
        below.Interactable = true;
        below.Enabled = false;
        rig.Click(new Vector2(1010, 540));
        Assert.Equal(["below"], clicks);
    }

    [Fact]
    public void PointerOverUiIsReportedForGameplayToIgnoreItsClicks()
    {
        (UiRig rig, _, _, _) = TwoButtons();
        rig.Press(new Vector2(1000, 540));
        Assert.True(rig.Ui.IsPointerOverUi);
        Assert.True(rig.Ui.PointerDownThisFrameOnUi);
        Assert.True(rig.Ui.IsPointerCaptured);
        // A move of one pixel passes a frame while the button is held: the press flag lasts for
        // the frame of the press alone.
        rig.MoveTo(new Vector2(1000, 541));
        Assert.False(rig.Ui.PointerDownThisFrameOnUi);
        rig.Release(new Vector2(1000, 541));

        // A press on empty space is not captured by the UI, which leaves it to gameplay.
        rig.Press(new Vector2(100, 100));
        Assert.False(rig.Ui.IsPointerOverUi);
        Assert.False(rig.Ui.PointerDownThisFrameOnUi);
        Assert.False(rig.Ui.IsPointerCaptured);
    }

    [Fact]
    public void DragEventsReachTheNearestHandlerAboveAndEndOnRelease()
    {
        var rig = new UiRig(1920, 1080);
        RectTransform panel = rig.Rect("panel", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 600));
        // The panel has no image; the press lands on the child's image and climbs to the nearest
        // parent that handles it.
        Recorder rec = rig.With<Recorder>(panel);
        RectTransform child = rig.Rect("child", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        rig.With<UiImage>(child);
        rig.Frame();

        rig.Press(new Vector2(960, 540));
        rig.MoveTo(new Vector2(965, 540)); // under the threshold: no drag yet
        // 30 px from the press, past the 10 px threshold: this one move raises both "begin" and
        // "drag".
        rig.MoveTo(new Vector2(990, 540));
        rig.MoveTo(new Vector2(1200, 540)); // off the child: the drag goes on
        rig.Release(new Vector2(1200, 540));
        // The first move leaves no entry, and "up" comes before "end" on release.
        Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], rec.Calls);
    }

    [Fact]
    public void PressAndReleaseWithinOneFrameStillClicks()
    {
        (UiRig rig, _, _, List<string> clicks) = TwoButtons();
        // Both pointer states go in between BeginFrame and a single Step, so reading just the
        // final state, not held, would miss the click.
        rig.Input.BeginFrame();
        rig.Input.SetPointer(new Vector2(1150, 540), true);
        rig.Input.SetPointer(new Vector2(1150, 540), false);
        rig.Scene.Step(1f / 60f);
        Assert.Equal(["top"], clicks);
    }
}
