using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Match;

namespace CandyBlades.Bots;

// The frame: face the heading, hand the body its velocity, keep off the border, step the state machine
// five times a second, and ease the heading towards the wanted one.
public partial class Brain
{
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
        GameManager gm = Director;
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
}
