using CandyBlades.Content.Skins;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class TrySkinTests
{
    private static PlaceholderAdvertising Ads(GameBoot boot) => (PlaceholderAdvertising)boot.Services.Ports.Ads;

    /// <summary>Plays frames until the condition holds; false if it still does not after the given seconds of game time.</summary>
    private static bool PlayUntil(GameBoot boot, Func<bool> condition, float seconds)
    {
        double until = boot.Scene.Time.Now + seconds;
        while (!condition())
        {
            if (boot.Scene.Time.Now > until) return false;
            boot.Frames(1);
        }
        return true;
    }

    private static (GameBoot Boot, SkinController Tried, TrySkin Spinner) OpenTry(bool advertReady, float frameSeconds = 1f / 60f)
    {
        GameBoot boot = SkinScreenBoot.Start(frameSeconds: frameSeconds);
        Ads(boot).IsRewardedReady = advertReady;
        boot.OpenSkins();
        SkinController tried = boot.Director.skinsList.Find(s => s.isLocked)!;
        tried.GetTrySkinPanel();
        return (boot, tried, boot.Director.trySkinPanel!.GetComponent<TrySkin>()!);
    }

    /// <summary>
    /// The painted wedge under the top pointer when the wheel has turned for a track time, and how many
    /// degrees the pointer stands from that wedge's middle.
    /// </summary>
    private static (bool Free, float Off) PaintedWedgeUnderPointer(float trackTime)
    {
        float pointer = 90f + 360f * trackTime;
        (bool, float) nearest = (false, float.MaxValue);
        for (int k = 0; k < SpinnerArt.Wedges; k++)
        {
            float off = MathF.Abs(((SpinnerArt.WedgeAngle(k) - pointer) % 360f + 540f) % 360f - 180f);
            if (off < nearest.Item2) nearest = (SpinnerArt.IsFree(k), off);
        }
        return nearest;
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 24f)]
    [InlineData(1f / 13f)]
    public void WithNoAdvertReadyTheWheelLandsInsideAFreeWedgeShowsItAndWaitsForPlay(float frameSeconds)
    {
        var (boot, tried, spinner) = OpenTry(advertReady: false, frameSeconds);
        using (boot)
        {
            GameManager gm = boot.Director;
            Assert.True(gm.isInTryMode);
            Assert.False(gm.skinsCards!.ActiveSelf);
            Assert.True(PlayUntil(boot, () => spinner.ballAnim.TimeScale == 0f, 30f));
            Assert.True(spinner.isFreeTry);
            // Each wedge spans 30 degrees either side of its middle: the stop keeps well clear of its borders.
            (bool free, float off) = PaintedWedgeUnderPointer(spinner.TrackTime);
            Assert.True(free);
            Assert.True(off <= 15f, $"the pointer stands {off} degrees from the wedge's middle");
            Assert.True(spinner.resultText!.GameObject.ActiveSelf);
            Assert.Equal("FREE MATCH!", spinner.resultText.Text);

            // The match waits for the player, however long they take.
            boot.Seconds(10f);
            Assert.False(gm.player.GameObject.ActiveSelf);
            Assert.True(spinner.IsReady);
            spinner.playButton!.GetComponent<Button>()!.OnClick.Invoke();
            Assert.True(gm.player.GameObject.ActiveSelf);
            Assert.False(gm.skinsScene.ActiveSelf);
            Assert.False(gm.trySkinPanel!.ActiveSelf);
            Assert.Equal(15f, boot.Scene.Ui.DragThreshold);
            Assert.Same(tried, gm.player.equippedSkin);
            Assert.True(tried.isLocked);
        }
    }

    [Fact]
    public void WithAnAdvertReadyTheSpinnerStopsOnTheAdvertCardAndTheMatchWaitsForTheAdvert()
    {
        var (boot, tried, spinner) = OpenTry(advertReady: true);
        using (boot)
        {
            GameManager gm = boot.Director;
            Assert.True(PlayUntil(boot, () => spinner.ballAnim.TimeScale == 0f, 30f));
            Assert.False(spinner.isFreeTry);
            (bool free, float off) = PaintedWedgeUnderPointer(spinner.TrackTime);
            Assert.False(free);
            Assert.True(off <= 15f, $"the pointer stands {off} degrees from the wedge's middle");

            Assert.True(PlayUntil(boot, () => Ads(boot).IsShowing, 1.6f));
            Assert.False(gm.player.GameObject.ActiveSelf);
            // After the advert the PLAY button waits for the player.
            Assert.True(PlayUntil(boot, () => spinner.IsReady, 8f));
            Assert.False(gm.player.GameObject.ActiveSelf);
            spinner.playButton!.GetComponent<Button>()!.OnClick.Invoke();
            Assert.True(gm.player.GameObject.ActiveSelf);
            Assert.Same(tried, gm.player.equippedSkin);
        }
    }

    [Fact]
    public void ClosingThePanelMidSpinKeepsTheTriedSkinForTheNextMatch()
    {
        var (boot, tried, _) = OpenTry(advertReady: false);
        using (boot)
        {
            GameManager gm = boot.Director;
            boot.Seconds(2f);
            gm.CloseTrySkinPanel(false);
            Assert.True(gm.skinsCards!.ActiveSelf);
            boot.Seconds(10f);
            Assert.False(gm.player.GameObject.ActiveSelf);

            gm.closeSkinsScene();
            gm.startGame();
            Assert.Same(tried, gm.player.equippedSkin);
        }
    }
}
