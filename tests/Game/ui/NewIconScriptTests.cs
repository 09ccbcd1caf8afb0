/*
 * Tests when NewIconScript lets its badge appear. Badge builds a hidden panel with the script on a
 * child, and Open shows the panel once, reads the badge and hides it again, so each Open counts as
 * one visit. The outcome depends on visits within the run, on a stored key that outlives it and,
 * for an event skin, on the director's active event.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;
using CandyBlades.Ui;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Ui;

// The event-skin badge reads the director registered by hand.
[Collection("Scene")]
public sealed class NewIconScriptTests
{
    private const string Key = "NewIconMint";

    /// <summary>A badge under a panel; the panel is shown and hidden as the skins screen would be.</summary>
    private static (GameObject panel, GameObject badge) Badge(Scene scene, SkinController? skin = null)
    {
        GameObject panel = scene.CreateUiObject("Panel");
        GameObject badge = UiObject.Create("New", panel.Transform);
        NewIconScript script = badge.AddComponent<NewIconScript>();
        script.uniqId = Key;
        script.thisSkin = skin;
        // Hidden before the scene starts, so the first visit counted is the one made by Open.
        panel.SetActive(false);
        return (panel, badge);
    }

    private static bool Open(GameObject panel, GameObject badge)
    {
        panel.SetActive(true);
        // Must be read while the panel is up, since a badge under a hidden panel is never active
        // in the hierarchy.
        bool shown = badge.ActiveInHierarchy;
        panel.SetActive(false);
        return shown;
    }

    [Fact]
    public void OnAFreshDeviceTheBadgeShowsTwiceRecordingTheSecondThenStaysOffAndLaterRunsShowItOnce()
    {
        // Both scenes share these services, which makes the second scene a later run on the same
        // device.
        SceneServices services = SceneServices.ForTests();
        var first = new Scene("first", services);
        (GameObject panel, GameObject badge) = Badge(first);
        first.Start();
        Assert.True(Open(panel, badge));
        // The first visit leaves no record; the key is written on the second.
        Assert.False(services.Settings.HasKey(Key));
        Assert.True(Open(panel, badge));
        Assert.Equal(1, services.Settings.GetInt(Key));
        Assert.False(Open(panel, badge));
        Assert.False(Open(panel, badge));
        first.Unload();

        var later = new Scene("later", services);
        (panel, badge) = Badge(later);
        later.Start();
        // The key is already 1, so this run allows a single visit with the badge.
        Assert.True(Open(panel, badge));
        Assert.False(Open(panel, badge));
        later.Unload();
    }

    [Theory]
    [InlineData(GameEvent.None, false)]
    [InlineData(GameEvent.Christmas, true)]
    [InlineData(GameEvent.Halloween, true)]
    public void AnEventSkinsBadgeIsOffWheneverNoEventRuns(GameEvent active, bool shown)
    {
        Scene scene = TestScenes.Empty();
        GameObject directorObject = scene.CreateObject("director");
        // Switched off before GameManager is added, so that the component does not start up as a
        // live director.
        directorObject.SetActive(false);
        var director = directorObject.AddComponent<GameManager>();
        director.activeGameEvent = active;
        director.RegisterWithoutHooks();
        try
        {
            SkinController skin = new GameObject("skin").AddComponent<SkinController>();
            // The skin is marked for Christmas, yet the Halloween row expects the badge too: a
            // running event is enough, whichever it is.
            skin.isChristmasEventSkin = true;
            (GameObject panel, GameObject badge) = Badge(scene, skin);
            scene.Start();
            Assert.Equal(shown, Open(panel, badge));
            Assert.False(scene.Settings.HasKey(Key));
            scene.Unload();
        }
        finally
        {
            // Runs even when an assertion fails, or the registered director would leak into later
            // tests.
            director.UnregisterWithoutHooks();
        }
    }
}
