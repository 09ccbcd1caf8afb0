/*
 * Tests an on-screen joystick that feeds the Horizontal and Vertical input axes while held. Stick
 * builds a touch area, a ring inside it and a knob inside the ring, then connects them to the
 * Joystick on the area. Tests press and move the pointer in window pixels and compare the stick's
 * values, the input axes and the knob or ring position. Letting go, by release, reset or switching
 * off, must hand the axes back.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class JoystickTests
{
    // A 300-unit stick in the lower-left corner (1920×1080: one pixel per unit), centre at (250, 250).
    private static (UiRig Rig, Joystick Stick, RectTransform Knob) Stick(bool floating = false)
    {
        var rig = new UiRig(1920, 1080);
        RectTransform area = rig.Rect("area", null, Vector2.Zero, new Vector2(250, 250), new Vector2(500, 500));
        // The area is invisible but still needs an image to catch presses beside the ring, as the
        // floating test does.
        rig.With<UiImage>(area).Color = Color.Clear;
        RectTransform ring = rig.Rect("base", area, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        rig.With<UiImage>(ring);
        RectTransform knob = rig.Rect("knob", ring, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        rig.With<UiImage>(knob);
        Joystick stick = rig.With<Joystick>(area);
        stick.Base = ring;
        stick.Knob = knob;
        stick.Floating = floating;
        rig.Frame();
        return (rig, stick, knob);
    }

    [Fact]
    public void AxesFollowTheDragAtOnceClampToTheRimAndGoBackToTheKeyboardOnRelease()
    {
        (UiRig rig, Joystick stick, RectTransform knob) = Stick();
        rig.Input.SetAxis(InputState.Horizontal, -1f); // the keyboard's value, overridden while held

        // The ring is 300 wide, so its radius is 150 and 75 / 150 = 0.5.
        rig.Press(new Vector2(250 + 75, 250)); // half the radius to the right: no threshold wait
        Assert.Equal(0.5f, stick.Horizontal, 3);
        Assert.Equal(0.5f, rig.Input.GetAxis(InputState.Horizontal), 3);
        Assert.Equal(0f, rig.Input.GetAxis(InputState.Vertical), 3);

        rig.MoveTo(new Vector2(250, 250 + 600)); // far above, off the stick: clamped to the rim
        Assert.Equal(0f, stick.Horizontal, 3);
        Assert.Equal(1f, rig.Input.GetAxis(InputState.Vertical), 3);
        // The pointer is 600 units up, but the knob stops at the radius of 150.
        Assert.Equal(new Vector2(0, 150), knob.AnchoredPosition);
        Assert.True(rig.Ui.IsPointerCaptured);

        rig.Release(new Vector2(250, 850));
        Assert.Equal(0f, stick.Vertical);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        // The keyboard's −1 was kept under the stick's value and shows again once the stick lets
        // go.
        Assert.Equal(-1f, rig.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(0f, rig.Input.GetAxis(InputState.Vertical));
    }

    [Fact]
    public void ResetBaseAndSwitchingOffWhileHeldLetGoOfTheAxes()
    {
        (UiRig rig, Joystick stick, RectTransform knob) = Stick();
        // Towards the lower left, so both axes are off zero before the reset.
        rig.Press(new Vector2(100, 100));
        Assert.True(stick.IsHeld);
        stick.ResetBase();
        Assert.Equal(0f, rig.Input.GetAxis(InputState.Horizontal));
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        // The pointer is still down here: after ResetBase a new press is needed to steer.
        rig.MoveTo(new Vector2(120, 100)); // the old press no longer steers
        Assert.Equal(0f, stick.Horizontal);
        rig.Release(new Vector2(120, 100));

        rig.Press(new Vector2(400, 250));
        Assert.Equal(1f, rig.Input.GetAxis(InputState.Horizontal), 3);
        // No release is sent, so switching off must itself clear the axis, or it would stay at 1.
        stick.GameObject.SetActive(false);
        Assert.Equal(0f, rig.Input.GetAxis(InputState.Horizontal));
    }

    [Fact]
    public void FloatingBaseJumpsToThePressAndReturnsHome()
    {
        (UiRig rig, Joystick stick, RectTransform _) = Stick(floating: true);
        RectTransform ring = stick.Base!;
        rig.Press(new Vector2(60, 420));
        // The ring's centre moves under the finger, so the press itself gives zero and steering is
        // measured from there.
        Assert.Equal(new Vector2(60, 420), ring.ScreenRect.Center);
        Assert.Equal(0f, stick.Horizontal, 3);
        // x = −90 lies outside the window, and the held stick must still follow to its full −1.
        rig.MoveTo(new Vector2(60 - 150, 420));
        Assert.Equal(-1f, stick.Horizontal, 3);
        rig.Release(new Vector2(-90, 420));
        Assert.Equal(new Vector2(250, 250), ring.ScreenRect.Center);
    }
}
