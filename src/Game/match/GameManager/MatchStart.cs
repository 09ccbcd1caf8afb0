using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// Starting a match: the play buttons, the player's name, the counters the match keeps and the joystick.
public partial class GameManager
{
    /// <summary>The name a player who typed none plays under.</summary>
    public const string DefaultPlayerName = "Player";

    /// <summary>Where the joystick's knob rests when a match starts, until the stick is first touched.</summary>
    private static readonly Vector2 JoystickKnobStart = new(-42.9f, -7f);

    /// <summary>Pixels a pointer must move before a press becomes a drag, during a match.</summary>
    private const float MatchDragThreshold = 15f;

    [Required] public Joystick joyStick = null!;

    /// <summary>Where the player types a name: on the first-run menu and on the menu between matches.</summary>
    [Required] public InputField mainSceneInputField = null!;
    [Required] public InputField deadSceneInputField = null!;

    // The player's counters for the match, begun at its start; the tally keeps them, these read it.
    public int playerScore => tally.score;
    public int playerKillCount => tally.killCount;
    public int playerSlimeKillCount => tally.slimeKillCount;
    public int playerCollectPieceCount => tally.collectPieceCount;
    public int playerHitDummyCount => tally.hitDummyCount;
    public int playerHitChristmasDummyCount => tally.hitChristmasDummyCount;
    public int playerChristmasDummyKillCount => tally.christmasDummyKillCount;

    /// <summary>Seconds the player's ninja has been alive in this match, and has carried the flag.</summary>
    public float playerDieTime => tally.dieTime;
    public float playerFlagTime => tally.flagTime;
    public float playerSwordSize => tally.swordSize;

    /// <summary>Matches started on this device; mirrors "PlayCount".</summary>
    public int playCount;

    internal bool isNotificationPermissionShown;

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
        tally.Begin(minSwordSize);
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
        Sfx.MatchBegins(Scene);
    }

    /// <summary>The play buttons' handler; where the press came from is not used.</summary>
    public void ClickedPlayButton(string from) => startGame();

    private void ResetJoystick()
    {
        // The base reset zeroes both axes and centres the knob, so the knob's resting place is written after it.
        joyStick.ResetBase();
        if (joyStick.Transform.ChildCount > 1 && joyStick.Transform.GetChild(1) is RectTransform knob)
        {
            knob.AnchoredPosition = JoystickKnobStart;
        }
    }

    /// <summary>Records that the notification prompt's moment has come: once, after the second match.</summary>
    internal void CheckAndInitializeNotification()
    {
        if (isNotificationPermissionShown || playCount <= 1) return;
        isNotificationPermissionShown = true;
        Scene.Settings.SetInt(NotificationPermissionKey, 1);
    }
}
