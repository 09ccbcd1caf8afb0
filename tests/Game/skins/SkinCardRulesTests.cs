/*
 * Tests the rules that decide what a skin card says and offers, without booting the game. Each
 * rule is called directly with a bare skin or plain numbers: progress line, share text, advert
 * status, unlock buttons, cooldown text and the spinner's wedges. Where several unlock rules are
 * set on one skin, the first in the rule's own order wins, so reordering those checks changes what
 * players see.
 */
using CandyBlades.Content.Skins;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Skins;

public class SkinCardRulesTests
{
    /// <summary>
    /// A fresh skin outside any scene, on which `rule` sets only the fields under test.
    /// </summary>
    private static SkinController Skin(Action<SkinController> rule)
    {
        SkinController skin = new GameObject("skin").AddComponent<SkinController>();
        rule(skin);
        return skin;
    }

    /// <summary>
    /// Each row holds a label, the unlock fields to set, the running event and the expected line;
    /// null means that no line is shown. Rows with two thresholds fix the precedence: lifetime
    /// kills come before slimes, and tree hits before tree kills.
    /// </summary>
    public static TheoryData<string, Action<SkinController>, GameEvent, string?> ProgressLines => new()
    {
        { "lifetime kills", s => s.killProgressCount = 100, GameEvent.None, "37 / 100" },
        { "kills before slimes", s => { s.slimeKillProgressCount = 20; s.killProgressCount = 100; }, GameEvent.None, "37 / 100" },
        { "slimes", s => s.slimeKillProgressCount = 20, GameEvent.None, "12 / 20" },
        { "per-match kills have none", s => s.oneGameKillCount = 5, GameEvent.None, null },
        { "candy of a Halloween skin at Halloween", s => { s.isHalloweenEventSkin = true; s.collectCandyProgressCount = 50; }, GameEvent.Halloween, "8 / 50" },
        { "candy of a Halloween skin outside Halloween", s => { s.isHalloweenEventSkin = true; s.collectCandyProgressCount = 50; }, GameEvent.None, null },
        { "tree kills of a Christmas skin at Christmas", s => { s.isChristmasEventSkin = true; s.christmasDummyKillProgressCount = 10; }, GameEvent.Christmas, "3 / 10" },
        { "tree hits come before tree kills", s => { s.isChristmasEventSkin = true; s.christmasDummyKillProgressCount = 10; s.hitChristmasDummyProgressCount = 40; }, GameEvent.Christmas, "6 / 40" },
    };

    [Theory]
    [MemberData(nameof(ProgressLines))]
    public void TheProgressLineFollowsTheFirstRuleThatApplies(string _, Action<SkinController> rule, GameEvent active, string? line)
    {
        // Each counter has a different value, so the expected text shows which one was read: 6 /
        // 40 can only come from the tree hits.
        var save = new SaveState
        {
            totalKillCount = 37, slimeKillProgressCount = 12, collectCandyProgressCount = 8,
            christmasDummyKillProgressCount = 3, hitChristmasDummyProgressCount = 6,
        };
        bool shown = SkinProgress.TryGet(Skin(rule), save, active, out int saved, out int threshold);
        // The two out values are used only when the rule reports a line.
        Assert.Equal(line, shown ? SkinProgress.Format(saved, threshold) : null);
    }

    [Fact]
    public void TheTeamShareCardNamesWhatIsMeasuredTheTeamsShareOfAllPoints()
    {
        // The match keeps the best share of both teams' points the player's team held; the card says so.
        string text = UnlockText.For(Skin(s => s.teamModeMaxPercentage = 30f));
        Assert.Equal("Get your team to 30%\nof all points", text);
    }

    /// <summary>
    /// The watched count is capped at the needed one, so 5 of 3 reads 3 / 3. Zero seconds is passed
    /// as null, which drops the second line.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, "0 / 3 watched")]
    [InlineData(1, 3, 7199, "1 / 3 watched\nnext video in 01:59:59")]
    [InlineData(2, 3, 0, "2 / 3 watched")]
    [InlineData(5, 3, 0, "3 / 3 watched")]
    public void AnAdvertCardCountsTheVideosAndShowsTheCooldown(int watched, int needed, int cooldownSeconds, string text) =>
        Assert.Equal(text, AdCardStatus.Text(watched, needed, cooldownSeconds > 0 ? TimeSpan.FromSeconds(cooldownSeconds) : null));

    [Fact]
    public void UnlockButtonsGoByTheFirstKind()
    {
        // With both flags set the Facebook button wins and the last value is false, not the true
        // that an advert skin gets on its own.
        Assert.Equal(new UnlockButtons(false, true, false, false, null, false),
            UnlockButtons.For(Skin(s => { s.isLikeFacebookSkin = true; s.isWatchAdSkin = true; })));
        Assert.Equal(new UnlockButtons(false, false, false, false, true, false), UnlockButtons.For(Skin(s => s.isInstagramSkin = true)));
        Assert.Equal(new UnlockButtons(false, false, false, false, null, true), UnlockButtons.For(Skin(s => s.isWatchAdSkin = true)));
        Assert.Equal(new UnlockButtons(true, false, false, false, null, null), UnlockButtons.For(Skin(s => s.killProgressCount = 5)));
    }

    /// <summary>
    /// Whole days are dropped: 24 hours and 61 seconds read 00:01:01, so a long wait looks shorter
    /// than it is.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(2 * 3600, "02:00:00")]
    [InlineData(2 * 3600 - 1, "01:59:59")]
    [InlineData(30 * 3600, "06:00:00")]
    [InlineData(24 * 3600 + 61, "00:01:01")]
    public void ACooldownReadsAsATimeOfDay(int seconds, string text) =>
        Assert.Equal(text, GameManager.CooldownText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Each stop is tried twice, at its phase and 0.08 of a loop (28.8 degrees) later, and both
    /// must show the same kind of card.
    /// </summary>
    [Theory]
    [InlineData(23f / 30f, true)]
    [InlineData(23f / 30f + 0.08f, true)]
    [InlineData(8f / 30f, false)]
    [InlineData(8f / 30f + 0.08f, false)]
    public void TheWheelShowsTheFreeCardAtItsStopAndTheAdvertCardAtItsStop(float phase, bool free)
    {
        // The wheel turns clockwise once a loop; the pointer stands at the top (90 degrees).
        float wedgeUnderPointer = 90f + 360f * phase;
        int nearest = 0;
        float best = float.MaxValue;
        for (int k = 0; k < SpinnerArt.Wedges; k++)
        {
            // Shortest way round the circle. `%` keeps the sign in C#, so 540 is added to make the
            // value positive before the second `%`. A wedge at 10 degrees against 366 gives -356,
            // then 184, then 4.
            float off = MathF.Abs(((SpinnerArt.WedgeAngle(k) - wedgeUnderPointer) % 360f + 540f) % 360f - 180f);
            if (off < best) { best = off; nearest = k; }
        }
        Assert.Equal(free, SpinnerArt.IsFree(nearest));
        // Half a wedge is 180 / `Wedges` degrees; the pointer must stay at least 5 degrees inside
        // the edge, so that the card it shows is unmistakable.
        Assert.True(best < 180f / SpinnerArt.Wedges - 5f, $"the pointer is {best} degrees off the wedge's middle");
    }
}
