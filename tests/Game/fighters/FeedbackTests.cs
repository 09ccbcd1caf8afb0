/*
 * Tests what the player sees after kills: the points over the ninja, the streak banner, the
 * game-over banner and the team share. Playing starts a quiet match; the tests call gainScore
 * directly, with no victim, and read banner heights through BannerY and captions through
 * BannerText.
 */
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Fighters;

[Collection("Scene")]
public class FeedbackTests
{
    /// <summary>
    /// The text is found by position, so it has to stay the banner's second child.
    /// </summary>
    private static UiText BannerText(GameObject banner) => banner.Transform.GetChild(1).GameObject.GetComponent<UiText>()!;

    private static float BannerY(GameObject banner) => banner.GetRectTransform().AnchoredY;

    /// <summary>
    /// A count outside 2 to 10 has no flag, so the answer is false.
    /// </summary>
    private static bool StreakStored(SaveState s, int k) => k switch
    {
        2 => s.hasTwoKill, 3 => s.hasThreeKill, 4 => s.hasFourKill, 5 => s.hasFiveKill, 6 => s.hasSixKill,
        7 => s.hasSevenKill, 8 => s.hasEightKill, 9 => s.hasNineKill, 10 => s.hasTenKill, _ => false,
    };

    private static FighterWorld Playing()
    {
        FighterWorld world = FighterWorld.Create();
        world.Quiet();
        world.StartMatch();
        world.Run(0.1f);
        return world;
    }

    [Fact]
    public void TheFirstKillShowsItsPointsOverTheNinjaButNoBanner()
    {
        using FighterWorld world = Playing();
        Ninja player = world.Player;

        player.gainScore(4f, true, 0);
        world.Scene.Frames(1);

        Assert.True(player.bonusScoreText.GameObject.ActiveSelf);
        Assert.Equal("+100", player.bonusScoreText.Text);
        Assert.Equal(Ninja.MultiKillRestY, BannerY(world.Director.multiKill));
        world.Run(world.Director.initialMultiKillTimer + 0.1f);
        Assert.False(player.bonusScoreText.GameObject.ActiveSelf);
        // Back at its starting height, so the next award rises from the same place.
        Assert.Equal(0f, player.bonusScoreText.Transform.LocalPosition.Y);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(10)]
    public void AStreakShowsItsCaptionAndBonusAndIsRecorded(int k)
    {
        using FighterWorld world = Playing();
        GameManager gm = world.Director;
        for (int i = 0; i < k; i++) world.Player.gainScore(2f, true, 0);
        world.Run(0.5f);

        // The banner shows k * 20, so +40 for two kills, whereas StreakBonus counts (k - 1) * 20
        // towards the score.
        Assert.Equal(Ninja.StreakCaption(gm, k) + " +" + (k * 20), BannerText(gm.multiKill).Text);
        Assert.Equal(Ninja.MultiKillShownY, BannerY(gm.multiKill));
        // The flags up to k are set on the way, and those above it stay clear.
        for (int s = 2; s <= 10; s++) Assert.Equal(s <= k, StreakStored(world.Save.state, s));
        world.Run(gm.initialMultiKillTimer + 0.1f);
        Assert.Equal(Ninja.MultiKillRestY, BannerY(gm.multiKill));
        Assert.Equal(0f, BannerText(gm.multiKill).Color.A);
    }

    [Fact]
    public void BeyondTenKillsTheBannerKeepsItsCaptionAndAppendsEachBonus()
    {
        using FighterWorld world = Playing();
        GameManager gm = world.Director;
        for (int i = 0; i < 11; i++) world.Player.gainScore(2f, true, 0);

        // After the tenth kill the text is appended to, not replaced: 10 * 20 and then 11 * 20,
        // without the cap of StreakBonus.
        Assert.Equal(gm.tenKillText + " +200 +220", BannerText(gm.multiKill).Text);
        Assert.NotEqual(gm.tenKillText, gm.nineKillText);
    }

    [Fact]
    public void DyingWhileTheBannerDropsPutsItBackAtOnceAndRaisesTheGameOverBanner()
    {
        using FighterWorld world = Playing();
        GameManager gm = world.Director;
        world.Player.gainScore(2f, true, 0);
        world.Player.gainScore(2f, true, 0);
        // Three frames leave the banner part way down, so dying interrupts a running move.
        world.Scene.Frames(3);
        Assert.True(BannerY(gm.multiKill) < Ninja.MultiKillRestY);

        world.Player.die(world.Player.Transform.Position + System.Numerics.Vector3.UnitX);
        Assert.Equal(Ninja.MultiKillRestY, BannerY(gm.multiKill));
        world.Run(0.8f);

        // Checked again after 0.8 s: a move that was still running would have carried the banner
        // on down.
        Assert.Equal(Ninja.MultiKillRestY, BannerY(gm.multiKill));
        Assert.True(gm.gameOverText.ActiveSelf);
        Assert.Equal(Ninja.GameOverShownY, BannerY(gm.gameOverText));
        Assert.Equal(1f, BannerText(gm.gameOverText).Color.A);
        world.Run(1f);
        Assert.InRange(BannerText(gm.gameOverText).Color.A, 0.05f, 0.95f);
    }

    [Fact]
    public void ATeamKillShowsTheShareOfTheArenasOtherScoreInTheNinjasColour()
    {
        using FighterWorld world = Playing();
        GameManager gm = world.Director;
        gm.gameMode = GameMode.TEAM;
        // 100 points out of 1100 less the opposing 100 makes 10%.
        gm.teamModeTotalScore = 1100;

        world.Player.gainScore(4f, true, 100);
        Assert.False(world.Player.bonusPercentageText.GameObject.ActiveSelf);
        world.Run(0.35f);

        TextMesh text = world.Player.bonusPercentageText;
        Assert.Equal("+10%", text.Text);
        Assert.True(text.GameObject.ActiveSelf);
        // Comparing one channel leaves out alpha, which may be changing at this moment.
        Assert.Equal(world.Player.ninjaColor.R, text.Color.R);
        Assert.True(text.Transform.LocalPosition.Y > Ninja.PercentageTextStartY);
    }
}
