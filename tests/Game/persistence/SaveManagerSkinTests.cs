/*
 * Checks the stored skin entries when names repeat, are unknown, or are unlocked and equipped.
 * Each test changes a manager from SaveManagerFixture and looks at the fixture's StoredRecord
 * instead of the manager's own state.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveManagerSkinTests
{
    [Fact]
    public void DuplicateNamesAreKeptAndLookupsUseTheFirst()
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        manager.AddSkinStatus("X");
        manager.AddSkinStatus("x");
        manager.AddSkinStatus("X");

        // Names are matched by case, so this changes the first "X" and leaves both "x" and the
        // later "X" locked.
        manager.SetSkinStatus("X", false);

        Assert.Equal([("X", false), ("x", true), ("X", true)],
            fx.StoredRecord.skinsStatus.ConvertAll(s => (s.name, s.isLocked)));
    }

    [Fact]
    public void UnknownSkinChangesNothingButStillStores()
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        manager.AddSkinStatus("Ninja");
        manager.ResetSave();

        manager.SetSkinStatus("Ghost", false);

        // Assert.Single also shows that no entry was added for Ghost and that Ninja's outlived the
        // reset.
        Assert.True(Assert.Single(fx.StoredRecord.skinsStatus).isLocked);
    }

    [Fact]
    public void UnlockAllSkinsAndEquipAreStored()
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();
        manager.AddSkinStatus("Ninja");
        manager.AddSkinStatus("Pumpkin");
        manager.UnlockAllSkins();
        manager.SetEquippedSkinName("Pumpkin");

        SaveState stored = fx.StoredRecord;
        Assert.All(stored.skinsStatus, s => Assert.False(s.isLocked));
        Assert.Equal("Pumpkin", stored.equippedSkinName);
    }
}
