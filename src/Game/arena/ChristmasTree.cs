using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// The Christmas event's training tree: a walking tree with a health bar. It cannot be hit again
/// until its red flash is over, dies after <see cref="health"/> hits, rewards its killer and is
/// recycled by the pool into a fresh tree elsewhere.
/// </summary>
public partial class ChristmasTree : WalkingTree
{
    /// <summary>The burst sprite shown at death.</summary>
    public SpriteRenderer dieEffectSpriteRenderer = null!;

    /// <summary>The health bar's fill, and the health bar.</summary>
    public Transform healthSprite = null!;
    public GameObject healthbarBack = null!;

    /// <summary>Hits to kill; at least 1.</summary>
    public int health = 1;

    [NotCopied] private int damageCount;
    [NotCopied] private Vector2 newPosition;
    [NotCopied] private float dist;
    [NotCopied] private bool canSpawn;
    [NotCopied] private bool isDead;
    [NotCopied] private int tryCount;
    [NotCopied] private Vector3 initialHealthScale;
    [NotCopied] private Collider bodyCollider = null!;

    public bool IsDead => isDead;

    public int DamageCount => damageCount;

    /// <summary>The collider swords hit; off while the tree recovers from a hit and once it is dead.</summary>
    public Collider BodyCollider => bodyCollider;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (health < 1) throw new InvalidOperationException($"The Christmas tree '{GameObject.Name}' needs a health of at least 1, not {health}.");
        bodyCollider = GameObject.GetComponentInChildren<Collider>(includeInactive: true) ?? throw MissingPart("collider");
        // Death switches the collider's object off, so it must be a child, never the tree itself.
        if (bodyCollider.GameObject == GameObject) throw MissingPart("collider on a child object");
        initialHealthScale = healthSprite.LocalScale;
        cooldownEndWait = new WaitSeconds(RecoverDelay);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isDead = false;
        movementSpeed = idleMovementSpeed;
        bodyCollider.Enabled = true;
        bodyCollider.GameObject.SetActive(true);
        healthbarBack.SetActive(true);
        healthSprite.LocalScale = initialHealthScale;
        movementDecisionTimer = 0f;
        movementSpeedTimer = 0f;
        damageCount = 0;
        dieEffectSpriteRenderer.Transform.LocalPosition = Vector3.Zero;
        newPosition = ArenaScene.FindSpawnPoint(Random, ref dist, ref tryCount, ref canSpawn);
        Transform.Position = new Vector3(newPosition, 0f);
    }

    protected override void Update()
    {
        base.Update();
        if (!isDead) return;
        rgbd.Velocity = Vector2.Zero;
        movementSpeed = 0f;
    }
}
