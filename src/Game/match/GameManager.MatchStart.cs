using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Match;

// Starting a match, the play buttons, and the small settings markers the menus set.
public partial class GameManager
{
    /// <summary>Where the joystick's knob goes when a match starts, before its base is reset.</summary>
    private static readonly Vector2 JoystickKnobStart = new(-42.9f, -7f);

    /// <summary>Pixels a pointer must move before a press becomes a drag, during a match.</summary>
    private const float MatchDragThreshold = 15f;

    /// <summary>Starts a match unless one is running.</summary>
    public void startGame()
    {
        if (!player.GameObject.ActiveSelf) startGame(false);
    }

    /// <summary>The match start proper; a revive passes true and keeps the play count and the name.</summary>
    public void startGame(bool returnFromRevive)
    {
        if (player.GameObject.ActiveSelf) return;
        screenShotButtonOpened = false;
        if (!returnFromRevive)
        {
            playCount += 1;
            Scene.Settings.SetInt(PlayCountKey, playCount);
            InputField field = deadScene.ActiveSelf ? deadSceneInputField : mainSceneInputField;
            string name = field.Text;
            if (name.Length == 0) name = DefaultPlayerName;
            player.SetName(name);
            Scene.Settings.SetString(PlayerNameKey, player.GameObject.Name);
        }
        if (gameMode == GameMode.TEAM) playerPlayedTeamMode = true;
        ResetMatchCounters();
        inGameScene.SetActive(true);
        ResetJoystick();
        firstRankFlag = false;
        player.GameObject.SetActive(true);
        Scene.Ui.DragThreshold = MatchDragThreshold;
        mainScene.SetActive(false);
        deadScene.SetActive(false);
        screenshotTaken = false;
        if (CaptureScreenshot.instance is CaptureScreenshot shots) shots.isDone = true;
        OnGameStart?.Invoke();
    }

    /// <summary>The play buttons' handler; where the press came from is not used.</summary>
    public void ClickedPlayButton(string from) => startGame();

    private void ResetMatchCounters()
    {
        playerDieTime = 0f;
        playerFlagTime = 0f;
        playerScore = 0;
        playerKillCount = 0;
        playerSlimeKillCount = 0;
        playerCollectPieceCount = 0;
        playerHitDummyCount = 0;
        playerHitChristmasDummyCount = 0;
        playerChristmasDummyKillCount = 0;
        playerSwordSize = minSwordSize;
    }

    private void ResetJoystick()
    {
        // The base reset also zeroes both axes.
        if (joyStick.Transform.ChildCount > 1 && joyStick.Transform.GetChild(1) is RectTransform knob)
        {
            knob.AnchoredPosition = JoystickKnobStart;
        }
        joyStick.ResetBase();
    }

    /// <summary>Records that the notification prompt's moment has come: once, after the second match.</summary>
    internal void CheckAndInitializeNotification()
    {
        if (isNotificationPermissionShown || playCount <= 1) return;
        isNotificationPermissionShown = true;
        Scene.Settings.SetInt(NotificationPermissionKey, 1);
    }

    /// <summary>The analytics first-run marker: written once per device.</summary>
    private void HandleAppTrackingInitialize()
    {
        var tracking = new AppTrackingAnalyticUtility(Scene.Settings);
        if (!tracking.IsAppTrackingInitializedFirstTime) tracking.IsAppTrackingInitializedFirstTime = true;
    }

    /// <summary>Coming back to the game closes the share overlay.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && shareFilter.ActiveInHierarchy) shareFilter.SetActive(false);
    }
}
