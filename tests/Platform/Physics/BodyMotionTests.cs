/*
 * Checks how rigid bodies move under the fixed physics step of 1/60 second: forces, drag,
 * kinematic motion, placement, switching off and copying from a template. A test sets up a body,
 * runs the scene and compares the result with a value worked out by hand. Frames advances by whole
 * frames, which here match one step each, while Step takes a frame time of its own and shows how
 * steps are owed, carried over and capped.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;

namespace CandyBlades.Tests.Platform.Physics;

public class BodyMotionTests
{
    /// <summary>
    /// The depth of 2 is there so that a test can see that motion in the plane leaves Z alone.
    /// </summary>
    private static RigidBody Body(CandyBlades.Platform.Scene scene, Vector2 at)
    {
        GameObject go = scene.CreateObject("body");
        go.Transform.Position = new Vector3(at, 2f);
        return go.AddComponent<RigidBody>();
    }

    [Fact]
    public void AForceActsForOneStepOnlyAndDragSlowsTheBody()
    {
        var scene = Running();
        RigidBody b = Body(scene, Vector2.Zero);
        b.Mass = 2f;
        b.AddForce(new Vector2(120f, 0f));
        b.AddForce(new Vector2(0f, 60f));
        scene.Frames(1);
        // The two forces add up: (120, 60) / mass 2 × 1/60 s = (1, 0.5).
        Assert.Equal(new Vector2(1f, 0.5f), b.Velocity);
        // The position already uses the new velocity, so the body moves within the very step that
        // accelerates it.
        Assert.Equal(new Vector2(1f / 60f, 0.5f / 60f), b.Transform.Position2D);
        Assert.Equal(2f, b.Transform.Position.Z);
        scene.Frames(1);
        // The forces were used up by the first step; without drag the velocity just stays.
        Assert.Equal(new Vector2(1f, 0.5f), b.Velocity);

        b.LinearDrag = 3f;
        scene.Frames(1);
        // Drag divides the velocity by 1 + drag × step, here 1 / 1.05 or about 0.952, so it
        // shrinks towards zero and cannot change sign.
        Assert.Equal(1f / (1f + 3f / 60f), b.Velocity.X, 1e-5f);
        scene.Frames(600);
        Assert.True(b.Velocity.Length() < 1e-6f, "drag brings a burst to rest");
    }

    [Fact]
    public void KinematicBodiesIgnoreForcesAndImpulsesButMoveByTheirVelocity()
    {
        var scene = Running();
        RigidBody b = Body(scene, Vector2.Zero);
        b.IsKinematic = true;
        b.AddForce(new Vector2(1000f, 0f));
        b.AddImpulse(new Vector2(1000f, 0f));
        scene.Frames(1);
        Assert.Equal(Vector2.Zero, b.Velocity);
        // Turning the body dynamic again must not release the force given while it was kinematic.
        b.IsKinematic = false;
        scene.Frames(1); // the force was for the step that passed
        Assert.Equal(Vector2.Zero, b.Velocity);
        b.IsKinematic = true;
        b.Velocity = new Vector2(6f, 0f);
        scene.Frames(10);
        // Ten steps at 6 units a second: 6 × 10 / 60 = 1.
        Assert.Equal(1f, b.Transform.Position.X, 1e-4f);
    }

    [Fact]
    public void MovePositionPlacesTheBodyAtTheNextStepAndRotationFollowsAngularVelocity()
    {
        var scene = Running();
        RigidBody b = Body(scene, Vector2.Zero);
        b.Velocity = new Vector2(100f, 0f);
        b.MovePosition(new Vector2(3f, 4f));
        // The move waits for the step; until then the body stays where it was.
        Assert.Equal(Vector2.Zero, b.Position);
        scene.Frames(1);
        // The body lands exactly on the target: the velocity of 100 would otherwise have added
        // about 1.67 in X.
        Assert.Equal(new Vector2(3f, 4f), b.Position);
        b.Velocity = Vector2.Zero;
        b.AngularVelocity = 90f;
        scene.Frames(30);
        // Angular velocity is in degrees a second: 90 × 30 / 60 = 45.
        Assert.Equal(45f, b.Transform.Rotation, 1e-3f);
    }

    [Fact]
    public void ABodySwitchedOffComesBackAtRest()
    {
        var scene = Running();
        RigidBody b = Body(scene, Vector2.Zero);
        b.Velocity = new Vector2(5f, 5f);
        b.AngularVelocity = 10f;
        b.AddForce(Vector2.One * 100f);
        b.GameObject.SetActive(false);
        b.GameObject.SetActive(true);
        scene.Frames(1);
        // Both the velocity and the force still waiting are gone, or the body would have moved in
        // this step.
        Assert.Equal(Vector2.Zero, b.Velocity);
        Assert.Equal(Vector2.Zero, b.Position);
        // Switching off and on must leave one registration, not two.
        Assert.Equal(1, scene.Physics.BodyCount);
    }

    [Fact]
    public void ABodyAddedAfterItsColliderCarriesIt()
    {
        var scene = Running();
        BoxCollider box = Box(scene, "late", new Vector2(5f, 0f), new Vector2(0.5f, 0.5f));
        scene.Frames(1);
        // Without a body the collider stands alone; adding one later has to link the two.
        Assert.Null(box.AttachedBody);
        RigidBody b = box.GameObject.AddComponent<RigidBody>();
        b.Velocity = new Vector2(60f, 0f);
        scene.Frames(1);
        Assert.Same(b, box.AttachedBody);
        var found = new List<Collider>();
        // One step at 60 units a second carries the box from X 5 to 6, and the query must find it
        // there.
        scene.Physics.OverlapPoint(new Vector2(6f, 0f), found);
        Assert.Equal([box], found);
        // The centre of 6 less half the width of 0.5 gives the left edge of 5.75.
        Assert.Equal(new RectF(5.75f, -0.25f, 0.5f, 0.5f), box.WorldBounds);
    }

    [Theory]
    [InlineData(1f / 60f, 1f, 1)]
    [InlineData(1f / 30f, 1f, 2)]
    [InlineData(0.1f, 1f, 4)]        // six steps owed, four run, the rest is dropped
    [InlineData(1f / 120f, 1f, 0)]   // half a step: carried to the next frame
    [InlineData(1f / 60f, 0f, 0)]    // stopped clock
    [InlineData(1f / 60f, 2f, 2)]
    public void StepsFollowTheFramesGameTimeWithACap(float frame, float timeScale, int steps)
    {
        var scene = Running();
        scene.Time.TimeScale = timeScale;
        // The steps owed are frame time × time scale × 60, so doubling the clock turns a single
        // frame into two steps.
        scene.Step(frame);
        Assert.Equal(steps, scene.Physics.StepsLastFrame);
    }

    [Fact]
    public void HalfSizedFramesStepEverySecondFrame()
    {
        var scene = Running();
        int total = 0;
        for (int i = 0; i < 120; i++)
        {
            scene.Step(1f / 120f);
            total += scene.Physics.StepsLastFrame;
        }
        // Two halves make a step, and over 120 frames no remainder is lost or gained.
        Assert.Equal(60, total);
    }

    [Fact]
    public void NonsenseSettingsAreRefusedWithAClearMessage()
    {
        var scene = Running();
        RigidBody b = Body(scene, Vector2.Zero);
        Assert.Throws<ArgumentOutOfRangeException>(() => b.Mass = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => b.Mass = float.NaN);
        Assert.Throws<ArgumentOutOfRangeException>(() => b.LinearDrag = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Physics.CellSize = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Physics.MaxStepsPerFrame = 0);
        // A refused value leaves the old one in place, here the default mass of 1.
        Assert.Equal(1f, b.Mass);
    }

    [Fact]
    public void ATemplateCopyStartsWithItsOwnRegistration()
    {
        var scene = Running();
        // Made with new and not by the scene, so the template is never registered: the counts
        // below are 2, not 3.
        var template = new GameObject("piece");
        var body = template.AddComponent<RigidBody>();
        body.Mass = 3f;
        body.LinearDrag = 2f;
        var box = template.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, 0.5f);
        ContactLog templateLog = template.AddComponent<ContactLog>();

        GameObject a = scene.Instantiate(template), b = scene.Instantiate(template);
        scene.Frames(1);

        Assert.Equal(2, scene.Physics.BodyCount);
        Assert.Equal(2, scene.Physics.ColliderCount);
        // The copy's collider has to point at the copy's own body, not at the template's.
        Assert.Same(a.GetComponent<RigidBody>(), a.GetComponent<BoxCollider>()!.AttachedBody);
        Assert.Equal(3f, b.GetComponent<RigidBody>()!.Mass);
        Assert.Equal(new Vector2(0.5f, 0.5f), b.GetComponent<BoxCollider>()!.Size);
        Assert.True(b.GetComponent<BoxCollider>()!.IsTrigger);
        // The two copies lie on each other: one trigger contact each, none for the template.
        Assert.Equal([b.GetComponent<BoxCollider>()!], a.GetComponent<ContactLog>()!.Triggers);
        Assert.Equal([a.GetComponent<BoxCollider>()!], b.GetComponent<ContactLog>()!.Triggers);
        Assert.Empty(templateLog.Triggers);
    }
}
