/*
 * Checks how the director turns the skin cards under its parent object into its list, running
 * weight totals and saved lock states. `Catalogue` builds a small scene from tuples and starts it,
 * then each test calls `RegisterSkinCatalogue` itself. The director and save manager are shared
 * registrations, so the class runs in the `Scene` collection and each test unloads and unregisters
 * in a `finally`, even when an assertion fails.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Skins;

// Registers the director and the save manager.
[Collection("Scene")]
public class CatalogueRegistrationTests
{
    private static (Scene Scene, GameManager Director, SaveManager Save) Catalogue(params (string Name, int Weight, bool IsDefault, int Ads, bool Halloween)[] cards)
    {
        Scene scene = TestScenes.Empty();
        scene.CreateObject("save").AddComponent<SaveManager>();
        GameManager gm = scene.CreateObject("director").AddComponent<GameManager>();
        // The director is inactive before the scene starts, so its own start-up hooks do not run
        // and registration happens only when a test asks for it.
        gm.GameObject.SetActive(false);
        gm.RegisterWithoutHooks();
        GameObject parent = scene.CreateObject("skins");
        foreach (var c in cards)
        {
            SkinController skin = new GameObject(c.Name, parent.Transform).AddComponent<SkinController>();
            skin.skinName = c.Name;
            skin.equipChanceValue = c.Weight;
            skin.isDefaultSkin = c.IsDefault;
            // Every card but the default begins locked, which lets a test see a saved unlock being
            // copied onto it.
            skin.isLocked = !c.IsDefault;
            skin.adWatchCount = c.Ads;
            skin.isHalloweenEventSkin = c.Halloween;
        }
        // Set once all cards are in place, since registration walks this parent's children.
        gm.skinsParent = parent.Transform;
        scene.Start();
        return (scene, gm, SaveManager.Instance!);
    }

    [Fact]
    public void CardsRegisterInChildOrderWithRunningWeightTotalsAndTheDefaultSkinIsEquipped()
    {
        var (scene, gm, save) = Catalogue(("jazz", 40, true, 0, false), ("mint", 12, false, 3, false), ("ghost", 0, false, 0, false), ("berry", 8, false, 0, false));
        try
        {
            gm.RegisterSkinCatalogue();

            Assert.Equal(["jazz", "mint", "ghost", "berry"], gm.skinsList.ConvertAll(s => s.skinName));
            // Each total is the previous one plus the card's weight: 40, 40 + 12, + 0, + 8. The
            // weightless ghost repeats mint's 52, which leaves it no share of a draw.
            Assert.Equal([40, 52, 52, 60], gm.skinsList.ConvertAll(s => s.equipNumberToCheck));
            Assert.Equal(60, gm.equipChanceTotalValue);
            Assert.Equal("mint", Assert.Single(gm.adSkinsList).skinName);
            Assert.Equal("jazz", save.state.equippedSkinName);
            Assert.Equal(4, save.state.skinsStatus.Count);
            // New names are saved as locked, the default skin's too, although its card is
            // unlocked.
            Assert.All(save.state.skinsStatus, s => Assert.True(s.isLocked));
        }
        finally
        {
            scene.Unload();
            gm.UnregisterWithoutHooks();
        }
    }

    [Fact]
    public void SavedLocksAreCopiedNewNamesAreAddedOnceAndTheSavedSkinStays()
    {
        var (scene, gm, save) = Catalogue(("jazz", 40, true, 0, false), ("mint", 12, false, 0, false), ("berry", 8, false, 0, false));
        try
        {
            // Saved before registration, so mint comes first in the saved list although it is the
            // second card.
            save.AddSkinStatus("mint");
            save.SetSkinStatus("mint", false);
            save.SetEquippedSkinName("mint");

            gm.RegisterSkinCatalogue();
            // A second pass must find all names already saved and add none.
            gm.RegisterSkinCatalogue();

            Assert.False(gm.skinsList[1].isLocked);
            Assert.True(gm.skinsList[2].isLocked);
            Assert.Equal(["mint", "jazz", "berry"], save.state.skinsStatus.ConvertAll(s => s.name!));
            Assert.Equal("mint", save.state.equippedSkinName);
        }
        finally
        {
            scene.Unload();
            gm.UnregisterWithoutHooks();
        }
    }

    /// <summary>
    /// Only the Halloween row matches pumpkin's flag: 5 × 3 = 15, for a total of 25. In the other
    /// rows the weight stays 5 and the total 15.
    /// </summary>
    [Theory]
    [InlineData(GameEvent.None, 5)]
    [InlineData(GameEvent.Halloween, 15)]
    [InlineData(GameEvent.Christmas, 5)]
    public void TheActiveEventTriplesTheWeightOfItsSkins(GameEvent active, int weight)
    {
        var (scene, gm, _) = Catalogue(("jazz", 10, true, 0, false), ("pumpkin", 5, false, 0, true));
        try
        {
            gm.activeGameEvent = active;
            gm.RegisterSkinCatalogue();

            Assert.Equal(weight, gm.skinsList[1].equipChanceValue);
            Assert.Equal(10 + weight, gm.equipChanceTotalValue);
        }
        finally
        {
            // Left registered, this director would be found by the next test of the collection.
            scene.Unload();
            gm.UnregisterWithoutHooks();
        }
    }
}
