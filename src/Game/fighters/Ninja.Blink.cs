using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The blink: a short dash that cannot be hit, drops fading after-images and, for the player, lets the
// camera lag behind; the slowdown slimes inflict; the square a blink never leaves.
public partial class Ninja
{
    private const float BlinkBorder = 46.4f;

    /// <summary>When after-images 2 to 8 appear, as fractions of the blink; the first drops at once.</summary>
    private static readonly float[] AfterImageFractions = [0f, 0.26f, 0.46f, 0.6f, 0.74f, 0.8f, 0.86f, 0.93f];

    /// <summary>Starts a blink; ignored while cooling down or when dead. A running swing is cut short.</summary>
    public void blink()
    {
        if (!canBlink || isDead) return;
        if (isSwingingSword)
        {
            swordTrail.GameObject.SetActive(false);
            stopSwingSword();
        }
        Follow2DCamera? follower = CameraFollower;
        if (follower is not null) follower.damping = Director.blinkCameraDamping;
        canBlink = false;
        isBlinking = true;
        blinkCooldown = 0f;
        bodyCollider.Enabled = false;
        blinkHeads.SetActive(true);
        bodyAnimation.AnimationState.SetAnimation(0, "idle", true);
        blinks.Take().Start(this);
    }

    private void DropAfterImage()
    {
        HeadShadow shadow = headShadowList[index];
        shadow.GameObject.SetActive(true);
        shadow.setShadowActive(alphaFactor, blinkHeads.Transform.Position, body.RotationQuaternion);
    }

    /// <summary>Slows the ninja to half speed for <paramref name="time"/> more seconds; contacts add up.</summary>
    public void slowdown(float time)
    {
        slowdownTimer += time;
        movementSpeed = Director.initialMoveSpeed * 0.5f;
        isSlow = true;
        bodyAnimation.Skeleton.Color = slowdownColor;
    }

    /// <summary>True when the point lies outside the square a blink may not leave.</summary>
    public bool isHitBorder(Vector3 position) =>
        position.X < -BlinkBorder || position.X > BlinkBorder || position.Y < -BlinkBorder || position.Y > BlinkBorder;
}
