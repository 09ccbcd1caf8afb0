using System.Numerics;
using CandyBlades.Match;

namespace CandyBlades.Fighters;

// The frame upkeep of a ninja: the controller's wishes, blink cooldown, animation, slowness, streak
// window and flag payout; the clock that paces the 0.01 s steps of the routines.
public partial class Ninja
{
    protected override void Update()
    {
        if (isDead) return;
        GameManager gm = Director;
        if (pController is not null)
        {
            direction = pController.lastDirection;
            velocity = pController.velocity;
        }
        else
        {
            SteerFromBrain();
        }
        float dt = Time.DeltaTime;
        if (!canBlink)
        {
            blinkCooldown += dt;
            if (blinkCooldown >= initialBlinkTimer)
            {
                blinkCooldown = initialBlinkTimer;
                canBlink = true;
            }
        }
        Animate();
        if (isSlow)
        {
            if (slowdownTimer <= 0f)
            {
                isSlow = false;
                movementSpeed = gm.initialMoveSpeed;
                bodyAnimation.Skeleton.Color = Platform.Color.White;
            }
            else
            {
                slowdownTimer -= dt;
            }
        }
        if (multiKillTimer > 0f)
        {
            multiKillTimer -= dt;
            if (multiKillTimer <= 0f)
            {
                multiKillTimer = 0f;
                tempKillCount = 0;
            }
        }
        if (gm.gameMode == GameManager.GameMode.HOLD_THE_FLAG && hasFlag)
        {
            flagTimer += dt;
            if (flagTimer >= gm.flagCooldown)
            {
                flagTimer = 0f;
                gainScore(gm.flagScore, false, 0);
            }
        }
    }

    /// <summary>A bot copies its brain's last direction and velocity.</summary>
    partial void SteerFromBrain();

    /// <summary>Walks or idles on screen; off screen the skeleton is not animated at all.</summary>
    private void Animate()
    {
        if (!bodyAnimationRenderer.IsVisible)
        {
            bodyAnimation.Enabled = false;
            bodyAnimation.AnimationState.ClearTracks();
            return;
        }
        if (!bodyAnimation.Enabled) bodyAnimation.Enabled = true;
        string wanted = isSwingingSword || rgbd.Velocity == Vector2.Zero ? "idle" : "walk";
        if (bodyAnimation.AnimationState.GetCurrent(0)?.Animation.Name != wanted)
        {
            bodyAnimation.AnimationState.SetAnimation(0, wanted, true);
        }
    }

    /// <summary>
    /// Routines keep their own clock of exact waits: when the frame is longer than a wait, the next
    /// steps run at once in the same frame, so a run of 0.01 s steps takes its real time at any frame rate.
    /// </summary>
    private bool Ahead(double clock)
    {
        double ahead = clock - Time.Now;
        if (ahead <= 1e-7) return false;
        paceWait.Seconds = (float)ahead;
        return true;
    }
}
