using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class SkinsSceneTests
{
    [Fact]
    public void OpeningDuringChristmasSlidesToTheEventSkinsOnceAndClosingGoesBackToTheMenu()
    {
        using GameBoot boot = SkinScreenBoot.Start(gameEvent: "christmas", dress: (gm, _) =>
        {
            SkinController entry = SkinScreenBoot.Plain(SkinScreenBoot.Entry(gm, 4));
            entry.isChristmasEventSkin = true;
            entry.christmasDummyKillProgressCount = 10;
        });
        GameManager gm = boot.Director;
        ISettingsStore settings = boot.Services.Settings;
        Assert.True(gm.skinsButtonNewIcon.ActiveSelf);

        gm.getSkinsScene();
        Assert.Equal(GameManager.SkinsDragThreshold, boot.Scene.Ui.DragThreshold);
        Assert.True(gm.skinsScene.ActiveSelf);
        Assert.False(gm.deadScene.ActiveSelf);
        Assert.False(gm.skinsButtonNewIcon.ActiveSelf);
        Assert.Equal(1, settings.GetInt(gm.skinsNewIconPrefId));
        Assert.Equal(1, settings.GetInt("SlideToPositionIconsBuild38Update"));
        boot.Seconds(1.4f);
        Assert.Equal(gm.skinsScrollView!.PagePosition(4), gm.skinsSlider!.AnchoredX, 1);
        Assert.NotEqual(0f, gm.skinsSlider.AnchoredX);

        gm.closeSkinsScene();
        Assert.Equal(15f, boot.Scene.Ui.DragThreshold);
        Assert.False(gm.skinsScene.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);

        gm.getSkinsScene();
        boot.Frames(2);
        Assert.Equal(0f, gm.skinsSlider.AnchoredX);
    }

    [Fact]
    public void OutsideChristmasTheStripStartsAtItsFirstCard()
    {
        using GameBoot boot = SkinScreenBoot.Start(gameEvent: "none");
        GameManager gm = boot.Director;
        gm.getSkinsScene();
        gm.skinsScrollView!.GoToPage(2, animate: false);
        gm.closeSkinsScene();
        gm.getSkinsScene();
        Assert.Equal(0f, gm.skinsSlider!.AnchoredX);
        Assert.Equal(0, boot.Services.Settings.GetInt("SlideToPositionIconsBuild38Update"));
    }
}
