using System.Collections;
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// What the two slimes share: they wander, chase a ninja that comes within 8, lunge when close,
/// slow and burst on touching a living ninja, and burst into candy when a sword kills them. Dead,
/// they play their burst and are recycled by the pool into a fresh slime elsewhere.
/// </summary>
public abstract partial class GreenPiece : Behaviour
{
    // Asked of the scene once and kept: the director lives as long as the scene.
    [NotCopied] private IArenaMatch? match;
    private protected IArenaMatch Match => match ??= ArenaScene.Match(Scene);

    private static readonly WaitSeconds SquashWait = new(0.01f);

    /// <summary>The burst animation, the visible (squashing) body and the health bar.</summary>
    public GameObject dieEffect = null!;
    public GameObject body = null!;
    public GameObject healthbar = null!;

    [NotCopied] private protected Vector3 tempScale;
    [NotCopied] private protected Vector2 newPosition;
    [NotCopied] private protected RigidBody rgbd = null!;
    [NotCopied] private protected BoxCollider thisCollider = null!;
    [NotCopied] private protected float dist;
    [NotCopied] private protected int tryCount;
    [NotCopied] private protected bool canSpawn;
    [NotCopied] public bool isDead;
    [NotCopied] public bool isWaiting;

    /// <summary>How much the body's x scale changes per squash step.</summary>
    private protected abstract float SquashStep { get; }

    /// <summary>The scale a squash cycle starts from.</summary>
    private protected abstract Vector3 SquashStart { get; }

    protected override void OnCreate()
    {
        rgbd = GetComponent<RigidBody>() ?? throw MissingPart("rigid body");
        thisCollider = GetComponent<BoxCollider>() ?? throw MissingPart("box collider");
        dieEffectAnimation = dieEffect.GetComponent<SkeletonAnimation>() ?? throw MissingPart("burst skeleton");
        pieceRenderer = dieEffectAnimation;
        pieceList = new GameObject?[BurstCount];
    }

    protected override void OnEnable()
    {
        newPosition = ArenaScene.FindSpawnPoint(Scene, ref dist, ref tryCount, ref canSpawn);
        Transform.Position = new Vector3(newPosition, 0f);
        resetValues();
        StartRoutine(idleAnim());
        StartRoutine(getNearestNinja());
    }

    /// <summary>Brings a spawned or recycled slime back to a fresh, living, wandering one.</summary>
    protected virtual void resetValues()
    {
        isDead = false;
        movementDecisionTimer = 0f;
        movementSpeed = idleSpeed;
        Transform.LocalScale = Vector3.One;
        body.SetActive(true);
        healthbar.SetActive(true);
        thisCollider.Enabled = true;
        dieEffect.SetActive(false);
        isWaiting = false;
    }

    /// <summary>The body squashes and stretches between x scales 0.8 and 1.2, a step every 0.01 s, while the slime lives.</summary>
    private IEnumerator idleAnim()
    {
        Transform bodyTransform = body.Transform;
        float step = SquashStep;
        while (true)
        {
            if (isDead || !GameObject.ActiveInHierarchy)
            {
                yield return SquashWait;
                continue;
            }
            tempScale = SquashStart;
            while (bodyTransform.LocalScale.X < 1.2f && !isDead)
            {
                tempScale.X += step;
                tempScale.Y -= step;
                bodyTransform.LocalScale = tempScale;
                yield return SquashWait;
            }
            yield return SquashWait;
            while (bodyTransform.LocalScale.X > 0.8f && !isDead)
            {
                tempScale.X -= step;
                tempScale.Y += step;
                bodyTransform.LocalScale = tempScale;
                yield return SquashWait;
            }
            yield return SquashWait;
        }
    }

    private protected InvalidOperationException MissingPart(string part) =>
        new($"The slime '{GameObject.Name}' has no {part}.");
}
