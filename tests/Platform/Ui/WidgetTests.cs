/*
 * Exercises the slider, option cycler and toggle, the pausing of a scene, and keyboard focus
 * across a resize. Widgets are driven by pointer frames through the rig or by direct Adjust and
 * Submit calls, and listeners collect the reported values in a list, so that both the values and
 * the absence of needless reports can be checked. The pause and focus tests count frames of 1/60
 * second instead.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public sealed class WidgetTests
{
    /// <summary>A 0–100 slider 300 units wide in the middle of a 1280×720 screen: 200 pixels, from x 540 to 740.</summary>
    private static (UiRig, Slider, List<int>) SliderRig()
    {
        var rig = new UiRig();
        RectTransform rt = rig.Rect("slider", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 60f));
        rig.With<UiImage>(rt).RaycastTarget = true;
        Slider slider = rig.With<Slider>(rt);
        // The step governs Adjust only; a pointer can set values in between, such as 28.
        slider.Step = 5;
        var changes = new List<int>();
        slider.OnValueChanged.AddListener(changes.Add);
        rig.Frame();
        return (rig, slider, changes);
    }

    [Fact]
    public void ASliderJumpsToAPressFollowsADragAndStepsWithTheArrows()
    {
        (UiRig rig, Slider slider, List<int> changes) = SliderRig();
        rig.Press(new Vector2(590f, 360f));
        // Two pixels make one unit: (590 - 540) / 2 = 25. At 595 the result is 27.5, which rounds
        // to 28.
        Assert.Equal(25, slider.Value);
        // No drag threshold: the handle follows the first pixel of movement.
        rig.MoveTo(new Vector2(595f, 360f));
        Assert.Equal(28, slider.Value);
        // This point is beyond the right end and below the slider's 40-pixel height, so the drag
        // must hold on outside the rectangle and clamp to 100.
        rig.MoveTo(new Vector2(900f, 300f));
        rig.Release(new Vector2(900f, 300f));
        Assert.Equal(100, slider.Value);

        // Already at the maximum, so the call returns true but adds nothing to the list; the next
        // two give 95 and 90.
        Assert.True(slider.Adjust(1));
        Assert.True(slider.Adjust(-1));
        Assert.True(slider.Adjust(-1));
        Assert.Equal(90, slider.Value);
        Assert.Equal([25, 28, 100, 95, 90], changes);
        // Set by code it shows the value and tells nobody.
        slider.Value = 140;
        Assert.Equal(100, slider.Value);
        Assert.Equal(5, changes.Count);
    }

    [Fact]
    public void ACyclerWrapsBothWaysAndAToggleReportsOnlyChanges()
    {
        var rig = new UiRig();
        OptionCycler cycler = rig.With<OptionCycler>(rig.Rect("cycler", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 80f)));
        cycler.Options = ["Relaxed", "Normal", "Fierce"];
        var picked = new List<int>();
        cycler.OnChanged.AddListener(picked.Add);
        // From index 0 one step back wraps to 2, Submit moves forward and wraps to 0, and one more
        // step gives 1.
        cycler.Adjust(-1);
        cycler.Submit();
        cycler.Adjust(1);
        Assert.Equal([2, 0, 1], picked);

        Toggle toggle = rig.With<Toggle>(rig.Rect("toggle", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 60f)));
        var states = new List<bool>();
        toggle.OnChanged.AddListener(states.Add);
        // Adjust sets a state by direction, while Submit flips it. The second Adjust(1) finds the
        // toggle on and the last Adjust(-1) finds it off, so neither is reported.
        toggle.Adjust(1);
        toggle.Adjust(1);
        toggle.Submit();
        toggle.Adjust(-1);
        Assert.Equal([true, false], states);
    }

    /// <summary>
    /// Records whether updates and a waiting routine go on; GoesOn decides if the instance runs
    /// during a pause.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Updates;
        public bool Resumed;
        public bool GoesOn;

        protected override bool RunsWhilePaused => GoesOn;

        protected override void Update() => Updates++;

        public System.Collections.IEnumerator AfterASecond()
        {
            yield return new WaitSeconds(1f);
            Resumed = true;
        }
    }

    [Fact]
    public void APausedSceneKeepsGameTimeAndItsBehavioursStillButForThoseThatRunWhilePaused()
    {
        var rig = new UiRig();
        Counter still = rig.Scene.CreateObject("still").AddComponent<Counter>();
        Counter menu = rig.Scene.CreateObject("menu").AddComponent<Counter>();
        menu.GoesOn = true;
        rig.Frame();
        // Started before the pause, so the wait is pending when time stops.
        still.StartRoutine(still.AfterASecond());
        float scaled = 0f, unscaled = 0f;
        rig.Scene.Tweens.Float(() => scaled, v => scaled = v, 1f, 0.5f);
        // SetUpdate(true) lets this tween run on during the pause, while the one above waits with
        // game time.
        rig.Scene.Tweens.Float(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(true);
        (int stillBefore, int menuBefore, double now) = (still.Updates, menu.Updates, rig.Scene.Time.Now);

        rig.Scene.SetPaused(true);
        // Two seconds of frames, longer than the one-second wait and both half-second tweens, so
        // anything not held back would have finished.
        for (int i = 0; i < 120; i++) rig.Frame();
        Assert.Equal(now, rig.Scene.Time.Now);
        Assert.Equal(stillBefore, still.Updates);
        Assert.Equal(menuBefore + 120, menu.Updates);
        Assert.False(still.Resumed);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);

        rig.Scene.SetPaused(false);
        // Sixty frames make up the one-second wait; the extra one leaves room for rounding.
        for (int i = 0; i < 61; i++) rig.Frame();
        Assert.True(still.Resumed);
        Assert.Equal(1f, scaled);
    }

    /// <summary>
    /// Holds an action for one frame and releases it in the next. The action must be set between
    /// BeginFrame and Step, which is why rig.Frame, doing both at once, cannot be used.
    /// </summary>
    private static void Tap(UiRig rig, string action)
    {
        rig.Input.BeginFrame();
        rig.Input.SetAction(action, true);
        rig.Scene.Step(1f / 60f);
        rig.Scene.EndFrame();
        rig.Input.BeginFrame();
        rig.Input.SetAction(action, false);
        rig.Scene.Step(1f / 60f);
        rig.Scene.EndFrame();
    }

    [Fact]
    public void TheFocusStaysOnItsElementWhenTheWindowChangesSize()
    {
        var rig = new UiRig(1920, 1080);
        Button Make(string name, float x)
        {
            RectTransform rt = rig.Rect(name, null, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(200f, 100f));
            rig.With<UiImage>(rt).RaycastTarget = true;
            return rig.With<Button>(rt);
        }
        Button left = Make("left", -600f);
        Button right = Make("right", 600f);
        FocusNavigator navigator = rig.Scene.CreateObject("focus").AddComponent<FocusNavigator>();
        rig.Frame();
        Tap(rig, InputState.UiSubmit);
        Assert.Same(left, navigator.Focused);
        Tap(rig, InputState.UiRight);
        Assert.Same(right, navigator.Focused);

        // The scale drops to 800 / 1920, moving the right button's centre from x 1560 to 650.
        // Focus must therefore follow the element and not its old place on the screen.
        rig.Scene.Screen.Resize(800, 600);
        rig.Frame();
        rig.Frame();
        Assert.Same(right, navigator.Focused);
    }
}
