using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

/// <summary>
/// The player's hands on the own ninja: stick to velocity and facing, the attack and blink actions,
/// survival and flag time, the blink cooldown fill and, holding the flag, the carrier's edge marker.
/// </summary>
public class PlayerController : Behaviour
{
    public static PlayerController? Instance => SceneSingleton<PlayerController>.Current;

    /// <summary>The match camera; it carries the camera follower.</summary>
    public Camera gameCamera = null!;
    public Ninja playerNinja = null!;

    /// <summary>Orthographic size at the shortest sword.</summary>
    public float initialZoomFactorLandscape;

    /// <summary>The wanted orthographic size; the director applies it to the camera every frame.</summary>
    public float cameraSizeLandscape;

    private float angle;
    private float horizontalMovement;
    private float verticalMovement;

    /// <summary>Set while a revive restarts the match: the reset keeps skin and sword.</summary>
    public bool isStartingFromRevive;

    public Vector2 velocity;
    public Vector2 direction;

    /// <summary>Last non-zero direction: the facing and the blink's way.</summary>
    public Vector2 lastDirection;

    private Vector3 cross;
    private RigidBody rb2D = null!;

    /// <summary>Radial fill of the blink button, tinted with the ninja's colour.</summary>
    public UiImage? blinkCooldownImage;
    public UiImage? blinkIcon;
    public Button? shootButton;

    /// <summary>The edge marker, its arrow and the flag carrier it points at.</summary>
    public RectTransform? targetEnemyIcon;
    public RectTransform? targetEnemyArrow;
    public Transform? targetEnemy;

    /// <summary>The match interface: the marker keeps clear of everything drawn under each of its children.</summary>
    public RectTransform? markerClearOf;

    /// <summary>Screen pixels kept between the marker and the screen's edge or an interface element.</summary>
    public const float MarkerGap = 12f;

    /// <summary>Played while the player carries the flag.</summary>
    public ParticleSystem? flagBonusScoreParticle;

    private GameObject? targetEnemyIconObject;
    private bool isTargettingAnEnemy;
    private Vector3 tempPosition;
    private Vector3 positionDifference;
    private float rotationDifferenceZ;
    [NotCopied] private readonly RectF[] clearOfRects = new RectF[24];

    protected override void OnCreate()
    {
        rb2D = GetComponent<RigidBody>()
            ?? throw new InvalidOperationException("The player controller needs a rigid body on its object.");
        if (!SceneSingleton<PlayerController>.Claim(this, SecondCopy.RemovesComponent)) return;
        targetEnemyIconObject = targetEnemyIcon?.GameObject;
    }

    protected override void OnDestroy() => SceneSingleton<PlayerController>.Release(this);

    protected override void OnEnable()
    {
        horizontalMovement = 0f;
        verticalMovement = 0f;
        lastDirection = new Vector2(0f, -1f);
        cross = Vector3.Zero;
        velocity = Vector2.Zero;
        angle = 0f;
        if (blinkCooldownImage is not null) blinkCooldownImage.FillAmount = 1f;
        if (shootButton is not null) shootButton.Enabled = true;
        cameraSizeLandscape = initialZoomFactorLandscape;
        if (flagBonusScoreParticle is not null)
        {
            flagBonusScoreParticle.GameObject.SetActive(true);
            flagBonusScoreParticle.Stop();
        }
        IFighterMatch gm = Director;
        if (gm.gameMode == GameMode.HOLD_THE_FLAG)
        {
            targetEnemy = gm.ninjaWithFlag?.Transform;
            isTargettingAnEnemy = true;
            UpdateEnemyTargetIcon();
        }
    }

    // Asked of the scene once and kept: the director lives as long as the scene.
    [NotCopied] private IFighterMatch? match;
    private IFighterMatch Director => match ??= FighterMatch.Of(Scene);

    protected override void Update()
    {
        IFighterMatch gm = Director;
        if (playerNinja.isDead)
        {
            HideEnemyTargetIcon();
            return;
        }
        float dt = Time.DeltaTime;
        gm.tally.Lived(dt, playerNinja.hasFlag);
        if (WantsAttack()) playerNinja.swingSword();
        if (Input.GetActionDown(InputState.Blink)) playerNinja.blink();
        MovementInput();
        angle = FacingAngle(lastDirection, out cross);
        playerNinja.body.Rotation = angle;
        rb2D.Velocity = velocity;
        if (blinkCooldownImage is not null) blinkCooldownImage.FillAmount = playerNinja.blinkCooldown / playerNinja.initialBlinkTimer;
        if (gm.gameMode == GameMode.HOLD_THE_FLAG && isTargettingAnEnemy) UpdateEnemyTargetIcon();
    }

    /// <summary>The attack key or button, or the pointer held anywhere the interface did not take it.</summary>
    private bool WantsAttack() =>
        Input.GetAction(InputState.Attack) || (Input.GetAction(InputState.PointerAttack) && !Scene.Ui.IsPointerCaptured);

    /// <summary>Any deflection of the stick moves at full speed in its direction; swinging or blinking stands still.</summary>
    private void MovementInput()
    {
        if (playerNinja.isSwingingSword || playerNinja.isBlinking)
        {
            direction = Vector2.Zero;
        }
        else
        {
            horizontalMovement = Input.GetAxis(InputState.Horizontal);
            verticalMovement = Input.GetAxis(InputState.Vertical);
            direction = Normalized(new Vector2(horizontalMovement, verticalMovement));
            if (direction != Vector2.Zero) lastDirection = direction;
        }
        velocity = direction * playerNinja.movementSpeed;
    }

