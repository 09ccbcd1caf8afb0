using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// A candy piece: collected by the first living ninja that touches it, which grows that ninja's
/// score and sword. A piece nobody has seen for a while goes back to the pool, so the pool never
/// fills up with candy lying where nobody can reach it.
/// </summary>
public sealed class Piece : Behaviour
{
    /// <summary>Seconds a piece lies about before an unseen one is put away.</summary>
    public const float PutAwayAfter = 10f;

    /// <summary>The fixed rim at which thrown pieces stop (it does not follow the arena's bounds).</summary>
    public const float RimMinX = -46f;
    public const float RimMaxX = 46f;
    public const float RimMinY = -46.4f;
    public const float RimMaxY = 45.9f;

    public const string NinjaTag = "Ninja";

    /// <summary>Seconds since the piece was last collected or put itself away; activation leaves it alone.</summary>
    public float timer;

    [NotCopied] private SpriteRenderer? sprt;
    [NotCopied] private Ninja? collidedNinja;
    [NotCopied] private Vector3 tempPosition;
    [NotCopied] private RigidBody? rgbd;

    public SpriteRenderer Sprite => sprt ?? throw MissingPart("sprite renderer");

    public RigidBody Body => rgbd ?? throw MissingPart("rigid body");

    protected override void OnCreate()
    {
        sprt = GetComponent<SpriteRenderer>();
        rgbd = GetComponent<RigidBody>();
    }

    protected override void OnEnable()
    {
        SetRandomColor();
        if (Director.activeGameEvent == GameEvent.Halloween)
        {
            float s = Random.Range(1f, Director.maxCandyScale);
            Transform.LocalScale = new Vector3(s, s, s);
            Transform.Rotate(Random.Range(0f, 180f));
        }
        else
        {
            Transform.Rotation = 0f;
        }
    }

    /// <summary>A random tint, or during Halloween a random candy sprite.</summary>
    public void SetRandomColor()
    {
        IArenaMatch gm = Director;
        if (gm.activeGameEvent == GameEvent.Halloween) Sprite.Sprite = gm.GetRandomCandySprite();
        else Sprite.Color = gm.getRandomColor();
    }

    /// <summary>Tints the piece; during Halloween the colour is ignored for a random candy sprite.</summary>
    public void SetColor(Color newColor)
    {
        if (Director.activeGameEvent == GameEvent.Halloween) SetRandomColor();
        else Sprite.Color = CandyTint.Of(newColor);
    }

    /// <summary>Whether the piece lies outside the fixed rim.</summary>
    public bool isHitBorder()
    {
        tempPosition = Transform.Position;
        return tempPosition.X < RimMinX || tempPosition.X > RimMaxX || tempPosition.Y < RimMinY || tempPosition.Y > RimMaxY;
    }

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer > PutAwayAfter && !Sprite.IsVisible)
        {
            timer = 0f;
            PutAway();
            return;
        }
        if (isHitBorder()) Body.Velocity = Vector2.Zero;
    }

    protected override void OnTrigger(Collider other)
    {
        // A piece already collected in this physics step is not collected again.
        if (!GameObject.ActiveInHierarchy || !other.CompareTag(NinjaTag)) return;
        // The tagged body collider sits on a child of the ninja; a ninja's own root collider is not it.
        collidedNinja = other.Transform.Parent?.GameObject.GetComponent<Ninja>();
        if (collidedNinja is null || collidedNinja.isDead) return;
        timer = 0f;
        IArenaMatch gm = Director;
        collidedNinja.gainScore(gm.minSwordSize / 40f, false, 0);
        gm.tally.CollectedPiece(collidedNinja);
        Sfx.PickupBy(collidedNinja, collidedNinja.pController is not null);
        collidedNinja.updateSword();
        collidedNinja = null;
        PutAway();
    }

    private void PutAway() => ArenaScene.Pool.Despawn(GameObject);

    // Asked of the scene once and kept: the director lives as long as the scene.
    [NotCopied] private IArenaMatch? match;
    private IArenaMatch Director => match ??= ArenaScene.Match(Scene);

    private InvalidOperationException MissingPart(string part) =>
        new($"The candy piece '{GameObject.Name}' has no {part}.");
}
