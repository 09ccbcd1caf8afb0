using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// A walking practice dummy: it strolls about the arena on a new random heading every 2 to 4 s;
/// every sword hit makes it shed a fan of 4 to 10 candy pieces, flash red and run for a moment.
/// It never dies, so it is an endless source of candy.
/// </summary>
public class WalkingTree : Behaviour
{
    // Asked of the scene once and kept: the director lives as long as the scene.
    [NotCopied] private IArenaMatch? match;
    private protected IArenaMatch Match => match ??= ArenaScene.Match(Scene);

    public const string TreeTag = "Tree";
    public const string WalkAnimation = "walk";

    /// <summary>Margin inside the arena's bounds in which a tree keeps choosing new headings.</summary>
    public const float BorderBand = 3f;

    public const float HeadingMargin = 7f;
    public const float MinDecisionTime = 2f;
    public const float MaxDecisionTime = 4f;

    /// <summary>How quickly the heading turns towards the wanted one, per second.</summary>
    public const float TurnRate = 5f;

    public const int MinPieces = 4;
    public const int MaxPieces = 10;

    /// <summary>Angular budget of a tree's fan, in degrees.</summary>
    public const int BurstBudget = 80;

    public const float BurstForce = 600f;
    public const float BurstMinBoost = 1.2f;
    public const float BurstMaxBoost = 1.5f;

    // A warm red that still lets the green read through, rather than a pure red that turns it black.
    public static readonly Color DamageColor = new(1f, 0.5f, 0.5f, 1f);

    /// <summary>The tree's animated body.</summary>
    public SkeletonAnimation headAnimation = null!;

    public float idleMovementSpeed;
    public float runMovementSpeed;

    /// <summary>Seconds a hit tree runs, and seconds it stays red.</summary>
    public float speedChangeCooldown;
    public float damageColorCooldown;

    /// <summary>The part that is turned to face the heading.</summary>
    public Transform transformToTurn = null!;

    [NotCopied] protected float movementSpeed;
    [NotCopied] protected float movementDecisionTimer;
    [NotCopied] protected float movementSpeedTimer;
    [NotCopied] protected Vector2 newDirection;
    [NotCopied] protected RigidBody rgbd = null!;
    [NotCopied] private float angle;
    [NotCopied] private Vector2 direction;
    [NotCopied] private Vector2 velocity;
    [NotCopied] private IRenderable bodyRenderer = null!;
    [NotCopied] protected int numberOfPieces;
    [NotCopied] protected GameObject?[] pieceList = [];
    [NotCopied] protected float baseDegree;
    [NotCopied] private WaitSeconds damageColorWait = null!;
    [NotCopied] private RoutineHandle damageColorRoutine;

    public float MovementSpeed => movementSpeed;

    public Vector2 Heading => direction;

    /// <summary>The pieces of the last hit, in fan order; null where the pool had none left.</summary>
    public ReadOnlySpan<GameObject?> LastPieces => pieceList.AsSpan(0, numberOfPieces);

    /// <summary>Waits the red flash's length; shared with the Christmas tree's cooldown.</summary>
    protected WaitSeconds DamageColorWait => damageColorWait;

    protected override void OnCreate()
    {
        rgbd = GetComponent<RigidBody>() ?? throw MissingPart("rigid body");
        direction = Vector2.Zero;
        bodyRenderer = headAnimation;
        pieceList = new GameObject?[MaxPieces];
        damageColorWait = new WaitSeconds(damageColorCooldown);
    }

    protected override void OnEnable()
    {
        movementSpeed = idleMovementSpeed;
        headAnimation.Skeleton.Color = Color.White;
    }

    protected override void Update()
    {
        Animate();
        angle = Headings.Facing(direction, 90f);
        transformToTurn.Rotation = angle;
        rgbd.Velocity = velocity;
        float dt = Time.DeltaTime;
        movementDecisionTimer -= dt;
        if (movementDecisionTimer <= 0f) NewHeading();
        movementSpeedTimer -= dt;
        if (movementSpeedTimer <= 0f) movementSpeed = idleMovementSpeed;
        checkBoundries();
        direction = Headings.Normalized(Vector2.Lerp(direction, newDirection, TurnRate * dt));
        velocity = direction * movementSpeed;
    }

    /// <summary>Walks while on screen; off screen the skeleton rests and its tracks are cleared.</summary>
    private void Animate()
    {
        if (bodyRenderer.IsVisible)
        {
            if (!headAnimation.Enabled) headAnimation.Enabled = true;
            if (headAnimation.CurrentAnimationName != WalkAnimation) headAnimation.AnimationState.SetAnimation(0, WalkAnimation, true);
        }
        else
        {
            headAnimation.Enabled = false;
            headAnimation.AnimationState.ClearTracks();
        }
    }

    /// <summary>Inside the border band the tree draws a new heading in every frame until it leaves it.</summary>
    private void checkBoundries()
    {
        ArenaBounds b = ArenaScene.Bounds(Match);
        Vector3 p = Transform.Position;
        if (p.X > b.MaxX - BorderBand || p.X < b.MinX + BorderBand || p.Y > b.MaxY - BorderBand || p.Y < b.MinY + BorderBand)
        {
            NewHeading();
        }
    }

    private void NewHeading()
    {
        movementDecisionTimer = Random.Range(MinDecisionTime, MaxDecisionTime);
        getRandomDirection();
    }

    protected void getRandomDirection() => newDirection = ArenaScene.Bounds(Match).RandomHeading(Random, HeadingMargin);

    /// <summary>A sword hit; <paramref name="divideDirection"/> is the unit vector from the sword to the tree.</summary>
    public virtual void TakeDamage(Vector3 divideDirection, Ninja offensiveNinja)
    {
        damageColorRoutine.Stop();
        Sfx.At(this, Sfx.TreeHit);
        ShedPieces(divideDirection);
        Match.tally.HitTree(offensiveNinja, christmasTree: false);
        RunAway(divideDirection);
        damageColorRoutine = StartRoutine(setDamageColor());
    }

    /// <summary>4 to 10 pieces in random colours (or Halloween candy), fanned around the blow.</summary>
    protected void ShedPieces(Vector3 divideDirection)
    {
        numberOfPieces = Random.Range(MinPieces, MaxPieces + 1);
        baseDegree = CandyFan.BaseDegree(BurstBudget, numberOfPieces);
        CandyBurst.Fling(Random, Transform.Position, new Vector2(divideDirection.X, divideDirection.Y), numberOfPieces,
            baseDegree, BurstForce, BurstMinBoost, BurstMaxBoost, randomColour: true, Color.White, pieceList);
    }

    /// <summary>The tree runs along the blow at its running speed for a while.</summary>
    protected void RunAway(Vector3 divideDirection)
    {
        newDirection = new Vector2(divideDirection.X, divideDirection.Y);
        movementSpeed = runMovementSpeed;
        movementDecisionTimer = speedChangeCooldown;
        movementSpeedTimer = speedChangeCooldown;
    }

    protected void SetHeadColor(Color colour) => headAnimation.Skeleton.Color = colour;

    /// <summary>The head flashes red for <see cref="damageColorCooldown"/> seconds.</summary>
    private IEnumerator setDamageColor()
    {
        SetHeadColor(DamageColor);
        yield return damageColorWait;
        SetHeadColor(Color.White);
    }

    private protected InvalidOperationException MissingPart(string part) =>
        new($"The tree '{GameObject.Name}' has no {part}.");
}
