/*
 * Assembles the two slime templates from art and tuning constants. BuildLittle and BuildBig each
 * create a tagged root, let the shared Build add physics, body picture, health bar and burst, then
 * fill in speeds, slowdown time and piece colour. Build ends by wiring the child objects into the
 * slime's fields, so they must exist by then.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The two slimes the pools copy. Layout: the root (slime, rigid body, box collider; tagged with
/// its pool's name) → "body" (the squashing sprite), "healthbar" (back → "fill") and "dieEffect"
/// (the burst skeleton, switched off).
/// </summary>
public static class SlimeTemplates
{
    public static GameObject BuildLittle(ArenaArt art)
    {
        var root = new GameObject(PoolNames.LittleGreenPiece) { Tag = PoolNames.LittleGreenPiece };
        // The slime component is created as an argument, so it joins the root before Build adds
        // the rigid body and collider. The health fill is discarded here; only the big slime
        // stores it.
        LittleGreenPiece slime = Build(root, art, art.SmallSlime, art.SmallSlimeBurst, ArenaTunables.LittleSlimeMass,
            new Vector2(ArenaTunables.LittleSlimeColliderWidth, ArenaTunables.LittleSlimeColliderHeight), slime: root.AddComponent<LittleGreenPiece>(), out _);
        slime.idleSpeed = ArenaTunables.LittleSlimeIdleSpeed;
        slime.attackSpeed = ArenaTunables.LittleSlimeAttackSpeed;
        slime.slowdownTime = ArenaTunables.LittleSlimeSlowdownTime;
        slime.pieceColor = ArenaTunables.LittleSlimePieceColor;
        return root;
    }

    public static GameObject BuildBig(ArenaArt art)
    {
        var root = new GameObject(PoolNames.BigGreenPiece) { Tag = PoolNames.BigGreenPiece };
        BigGreenPiece slime = Build(root, art, art.BigSlime, art.BigSlimeBurst, ArenaTunables.BigSlimeMass,
            new Vector2(ArenaTunables.BigSlimeColliderWidth, ArenaTunables.BigSlimeColliderHeight), root.AddComponent<BigGreenPiece>(), out Transform fill);
        slime.idleSpeed = ArenaTunables.BigSlimeIdleSpeed;
        slime.attackSpeed = ArenaTunables.BigSlimeAttackSpeed;
        slime.slowdownTime = ArenaTunables.BigSlimeSlowdownTime;
        slime.pieceColor = ArenaTunables.BigSlimePieceColor;
        slime.healthSprite = fill;
        return root;
    }

    private static T Build<T>(GameObject root, ArenaArt art, SlimeSprites sprites, SkeletonData burst, float mass, Vector2 colliderSize, T slime,
        out Transform healthFill) where T : GreenPiece
    {
        RigidBody body = root.AddComponent<RigidBody>();
        body.Mass = mass;
        BoxCollider box = root.AddComponent<BoxCollider>();
        box.Size = colliderSize;
        // Shifts the box up by a tenth of its height: a box 1 unit high spans -0.4 to 0.6 around
        // the root.
        box.Offset = new Vector2(0f, colliderSize.Y * 0.1f);

        var bodyObject = new GameObject("body", root.Transform);
        SpriteRenderer sprite = bodyObject.AddComponent<SpriteRenderer>();
        sprite.Sprite = sprites.Body;
        sprite.SortingOrder = ArenaTunables.SlimeOrder;
        // The sprite's pivot sits low, so the body squashes from near its base.
        bodyObject.Transform.LocalPosition = new Vector3(0f, -sprites.Body.Size.Y * 0.1f, 0f);

        // Both numbers derive from the body picture, so the bar follows the larger slime without
        // constants of its own.
        healthFill = HealthBar.Add(art, root.Transform, sprites.Body.Size.Y * 0.75f, sprites.Body.Size.X * 0.7f);

        var effect = new GameObject("dieEffect", root.Transform);
        effect.SetActive(false);
        SkeletonAnimation skeleton = effect.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = burst;
        skeleton.SortingOrder = ArenaTunables.BurstOrder;

        slime.body = bodyObject;
        // The returned transform is the fill, whose parent is the bar itself; the slime keeps that
        // parent so it can address the whole bar, not just the fill.
        slime.healthbar = healthFill.Parent!.GameObject;
        slime.dieEffect = effect;
        return slime;
    }
}
