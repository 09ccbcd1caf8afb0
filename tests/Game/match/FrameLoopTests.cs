using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class FrameLoopTests
{
    [Fact]
    public void TwoBackPressesWithinTheCooldownQuit()
    {
        using GameBoot boot = GameBoot.Start();
        boot.PressBack();
        boot.Seconds(boot.Director.backButtonCooldown * 0.5f);
        // Half the cooldown has passed and one press alone must not quit; the second press lands
        // inside the window.
        Assert.False(boot.Host.ShouldStop);
        boot.PressBack();
        Assert.True(boot.Host.ShouldStop);
    }

    [Fact]
    public void TheWindowIsTheDirectorsTunable()
    {
        using GameBoot boot = GameBoot.Start(beforeStart: static (gm, _) => gm.backButtonCooldown = 2f);
        boot.PressBack();
        // 1.5 s lies inside the 2 s window set before the start, so the second press still
        // completes the pair.
        boot.Seconds(1.5f);
        boot.PressBack();
        Assert.True(boot.Host.ShouldStop);
    }

    [Fact]
    public void OnePressThenAPauseOfTheCooldownDoesNothing()
    {
        using GameBoot boot = GameBoot.Start();
        boot.PressBack();
        // The extra 0.05 s puts the clock just past the window, so the first press has been
        // forgotten.
        boot.Seconds(boot.Director.backButtonCooldown + 0.05f);
        Assert.False(boot.Director.backButtonPressed);
        boot.PressBack();
        Assert.False(boot.Host.ShouldStop);
        // The late press counts as a new first press, so it opens a window of its own instead of
        // being ignored.
        Assert.True(boot.Director.backButtonPressed);
    }

    [Fact]
    public void GoingOnlineIsReportedOnceAndStayingOnlineNotAgain()
    {
        var reports = new List<bool>();
        MobileNetworkCheck listen = reports.Add;
        using GameBoot boot = GameBoot.Start(online: false);
        GameManager.OnMobileNetworkChanged += listen;
        boot.Frames(10);
        // Ten frames offline bring no report, so staying in the same state is silent.
        Assert.Empty(reports);
        boot.Reachability.IsOnline = true;
        boot.Frames(10);
        // Ten frames online give one entry, not ten: only the change is reported. Going offline
        // below then adds a single false.
        Assert.Equal([true], reports);
        boot.Reachability.IsOnline = false;
        boot.Frames(2);
        Assert.Equal([true, false], reports);
        Assert.False(boot.Director.hasInternetConnection);
    }

    [Fact]
    public void AnOnlineStartIsReportedInTheFirstFrame()
    {
        int reports = 0;
        MobileNetworkCheck listen = _ => reports++;
        using GameBoot boot = GameBoot.Start(online: true, frames: 0);
        // No frame has run yet, so the listener is in place before the first one. Three frames
        // then show that the report comes and is not repeated.
        GameManager.OnMobileNetworkChanged += listen;
        boot.Frames(3);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void BehindTheMenusTheCameraWatchesARandomBotAndNeverThePlayer()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        Ninja[] bots = StandInBots(boot.Scene, gm, 4);
        var watched = new HashSet<Ninja>();
        for (int change = 0; change < 12; change++)
        {
            // One full cooldown per round gives the camera time to change its target.
            boot.Seconds(gm.cameraChangeTargetCooldown);
            Ninja target = Assert.IsType<Ninja>(gm.cameraRandomTarget);
            Assert.Contains(target, bots);
            // The chosen bot and the transform the camera follows must agree, or the view would
            // lag behind the choice.
            Assert.Same(target.Transform, gm.follow2DCamera!.target);
            watched.Add(target);
        }
        // A new choice may hit the same bot again, so the test asks only for more than one bot
        // over twelve rounds.
        Assert.True(watched.Count > 1, "the watched bot changes over time");
    }

    [Fact]
    public void WhenTheWatchedBotDiesTheCameraPicksAnotherAtOnce()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        StandInBots(boot.Scene, gm, 3);
        boot.Frames(2);
        Ninja dead = gm.cameraRandomTarget!;
        dead.isDead = true;
        // Stops as soon as the target changes and gives up after 20 frames, so a camera that keeps
        // watching the dead bot fails the check below instead of looping forever.
        for (int i = 0; i < 20 && gm.cameraRandomTarget == dead; i++) boot.Frames(1);
        Assert.NotSame(dead, gm.cameraRandomTarget);
        Assert.False(gm.cameraRandomTarget!.isDead);
    }

    [Fact]
    public void WithNoBotsTheCameraKeepsItsPlaceInsteadOfWatchingThePlayer()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        LeaveOnlyThePlayer(gm);
        gm.cameraRandomTarget = null;
        gm.follow2DCamera!.target = null;
        // With no target and an expired timer the camera has every reason to choose. Only the
        // player is left in the list, so both targets must still be null after two cooldowns.
        gm.cameraChangeTargetTimer = 0f;
        boot.Seconds(gm.cameraChangeTargetCooldown * 2f);
        Assert.Null(boot.Director.cameraRandomTarget);
        Assert.Null(boot.Director.follow2DCamera!.target);
    }

    /// <summary>Takes the arena's bots out of the ninja list, so only the player's ninja, its last entry, stays.</summary>
    private static void LeaveOnlyThePlayer(GameManager gm) => gm.ninjas.RemoveRange(0, gm.ninjas.Count - 1);

    /// <summary>
    /// Bots stand in for the arena's own as inactive objects put before the player in the director's
    /// list: the camera needs only their place and state.
    /// </summary>
    private static Ninja[] StandInBots(Scene scene, GameManager gm, int count)
    {
        LeaveOnlyThePlayer(gm);
        var bots = new Ninja[count];
        for (int i = 0; i < count; i++)
        {
            GameObject go = scene.CreateObject("Bot" + i);
            go.SetActive(false);
            go.Transform.LocalPosition = new System.Numerics.Vector3(i * 5f, 0f, 0f);
            bots[i] = go.AddComponent<Ninja>();
            bots[i].isDead = false;
            // Inserting at i fills the list from the front and keeps the player last, as
            // LeaveOnlyThePlayer expects.
            gm.ninjas.Insert(i, bots[i]);
        }
        // Forces a choice in the next frame, since the present target may be a bot that has just
        // left the list.
        gm.cameraChangeTargetTimer = 0f;
        return bots;
    }
}
