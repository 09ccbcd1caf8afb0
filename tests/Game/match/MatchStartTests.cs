/*
 * Boots the main scene in every test, starts a match through the director's startGame or play
 * button, and reads back the scene, the director and the stored settings. GameBoot holds the
 * running scene and is disposed when its test ends. Where one launch must see what another saved,
 * a single SceneServices is built first and handed to both boots. The "Scene" collection keeps
 * these tests from running in parallel with the other scene tests, which matters because they
 * share static state such as SaveManager.Instance and OnGameStart.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class MatchStartTests
{
    [Fact]
    public void EmptyNameFieldsPlayAsPlayerAndStoreIt()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        // Cleared first so that the True after the click can only come from the click itself.
        CandyBlades.Services.CaptureScreenshot.instance!.isDone = false;
        gm.ClickedPlayButton("test");
        Assert.True(CandyBlades.Services.CaptureScreenshot.instance.isDone);
        Assert.True(gm.player.GameObject.ActiveSelf);
        Assert.Equal("Player", gm.player.GameObject.Name);
        Assert.Equal("Player", boot.Services.Settings.GetString(GameManager.PlayerNameKey));
        Assert.Equal(1, boot.Services.Settings.GetInt(GameManager.PlayCountKey));
        Assert.True(gm.inGameScene.ActiveSelf);
        Assert.False(gm.mainScene.ActiveSelf);
        Assert.False(gm.deadScene.ActiveSelf);
        Assert.Equal(15f, boot.Scene.Ui.DragThreshold);
    }

    [Fact]
    public void TheNameComesFromTheFieldOfTheScreenThatIsUp()
    {
        SceneServices services = SceneServices.ForTests();
        using (GameBoot first = GameBoot.Start(services: services))
        {
            first.Director.mainSceneInputField.Text = "Kiki";
            first.Director.startGame();
            Assert.Equal("Kiki", services.Settings.GetString(GameManager.PlayerNameKey));
            // Clears the first-play mark between the two launches; on the second one the dead
            // scene's name field is the one that counts.
            SaveManager.Instance!.SetFirstPlay(false);
        }
        using GameBoot later = GameBoot.Start(services: services);
        GameManager gm = later.Director;
        // The stored name is already in the field before anything is typed. Both fields then get
        // different texts, so the resulting name tells which of them was read.
        Assert.Equal("Kiki", gm.deadSceneInputField.Text);
        gm.mainSceneInputField.Text = "Ignored";
        gm.deadSceneInputField.Text = "Zuzu";
        gm.startGame();
        Assert.Equal("Zuzu", gm.player.GameObject.Name);
        // One start in each boot: the count goes on from the stored 1 because both boots use the
        // same settings.
        Assert.Equal(2, services.Settings.GetInt(GameManager.PlayCountKey));
    }

    [Fact]
    public void AReviveStartNeitherCountsAPlayNorRenames()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.mainSceneInputField.Text = "Momo";
        gm.startGame(false);
        boot.Frames(30);
        // Takes the player out of the arena, as the end of a match does. A start while the match
        // still ran would be ignored, and the revive would go untested.
        gm.player.GameObject.SetActive(false);
        gm.mainSceneInputField.Text = "Other";
        // The field text and the score of 12 are values the revive must not keep: the name stays
        // "Momo" and the score returns to 0.
        gm.player.score = 12;
        gm.startGame(true);
        Assert.True(gm.player.GameObject.ActiveSelf);
        Assert.Equal(1, gm.playCount);
        Assert.Equal(1, boot.Services.Settings.GetInt(GameManager.PlayCountKey));
        Assert.Equal("Momo", gm.player.GameObject.Name);
        Assert.Equal("Momo", boot.Services.Settings.GetString(GameManager.PlayerNameKey));
        Assert.Equal(0, gm.playerScore);
        Assert.Equal(gm.minSwordSize, gm.playerSwordSize);
    }

    [Fact]
    public void StartingWhileAMatchRunsDoesNothing()
    {
        int starts = 0;
        GameActions listen = () => starts++;
        using GameBoot boot = GameBoot.Start();
        // Subscribed before the first start, so the count holds that start and would also show a
        // later one that got through.
        GameManager.OnGameStart += listen;
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(10);
        // Plants a recognisable time in the tally: if a refused start still reset the match, the 5
        // would be lost even though no start was announced.
        gm.tally.Resume(gm.tally.Now with { dieTime = 5f });
        gm.startGame();
        gm.startGame(false);
        Assert.Equal(1, starts);
        Assert.Equal(1, gm.playCount);
        Assert.Equal(5f, gm.playerDieTime);
    }

    [Fact]
    public void DuringAMatchTheCameraFollowsThePlayer()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(2);
        Assert.Same(gm.player.Transform, gm.follow2DCamera!.target);
        Assert.Equal(gm.playerController.cameraSizeLandscape, gm.playerController.gameCamera.OrthographicSize);
    }

    [Fact]
    public void AMatchStartsWithTheKnobAtItsRestingPlaceAndTheAxesAtZero()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        // The knob is found by its place among the joystick's children, so reordering them breaks
        // this cast or moves the wrong object.
        var knob = (RectTransform)gm.joyStick.Transform.GetChild(1);
        // Moved away first; otherwise the check would also pass if the start never touched the
        // knob.
        knob.AnchoredPosition = new System.Numerics.Vector2(30f, 30f);
        gm.startGame();
        Assert.Equal(new System.Numerics.Vector2(-42.9f, -7f), knob.AnchoredPosition);
        Assert.Equal((0f, 0f), (gm.joyStick.Horizontal, gm.joyStick.Vertical));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheNotificationMarkerIsWrittenOnceAfterTheSecondMatch(int plays, bool expected)
    {
        SceneServices services = SceneServices.ForTests();
        // Stored before the boot, so the director meets it as the count of earlier matches. Counts
        // of 0 and 1 leave the marker at 0, and 2 sets it to 1.
        services.Settings.SetInt(GameManager.PlayCountKey, plays);
        using GameBoot boot = GameBoot.Start(services: services);
        boot.Director.CheckAndInitializeNotification();
        Assert.Equal(expected ? 1 : 0, services.Settings.GetInt(GameManager.NotificationPermissionKey));
        Assert.Equal(expected, boot.Director.isNotificationPermissionShown);
    }

    [Fact]
    public void ResumingClosesTheShareOverlay()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        gm.shareFilter.SetActive(true);
        // Pausing alone must leave the overlay up; only the change back to running closes it, so
        // both halves are checked.
        boot.Scene.SetPaused(true);
        Assert.True(gm.shareFilter.ActiveSelf);
        boot.Scene.SetPaused(false);
        Assert.False(gm.shareFilter.ActiveSelf);
    }
}
