using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// Builds the ninja objects: the player's ninja in the main scene and the bot template the pool copies.
/// Layout: the root (Ninja, controller, rigid body; tag "Ninja") → "body" (skeleton) → "handContainer"
/// → "sword" (sprite, trigger box, Sword); a tagged body collider child; "blinkHeads" with eight
/// after-images; the trail, glow, name, floating texts, die effect and rank cursor below the root.
/// </summary>
public static class NinjaTemplates
{
    public const int HeadShadowCount = 8;
    public const float NameCharacterSize = 0.019f;
    public const float NameFontSize = 28f;

    /// <summary>What floats over the player's ninja when it takes the flag.</summary>
    public const string FlagCaption = "Flag taken!";

    /// <summary>The ink the interface outlines its banners with, around the floating texts too.</summary>
    private static readonly Color FloatingTextOutline = Color.FromHex("#2A1E3F");

    /// <summary>
    /// The player's ninja, inactive (a match start switches it on), under <paramref name="parent"/> or
    /// at the scene's root. The caller wires the controller's interface pieces afterwards:
    /// blinkCooldownImage, blinkIcon, shootButton, targetEnemyIcon and targetEnemyArrow.
    /// </summary>
    public static Ninja BuildPlayerNinja(Scene scene, NinjaArt art, Transform? parent, Camera gameCamera)
    {
        GameObject root = scene.CreateObject("Player", parent);
        root.SetActive(false);
        Ninja ninja = Build(art, root);
        PlayerController controller = root.AddComponent<PlayerController>();
        controller.gameCamera = gameCamera;
        controller.playerNinja = ninja;
        ninja.pController = controller;
        controller.initialZoomFactorLandscape = FighterTunables.InitialZoomFactorLandscape;
        controller.cameraSizeLandscape = FighterTunables.InitialZoomFactorLandscape;
        controller.flagBonusScoreParticle = AddFlagParticles(art, root.Transform);
        return ninja;
    }

    /// <summary>
    /// The bot ninja as a template outside any scene. Its first activation does not reset it, so it
    /// already holds a live state: alive, able to swing and blink, at the shortest sword.
    /// </summary>
    public static GameObject BuildBotTemplate(NinjaArt art)
    {
        var root = new GameObject("Ninja");
        Ninja ninja = Build(art, root);
        ninja.isDead = false;
        ninja.canSwingSword = true;
        ninja.canBlink = true;
        ninja.blinkCooldown = ninja.initialBlinkTimer;
        ninja.movementSpeed = FighterTunables.InitialMoveSpeed;
        ninja.swordSize = FighterTunables.MinSwordSize;
        return root;
    }

    private static Ninja Build(NinjaArt art, GameObject root)
    {
        root.Tag = Sword.NinjaTag;
        Ninja ninja = root.AddComponent<Ninja>();
        root.AddComponent<RigidBody>();
        ninja.initialBlinkTimer = FighterTunables.InitialBlinkTimer;
        ninja.blinkDistance = FighterTunables.BlinkDistance;
        var shadow = new GameObject("shadow", root.Transform);
        SpriteRenderer ground = shadow.AddComponent<SpriteRenderer>();
        ground.Sprite = art.GroundShadow;
        ground.SortingOrder = Orders.Ground;
        shadow.Transform.LocalPosition = new Vector3(0f, -0.12f, 0f);
        ninja.groundShadow = shadow;
        BuildBody(art, root, ninja);
        BuildBodyCollider(root, ninja);
        BuildBlinkHeads(art, root, ninja);
        AddTexts(art, root.Transform, ninja);
        ninja.dieEffectSprite = AddDieEffect(art, root.Transform);
        SizeSwordForMinimum(ninja);
        return ninja;
    }

    private static void BuildBody(NinjaArt art, GameObject root, Ninja ninja)
    {
        var body = new GameObject("body", root.Transform);
        SkeletonAnimation skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = art.Skeleton;
        skeleton.InitialSkin = SkinCatalogueData.DefaultSkinName;
        skeleton.InitialAnimation = NinjaSkeleton.Idle;
        skeleton.SortingOrder = Orders.Body;
        ninja.body = body.Transform;
        ninja.bodyAnimation = skeleton;
        NinjaSword.Build(art, body.Transform, ninja);
    }

    private static void BuildBodyCollider(GameObject root, Ninja ninja)
    {
        var holder = new GameObject("bodyCollider", root.Transform) { Tag = Sword.NinjaTag };
        BoxCollider box = holder.AddComponent<BoxCollider>();
        float side = NinjaShape.BodyRadius * 1.7f;
        box.Size = new Vector2(side, side);
        ninja.bodyCollider = box;
    }

