/*
 * Assembles the two training tree templates. Both builders create a tagged root, add the rigid
 * body through AddBody and call Configure for the turning child, its skeleton and the movement
 * settings; a ChristmasTree is accepted there as a WalkingTree. The Christmas version then adds
 * health, a health bar and an inactive burst, and wires them to its own fields.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The training trees. Walking tree: the root (tree, rigid body, box collider; tag "Tree") → "body"
/// (turned to face the heading) carrying the skeleton. Christmas tree: the root (tag
/// "ChristmasTree") → "collider" (tag "ChristmasTree"), "body" → skeleton, "healthbar" → "fill",
/// and "burst" (switched off).
/// </summary>
public static class TreeTemplates
{
    public static GameObject BuildWalkingTree(ArenaArt art)
    {
        var root = new GameObject("Tree") { Tag = WalkingTree.TreeTag };
        AddBody(root);
        BoxCollider box = root.AddComponent<BoxCollider>();
        box.Size = new Vector2(ArenaTunables.TreeColliderSize, ArenaTunables.TreeColliderSize);
        WalkingTree tree = root.AddComponent<WalkingTree>();
        Configure(tree, root, art.WalkingTreeSkeleton);
        return root;
    }

    public static GameObject BuildChristmasTree(ArenaArt art)
    {
        var root = new GameObject(PoolNames.ChristmasTree) { Tag = PoolNames.ChristmasTree };
        AddBody(root);
        // The collider sits on a child here, not on the root, so the child repeats the tag for
        // code that checks the object owning the collider.
        var collider = new GameObject("collider", root.Transform) { Tag = PoolNames.ChristmasTree };
        BoxCollider box = collider.AddComponent<BoxCollider>();
        box.Size = new Vector2(ArenaTunables.TreeColliderSize, ArenaTunables.TreeColliderSize);
        ChristmasTree tree = root.AddComponent<ChristmasTree>();
        Configure(tree, root, art.ChristmasTreeSkeleton);
        tree.health = ArenaTunables.ChristmasTreeHealth;
        // This returns the fill's transform, and the next line reaches the bar's object as its
        // parent, so the two must stay in this order.
        tree.healthSprite = HealthBar.Add(art, root.Transform, 1.6f, 1.6f);
        tree.healthbarBack = tree.healthSprite.Parent!.GameObject;
        var burst = new GameObject("burst", root.Transform);
        burst.SetActive(false);
        SpriteRenderer sprite = burst.AddComponent<SpriteRenderer>();
        sprite.Sprite = art.FirBurst;
        sprite.SortingOrder = ArenaTunables.BurstOrder;
        tree.dieEffectSpriteRenderer = sprite;
        return root;
    }

    private static void AddBody(GameObject root)
    {
        RigidBody body = root.AddComponent<RigidBody>();
        body.Mass = ArenaTunables.TreeMass;
    }

    private static void Configure(WalkingTree tree, GameObject root, SkeletonData skeletonData)
    {
        // Turning is applied to this child alone, so the root, with its collider and any health
        // bar, need not rotate with the picture.
        var turn = new GameObject("body", root.Transform);
        SkeletonAnimation skeleton = turn.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = skeletonData;
        // Both trees start on this name, so each skeleton passed in has to contain an animation
        // called that.
        skeleton.InitialAnimation = WalkingTree.WalkAnimation;
        skeleton.SortingOrder = ArenaTunables.TreeOrder;
        tree.headAnimation = skeleton;
        tree.transformToTurn = turn.Transform;
        tree.idleMovementSpeed = ArenaTunables.TreeIdleSpeed;
        tree.runMovementSpeed = ArenaTunables.TreeRunSpeed;
        tree.speedChangeCooldown = ArenaTunables.TreeSpeedChangeCooldown;
        tree.damageColorCooldown = ArenaTunables.TreeDamageColorCooldown;
    }
}
