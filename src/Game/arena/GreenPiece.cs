using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// What the two slimes share: they wander, chase a ninja that comes within 8, lunge when close,
/// slow and burst on touching a living ninja, and burst into candy when a sword kills them. Dead,
/// they play their burst and are recycled by the pool into a fresh slime elsewhere.
/// </summary>
public abstract partial class GreenPiece : Behaviour
{
    public enum AIState { Idle = 0, Attacking = 1 }

    public AIState state;

    /// <summary>Wandering speed and lunge speed near the prey.</summary>
    public float idleSpeed;
    public float attackSpeed;

    /// <summary>Seconds a touched ninja is slowed.</summary>
    public float slowdownTime;

    /// <summary>The burst animation, the visible (squashing) body and the health bar.</summary>
    public GameObject dieEffect = null!;
    public GameObject body = null!;
    public GameObject healthbar = null!;

    /// <summary>Tint of the candy it bursts into.</summary>
    public Color pieceColor = Color.White;

    [NotCopied] private protected Vector3 tempScale;
    [NotCopied] private protected Vector3 pieceDirection;
    [NotCopied] public Vector2 direction;
    [NotCopied] private protected Vector2 newPosition;
    [NotCopied] private protected RigidBody rgbd = null!;
    [NotCopied] public Ninja? nearestNinja;
    [NotCopied] private protected BoxCollider thisCollider = null!;
    [NotCopied] private protected float dist;
    [NotCopied] public float movementSpeed;
    [NotCopied] private protected float stateTimer;
    [NotCopied] public float movementDecisionTimer;
    [NotCopied] private protected int tryCount;
    [NotCopied] private protected bool canSpawn;
    [NotCopied] public bool isDead;
    [NotCopied] public bool isWaiting;
    [NotCopied] private protected Ninja? collidedNinja;
    [NotCopied] private protected SkeletonAnimation dieEffectAnimation = null!;
    [NotCopied] private protected IRenderable pieceRenderer = null!;
    [NotCopied] private protected Vector2 tempDirection;
    [NotCopied] public int numberOfPieces;
    [NotCopied] public GameObject?[] pieceList = [];
    [NotCopied] private protected float baseDegree;

    /// <summary>Pieces a sword kill bursts into.</summary>
    private protected abstract int BurstCount { get; }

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
        newPosition = ArenaScene.FindSpawnPoint(Random, ref dist, ref tryCount, ref canSpawn);
        Transform.Position = new Vector3(newPosition, 0f);
        resetValues();
        squashes.Take().Start(this);
        senses.Take().Start(this);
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

    private protected InvalidOperationException MissingPart(string part) =>
        new($"The slime '{GameObject.Name}' has no {part}.");
}
