using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Bots;

/// <summary>
/// A bot's controller, beside its <see cref="Ninja"/>: it eases towards a wanted heading every frame,
/// keeps the bot off the border, and five times a second acts on the state the sensing set — wander,
/// hit a tree, fight or flee a ninja, fight a slime. It can also pilot the player's ninja.
/// </summary>
public partial class Brain : Behaviour, INinjaPilot, IRunDraw
{
    /// <summary>Seconds between two state steps.</summary>
    public const float StateStepTime = 0.2f;

    /// <summary>Body facing in degrees, from <see cref="direction"/>.</summary>
    public float angle;

    /// <summary>Threshold of the wander timer; it only grows by one frame per state step, so keep it small.</summary>
    public float movementDecisionRate;
    public float movementDecisionTimer;

    /// <summary>The last integer draw of a decision.</summary>
    public float randomRun;
    public float stateTimer;
    public float horizontalMovement;
    public float verticalMovement;

    /// <summary>Pauses the state machine; nothing but activation writes it.</summary>
    public bool turningBack;

    /// <summary>The bot is in the border band and heading back in.</summary>
    public bool isOnEdge;

    /// <summary>An aiming routine runs; the state machine waits for it.</summary>
    public bool isRotating;

    /// <summary>Current heading (unit or zero), the wanted heading, and the last non-zero heading (the facing).</summary>
    public Vector2 direction;
    public Vector2 newDirection;
    public Vector2 lastDirection;
    public Vector2 lineDirection;

    public readonly Vector2 right = new(1f, 0f);
    public readonly Vector2 left = new(-1f, 0f);
    public readonly Vector2 up = new(0f, 1f);
    public readonly Vector2 down = new(0f, -1f);

    /// <summary>Velocity for the body, applied at the next frame; the ninja reads it too.</summary>
    public Vector2 velocity;

    Vector2 INinjaPilot.lastDirection => lastDirection;
    Vector2 INinjaPilot.velocity => velocity;
    public RigidBody rb2D = null!;
    public Vector3 cross;

    /// <summary>Last offset from the bot to the flag carrier.</summary>
    public Vector3 targetPositionHoldTheFlag;
    public Ninja ownerNinja = null!;

    /// <summary>Template value; drawn at random on the first frame of a hold-the-flag match.</summary>
    public AIDifficulty difficulty;
    public AIState state;

    /// <summary>The last difficulty draw.</summary>
    public int randomNumber;

    /// <summary>
    /// Drive the player's ninja instead of a bot (the autopilot): steer through the input axes its
    /// player controller reads, and sense for itself, since a player's ninja does not.
    /// </summary>
    public bool pilotsPlayer;


    protected override void OnCreate()
    {
        ownerNinja = GetComponent<Ninja>()
            ?? throw new InvalidOperationException($"Brain on '{GameObject.Name}' needs a Ninja beside it.");
        rb2D = GetComponent<RigidBody>()
            ?? throw new InvalidOperationException($"Brain on '{GameObject.Name}' needs a rigid body beside it.");
        velocity = Vector2.Zero;
        direction = Vector2.Zero;
        lastDirection = up;
    }

    protected override void OnEnable()
    {
        turningBack = false;
        isOnEdge = false;
        isRotating = false;
        state = AIState.Idle;
        lastDirection = up;
        cross = Vector3.Zero;
        velocity = Vector2.Zero;
        angle = 0f;
        movementDecisionTimer = movementDecisionRate;
        MovementAI();
        if (pilotsPlayer) StartRoutine(PilotSensing());
    }

    protected override void OnStart()
    {
        MovementAI();
        DrawFlagDifficulty();
        // A bot made in another mode draws its difficulty when the player switches to hold the flag.
        Director.ChangedGameMode += DrawFlagDifficulty;
    }

    protected override void OnDestroy()
    {
        if (match is not null) match.ChangedGameMode -= DrawFlagDifficulty;
    }

    /// <summary>In hold the flag, draws this bot's difficulty; the other modes keep the template value.</summary>
    private void DrawFlagDifficulty()
    {
        if (Director.gameMode == GameMode.HOLD_THE_FLAG)
        {
            difficulty = DifficultyDraw.Draw(Random, out randomNumber);
        }
    }

    protected override void OnDisable()
    {
        if (pilotsPlayer) ReleaseAxes();
    }

    /// <summary>
    /// The frame: face the heading, hand the body its velocity, keep off the border, step the state
    /// machine five times a second, and ease the heading towards the wanted one.
    /// </summary>
    protected override void Update()
    {
        if (ownerNinja.isDead)
        {
            if (pilotsPlayer) ReleaseAxes();
            return;
        }
        float dt = Time.DeltaTime;
        angle = Heading.FacingAngle(direction, out cross);
        bool still = ownerNinja.isSwingingSword || ownerNinja.isBlinking;
        if (pilotsPlayer)
        {
            SteerPlayer();
        }
        else if (!still)
        {
            ownerNinja.body.Rotation = angle;
            rb2D.Velocity = velocity;
        }
        checkBoundries();
        if (!isOnEdge && !turningBack && !isRotating)
        {
            stateTimer += dt;
            if (stateTimer > StateStepTime)
            {
                stateTimer = 0f;
                StateStep();
            }
        }
        direction = Vector2.Lerp(direction, newDirection, MathF.Min(5f * dt, 1f));
        if (direction != Vector2.Zero) lastDirection = direction;
        direction = Heading.Normalise(direction);
        velocity = still ? Vector2.Zero : direction * ownerNinja.movementSpeed;
    }

    /// <summary>In the band inside the bounds the bot heads straight back in and its state machine waits.</summary>
    public void checkBoundries()
    {
        IFighterMatch gm = Director;
        if (BorderBand.TryInward(Here, gm.min_x_position, gm.max_x_position, gm.min_y_position, gm.max_y_position, out Vector2 inward))
        {
            newDirection = inward;
            stateTimer = 1f;
            isOnEdge = true;
        }
        else
        {
            isOnEdge = false;
        }
    }

    /// <summary>Acts on the state the sensing left: wander, hit the tree, meet the ninja, fight the slime.</summary>
    private void StateStep()
    {
        Ninja self = ownerNinja;
        switch (state)
        {
            case AIState.Idle:
                MovementAI();
                break;
            case AIState.Farming:
                HitTree(self.nearestTree is null ? Vector2.Zero : self.nearestTree.Position2D - Here);
                break;
            case AIState.Targetting:
                if (self.nearestNinja is not null) TargetAI(self.nearestNinja.Transform.Position2D - Here);
                break;
            case AIState.Defending:
                DefendAI(self.nearestGreenPiece is null ? Vector2.Zero : self.nearestGreenPiece.Position2D - Here);
                break;
        }
        if (state == AIState.Idle && direction == Vector2.Zero)
        {
            // A bot standing still draws a new heading at once rather than waiting out the wander timer.
            movementDecisionTimer = movementDecisionRate;
            MovementAI();
        }
    }

    /// <summary>One integer draw in 0..9, kept in <see cref="randomRun"/>.</summary>
    public int DrawRun()
    {
        int r = Random.Range(0, 10);
        randomRun = r;
        return r;
    }

    // Asked of the scene once and kept: the director lives as long as the scene.
    [NotCopied] private IFighterMatch? match;
    private IFighterMatch Director => match ??= FighterMatch.Of(Scene);

    private Vector2 Here => Transform.Position2D;
}
