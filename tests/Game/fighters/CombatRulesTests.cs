/*
 * Checks the scoring and effect formulas in CombatRules at their limits and on either side of
 * them.
 */
using System.Numerics;
using CandyBlades.Fighters;

namespace CandyBlades.Tests.Game.Fighters;

public class CombatRulesTests
{
    /// <summary>
    /// The bonus is (k - 1) * 20, capped: the twelfth kill would earn 220 but gets 200.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 20)]
    [InlineData(10, 180)]
    [InlineData(11, 200)]
    [InlineData(12, 200)]
    public void TheStreakBonusGrowsBy20PerKillAndStopsAt200(int k, int bonus) =>
        Assert.Equal(bonus, CombatRules.StreakBonus(k));

    /// <summary>
    /// Up to 1200 the count is score / 200 in whole numbers plus 1, so 450 gives 3. The angle is
    /// 100 / (pieces + 1), cut to a whole number: 25 for 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50f)]
    [InlineData(199, 1, 50f)]
    [InlineData(200, 2, 33f)]
    [InlineData(450, 3, 25f)]
    [InlineData(1200, 7, 12f)]
    [InlineData(1201, 8, 11f)]
    public void AVictimBurstsIntoOnePiecePer200PointsAndEightAbove1200(int score, int pieces, float baseDegree)
    {
        Assert.Equal(pieces, CombatRules.BurstCount(score));
        Assert.Equal(baseDegree, CombatRules.BurstBaseDegree(pieces));
    }

    /// <summary>
    /// The share is points / (total - enemy): 2 / 301 is 0.664 %, shown as 0.6. With nothing left
    /// to divide by, it is 100%.
    /// </summary>
    [Theory]
    [InlineData(100, 1100, 100, "+10%")]
    [InlineData(125, 1000, 0, "+12.5%")]
    [InlineData(1, 301, 0, "+0.3%")]
    [InlineData(2, 301, 0, "+0.6%")]
    [InlineData(270, 370, 100, "+100%")]
    [InlineData(140, 200, 200, "+100%")]
    [InlineData(140, 150, 200, "+100%")]
    public void TheTeamShareIsCutToOneDecimalAndCoversANobodyElseScoredArena(int points, int total, int enemy, string text) =>
        Assert.Equal(text, CombatRules.TeamShareText(CombatRules.TeamShare(points, total, enemy)));

    /// <summary>
    /// The blow's angle plus 270, less a full turn above 360: (-1, 0) gives 180 + 270 - 360 = 90,
    /// while (0, 1) stays 360.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 270f)]
    [InlineData(0f, 1f, 360f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(1f, -1f, 225f)]
    public void TheSlashLiesAcrossTheBlowAwayFromTheKiller(float x, float y, float angle) =>
        Assert.Equal(angle, CombatRules.DieEffectAngle(new Vector2(x, y)), 3);
}
