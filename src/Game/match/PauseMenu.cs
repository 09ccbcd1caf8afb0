using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Match;

/// <summary>
/// Pausing a match: P (or the key bound to pause), Escape, the gamepad's Start and the window losing
/// the focus stop game time under a dimmed panel with Resume, Settings, Controls and Quit to menu
/// (which asks first, then ends the match as a death does). The same keys resume, after closing
/// whatever the panel opened. Only a match being played pauses: where the game already waits (the
/// menus, the dead scene, the revive offer, the tutorial, a skin unlocked) it does nothing. Also
/// switches the interface's focus navigation off while a match is played, where the arrows move.
/// </summary>
public class PauseMenu : Behaviour
{
    /// <summary>Seconds the panel's card takes to grow in, on real time.</summary>
    public const float OpenTweenSeconds = 0.25f;

    public GameObject pausePanel = null!;
    public Transform pauseCard = null!;
    public GameObject quitQuestion = null!;
    public SettingsScreen settings = null!;
    public FocusNavigator navigator = null!;

    [NotCopied] private bool hadFocus = true;
    [NotCopied] private bool unattended;
    [NotCopied] private bool openedSettings;

    protected override bool RunsWhilePaused => true;

    public bool IsPaused => Scene.IsPaused && pausePanel.ActiveSelf;

    protected override void OnCreate() => settings.OnClosed.AddListener(SettingsClosed);

    // An unattended run plays on whichever window has the focus.
    protected override void OnStart() => unattended = Scene.Find("Autopilot")?.GetComponent<Autopilot>() is not null;

    protected override void Update()
    {
        InputState input = Input;
        bool focusLost = hadFocus && !input.HasFocus && !unattended;
        hadFocus = input.HasFocus;
        if (GameManager.Instance is not GameManager gm) return;
        if (!Scene.IsPaused)
        {
            bool playing = gm.IsMatchPlaying;
            // The match's own screen stays up while a fallen ninja fades: its buttons are not for the focus.
            navigator.Active = !playing && !gm.inGameScene.ActiveSelf;
            if (!playing) return;
            if (focusLost || input.GetActionDown(InputState.Pause) || input.GetActionDown(InputState.Back))
            {
                input.Consume(InputState.Pause);
                input.Consume(InputState.Back);
                Pause();
            }
            return;
        }
        navigator.Active = true;
        if (!pausePanel.ActiveSelf && !openedSettings) return;
        if (Scene.Ui.CapturingKey) return;
        if (input.GetActionDown(InputState.Pause) || input.GetActionDown(InputState.Back) || input.GetActionDown(InputState.UiCancel))
        {
            input.Consume(InputState.Pause);
            input.Consume(InputState.Back);
            input.Consume(InputState.UiCancel);
            if (settings.IsOpen) settings.Back();
            else if (quitQuestion.ActiveSelf) quitQuestion.SetActive(false);
            else Resume();
        }
    }

    /// <summary>Stops the match under the pause panel; nothing happens outside a match being played.</summary>
    public void Pause()
    {
        if (Scene.IsPaused || GameManager.Instance is not { IsMatchPlaying: true }) return;
        Scene.SetPaused(true);
        quitQuestion.SetActive(false);
        pausePanel.SetActive(true);
        navigator.Focus(null);
        pauseCard.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        Scene.Tweens.Scale(pauseCard, 1f, OpenTweenSeconds).SetEase(Ease.OutBack).SetUpdate(true);
    }

    public void Resume()
    {
        if (!Scene.IsPaused) return;
        if (settings.IsOpen) settings.Close();
        openedSettings = false;
        quitQuestion.SetActive(false);
        pausePanel.SetActive(false);
        Scene.SetPaused(false);
    }

    public void OpenSettings(int page)
    {
        openedSettings = true;
        pausePanel.SetActive(false);
        settings.Open(page);
    }

    public void AskToQuit() => quitQuestion.SetActive(true);

    public void KeepPlaying() => quitQuestion.SetActive(false);

    /// <summary>The second press of Quit: time runs again and the player's ninja falls, so the match ends and records as a death does.</summary>
    public void ConfirmQuit()
    {
        Resume();
        GameManager.Instance?.QuitMatch();
    }

    private void SettingsClosed()
    {
        if (!openedSettings) return;
        openedSettings = false;
        if (!Scene.IsPaused) return;
        pausePanel.SetActive(true);
        navigator.Focus(null);
    }
}
