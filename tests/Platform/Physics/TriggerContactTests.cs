/*
 * Checks when trigger contacts are delivered, to which objects, and what hooks may do during
 * delivery. An enter is reported once per overlap and again only after the pair has parted or a
 * collider was switched off and on. Tests attach ContactLogs, change the scene between frames and
 * read the logs; the last two use WhenTriggered to disable colliders or destroy objects while
 * contacts of the same step are still being handed out.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Platform.Physics.PhysicsKit;

namespace CandyBlades.Tests.Platform.Physics;

public class TriggerContactTests
{
    [Theory]
    [InlineData("enable collider")]
    [InlineData("activate object")]
    [InlineData("off and on between steps")]
    public void SwitchingOnAColliderThatAlreadyOverlapsEntersAtTheNextStep(string how)
    {
        var scene = Running();
        BoxCollider target = Box(scene, "target", Vector2.Zero, Vector2.One);
        BoxCollider zone = Box(scene, "zone", new Vector2(0.5f, 0f), Vector2.One, trigger: true);
        ContactLog targetLog = target.Log(), zoneLog = zone.Log();
        scene.Frames(2);
        Assert.Single(zoneLog.Triggers);
        // The first enter is wiped, so whatever is logged later must come from switching the zone
        // back on.
        zoneLog.Triggers.Clear();
        targetLog.Triggers.Clear();

        switch (how)
        {
            case "enable collider":
                zone.Enabled = false;
                scene.Frames(2);
                Assert.Empty(zoneLog.Triggers);
                zone.Enabled = true;
                break;
            case "activate object":
                zone.GameObject.SetActive(false);
                scene.Frames(2);
                zone.GameObject.SetActive(true);
                break;
            default:
                // No step runs between the two lines, so the engine cannot notice the gap by
                // looking at the state at step time; the switch itself must end the old contact.
                zone.Enabled = false;
                zone.Enabled = true;
                break;
        }
        // Three frames, but one enter is expected: the renewed contact must not repeat.
        scene.Frames(3);
        Assert.Equal([target], zoneLog.Triggers);
        Assert.Equal([zone], targetLog.Triggers);
    }

    [Fact]
    public void EnterIsDeliveredOnceAndAgainAfterLeavingAndComingBack()
    {
        var scene = Running();
        BoxCollider post = Box(scene, "post", Vector2.Zero, Vector2.One);
        BoxCollider blade = Box(scene, "blade", new Vector2(5f, 0f), new Vector2(0.5f, 0.5f), trigger: true);
        ContactLog log = blade.Log();
        Transform t = blade.Transform;

        // Half widths 0.25 and 0.5 make the pair overlap in x within 0.75 of the post's centre, so
        // 0.4 and -0.4 are inside and 3 is outside.
        t.Position = new Vector3(0.4f, 0f, 0f);
        scene.Frames(10);
        t.Position = new Vector3(0.2f, 0.1f, 0f); // still inside: no second enter
        scene.Frames(10);
        Assert.Single(log.Triggers);

        t.Position = new Vector3(3f, 0f, 0f);
        scene.Frames(5);
        t.Position = new Vector3(-0.4f, 0f, 0f);
        scene.Frames(5);
        // One entry for the first visit and one for the return.
        Assert.Equal([post, post], log.Triggers);
    }

    [Fact]
    public void ContactReachesTheBodysObjectWhenTheColliderSitsOnAChild()
    {
        var scene = Running();
        (GameObject ninja, BoxCollider bodyCollider) = Ninja(scene, "ninja", Vector2.Zero);
        GameObject between = scene.CreateObject("between", ninja.Transform);
        // Puts an extra object between the collider and its body, so that delivery to the ends can
        // be told from delivery to the whole parent chain.
        bodyCollider.Transform.SetParent(between.Transform, worldPositionStays: false);
        ContactLog rootLog = ninja.Log(), childLog = bodyCollider.Log(), betweenLog = between.Log();
        BoxCollider piece = Box(scene, "piece", new Vector2(0.6f, 0f), new Vector2(0.4f, 0.4f), trigger: true);
        piece.GameObject.AddComponent<RigidBody>();
        ContactLog pieceLog = piece.Log();
        // Added directly because Log() would hand back the log already on the ninja.
        var switchedOff = ninja.AddComponent<ContactLog>();
        switchedOff.Enabled = false;

        scene.Frames(2);

        Assert.Equal([piece], rootLog.Triggers);
        Assert.Equal([piece], childLog.Triggers);
        // Only the collider's own object and the body's object are told, not the parents between
        // them.
        Assert.Empty(betweenLog.Triggers);
        Assert.Empty(switchedOff.Triggers);
        // Collider and body share one object here, and it still hears of the contact once.
        Assert.Equal([bodyCollider], pieceLog.Triggers);
    }

    [Fact]
    public void TriggersMeetTriggersAndStaticTriggersMeetWalls()
    {
        var scene = Running();
        BoxCollider wall = Box(scene, "wall", Vector2.Zero, new Vector2(4f, 1f));
        BoxCollider zone = Box(scene, "zone", new Vector2(1f, 0.5f), Vector2.One, trigger: true);
        // Its lower edge is at 0.7 and the wall's top at 0.5, so the piece meets the zone but not
        // the wall. The zone touches both.
        BoxCollider piece = Box(scene, "piece", new Vector2(1.5f, 1.2f), Vector2.One, trigger: true);
        ContactLog wallLog = wall.Log(), zoneLog = zone.Log(), pieceLog = piece.Log();
        scene.Frames(1);
        Assert.Equal(2, zoneLog.Triggers.Count);
        Assert.Equal([zone], pieceLog.Triggers);
        Assert.Equal([zone], wallLog.Triggers);
    }

    [Fact]
    public void AHookThatSwitchesOffAColliderDropsItsOtherContactsOfTheStep()
    {
        var scene = Running();
        GameObject a = Ninja(scene, "a", Vector2.Zero).Root;
        GameObject b = Ninja(scene, "b", new Vector2(3f, 0f)).Root;
        // Ends up at x 2 to 3 in the world, inside ninja b, while the other blade covers 0 to 1
        // and reaches into ninja a. Both strikes are therefore due in the same step.
        BoxCollider swordA = Box(scene, "swordA", new Vector2(2.5f, 0f), new Vector2(1f, 0.2f), trigger: true, parent: a.Transform);
        BoxCollider swordB = Box(scene, "swordB", new Vector2(-2.5f, 0f), new Vector2(1f, 0.2f), trigger: true, parent: b.Transform);
        int hits = 0;
        // Whichever blade lands first disables the other blade and the victim's body: the victim cannot strike back.
        swordA.Log().WhenTriggered = other => { hits++; swordB.Enabled = false; };
        swordB.Log().WhenTriggered = other => { hits++; swordA.Enabled = false; };
        scene.Frames(3);
        // The second strike overlapped from the start, but its blade was off by the time its turn
        // came. Either blade may go first, so the next check asks only that one is left on.
        Assert.Equal(1, hits);
        Assert.NotEqual(swordA.Enabled, swordB.Enabled);
    }

    [Fact]
    public void HooksMayDestroyObjectsInTheMiddleOfDelivery()
    {
        var scene = Running();
        (GameObject ninja, BoxCollider body) = Ninja(scene, "ninja", Vector2.Zero);
        ContactLog ninjaLog = ninja.Log(), bodyLog = body.Log();
        // The pieces are 0.3 wide and 0.5 or more apart, so they touch the ninja's box but not
        // each other, and each has one contact.
        Vector2[] spots = [Vector2.Zero, new(0.5f, 0f), new(-0.5f, 0f), new(0f, 0.5f), new(0f, -0.5f)];
        var pieces = new List<BoxCollider>();
        foreach (Vector2 spot in spots)
        {
            BoxCollider p = Box(scene, "piece", spot, new Vector2(0.3f, 0.3f), trigger: true);
            // The variable is declared inside the loop, so each hook destroys its own piece.
            p.Log().WhenTriggered = _ => Component.Destroy(p.GameObject);
            pieces.Add(p);
        }
        scene.Frames(3);
        Assert.All(pieces, p => Assert.True(p.GameObject.IsDestroyed));
        // Destroying a piece in its own hook must not cost the ninja or its child that contact,
        // nor the ones still waiting.
        Assert.Equal(5, ninjaLog.Triggers.Count);
        Assert.Equal(5, bodyLog.Triggers.Count);
        // Only the ninja's child box is left, so destroyed pieces are also gone from the physics
        // world.
        Assert.Equal(1, scene.Physics.ColliderCount);
    }
}
