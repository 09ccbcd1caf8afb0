using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Match;

// The back key closes the panel on top (the settings, the advert panel, the try-a-skin spinner, the
// skins screen, the revive offer, which it declines) before it counts towards quitting; in a match
// it belongs to the pause menu. Quitting a paused match ends it as a death does.
public partial class GameManager
{
    /// <summary>The settings screen, opened from the menus and the pause panel.</summary>
    public SettingsScreen? settingsScreen;

    /// <summary>The player's ninja is out and alive: a match is being played, and pausing means something.</summary>
    public bool IsMatchPlaying =>
        player.GameObject.ActiveSelf && !player.isDead && !getPreviousLevelPopup.ActiveSelf && !Showing(skinUnlockedScreen);

    /// <summary>On and in place: the panels built at start-up sit switched on far out of sight for their first frames.</summary>
    private static bool Showing(GameObject panel) => panel.ActiveSelf && panel.Transform.LocalPosition == System.Numerics.Vector3.Zero;

    /// <summary>Closes the top panel that Escape or the gamepad's B closes; false when none is open.</summary>
    internal bool CloseTopPanel()
    {
        if (settingsScreen is { IsOpen: true })
        {
            settingsScreen.Back();
            return true;
        }
        if (watchSkinAdPanel is { ActiveSelf: true })
        {
            closeSkinAdPanel();
            return true;
        }
        if (trySkinPanel is { ActiveSelf: true })
        {
            CloseTrySkinPanel(false);
            return true;
        }
        if (Showing(skinsScene))
        {
            closeSkinsScene();
            return true;
        }
        if (getPreviousLevelPopup.ActiveSelf)
        {
            CloseGetPreviousLevelPopup();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Gives up the match being played: the player's ninja falls where it stands and the match end
    /// records it as for any death. A given-up match is not offered a revive.
    /// </summary>
    public void QuitMatch()
    {
        if (!IsMatchPlaying) return;
        playerController.isStartingFromRevive = true;
        player.die(player.Transform.Position);
    }

    /// <summary>The back key, or the gamepad's B, this frame; Escape inside a match is the pause menu's, a key being bound takes it too.</summary>
    private bool BackClosedAPanel(out bool backPressed)
    {
        InputState input = Input;
        backPressed = input.GetActionDown(InputState.Back);
        bool cancel = input.GetActionDown(InputState.UiCancel);
        if (!backPressed && !cancel) return false;
        if (IsMatchPlaying || Scene.Ui.CapturingKey)
        {
            backPressed = false;
            return true;
        }
        if (!CloseTopPanel()) return false;
        input.Consume(InputState.Back);
        input.Consume(InputState.UiCancel);
        backPressed = false;
        return true;
    }
}