    private static void BuildBlinkHeads(NinjaArt art, GameObject root, Ninja ninja)
    {
        var heads = new GameObject("blinkHeads", root.Transform);
        for (int i = 0; i < HeadShadowCount; i++)
        {
            var head = new GameObject("head" + i, heads.Transform);
            SpriteRenderer sprite = head.AddComponent<SpriteRenderer>();
            sprite.SortingOrder = Orders.AfterImage;
            HeadShadow shadow = head.AddComponent<HeadShadow>();
            shadow.ownerNinja = ninja;
            var eye = new GameObject("eye", head.Transform);
            SpriteRenderer eyeSprite = eye.AddComponent<SpriteRenderer>();
            eyeSprite.Sprite = art.DefaultSkinEye;
            eyeSprite.SortingOrder = Orders.AfterImageEye;
            shadow.jazzEye = eye;
            head.SetActive(false);
        }
        heads.SetActive(false);
        ninja.blinkHeads = heads;
    }

    /// <summary>The sword drawn, boxed and trailed at the shortest length, as the sword's reset leaves it.</summary>
    private static void SizeSwordForMinimum(Ninja ninja)
    {
        float l = FighterTunables.MinSwordSize;
        float c = FighterTunables.SwordColliderOffset;
        ninja.swordSprite.DrawSize = new Vector2(NinjaShape.BladeWidth, l);
        ninja.swordGlowSprite.DrawSize = new Vector2(NinjaShape.GlowWidth, l);
        BoxCollider hit = ninja.swordSprite.GameObject.GetComponent<BoxCollider>()!;
        hit.Size = new Vector2(NinjaShape.BladeWidth * 1.6f, l - c);
        hit.Offset = new Vector2(0f, (l + c) * 0.5f);
        ninja.swordTrail.Transform.LocalPosition = new Vector3(0f, (l + c) * 0.5f, 0f);
        ninja.swordTrail.StartWidth = l - c - 0.05f;
    }

    /// <summary>The name under the ninja with the leader's crown, and the three floating texts above it.</summary>
    private static void AddTexts(NinjaArt art, Transform root, Ninja ninja)
    {
        ninja.playerName = Text(root, "name", new Vector3(0f, -1.2f, 0f), NameFontSize, Color.Black);
        ninja.playerName.GameObject.SetActive(true);
        var cursor = new GameObject("rankCursor", ninja.playerName.Transform);
        SpriteRenderer crown = cursor.AddComponent<SpriteRenderer>();
        crown.Sprite = art.RankCursor;
        crown.SortingOrder = Orders.Texts;
        cursor.SetActive(false);
        ninja.firstRankCursor = cursor;
        ninja.bonusScoreText = Text(root, "bonusScoreText", new Vector3(0f, 1.3f, 0f), 40f, Color.White);
        ninja.flagText = Text(root, "flagText", new Vector3(0f, 1.9f, 0f), 36f, Color.White);
        ninja.flagText.Text = FlagCaption;
        ninja.bonusPercentageText = Text(root, "bonusPercentageText", new Vector3(0f, 2.4f, 0f), 34f, Color.White);
        // The player's floating texts wear the banners' ink outline, so they read on the pale floor and over swords.
        Outline(ninja.bonusScoreText, 5f);
        Outline(ninja.flagText, 4f);
        Outline(ninja.bonusPercentageText, 4f);
    }

    private static void Outline(TextMesh text, float width)
    {
        text.OutlineColor = FloatingTextOutline;
        text.OutlineWidth = width;
    }

    /// <summary>A world text at the name's scale (0.019 world units per font pixel); inactive except the name.</summary>
    private static TextMesh Text(Transform root, string name, Vector3 at, float fontSize, Color color)
    {
        var go = new GameObject(name, root);
        go.Transform.LocalPosition = at;
        TextMesh text = go.AddComponent<TextMesh>();
        text.FontSize = fontSize;
        text.CharacterSize = NameCharacterSize;
        text.Anchor = TextAnchor.MiddleCenter;
        text.Color = color;
        text.SortingOrder = Orders.Texts;
        go.SetActive(false);
        return text;
    }

    /// <summary>The slash shown at a death.</summary>
    private static SpriteRenderer AddDieEffect(NinjaArt art, Transform root)
    {
        var go = new GameObject("dieEffect", root);
        SpriteRenderer slash = go.AddComponent<SpriteRenderer>();
        slash.Sprite = art.DieEffect;
        slash.SortingOrder = Orders.DieEffect;
        go.SetActive(false);
        return slash;
    }

    /// <summary>The sparkles around the player while it carries the flag.</summary>
    private static ParticleSystem AddFlagParticles(NinjaArt art, Transform root)
    {
        var go = new GameObject("flagBonusScoreParticle", root);
        ParticleSystem sparkles = go.AddComponent<ParticleSystem>();
        sparkles.PlayOnEnable = false;
        sparkles.EmissionRate = 14f;
        sparkles.Lifetime = 0.8f;
        sparkles.StartSpeedMin = 0.6f;
        sparkles.StartSpeedMax = 1.6f;
        sparkles.StartSize = 0.22f;
        sparkles.EndSize = 0.05f;
        sparkles.StartColor = Color.FromHex("#FFE066");
        sparkles.EndColor = Color.FromHex("#FFE066").WithAlpha(0f);
        sparkles.Sprite = art.Sparkle;
        sparkles.SortingOrder = Orders.Texts;
        return sparkles;
    }
}
