/*
 * Checks how solid colliders are separated, how the push is shared, and what each side is told.
 * Scenes are built with PhysicsKit, given velocities or overlaps, run for some frames and then
 * measured. PhysicsWorld.ContactSlop runs through the expected positions: resolved pairs may stay
 * overlapped by that much, so exact edge-to-edge distances would be wrong.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;

namespace CandyBlades.Tests.Platform.Physics;

public class SolidContactTests
{
    [Fact]
    public void TwoNinjasWalkingIntoEachOtherMeetOnceAndStayApart()
    {
        var scene = Running();
        (GameObject left, BoxCollider leftBody) = Ninja(scene, "left", new Vector2(-3f, 0f));
        (GameObject right, BoxCollider rightBody) = Ninja(scene, "right", new Vector2(3f, 0.3f));
        // A Walker sets its velocity again each frame, so the two keep pressing together long
        // after they first meet.
        left.AddComponent<Walker>().Wish = new Vector2(4f, 0f);
        right.AddComponent<Walker>().Wish = new Vector2(-4f, 0f);
        ContactLog leftLog = left.Log(), rightLog = right.Log();

        scene.Frames(120);

        // The pressing lasts for many frames, yet only the first touch is reported.
        var seen = Assert.Single(leftLog.Collisions);
        Assert.Same(rightBody, seen.Other);
        Assert.Same(leftBody, seen.Own);
        Assert.Same(right, seen.Object);
        Assert.Same(right.GetComponent<RigidBody>(), seen.Body);
        // The normal points from the other collider towards the listener, so the left ninja sees
        // -1 and the right one +1.
        Assert.Equal(-1f, seen.Normal.X, 1e-4f);
        Assert.Equal(new Vector2(1f, 0f), Assert.Single(rightLog.Collisions).Normal);
        float gap = right.Transform.Position.X - left.Transform.Position.X;
        // Both boxes are 1 wide, so their centres are 1 apart when the edges just touch.
        Assert.InRange(gap, 1f - 2 * PhysicsWorld.ContactSlop, 1.001f);
        Assert.Equal(0f, left.Transform.Position.X + right.Transform.Position.X, 1e-4f); // equal masses share the push
        // The push runs along x only, so the starting offset in y survives.
        Assert.Equal(0.3f, right.Transform.Position.Y, 1e-4f);
    }

    [Fact]
    public void AWallStopsABodyAndTakesOnlyTheVelocityIntoIt()
    {
        var scene = Running();
        BoxCollider wall = Box(scene, "wall", new Vector2(5.5f, 0f), new Vector2(1f, 40f));
        BoxCollider ball = Box(scene, "ball", Vector2.Zero, Vector2.One);
        var body = ball.GameObject.AddComponent<RigidBody>();
        body.Velocity = new Vector2(10f, 3f);
        ContactLog ballLog = ball.Log(), wallLog = wall.Log();

        scene.Frames(60);

        // The wall's near face is at 5 and the ball's half width is 0.5, which puts the stop at
        // 4.5 plus the slop.
        Assert.InRange(ball.Transform.Position.X, 4.5f, 4.5f + PhysicsWorld.ContactSlop * 1.01f);
        Assert.Equal(0f, body.Velocity.X);
        Assert.Equal(3f, body.Velocity.Y, 1e-4f);
        Assert.InRange(ball.Transform.Position.Y, 2.9f, 3.1f);
        var hit = Assert.Single(ballLog.Collisions);
        Assert.Same(wall.GameObject, hit.Object);
        // The wall has no RigidBody, so the collision carries its object but no body.
        Assert.Null(hit.Body);
        Assert.Equal(new Vector2(-1f, 0f), hit.Normal);
        Assert.Single(wallLog.Collisions);
        Assert.Equal(new Vector2(5.5f, 0f), wall.Transform.Position2D);
    }

    /// <summary>
    /// The share of a is massB / (massA + massB): masses 1 and 3 give 3 / 4, masses 4 and 1 give 1
    /// / 5. The lighter body moves further.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(1f, 3f, 0.75f)]
    [InlineData(4f, 1f, 0.2f)]
    public void OverlappingBodiesArePushedApartByInverseMass(float massA, float massB, float shareOfA)
    {
        var scene = Running();
        BoxCollider a = Box(scene, "a", Vector2.Zero, Vector2.One);
        BoxCollider b = Box(scene, "b", new Vector2(0.6f, 0f), Vector2.One);
        a.GameObject.AddComponent<RigidBody>().Mass = massA;
        b.GameObject.AddComponent<RigidBody>().Mass = massB;

        scene.Frames(1);

        // Boxes 1 wide with centres 0.6 apart overlap by 0.4, and the slop is left in place.
        float push = 0.4f - PhysicsWorld.ContactSlop;
        Assert.Equal(-push * shareOfA, a.Transform.Position.X, 1e-4f);
        Assert.Equal(0.6f + push * (1f - shareOfA), b.Transform.Position.X, 1e-4f);
    }

    [Fact]
    public void KinematicBodiesPushWithoutBeingPushedAndTwoOfThemPassThrough()
    {
        var scene = Running();
        BoxCollider swinging = Box(scene, "swinging", Vector2.Zero, Vector2.One);
        swinging.GameObject.AddComponent<RigidBody>().IsKinematic = true;
        BoxCollider slime = Box(scene, "slime", new Vector2(0.8f, 0f), Vector2.One);
        slime.GameObject.AddComponent<RigidBody>();
        // Overlaps the swinging box by 0.2 but is 1.6 from the slime, so the only pair it could
        // form is the kinematic one.
        BoxCollider other = Box(scene, "other", new Vector2(-0.8f, 0f), Vector2.One);
        other.GameObject.AddComponent<RigidBody>().IsKinematic = true;
        ContactLog swingingLog = swinging.Log(), otherLog = other.Log();

        scene.Frames(2);

        Assert.Equal(Vector2.Zero, swinging.Transform.Position2D);
        Assert.Equal(-0.8f, other.Transform.Position.X);
        // The slime takes the whole push, since the kinematic side does not give way.
        Assert.Equal(1f - PhysicsWorld.ContactSlop, slime.Transform.Position.X, 1e-4f);
        Assert.Equal([slime], swingingLog.Collisions.ConvertAll(c => c.Other));
        Assert.Empty(otherLog.Collisions);
    }

    [Fact]
    public void StaticCollidersNeverMeetEachOther()
    {
        var scene = Running();
        BoxCollider a = Box(scene, "wall a", Vector2.Zero, new Vector2(10f, 1f));
        // Covers x from 4.5 to 5.5 while the first wall ends at 5, so the two do overlap; they are
        // skipped because neither has a body.
        BoxCollider b = Box(scene, "wall b", new Vector2(5f, 0f), new Vector2(1f, 10f));
        ContactLog aLog = a.Log(), bLog = b.Log();
        scene.Frames(2);
        Assert.Equal(0, scene.Physics.ContactsLastStep);
        Assert.Equal(0, aLog.Enters + bLog.Enters);
    }
}
