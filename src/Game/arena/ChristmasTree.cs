using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// The Christmas event's training tree: a walking tree with a health bar. It cannot be hit again
/// until its red flash is over, dies after <see cref="health"/> hits, rewards its killer and is
/// recycled by the pool into a fresh tree elsewhere.
/// </summary>
public class ChristmasTree : WalkingTree
{
    /// <summary>Seconds after the red flash before the tree can be hit again.</summary>
    public const float RecoverDelay = 0.1f;

    /// <summary>How far the burst sprite is thrown away from the killer, in world units.</summary>
    public const float BurstOffset = 2f;

    public const float BurstShowTime = 1f;
    public const float BurstFadeStep = 0.05f;
    public const float BurstFadeInterval = 0.03f;
    public const float RecycleDelay = 0.1f;

    private static readonly WaitSeconds BurstShowWait = new(BurstShowTime);
    private static readonly WaitSeconds BurstFadeWait = new(BurstFadeInterval);
    private static readonly WaitSeconds RecycleWait = new(RecycleDelay);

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
    [NotCopied] private WaitSeconds cooldownEndWait = null!;
    [NotCopied] private RoutineHandle damageCooldownRoutine;
    [NotCopied] private Vector3 tempDieEffectDirection;
    [NotCopied] private float dieEffectAngle;
    [NotCopied] private Color tempDieEffectColor;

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
        newPosition = ArenaScene.FindSpawnPoint(Scene, ref dist, ref tryCount, ref canSpawn);
        Transform.Position = new Vector3(newPosition, 0f);
    }

    protected override void Update()
    {
        base.Update();
        if (!isDead) return;
        rgbd.Velocity = Vector2.Zero;
        movementSpeed = 0f;
    }

    public override void TakeDamage(Vector3 divideDirection, Ninja offensiveNinja)
    {
        if (isDead) return;
        Sfx.At(this, Sfx.TreeHit);
        ShedPieces(divideDirection);
        IArenaMatch gm = Match;
        gm.tally.HitTree(offensiveNinja, christmasTree: true);
        damageCount += 1;
        healthSprite.LocalScale = new Vector3(initialHealthScale.X - damageCount / (float)health, initialHealthScale.Y, initialHealthScale.Z);
        if (damageCount == health)
        {
            Die(offensiveNinja);
            return;
        }
        damageCooldownRoutine.Stop();
        bodyCollider.Enabled = false;
        RunAway(divideDirection);
        damageCooldownRoutine = StartRoutine(DamageCooldown());
    }

    /// <summary>The red flash, then 0.1 s more before the tree can be hit again.</summary>
    private IEnumerator DamageCooldown()
    {
        SetHeadColor(DamageColor);
        yield return DamageColorWait;
        SetHeadColor(Color.White);
        yield return cooldownEndWait;
        bodyCollider.Enabled = true;
    }

    /// <summary>Rewards the killer once, stops the tree and starts its burst.</summary>
    public void Die(Ninja offensiveNinja)
    {
        if (isDead) return;
        offensiveNinja.gainScore(Match.minSwordSize, false, 0);
        IArenaMatch gm = Match;
        if (gm.tally.KilledChristmasTree(offensiveNinja)) gm.ShowGift();
        movementSpeed = 0f;
        isDead = true;
        Sfx.At(this, Sfx.TreeBurst);
        rgbd.Velocity = Vector2.Zero;
        bodyCollider.Enabled = false;
        bodyCollider.GameObject.SetActive(false);
        healthbarBack.SetActive(false);
        StartRoutine(dieEffectCourutine(offensiveNinja.Transform.Position));
    }

    /// <summary>
    /// The burst sprite is thrown 2 units away from the killer, shows for a second, fades by 0.05
    /// every 0.03 s, and the tree goes back to the pool.
    /// </summary>
    private IEnumerator dieEffectCourutine(Vector3 killerPosition)
    {
        Transform burst = dieEffectSpriteRenderer.Transform;
        tempDieEffectDirection = Transform.Position - killerPosition;
        dieEffectAngle = Headings.Facing(new Vector2(tempDieEffectDirection.X, tempDieEffectDirection.Y), 270f);
        burst.Rotation = dieEffectAngle;
        burst.Position += Headings.Normalized(tempDieEffectDirection) * BurstOffset;
        tempDieEffectColor = dieEffectSpriteRenderer.Color.WithAlpha(1f);
        dieEffectSpriteRenderer.Color = tempDieEffectColor;
        burst.GameObject.SetActive(true);
        yield return BurstShowWait;
        while (tempDieEffectColor.A > 0f)
        {
            tempDieEffectColor = tempDieEffectColor.WithAlpha(tempDieEffectColor.A - BurstFadeStep);
            yield return BurstFadeWait;
            dieEffectSpriteRenderer.Color = tempDieEffectColor;
        }
        burst.GameObject.SetActive(false);
        yield return RecycleWait;
        ArenaScene.Pool.Despawn(GameObject);
    }
}
