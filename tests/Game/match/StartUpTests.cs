/*
 * Boots the main scene and checks what the director has done by the end of start-up: which scenes
 * are switched on, which settings and saved records it has read, and how it fails when scene
 * content is missing. Tests that need a later run start two boots in turn on the same
 * SceneServices, so the second reads what the first stored. The director and the save manager are
 * reached through static instances, so one boot is disposed before the next begins, and the tests
 * whose start fails unload the scene themselves.
 */
using System.Reflection;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Match;

/// <summary>
/// xUnit runs classes of one collection one after another, which these need because
/// GameManager.Instance and SaveManager.Instance are shared by the whole process.
/// </summary>
[Collection("Scene")]
public sealed class StartUpTests
{
    [Fact]
    public void FirstRunShowsTheTitleMenuAndLaterRunsTheDeadSceneWithItsPlayButton()
    {
        SceneServices services = SceneServices.ForTests();
        // The block disposes this boot before the second starts; a director created while another
        // is alive removes itself.
        using (GameBoot first = GameBoot.Start(services: services))
        {
            GameManager gm = first.Director;
            Assert.True(gm.mainScene.ActiveSelf);
            Assert.False(gm.deadScene.ActiveSelf);
            Assert.False(gm.inGameScene.ActiveSelf);
            Assert.False(gm.player.GameObject.ActiveSelf);
            // The flag is kept in the shared services, and clearing it makes the next boot open on
            // the dead scene.
            SaveManager.Instance!.SetFirstPlay(false);
        }
        using GameBoot later = GameBoot.Start(services: services);
        GameManager again = later.Director;
        Assert.False(again.mainScene.ActiveSelf);
        Assert.True(again.deadScene.ActiveSelf);
        Assert.False(again.inGameScene.ActiveSelf);
        // ActiveInHierarchy also needs the parents to be active, so this covers more than the
        // button's own switch.
        Assert.True(again.defaultPlayButtonObject.ActiveInHierarchy);
        // Each boot adds one to the same store, so two boots leave 2.
        Assert.Equal(2, services.Settings.GetInt(GameManager.SessionCountKey));
    }

    [Fact]
    public void StartUpReadsTheSettingsAndFillsTheRecordTexts()
    {
        SceneServices services = SceneServices.ForTests();
        services.Settings.SetInt(GameManager.PlayCountKey, 4);
        services.Settings.SetString(GameManager.PlayerNameKey, "Mochi");
        // The records are written through SaveManager, which needs a running scene, so a first
        // boot exists just to store them.
        using (GameBoot first = GameBoot.Start(services: services))
        {
            SaveManager save = SaveManager.Instance!;
            save.SetBestKillClassic(7);
            save.SetLastSurviveTimeClassic(42);
            save.SetBestFlagHoldTime(19);
            save.SetLastScoreTeam(300);
            // The mode is stored as a number; the second boot reads 2 back as GameMode.TEAM and
            // shows the team results area.
            save.SetGameMode(2);
        }
        using GameBoot boot = GameBoot.Start(services: services);
        GameManager gm = boot.Director;
        Assert.Equal(4, gm.playCount);
        Assert.Equal("Mochi", gm.deadSceneInputField.Text);
        Assert.Equal("7", gm.bestKillTextClassic.Text);
        Assert.Equal("42s", gm.lastSurviveTimeTextClassic.Text);
        Assert.Equal("19s", gm.bestFlagHoldTimeText.Text);
        Assert.Equal("300", gm.lastPlayerScoreTextTeam.Text);
        // Nothing stored this record, so it shows that an unset time reads as "0s" and not as an
        // empty text.
        Assert.Equal("0s", gm.bestSurviveTimeTextTeam.Text);
        Assert.Equal(GameMode.TEAM, gm.gameMode);
        Assert.True(gm.matchResultsTeamArea.ActiveSelf);
        Assert.False(gm.matchResultsClassicArea.ActiveSelf);
        // The test never sets this key; start-up writes the 1 itself.
        Assert.Equal(1, services.Settings.GetInt(GameManager.AppTrackingKey));
    }

    [Fact]
    public void PanelsBuiltOutOfSightComeBackSwitchedOffAfterFiveFrames()
    {
        using GameBoot boot = GameBoot.Start(frames: 0);
        GameManager gm = boot.Director;
        // With no frame played yet the panel is active but parked at outOfScreen.
        Assert.True(gm.skinsScene.ActiveSelf);
        Assert.Equal(gm.outOfScreen, gm.skinsScene.Transform.LocalPosition);
        boot.Frames(6);
        Assert.False(gm.skinsScene.ActiveSelf);
        Assert.False(gm.skinUnlockedScreen.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, gm.skinUnlockedScreen.Transform.LocalPosition);
    }

    [Fact]
    public void ASecondDirectorRemovesItselfAndTheFirstKeepsWorking()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager first = boot.Director;
        // No frame runs between this line and the check, so the second director has to remove
        // itself while it is being added.
        GameManager second = boot.Scene.CreateObject("Second").AddComponent<GameManager>();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameManager.Instance);
    }

    [Fact]
    public void TheBotNamesAreReadAtTheFirstFrame()
    {
        using GameBoot boot = GameBoot.Start();
        Assert.True(boot.Director.pNames.Count >= 200);
        Assert.DoesNotContain("", boot.Director.pNames);
    }

    [Theory]
    [InlineData("player")]
    [InlineData("UICanvasLandscape")]
    [InlineData("leaderBoard")]
    [InlineData("lastKillTextClassic")]
    [InlineData("canvas")]
    [InlineData("giftInfoText")]
    [InlineData("skinsSlider")]
    [InlineData("trySkinPanel")]
    public void TheMainSceneLackingOnePieceFailsAtCreationNamingOnlyThatPiece(string piece)
    {
        // The name must match a public instance field exactly; a misspelt one gives null here and
        // a different exception below.
        FieldInfo field = typeof(GameManager).GetField(piece, BindingFlags.Instance | BindingFlags.Public)!;
        try
        {
            var error = Assert.Throws<InvalidOperationException>(() =>
                GameBoot.Start(frames: 0, beforeStart: (gm, _) => field.SetValue(gm, null)));
            // The closing bracket right after the name rules out a longer list: "(player, canvas)"
            // would not contain "(player)".
            Assert.Contains($"scene content ({piece})", error.Message);
            Assert.Null(GameManager.Instance);
        }
        finally
        {
            // A failed start returns no boot to dispose, so the scene is reached through the save
            // manager and unloaded before the next test.
            SaveManager.Instance?.Scene.Unload();
        }
    }

    [Fact]
    public void ADirectorWithoutItsSceneFailsAtCreationNamingWhatIsMissing()
    {
        Scene scene = TestScenes.Empty();
        scene.CreateObject("save").AddComponent<SaveManager>();
        scene.CreateObject("director").AddComponent<GameManager>();
        // Adding the director to a scene that has not started does not throw; the error comes out
        // of Start and names several missing pieces at once.
        var error = Assert.Throws<InvalidOperationException>(scene.Start);
        Assert.Contains("player", error.Message);
        Assert.Contains("deadSceneInputField", error.Message);
        scene.Unload();
        Assert.Null(GameManager.Instance);
    }
}
