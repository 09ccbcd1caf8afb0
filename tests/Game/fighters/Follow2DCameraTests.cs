/*
 * Checks the follow camera two ways: a scene with a moving target shows the look-ahead with
 * damping off, and a bare loop over SmoothDamp shows the damped approach as plain arithmetic.
 */
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

public class Follow2DCameraTests
{
    /// <summary>
    /// Moves by a fixed distance per frame, unscaled by time; the sign of step picks the direction.
    /// </summary>
    private sealed class Mover : Behaviour
    {
        public float step;
        protected override void Update() => Transform.Position += new Vector3(step, 0f, 0f);
    }

    [Fact]
    public void WithoutDampingTheCameraLooksAheadThenTheLookAheadReturnsAtItsSpeed()
    {
        Scene scene = TestScenes.Empty();
        GameObject target = scene.CreateObject("target");
        Mover mover = target.AddComponent<Mover>();
        GameObject cam = scene.CreateObject("camera");
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        Follow2DCamera follow = cam.AddComponent<Follow2DCamera>();
        follow.target = target.Transform;
        follow.damping = 0f;
        scene.Start();

        mover.step = 0.2f;
        scene.Frames(10);
        Vector3 t = target.Transform.Position;
        Assert.Equal(t.X + 3f, cam.Transform.Position.X, 3);
        Assert.Equal(-10f, cam.Transform.Position.Z, 3);

        // The target now stands still, so t remains its position while the lead shrinks from 3 to
        // 2.5.
        mover.step = 0f;
        scene.Frames(60);
        Assert.Equal(t.X + 2.5f, cam.Transform.Position.X, 2);
        // A single backward step swings the lead from 2.5 to -3 at once.
        mover.step = -0.2f;
        scene.Frames(1);
        Assert.Equal(target.Transform.Position.X - 3f, cam.Transform.Position.X, 3);
    }

    [Fact]
    public void WithDampingTheCameraTrailsAndCatchesUpWithoutOvershooting()
    {
        var velocity = Vector3.Zero;
        var position = Vector3.Zero;
        var goal = new Vector3(5f, 0f, 0f);
        float last = 0f;
        for (int i = 0; i < 120; i++)
        {
            // The velocity must carry over between calls. The loop covers 120 / 60 = 2 seconds,
            // about eleven times the 0.18 smoothing time, enough to settle within two decimals.
            position = Follow2DCamera.SmoothDamp(position, goal, ref velocity, 0.18f, 1f / 60f);
            Assert.True(position.X >= last && position.X <= 5f);
            last = position.X;
        }
        Assert.Equal(5f, position.X, 2);
    }
}
