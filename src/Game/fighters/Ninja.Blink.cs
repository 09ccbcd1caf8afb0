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
        StartRoutine(blinkAnim());
    }

    private IEnumerator<object?> blinkAnim()
    {
        GameManager gm = Director;
        float t = gm.blinkAnimTime;
        int n = (int)MathF.Round(t * 100f);
        int s = headShadowList.Count;
        double clock = Time.Now;
        tempPosition = new Vector3(direction.X, direction.Y, 0f) * blinkDistance;
        index = 0;
        indexFactor = 0f;
        alphaFactor = 0.5f;
        for (int j = 0; j < n; j++)
        {
            if (index <= s - 3 && !headShadowList[index].GameObject.ActiveSelf && j >= n * indexFactor)
            {
                DropAfterImage();
                index = Math.Min(index + 1, s - 1);
                alphaFactor += 0.03f;
                if (index < AfterImageFractions.Length) indexFactor = AfterImageFractions[index];
            }
            Vector3 next = Transform.Position + tempPosition / n;
            if (isHitBorder(next)) break;
            Transform.Position = next;
            clock += 0.01;
            if (Ahead(clock)) yield return paceWait;
        }
        blinkHeads.SetActive(false);
        bodyCollider.Enabled = true;
        isBlinking = false;
        clock += t * 0.5f - 0.05f;
        if (Ahead(clock)) yield return paceWait;
        if (s > 0) DropAfterImage();
        index = Math.Min(index + 1, Math.Max(s - 1, 0));
        alphaFactor += 0.05f;
        clock += t * 0.5f;
        if (Ahead(clock)) yield return paceWait;
        if (s > 0) DropAfterImage();
        if (pController is null) yield break;
        Follow2DCamera? follower = CameraFollower;
        if (follower is null) yield break;
        int r = (int)MathF.Round(gm.dampingReverseTime * 100f);
        for (int i = 0; i < r; i++)
        {
            follower.damping -= gm.blinkCameraDamping / r;
            clock += 0.01;
            if (Ahead(clock)) yield return paceWait;
        }
        follower.damping = 0f;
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
