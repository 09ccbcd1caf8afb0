using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Physics;

/// <summary>Records the contacts its object hears of; optional hooks let a test act inside delivery.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<Collider> Triggers = new();
    public readonly List<(Collider Other, Collider Own, GameObject Object, RigidBody? Body, Vector2 Normal)> Collisions = new();
    public Action<Collider>? WhenTriggered;
    public int Enters => Triggers.Count + Collisions.Count;

    protected override void OnTrigger(Collider other)
    {
        Triggers.Add(other);
        WhenTriggered?.Invoke(other);
    }

    protected override void OnCollision(Collision c) =>
        Collisions.Add((c.Collider, c.OtherCollider, c.GameObject, c.Body, c.Normal));
}

/// <summary>Sets its body's velocity every frame, as the game's controllers do.</summary>
internal sealed class Walker : Behaviour
{
    public Vector2 Wish;

    protected override void Update() => GetComponent<RigidBody>()!.Velocity = Wish;
}

internal static class PhysicsKit
{
    /// <summary>An object with a box collider (and, when asked, a body), placed in the scene or under a parent.</summary>
    public static BoxCollider Box(CandyBlades.Platform.Scene scene, string name, Vector2 position, Vector2 size,
        bool trigger = false, Transform? parent = null)
    {
        GameObject go = scene.CreateObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A ninja-like object: a body on the root and its solid collider, tagged "Ninja", on a child.</summary>
    public static (GameObject Root, BoxCollider Collider) Ninja(CandyBlades.Platform.Scene scene, string name, Vector2 position)
    {
        GameObject root = scene.CreateObject(name);
        root.Tag = "Ninja";
        root.Transform.Position = new Vector3(position, 0f);
        root.AddComponent<RigidBody>();
        BoxCollider body = Box(scene, "body", Vector2.Zero, Vector2.One, parent: root.Transform);
        body.GameObject.Tag = "Ninja";
        return (root, body);
    }

    public static ContactLog Log(this GameObject go) => go.GetComponent<ContactLog>() ?? go.AddComponent<ContactLog>();

    public static ContactLog Log(this Component c) => c.GameObject.Log();

    public static CandyBlades.Platform.Scene Running()
    {
        var scene = Support.TestScenes.Empty();
        scene.Start();
        return scene;
    }
}