    /// <summary>Body angle for a facing: right 90, up 180, left 270, down 360 (the unturned pose).</summary>
    public static float FacingAngle(Vector2 facing, out Vector3 cross)
    {
        float length = facing.Length();
        float a = length < 1e-15f ? 0f : MathF.Acos(Math.Clamp(facing.X / length, -1f, 1f)) * 180f / MathF.PI;
        cross = Vector3.Cross(Vector3.UnitX, new Vector3(facing, 0f));
        if (cross.Z < 0f) a = 360f - a;
        return a + 90f;
    }

    private static Vector2 Normalized(Vector2 v)
    {
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector2.Zero;
    }

    /// <summary>Restores a revived player's score; the kept sword shows again.</summary>
    public void getPreviousLevel(int score)
    {
        playerNinja.score = score;
        playerNinja.updateSword();
    }

    /// <summary>The blink button's fill and icon take the ninja's colour.</summary>
    internal void TintWithNinjaColor(Color color)
    {
        if (blinkCooldownImage is not null) blinkCooldownImage.Color = color;
        if (blinkIcon is not null) blinkIcon.Color = color;
    }

    /// <summary>Points the edge marker at a new flag carrier.</summary>
    public void SetEnemyTarget(Transform target)
    {
        targetEnemy = target;
        isTargettingAnEnemy = true;
    }

    /// <summary>Stops pointing the edge marker at anyone.</summary>
    public void RemoveEnemyTarget()
    {
        targetEnemy = null;
        isTargettingAnEnemy = false;
    }

    /// <summary>Hides the marker while the carrier is on screen or just past its edge, else pins it to the edge.</summary>
    private void UpdateEnemyTargetIcon()
    {
        if (targetEnemy is null || !targetEnemy.GameObject.ActiveInHierarchy) return;
        if (targetEnemyIcon is null || targetEnemyIconObject is null) return;
        float w = Scene.Screen.Width;
        float h = Scene.Screen.Height;
        tempPosition = gameCamera.WorldToScreenPoint(targetEnemy.Position);
        Vector2 p = new(tempPosition.X, tempPosition.Y);
        if (p.X >= -0.07f * w && p.X <= 1.07f * w && p.Y >= -0.11f * h && p.Y <= 1.11f * h)
        {
            HideEnemyTargetIcon();
            return;
        }
        if (!targetEnemyIconObject.ActiveSelf) targetEnemyIconObject.SetActive(true);
        // Under the interface's root canvas, world space is the screen in pixels.
        positionDifference = tempPosition - new Vector3(targetEnemyIcon.Position2D, 0f);
        rotationDifferenceZ = MathF.Atan2(positionDifference.Y, positionDifference.X) * 57.29578f;
        if (targetEnemyArrow is not null) targetEnemyArrow.LocalRotation = rotationDifferenceZ;
        targetEnemyIcon.Position = new Vector3(MarkerPlace(p), 0f);
    }

    /// <summary>
    /// Where the marker's centre goes for a carrier seen at a screen point: inside the screen and clear
    /// of every shown interface element by the marker's reach (its arrow's half size) and a small gap.
    /// </summary>
    public Vector2 MarkerPlace(Vector2 carrierOnScreen)
    {
        var screen = new RectF(0f, 0f, Scene.Screen.Width, Scene.Screen.Height);
        float reach = MarkerGap;
        if (targetEnemyIcon is not null)
        {
            RectTransform extent = targetEnemyArrow ?? targetEnemyIcon;
            float scale = targetEnemyIcon.Size.X > 0f ? targetEnemyIcon.ScreenRect.Width / targetEnemyIcon.Size.X : 1f;
            reach += MathF.Max(extent.Size.X, extent.Size.Y) * 0.5f * scale;
        }
        int count = 0;
        if (markerClearOf is not null && markerClearOf.GameObject.ActiveInHierarchy)
        {
            for (int i = 0; i < markerClearOf.ChildCount && count < clearOfRects.Length; i++)
            {
                if (DrawnBounds(markerClearOf.GetChild(i), out RectF bounds)) clearOfRects[count++] = bounds;
            }
        }
        return MarkerFrame.Place(screen, reach, clearOfRects.AsSpan(0, count), carrierOnScreen);
    }

    /// <summary>The screen bounds of every shown interface graphic in a subtree; false when none shows.</summary>
    private static bool DrawnBounds(Transform t, out RectF bounds)
    {
        bounds = default;
        if (!t.GameObject.ActiveInHierarchy) return false;
        bool any = false;
        if (t is RectTransform r && t.GameObject.GetComponent<UiGraphic>() is { Enabled: true })
        {
            bounds = r.ScreenRect;
            any = true;
        }
        for (int i = 0; i < t.ChildCount; i++)
        {
            if (!DrawnBounds(t.GetChild(i), out RectF child)) continue;
            bounds = any ? Union(bounds, child) : child;
            any = true;
        }
        return any;
    }

    private static RectF Union(RectF a, RectF b) =>
        RectF.FromMinMax(Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(a.XMax, a.YMax), new Vector2(b.XMax, b.YMax)));

    private void HideEnemyTargetIcon()
    {
        if (targetEnemyIconObject is not null && targetEnemyIconObject.ActiveSelf) targetEnemyIconObject.SetActive(false);
    }
}
