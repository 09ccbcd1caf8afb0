/*
 * Builds the hand and sword objects under a ninja's body and stores the parts that change later in
 * the Ninja's fields. Hand and sword are siblings inside one container centred on the body, so
 * turning the container swings both around it. Guard, glow and trail are children of the sword and
 * follow it. The hit box, glow and trail start switched off, and the blade and glow start without
 * a picture.
 */
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>The hand container on the body, with the hand and the sword (blade, hit box, guard, glow, trail).</summary>
internal static class NinjaSword
{
    /// <summary>The hand's turn about the body at rest: the skins screens draw their swords in this same pose.</summary>
    internal const float RestAngle = 100f;
    private const float TrailSeconds = 0.14f;

    public static void Build(NinjaArt art, Transform body, Ninja ninja)
    {
        var container = new GameObject("handContainer", body);
        container.Transform.LocalRotation = RestAngle;
        ninja.handContainer = container.Transform;
        // Shared by hand and sword, so the blade's base sits in the hand at whatever angle the
        // container has.
        var at = new Vector3(0f, NinjaShape.HandReach, 0f);

        var hand = new GameObject("hand", container.Transform);
        hand.Transform.LocalPosition = at;
        ninja.handSprite = Sprite(hand, art.HandSprite, Orders.Hand);

        var sword = new GameObject("sword", container.Transform);
        sword.Transform.LocalPosition = at;
        // No sprite yet, since the blade's picture belongs to a skin and none is known here; the
        // glow below starts empty too.
        ninja.swordSprite = Sprite(sword, null, Orders.Blade);
        BoxCollider hit = sword.AddComponent<BoxCollider>();
        hit.IsTrigger = true;
        // The box touches nothing until other code enables it.
        hit.Enabled = false;
        sword.AddComponent<Sword>();

        var tilt = new GameObject("swordTilt", sword.Transform);
        ninja.swordTiltSprite = Sprite(tilt, art.GuardSprite, Orders.Guard);

        var glow = new GameObject("glow", sword.Transform);
        ninja.swordGlowSprite = Sprite(glow, null, Orders.Glow);
        glow.SetActive(false);

        var trailObject = new GameObject("trail", sword.Transform);
        TrailRenderer trail = trailObject.AddComponent<TrailRenderer>();
        trail.Time = TrailSeconds;
        trail.MinVertexDistance = 0.04f;
        // Tapers the trail to a point at its oldest end.
        trail.EndWidth = 0f;
        trail.Sprite = art.SwordSweep;
        trail.SortingOrder = Orders.Trail;
        trailObject.SetActive(false);
        ninja.swordTrail = trail;
    }

    private static SpriteRenderer Sprite(GameObject go, Sprite? sprite, int order)
    {
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }
}
