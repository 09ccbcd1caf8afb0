/*
 * Checks that a rotated box collider is tested by its turned shape, and that colliders sharing one
 * body ignore each other. Swordsman builds a body with a trigger blade two transforms below it, so
 * both the root's and the hand's rotation reach the blade. Each test hangs a ContactLog on an
 * object before running frames, because the log holds only what is delivered while it is attached,
 * then compares the log with the geometry.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;

namespace CandyBlades.Tests.Platform.Physics;

public class HitBoxTests
{
    /// <summary>A ninja with a hand container and a blade along the hand's local y, from 0.5 to 2.5 out.</summary>
    private static (GameObject Ninja, Transform Hand, BoxCollider Blade) Swordsman(CandyBlades.Platform.Scene scene, Vector2 at, float rootDegrees)
    {
        (GameObject ninja, _) = Ninja(scene, "ninja", at);
        ninja.Transform.LocalRotation = rootDegrees;
        GameObject hand = scene.CreateObject("hand", ninja.Transform);
        GameObject sword = scene.CreateObject("sword", hand.Transform);
        BoxCollider blade = sword.AddComponent<BoxCollider>();
        blade.IsTrigger = true;
        blade.Offset = new Vector2(0f, 1.5f);
        blade.Size = new Vector2(0.2f, 2f);
        return (ninja, hand.Transform, blade);
    }

    /// <summary>
    /// Root and hand angles add up, so -60 and -30 lay the blade along +x just as -90 does. In the
    /// (1.5, 0.6) miss the target's centre is about 0.64 from the blade's axis, while half the
    /// blade's width plus the target's half diagonal come to only 0.38.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f, 0f, false)]     // blade points up, target to the right
    [InlineData(0f, -90f, 2f, 0f, true)]    // turned a quarter clockwise: onto the target
    [InlineData(0f, 90f, 2f, 0f, false)]    // turned the other way
    [InlineData(0f, -45f, 1.5f, 0.6f, false)] // boxes' bounds overlap, the turned blade misses
    [InlineData(0f, -45f, 1.2f, 1.2f, true)]  // on the diagonal
    [InlineData(-90f, 0f, 2f, 0f, true)]    // the parent's turn counts as well
    [InlineData(-60f, -30f, 2f, 0f, true)]
    public void ATurnedHitBoxTouchesATargetOnlyWhenItPointsAtIt(float rootDegrees, float handDegrees, float x, float y, bool touches)
    {
        var scene = Running();
        (_, Transform hand, BoxCollider blade) = Swordsman(scene, Vector2.Zero, rootDegrees);
        hand.LocalRotation = handDegrees;
        BoxCollider target = Box(scene, "target", new Vector2(x, y), new Vector2(0.4f, 0.4f));
        ContactLog bladeLog = blade.Log();

        scene.Frames(2);

        // Two frames ran, so this also shows that a lasting overlap is logged once.
        Assert.Equal(touches ? [target] : [], bladeLog.Triggers);
    }

    [Fact]
    public void ASwingMeetsTheTargetOnceWhenTheBladeComesRound()
    {
        var scene = Running();
        (GameObject ninja, Transform hand, BoxCollider blade) = Swordsman(scene, new Vector2(10f, 10f), 0f);
        ninja.GetComponent<RigidBody>()!.IsKinematic = true;
        ninja.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f); // blade reaches 3.75 out
        // The near edge is 2.95 from the ninja, inside the scaled blade's span of 0.75 to 3.75.
        BoxCollider target = Box(scene, "victim", new Vector2(13.2f, 10f), new Vector2(0.5f, 0.5f));
        ContactLog bladeLog = blade.Log();
        var touchedAt = new List<float>();

        // One frame per 5 degrees lets a growing log be dated to an angle.
        for (float angle = 0f; angle >= -180f; angle -= 5f)
        {
            hand.LocalRotation = angle;
            scene.Frames(1);
            if (bladeLog.Triggers.Count > touchedAt.Count) touchedAt.Add(angle);
        }

        float first = Assert.Single(touchedAt);
        // The blade's half width of 0.15 and the target's half height of 0.25 meet a little under
        // 8 degrees before -90, which makes -85 the first overlapping angle.
        Assert.InRange(first, -90f, -70f);
        Assert.Equal([target], bladeLog.Triggers);
    }

    [Fact]
    public void CollidersOfOneBodyNeverMeet()
    {
        var scene = Running();
        (GameObject ninja, _, BoxCollider blade) = Swordsman(scene, Vector2.Zero, 0f);
        BoxCollider own = ninja.AddComponent<BoxCollider>();
        // Reaches 1.5 each way, so it covers the child's box and the blade's lower part; without
        // real overlaps the zeros below would prove nothing.
        own.Size = new Vector2(3f, 3f);
        BoxCollider child = ninja.Transform.Find("body")!.GameObject.GetComponent<BoxCollider>()!;
        ContactLog log = ninja.Log();

        scene.Frames(5);

        Assert.Equal(0, scene.Physics.ContactsLastStep);
        // Pairs of one body are dropped before they even count as candidates.
        Assert.Equal(0, scene.Physics.BroadphaseCandidatesLastStep);
        Assert.Empty(log.Triggers);
        Assert.Empty(log.Collisions);
        Assert.Equal(Vector2.Zero, ninja.Transform.Position2D);
        Assert.Same(child.AttachedBody, own.AttachedBody);
        Assert.Same(blade.AttachedBody, own.AttachedBody);
    }
}
