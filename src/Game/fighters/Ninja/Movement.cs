using System.Collections;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

// Movement: the frame upkeep (the controller's or the brain's wishes, blink cooldown, animation,
// slowness, streak window and flag payout), the blink with its after-images, the slowdown slimes
// inflict, the square a blink never leaves, and the clock that paces the routines' 0.01 s steps.
public partial class Ninja
{
    /// <summary>Last non-zero movement direction (the blink goes this way) and the wanted velocity.</summary>
    public Vector2 direction;
    public Vector2 velocity;

    public float movementSpeed;

    /// <summary>Seconds since the last blink, counted up to <see cref="initialBlinkTimer"/>.</summary>
    public float blinkCooldown;

    public float initialBlinkTimer;
    public float blinkDistance;
    public bool canBlink;
    public bool isBlinking;

    /// <summary>The heads shown during a blink; their children are the after-images it drops.</summary>
    public GameObject blinkHeads = null!;
    public List<HeadShadow> headShadowList = new();

    private const float BlinkBorder = 46.4f;

    /// <summary>When after-images 2 to 8 appear, as fractions of the blink; the first drops at once.</summary>
    private static readonly float[] AfterImageFractions = [0f, 0.26f, 0.46f, 0.6f, 0.74f, 0.8f, 0.86f, 0.93f];

    private float slowdownTimer;
    private bool isSlow;
    private readonly Color slowdownColor = new(0.357f, 0.855f, 0.58f, 0.57f);
    private Vector3 tempPosition;
    private int index;
    private float indexFactor;
    private float alphaFactor;
    private readonly WaitSeconds paceWait = new(0f);

    /// <summary>A bot's brain, beside this component; found on first use.</summary>
    [NotCopied] private INinjaPilot? botBrain;

    private INinjaPilot? BotBrain => botBrain ??= GetComponent<INinjaPilot>();

    protected override void Update()
    {
        if (isDead) return;
        IFighterMatch gm = Director;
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
                if (pController is not null) Sfx.Play(Scene, Sfx.BlinkReady);
            }
        }
        Animate();
        if (isSlow)
        {
            if (slowdownTimer <= 0f)
            {
                isSlow = false;
                movementSpeed = gm.initialMoveSpeed;
                bodyAnimation.Skeleton.Color = Color.White;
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
        if (gm.gameMode == GameMode.HOLD_THE_FLAG && hasFlag)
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
    private void SteerFromBrain()
    {
        INinjaPilot? b = BotBrain;
        if (b is null) return;
        direction = b.lastDirection;
        velocity = b.velocity;
    }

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
        Sfx.At(this, Sfx.Blink);
    }

    /// <summary>
    /// The dash: blinkAnimTime × 100 steps of 0.01 s dropping after-images, stopping short of the
    /// square's edge; two more after-images after it; for the player, the camera's lag wound back.
    /// </summary>
    private IEnumerator blinkAnim()
    {
        IFighterMatch gm = Director;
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
