using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

// Wandering, chasing and bumping: the frame update, the 0.2 s state step and the contact reaction.
public abstract partial class GreenPiece
{
    /// <summary>Seconds between two state steps.</summary>
    public const float StateStep = 0.2f;

    /// <summary>Margin inside the arena's bounds for the point a new heading aims at.</summary>
    public const float HeadingMargin = 7f;

    /// <summary>Distance within which a chasing slime lunges at its prey.</summary>
    public const float LungeDistance = 3f;

    public const string NinjaTag = "Ninja";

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
        ArenaBounds b = ArenaScene.Bounds;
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
    protected void getRandomDirection() => direction = ArenaScene.Bounds.RandomHeading(Random, HeadingMargin);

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
