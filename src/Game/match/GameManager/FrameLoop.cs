using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// The frame update: scoreboard, team bars, screenshot button, camera target and size, advert-skin
// countdown, screenshot flash, reachability and the back key, in that order.
public partial class GameManager
{
    /// <summary>Seconds a match must have lasted before the screenshot button slides in.</summary>
    private const float ScreenshotButtonDelay = 3f;

    /// <summary>Seconds the camera watches one bot while the player is not in a match.</summary>
    public float cameraChangeTargetCooldown;

    /// <summary>Seconds within which a second back press quits.</summary>
    public float backButtonCooldown;

    /// <summary>The last reported reachability; starts false so going online is reported once.</summary>
    public bool hasInternetConnection;

    internal float cameraChangeTargetTimer;
    internal Ninja? cameraRandomTarget;
    internal float backButtonTimer;
    internal bool backButtonPressed;
    internal Follow2DCamera? follow2DCamera;

    protected override void Update()
    {
        printScores();
        if (gameMode == GameMode.TEAM) SetTeamModeBars();
        if (!player.isDead && playerDieTime > ScreenshotButtonDelay && !screenShotButtonOpened)
        {
            screenShotButtonOpened = true;
            StartRoutine(takeScreenshotButtonMover(true));
        }
        UpdateCameraTarget();
        playerController.gameCamera.OrthographicSize = playerController.cameraSizeLandscape;
        UpdateSkinAdCountdown();
        UpdateScreenshotFlash();
        ChangeMobileNetworkStatus(Scene.Ports.Reachability.IsOnline);
        UpdateBackButton();
        Sfx.Lift(Scene, playerKillCount, player.swordSize - minSwordSize);
    }

    private void UpdateCameraTarget()
    {
        if (follow2DCamera is null) return;
        if (player.GameObject.ActiveSelf)
        {
            follow2DCamera.target = player.Transform;
            return;
        }
        cameraChangeTargetTimer -= Time.DeltaTime;
        if (cameraChangeTargetTimer <= 0f)
        {
            cameraChangeTargetTimer = cameraChangeTargetCooldown;
            // The last entry is the player's ninja and is never watched; with no bots the camera stays put.
            int bots = ninjas.Count - 1;
            if (bots > 0)
            {
                cameraRandomTarget = ninjas[Random.Range(0, bots)];
                follow2DCamera.target = cameraRandomTarget.Transform;
            }
        }
        if (cameraRandomTarget is not null && cameraRandomTarget.isDead) cameraChangeTargetTimer = 0f;
    }

    private void ChangeMobileNetworkStatus(bool newStatus)
    {
        if (newStatus == hasInternetConnection) return;
        hasInternetConnection = newStatus;
        OnMobileNetworkChanged?.Invoke(newStatus);
    }

    /// <summary>
    /// Two presses of the back key within <see cref="backButtonCooldown"/> seconds quit; one does
    /// nothing. A press that closed a panel does not count.
    /// </summary>
    private void UpdateBackButton()
    {
        if (!BackClosedAPanel(out bool backPressed) && backPressed)
        {
            if (backButtonPressed)
            {
                Scene.Host?.Quit();
            }
            else
            {
                backButtonPressed = true;
                backButtonTimer = 0f;
            }
        }
        if (backButtonTimer < backButtonCooldown)
        {
            backButtonTimer += Time.DeltaTime;
            if (backButtonTimer >= backButtonCooldown)
            {
                backButtonTimer = backButtonCooldown;
                backButtonPressed = false;
            }
        }
    }
}
