/*
 * Makes the menu camera choose a bot to watch 60 times and counts the choices, to show that the
 * player is left out and the bots share the camera fairly.
 */
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class CameraWatchTests
{
    [Fact]
    public void EveryBotButNeverThePlayerIsPickedToBeWatched()
    {
        using GameBoot boot = GameBoot.Start();
        GameManager gm = boot.Director;
        Ninja[] bots = AddBots(boot, 0, 0);
        var picks = new Dictionary<Ninja, int>();

        for (int change = 0; change < 60; change++)
        {
            // An expired timer makes the next frame choose again, without waiting out the
            // cooldown.
            gm.cameraChangeTargetTimer = 0f;
            boot.Frames(1);
            Ninja target = gm.cameraRandomTarget!;
            picks[target] = picks.GetValueOrDefault(target) + 1;
        }

        Assert.DoesNotContain(gm.player, picks.Keys);
        // The dictionary's order says nothing here, so both sides are sorted by id before
        // comparing.
        Assert.Equal(bots.OrderBy(b => b.ninjaId), picks.Keys.OrderBy(b => b.ninjaId));
        // The band is wide because the choice is random, yet it still catches a bot that is hardly
        // ever chosen.
        Assert.All(picks.Values, n => Assert.InRange(n, 15, 45));
    }
}
