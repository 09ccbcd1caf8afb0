/*
 * Checks that a pause freezes the match and nothing of it leaks into play, and that the pause menu
 * opens, resumes and quits at the right moments. Input reaches the game through the backend's
 * Script, which is called with the input while frames run and stays in place until replaced. Tap
 * uses it for a single key press, while PlayScripted uses it to steer a whole match. The tests
 * then compare clock, positions, scores and the stored record before and after, with exact
 * equality where nothing may have moved.
 */
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class PauseTests
{
    /// <summary>
    /// A missing object and a missing component end in the same exception, so a changed scene fails
    /// here with a clear message instead of later on a null.
    /// </summary>
    private static PauseMenu Menu(GameBoot boot) =>
        boot.Scene.Find("PauseMenu")?.GetComponent<PauseMenu>() ?? throw new InvalidOperationException("No pause menu in the main scene.");

    /// <summary>One frame with the action down, then one with it up.</summary>
    private static void Tap(GameBoot boot, string action)
    {
        boot.Backend.Script = input => input.SetAction(action, true);
        boot.Frames(1);
        // The frame with the key up lets the next Tap count as a new press instead of a key still
        // held.
        boot.Backend.Script = input => input.SetAction(action, false);
        boot.Frames(1);
        boot.Backend.Script = null;
    }

    private static Vector3[] Positions(GameManager gm)
    {
        // Vector3 is a value type, so the array is a snapshot that later frames don't change.
        var all = new Vector3[gm.ninjas.Count];
        for (int i = 0; i < all.Length; i++) all[i] = gm.ninjas[i].Transform.Position;
        return all;
    }

    [Fact]
    public void APauseStopsGameTimeAndEveryFighterFor600FramesWhileThePanelGrowsInOnRealTime()
    {
        using GameBoot boot = GameBoot.Start(seed: 5);
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(60);
        Tap(boot, InputState.Pause);
        PauseMenu menu = Menu(boot);
        Assert.True(boot.Scene.IsPaused);
        Assert.True(menu.pausePanel.ActiveSelf);

        // Taken only once the pause holds, so the frames Tap ran don't count as movement.
        double now = boot.Scene.Time.Now;
        Vector3[] before = Positions(gm);
        (int score, float lived, float blink) = (gm.player.score, gm.playerDieTime, gm.player.blinkCooldown);
        // The player leans on the stick and the attack key the whole time: the ninja takes none of it.
        boot.Backend.Script = input =>
        {
            input.SetAxis(InputState.Horizontal, 1f);
            input.SetAction(InputState.Attack, true);
        };
        // Three frames catch the card partway through its growth; with the 597 after them they
        // make the 600.
        boot.Frames(3);
        float growing = menu.pauseCard.LocalScale.X;
        boot.Frames(597);
        boot.Backend.Script = null;

        Assert.InRange(growing, 0.86f, 0.999f);
        Assert.Equal(1f, menu.pauseCard.LocalScale.X, 3);
        // Compared without a tolerance: the game clock may not advance at all while the card
        // grows.
        Assert.Equal(now, boot.Scene.Time.Now);
        Assert.Equal(before, Positions(gm));
        Assert.Equal((score, lived, blink), (gm.player.score, gm.playerDieTime, gm.player.blinkCooldown));
        Assert.False(gm.player.isSwingingSword);

        Tap(boot, InputState.Pause);
        Assert.False(boot.Scene.IsPaused);
        Assert.False(menu.pausePanel.ActiveSelf);
        boot.Frames(30);
        Assert.True(boot.Scene.Time.Now > now);
        // Shows that the fighters stood still because of the pause and not because nothing in this
        // arena moves.
        Assert.NotEqual(before, Positions(gm));
    }

    /// <summary>
    /// Plays a match on scripted input counted in frames of play, optionally pausing at one of them for
    /// a while (mashing the stick), gives the match up and returns the stored record and the arena.
    /// </summary>
    private static (string Record, Vector3[] Arena, int Score) PlayScripted(bool pauseInTheMiddle)
    {
        using GameBoot boot = GameBoot.Start(seed: 11);
        GameManager gm = boot.Director;
        gm.startGame();
        // Frames of play and paused frames are counted apart. The steering depends on played
        // alone, so a pause of any length leaves the same input at the same point of the match.
        int played = 0, pausedFor = 0;
        boot.Backend.Script = input =>
        {
            if (boot.Scene.IsPaused)
            {
                pausedFor++;
                input.SetAxis(InputState.Horizontal, -1f);
                input.SetAction(InputState.Attack, pausedFor % 2 == 0);
                // The 240th paused frame presses the key that resumes, which is why the count
                // checked later is exactly 240.
                input.SetAction(InputState.Pause, pausedFor == 240);
                return;
            }
            played++;
            input.SetAction(InputState.Pause, pauseInTheMiddle && played == 400);
            // Walks a square in legs of 90 frames: right, up, left, down. At frame 100, for
            // example, 100 / 90 % 4 is 1, so the player goes up.
            input.SetAxis(InputState.Horizontal, (played / 90 % 4) switch { 0 => 1f, 2 => -1f, _ => 0f });
            input.SetAxis(InputState.Vertical, (played / 90 % 4) switch { 1 => 1f, 3 => -1f, _ => 0f });
            // Holds the attack for three frames out of fifty and then lets go, so each swing
            // starts from a fresh press.
            input.SetAction(InputState.Attack, played % 50 < 3);
        };
        while (played < 900) boot.Frames(1);
        boot.Backend.Script = null;
        Assert.Equal(pauseInTheMiddle ? 240 : 0, pausedFor);
        // Score and positions are read before the match is given up, so they show the arena after
        // exactly 900 frames of play.
        int score = gm.playerScore;
        Vector3[] arena = Positions(gm);
        gm.QuitMatch();
        // Leaves time for the match to end and be stored; the check after it confirms that the
        // player is gone before the record is read.
        boot.Seconds(4f);
        Assert.False(gm.player.GameObject.ActiveSelf);
        return (boot.Services.Settings.GetString(SaveManager.SaveKey), arena, score);
    }

    [Fact]
    public void AMatchPausedInTheMiddleEndsWithTheRecordOfTheSameMatchUnpaused()
    {
        // Both runs use the same seed and input, so any difference comes from the pause, such as a
        // timer that ran on or a random number drawn during it.
        var straight = PlayScripted(pauseInTheMiddle: false);
        var paused = PlayScripted(pauseInTheMiddle: true);
        Assert.Equal(straight.Score, paused.Score);
        Assert.Equal(straight.Arena, paused.Arena);
        Assert.Equal(straight.Record, paused.Record);
    }

    [Fact]
    public void LosingTheWindowsFocusPausesAMatchButNotTheMenu()
    {
        using GameBoot boot = GameBoot.Start(seed: 2);
        GameManager gm = boot.Director;
        boot.Backend.Script = input => input.HasFocus = false;
        boot.Frames(5);
        Assert.False(boot.Scene.IsPaused);

        // Focus returns before the match starts, so the next loss is a change that happens during
        // play.
        boot.Backend.Script = input => input.HasFocus = true;
        boot.Frames(1);
        gm.startGame();
        boot.Frames(10);
        boot.Backend.Script = input => input.HasFocus = false;
        boot.Frames(1);
        Assert.True(boot.Scene.IsPaused);
        // Coming back does not resume by itself: the player does.
        boot.Backend.Script = input => input.HasFocus = true;
        boot.Frames(30);
        Assert.True(boot.Scene.IsPaused);
        Assert.True(Menu(boot).pausePanel.ActiveSelf);
    }

    [Fact]
    public void WhereTheGameAlreadyWaitsPausingDoesNothing()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        Tap(boot, InputState.Pause);
        Assert.False(boot.Scene.IsPaused);

        // A rewarded ad is made ready so that the death brings up the revive offer, the second
        // place where the game already waits.
        Ads(boot).IsRewardedReady = true;
        gm.startGame();
        boot.Frames(2);
        Die(boot);
        Assert.True(gm.getPreviousLevelPopup.ActiveSelf);
        Tap(boot, InputState.Pause);
        Assert.False(boot.Scene.IsPaused);
        Assert.True(gm.getPreviousLevelPopup.ActiveSelf);
    }

    [Fact]
    public void QuitToMenuAsksFirstThenEndsTheMatchAndRecordsItAsADeathDoes()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        // Ready here as well, so the missing revive offer at the end is due to the quit and not to
        // a lack of ads.
        Ads(boot).IsRewardedReady = true;
        gm.startGame();
        boot.Frames(2);
        PlayerScores(gm, 345);
        PauseMenu menu = Menu(boot);
        menu.Pause();
        Assert.True(boot.Scene.IsPaused);
        menu.AskToQuit();
        Assert.True(menu.quitQuestion.ActiveSelf);
        // Back closes only the question; the match stays paused behind it.
        Tap(boot, InputState.Back);
        Assert.False(menu.quitQuestion.ActiveSelf);
        Assert.True(boot.Scene.IsPaused);

        menu.AskToQuit();
        menu.ConfirmQuit();
        Assert.False(boot.Scene.IsPaused);
        // ConfirmQuit lifts the pause at once because the end of the match needs running game time
        // to play out.
        boot.Seconds(4f);
        Assert.False(gm.player.GameObject.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);
        // Given up, not fallen: no revive is offered for it.
        Assert.False(gm.getPreviousLevelPopup.ActiveSelf);
        Assert.Equal(345, SaveManager.Instance!.state.lastScore);
        Assert.Equal(345, SaveManager.Instance!.state.bestScore);
    }
}
