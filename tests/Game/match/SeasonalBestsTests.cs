/*
 * Ends one match per event with planted counters and compares the stored bests. All four bests
 * start at 5, so a count of 6 would beat them and 4 would not; outside Christmas the tree bests
 * have to stay at 5 even for 6.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

/// <summary>The Christmas-tree bests count only in a Christmas match; the other counter bests always do.</summary>
[Collection("Scene")]
public sealed class SeasonalBestsTests
{
    [Theory]
    [InlineData(GameEvent.Christmas, 6, 6)]
    [InlineData(GameEvent.Christmas, 4, 5)]
    [InlineData(GameEvent.None, 6, 5)]
    [InlineData(GameEvent.Halloween, 6, 5)]
    public void AMatchEndStoresTheChristmasTreeBestsOnlyAtChristmas(GameEvent gameEvent, int count, int best)
    {
        using GameBoot boot = GameBoot.Start(beforeStart: (director, _) => director.eventOverride = gameEvent);
        QuietArena(boot.Director);
        GameManager gm = boot.Director;
        // The same state object is read again after the match, so the match end must update it in
        // place for the new bests to be seen.
        SaveState r = SaveManager.Instance!.state;
        r.bestHitChristmasDummyCount = r.bestChristmasDummyKillCount = 5;
        r.bestSlimeKillCount = r.bestHitDummyCount = 5;
        gm.startGame();
        gm.tally.Resume(gm.tally.Now with
        {
            hitChristmasDummyCount = count, christmasDummyKillCount = count,
            slimeKillCount = count, hitDummyCount = count,
        });

        Die(boot);

        Assert.Equal((best, best), (r.bestHitChristmasDummyCount, r.bestChristmasDummyKillCount));
        // The everyday bests keep the larger value under each event: 6 gives 6, 4 leaves 5.
        int everyday = Math.Max(count, 5);
        Assert.Equal((everyday, everyday), (r.bestSlimeKillCount, r.bestHitDummyCount));
    }
}
