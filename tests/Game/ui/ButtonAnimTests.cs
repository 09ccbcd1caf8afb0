/*
 * Steps a scene frame by frame to measure ButtonAnim's pulse, which raises a button's scale from 1
 * to about 1.1 and lowers it again, and to check that switching the button off and on restarts it.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Ui;

namespace CandyBlades.Tests.Game.Ui;

public sealed class ButtonAnimTests
{
    private static (Scene, GameObject) PulsingButton()
    {
        Scene scene = TestScenes.Empty();
        GameObject button = scene.CreateUiObject("Play");
        button.AddComponent<ButtonAnim>();
        scene.Start();
        return (scene, button);
    }

    [Fact]
    public void OnePulseGrowsToATenthMoreAndBackInAboutASecond()
    {
        (Scene scene, GameObject button) = PulsingButton();
        float peak = 1f;
        int backAt = -1;
        for (int frame = 1; frame <= 90 && backAt < 0; frame++)
        {
            scene.Frames(1);
            float x = button.Transform.LocalScale.X;
            peak = MathF.Max(peak, x);
            // A peak above 1.09 is required first, so the scale of 1 at the start is not taken for
            // the return.
            if (peak > 1.09f && x <= 1f) backAt = frame;
        }
        // Growth of 0.2 a second may overshoot by one frame, about 0.0033. Covering 0.1 each way
        // takes some 30 frames, so the return falls near frame 60.
        Assert.InRange(peak, 1.1f, 1.1f + 0.2f / 60f + 1e-4f);
        Assert.InRange(backAt, 58, 64);
        Assert.Equal(button.Transform.LocalScale.X, button.Transform.LocalScale.Y);
        Assert.Equal(1f, button.Transform.LocalScale.Z);
        scene.Unload();
    }

    [Fact]
    public void AButtonSwitchedOffWhileShrinkingStartsAgainFromItsOwnScaleRising()
    {
        (Scene scene, GameObject button) = PulsingButton();
        // Frame 40 is past the peak near frame 30, so the scale is falling.
        scene.Frames(40);
        float shrinking = button.Transform.LocalScale.X;
        scene.Frames(1);
        Assert.True(button.Transform.LocalScale.X < shrinking);

        button.SetActive(false);
        scene.Frames(5);
        button.SetActive(true);
        // Checked before a frame runs: the reset belongs to switching on, not to the next update.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        scene.Frames(1);
        Assert.True(button.Transform.LocalScale.X > 1f);
        scene.Unload();
    }
}
