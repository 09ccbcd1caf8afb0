/*
 * Follows a locked skin's trial from its panel to the match. OpenTry boots the game, sets whether
 * a rewarded advert is ready and opens the panel; the spinner then turns until ballAnim.TimeScale
 * reaches 0. With no advert ready it stops on the free card and the match starts, otherwise on the
 * advert card and the match starts after the advert. PlayUntil waits for these moments in game
 * time.
 */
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
        // The condition is tested before the clock, so one that already holds plays no frame.
        double until = boot.Scene.Time.Now + seconds;
        while (!condition())
        {
            if (boot.Scene.Time.Now > until) return false;
            boot.Frames(1);
        }
        return true;
    }

    /// <summary>
    /// The caller owns the returned boot and must dispose it.
    /// </summary>
    private static (GameBoot Boot, SkinController Tried, TrySkin Spinner) OpenTry(bool advertReady)
    {
        GameBoot boot = SkinScreenBoot.Start();
        // Set before the panel opens, because readiness decides the card the spinner stops on.
        Ads(boot).IsRewardedReady = advertReady;
        boot.OpenSkins();
        SkinController tried = boot.Director.skinsList.Find(s => s.isLocked)!;
        tried.GetTrySkinPanel();
        return (boot, tried, boot.Director.trySkinPanel!.GetComponent<TrySkin>()!);
    }

    [Fact]
    public void WithNoAdvertReadyTheSpinnerStopsOnTheFreeCardAndTheMatchStartsInTheTriedSkin()
    {
        var (boot, tried, spinner) = OpenTry(advertReady: false);
        using (boot)
        {
            GameManager gm = boot.Director;
            Assert.True(gm.isInTryMode);
            Assert.False(gm.skinsCards!.ActiveSelf);
            Assert.True(PlayUntil(boot, () => spinner.ballAnim.TimeScale == 0f, 30f));
            Assert.True(spinner.isFreeTry);
            // The remainder by 1 drops whole turns and leaves the place within one turn. The free
            // card begins at 23/30, about 0.767, and the stop may lie up to 0.1 past it.
            Assert.InRange(spinner.TrackTime % 1f, 23f / 30f, 23f / 30f + 0.1f);
            Assert.False(gm.player.GameObject.ActiveSelf);

            Assert.True(PlayUntil(boot, () => gm.player.GameObject.ActiveSelf, 1.6f));
            Assert.False(gm.skinsScene.ActiveSelf);
            Assert.False(gm.trySkinPanel!.ActiveSelf);
            Assert.Equal(15f, boot.Scene.Ui.DragThreshold);
            Assert.Same(tried, gm.player.equippedSkin);
            // A trial only dresses the player; the skin must stay locked afterwards.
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
            // The advert card begins at 8/30, about 0.267, well apart from the free card's range.
            Assert.InRange(spinner.TrackTime % 1f, 8f / 30f, 8f / 30f + 0.1f);

            Assert.True(PlayUntil(boot, () => Ads(boot).IsShowing, 1.6f));
            // The advert is showing now, so a player that is already active would mean the match
            // had not waited.
            Assert.False(gm.player.GameObject.ActiveSelf);
            Assert.True(PlayUntil(boot, () => gm.player.GameObject.ActiveSelf, 6f));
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
            // Long enough for a spin that was still running to end and start a match, which a
            // closed panel must not do.
            boot.Seconds(10f);
            Assert.False(gm.player.GameObject.ActiveSelf);

            gm.closeSkinsScene();
            gm.startGame();
            Assert.Same(tried, gm.player.equippedSkin);
        }
    }
}
