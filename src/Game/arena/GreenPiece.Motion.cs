using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

// Sensing, wandering, chasing and bumping: the 10 Hz sensing routine, the frame update, the 0.2 s
// state step and the contact reaction.
public abstract partial class GreenPiece
{
    /// <summary>Distance within which a slime chases a ninja.</summary>
    public const float SenseDistance = 8f;

    /// <summary>Seconds between two state steps.</summary>
    public const float StateStep = 0.2f;

    /// <summary>Margin inside the arena's bounds for the point a new heading aims at.</summary>
    public const float HeadingMargin = 7f;

    /// <summary>Distance within which a chasing slime lunges at its prey.</summary>
    public const float LungeDistance = 3f;

    public const string NinjaTag = "Ninja";

    private static readonly WaitSeconds SenseWait = new(0.1f);

    public enum AIState { Idle = 0, Attacking = 1 }

    public AIState state;

    /// <summary>Wandering speed and lunge speed near the prey.</summary>
    public float idleSpeed;
    public float attackSpeed;

    /// <summary>Seconds a touched ninja is slowed.</summary>
    public float slowdownTime;

    [NotCopied] public Vector2 direction;
    [NotCopied] public Ninja? nearestNinja;
    [NotCopied] public float movementSpeed;
    [NotCopied] private protected float stateTimer;
    [NotCopied] public float movementDecisionTimer;
    [NotCopied] private protected Ninja? collidedNinja;
    [NotCopied] private protected Vector2 tempDirection;

    /// <summary>Every 0.1 s: chase the living player within 8, else the closest ninja within 8, else idle.</summary>
    private IEnumerator getNearestNinja()
    {
        while (true)
        {
            yield return SenseWait;
            PlayerController? pc = ArenaScene.ActivePlayer;
            if (pc is not null && !pc.playerNinja.isDead &&
                Vector2.Distance(pc.Transform.Position2D, Transform.Position2D) <= SenseDistance)
            {
                nearestNinja = pc.playerNinja;
                state = AIState.Attacking;
                continue;
            }
            nearestNinja = ClosestNinja(Match, Transform.Position);
            state = nearestNinja is not null && nearestNinja.GameObject.ActiveInHierarchy &&
                    Vector2.Distance(nearestNinja.Transform.Position2D, Transform.Position2D) < SenseDistance
                ? AIState.Attacking
                : AIState.Idle;
        }
    }

    /// <summary>
    /// The first ninja of the list is the starting answer whatever its state, and every later one in
    /// play replaces it when strictly closer; names, teams and deaths do not filter.
    /// </summary>
    private static Ninja? ClosestNinja(IFighterMatch match, Vector3 position)
    {
        List<Ninja> ninjas = match.ninjas;
        if (ninjas.Count == 0) return null;
        float bestDistance = Vector3.Distance(position, ninjas[0].Transform.Position);
        var inPlay = new InPlay(ninjas);
        return ninjas[match.ninjaGrid.Nearest(position, false, ref inPlay, ref bestDistance, 0)];
    }

    private readonly struct InPlay(List<Ninja> ninjas) : IGridFilter
    {
        public bool Accepts(int index) => ninjas[index].GameObject.ActiveInHierarchy;
    }

    protected override void Update()
    {
        if (isWaiting) return;
        checkBoundries();
        stateTimer += Time.DeltaTime;
        if (stateTimer > StateStep)
        {
            stateTimer = 0f;
            if (state == AIState.Attacking) AttackAI();
            else MovementAI();
        }
        rgbd.Velocity = isDead ? Vector2.Zero : direction * movementSpeed;
    }

    /// <summary>Turns the heading back inward once the slime is past a bound (it is not pushed back).</summary>
    protected virtual void checkBoundries()
    {
        ArenaBounds b = ArenaScene.Bounds(Match);
        Vector3 p = Transform.Position;
        bool changed = true;
        if (p.X > b.MaxX) direction.X = -MathF.Abs(direction.X);
        else if (p.X < b.MinX) direction.X = MathF.Abs(direction.X);
        else if (p.Y > b.MaxY) direction.Y = -MathF.Abs(direction.Y);
        else if (p.Y < b.MinY) direction.Y = MathF.Abs(direction.Y);
        else changed = false;
        if (changed) direction = Headings.Normalized(direction);
    }

    private void MovementAI()
    {
        movementSpeed = idleSpeed;
        movementDecisionTimer -= Time.DeltaTime;
        if (movementDecisionTimer <= 0f)
        {
            movementDecisionTimer = Random.Range(0.5f, 2.5f);
            getRandomDirection();
        }
    }

    /// <summary>A heading from the arena's origin towards a random point inside the margin.</summary>
    protected void getRandomDirection() => direction = ArenaScene.Bounds(Match).RandomHeading(Random, HeadingMargin);

    private void AttackAI()
    {
        if (nearestNinja is null || nearestNinja.isDead) return;
        Vector3 prey = nearestNinja.Transform.Position;
        Vector3 own = Transform.Position;
        if (Vector3.Distance(own, prey) < LungeDistance) movementSpeed = attackSpeed;
        tempDirection = new Vector2(prey.X - own.X, prey.Y - own.Y);
        direction = Headings.Normalized(tempDirection);
    }

    protected override void OnCollision(Collision collision)
    {
        // A slime that has already burst touches nothing more (two ninjas can meet it in one step).
        if (isDead) return;
        GameObject other = collision.GameObject;
        if (other.CompareTag(NinjaTag) && other.GetComponent<Ninja>() is { } ninja)
        {
            collidedNinja = ninja;
            if (ninja.isDead) return;
            ninja.slowdown(slowdownTime);
            die(ninja, false);
            return;
        }
        if (isWaiting || state != AIState.Idle || !other.ActiveInHierarchy) return;
        if (IsObstacleTag(other.Tag)) getRandomDirection();
    }

    private static bool IsObstacleTag(string tag) =>
        tag is PoolNames.LittleGreenPiece or PoolNames.BigGreenPiece or WalkingTree.TreeTag or PoolNames.ChristmasTree;
}
