/*
 * Pins the scoring and slash-angle arithmetic of CombatRules through direct calls, with no scene
 * or fighters behind it.
 */
using System.Numerics;
using CandyBlades.Fighters;

namespace CandyBlades.Tests.Game.Fighters;

public class KillPointsTests
{
    /// <summary>
    /// The bonus is 20 per kill after the first, capped at 200: gain 2 at kill 10 gives 100 + 180 =
    /// 280, while kills 11 and 30 both give 300. Cutting comes last: 16.65 + 20 yields 36.
    /// </summary>
    [Theory]
    // The swing's halved gains at 50 points each, plus the streak's bonus, cut to whole points once.
    [InlineData(1.5f, 1, 75)]
    [InlineData(1.5f, 2, 95)]
    [InlineData(1.5f, 3, 115)]
    [InlineData(2f, 10, 280)]
    [InlineData(2f, 11, 300)]
    [InlineData(2f, 30, 300)]
    [InlineData(0.333f, 1, 16)]
    [InlineData(0.333f, 2, 36)]
    [InlineData(0f, 4, 60)]
    public void AKillIsWorthFiftyPerUnitOfGainPlusTheStreakBonus(float gain, int kill, int points) =>
        Assert.Equal(points, CombatRules.KillPoints(gain, kill));

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.333f, 16)]
    [InlineData(12.5f, 625)]
    public void AnyOtherGainIsWorthFiftyPerUnit(float gain, int points) =>
        Assert.Equal(points, CombatRules.PlainPoints(gain));

    /// <summary>
    /// A zero offset has no direction, so the angle must be a fixed one.
    /// </summary>
    [Fact]
    public void AKillerStandingOnTheVictimsSpotSlashesAsIfStruckFromTheLeft() =>
        Assert.Equal(270f, CombatRules.DieEffectAngle(Vector2.Zero));
}
