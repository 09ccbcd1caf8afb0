/*
 * Tests the rules behind the bots' decisions as plain functions, with no scene or arena: the turn
 * away from the border, the facing angle of a heading, and the draw of a difficulty with its flag
 * reach. Most are tables of inputs and expected results that sit on the edges of each range. The
 * draw is also run many times on a seeded random source to compare its shares.
 */
using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Bots;

public class BrainRulesTests
{
    [Theory]
    [InlineData(46.5f, -46.5f, -1f, 0f)] // a corner steers along x first
    [InlineData(-46.5f, 46.5f, 1f, 0f)]
    [InlineData(0f, 46.3f, 0f, -1f)]
    [InlineData(46.1f, -46.3f, 0f, 1f)] // out of the x band the y band turns it up
    [InlineData(46.25f, 0f, -1f, 0f)]
    public void TheBorderBandTurnsInwards(float x, float y, float hx, float hy)
    {
        // With bounds of ±47 the band begins at 46.2, which is 0.8 inside. At (46.1, −46.3) x
        // falls short of it, so y decides and the heading is (0, 1).
        Assert.True(BorderBand.TryInward(new Vector2(x, y), -47f, 47f, -47f, 47f, out Vector2 heading));
        Assert.Equal(new Vector2(hx, hy), heading);
    }

    [Theory]
    [InlineData(46.2f, 46.2f)] // the band is strict: exactly at its edge is outside
    [InlineData(0f, 0f)]
    [InlineData(-46.2f, -46.2f)]
    public void InsideTheBandsNothingTurns(float x, float y)
    {
        // When nothing turns, the out heading is zero, so callers must look at the result before
        // steering by it.
        Assert.False(BorderBand.TryInward(new Vector2(x, y), -47f, 47f, -47f, 47f, out Vector2 heading));
        Assert.Equal(Vector2.Zero, heading);
    }

    /// <summary>
    /// Angles run anticlockwise from straight down, which gives 360 and not 0. A zero vector gets
    /// 90, the same as facing right.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 180f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(0f, -1f, 360f)]
    [InlineData(1f, -1f, 45f)]
    [InlineData(0f, 0f, 90f)]
    public void FacingAngles(float x, float y, float expected)
    {
        Assert.Equal(expected, Heading.FacingAngle(new Vector2(x, y), out _), 3);
    }

    /// <summary>
    /// The cases are the first and last number of each range: 0–6, 7–10, 11–15 and 16–18, so the 19
    /// numbers split 7, 4, 5 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, AIDifficulty.Easy)]
    [InlineData(6, AIDifficulty.Easy)]
    [InlineData(7, AIDifficulty.Normal)]
    [InlineData(10, AIDifficulty.Normal)]
    [InlineData(11, AIDifficulty.Hard)]
    [InlineData(15, AIDifficulty.Hard)]
    [InlineData(16, AIDifficulty.Hunter)]
    [InlineData(18, AIDifficulty.Hunter)]
    public void DifficultyTable(int n, AIDifficulty expected) => Assert.Equal(expected, DifficultyDraw.FromNumber(n));

    [Fact]
    public void DifficultyDrawsFollowTheirShares()
    {
        // The fixed seed makes the draws the same on each run, so the ranges below cannot fail by
        // chance from one run to the next.
        var random = new SceneRandom(11);
        var counts = new int[5];
        var seen = new bool[19];
        // A thousand draws for each of the 19 numbers, so the expected counts are 7000, 4000, 5000
        // and 3000.
        const int draws = 19000;
        for (int i = 0; i < draws; i++)
        {
            counts[(int)DifficultyDraw.Draw(random, out int n)]++;
            seen[n] = true;
        }
        // Each number from 0 to 18 must come up, which shows that both ends of the draw are
        // included.
        Assert.All(seen, Assert.True);
        Assert.Equal(0, counts[(int)AIDifficulty.Dumb]);
        // Shares 7, 4, 5 and 3 in 19, within a few standard deviations.
        Assert.InRange(counts[(int)AIDifficulty.Easy], 6700, 7300);
        Assert.InRange(counts[(int)AIDifficulty.Normal], 3750, 4250);
        Assert.InRange(counts[(int)AIDifficulty.Hard], 4700, 5300);
        Assert.InRange(counts[(int)AIDifficulty.Hunter], 2750, 3250);
    }

    [Theory]
    [InlineData(AIDifficulty.Hard, 25f)]
    [InlineData(AIDifficulty.Normal, 18f)]
    [InlineData(AIDifficulty.Easy, 10f)]
    [InlineData(AIDifficulty.Dumb, 10f)]
    public void FlagReach(AIDifficulty difficulty, float reach) => Assert.Equal(reach, DifficultyDraw.FlagReach(difficulty));
}
