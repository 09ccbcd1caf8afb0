/*
 * Guards the skin catalogue's data against the art and the unlock rules it relies on. One test
 * matches each look with a skin of the same name in the ninja skeleton; the other builds the cards
 * and checks that the seasonal ones can be earned by their season's own counts. A new look must
 * therefore be added to the data and the skeleton together.
 */
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Skins;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

public class SkinCatalogueContentTests
{
    [Fact]
    public void EveryLookIsASkeletonSkinWithItsWholeBodyAndWhatItWears()
    {
        var looks = SkinCatalogueData.Looks;
        Assert.True(looks.Length >= 20);
        Assert.True(looks[0].IsDefault);
        Assert.Single(looks, l => l.IsDefault);
        // Names are the key to the skeleton skin and to the saved lock state, so two looks must
        // not share one.
        Assert.Equal(looks.Length, looks.Select(l => l.Name).Distinct().Count());
        SkeletonData data = TestArt.Shared.Ninjas.Skeleton;
        SlotData accessory = data.FindSlot(NinjaSkeleton.AccessorySlot)!;
        foreach (SkinLook look in looks)
        {
            Skin skin = data.FindSkin(look.Name)!;
            // A look of weight zero would never be drawn for a bot.
            Assert.True(look.Weight > 0, look.Name);
            Assert.NotNull(skin.GetAttachment(data.FindSlot("body")!.Index, "body"));
            // Checked both ways: a look with an accessory needs its attachment, and one without
            // must not have any.
            Assert.Equal(look.Accessory != NinjaAccessory.None, skin.GetAttachment(accessory.Index, NinjaSkeleton.AccessorySlot) is not null);
        }
        // At most two looks may go without an accessory.
        Assert.True(looks.Count(l => l.Accessory != NinjaAccessory.None) >= looks.Length - 2);
    }

    [Fact]
    public void SeasonalSkinsAreFlaggedAndAskForTheirSeasonsCounts()
    {
        // The cards hang under a loose parent outside any scene, so only the build step has shaped
        // them.
        var parent = new GameObject("skins");
        SkinCatalogueContent.Build(TestArt.Shared.Ninjas, parent.Transform);
        var cards = new List<SkinController>();
        parent.GetComponentsInChildren(cards);

        List<SkinController> halloween = cards.FindAll(c => c.isHalloweenEventSkin);
        List<SkinController> christmas = cards.FindAll(c => c.isChristmasEventSkin);
        Assert.True(halloween.Count >= 2 && christmas.Count >= 2);
        // The sum is above zero when at least one of the candy goals is set; which one is left
        // open.
        Assert.All(halloween, c => Assert.True(c.collectCandyProgressCount + c.oneGameCollectCandyCount > 0, c.skinName));
        Assert.All(christmas, c => Assert.True(c.hitChristmasDummyProgressCount + c.christmasDummyKillProgressCount
            + c.oneGameChristmasDummyKillCount + c.oneGameHitChristmasDummyCount > 0, c.skinName));
        Assert.All(cards, c => Assert.Equal(!c.isDefaultSkin, c.isLocked));
    }
}
