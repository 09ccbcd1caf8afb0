/*
 * Checks the arena's pure calculations: how candy fans out, which angle a heading gives and where
 * something may be placed. They need no scene, so the class stays out of the scene collection.
 * Placement draws from seeded random sources, which makes its runs repeatable.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Arena;

public class ArenaMathTests
{
    /// <summary>
    /// The rows follow budget / (pieces + 1) with the fraction dropped: 100 / 3 gives 33 and 80 /
    /// 11 gives 7.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 33)]
    [InlineData(100, 3, 25)]
    [InlineData(80, 4, 16)]
    [InlineData(80, 5, 13)]
    [InlineData(80, 6, 11)]
    [InlineData(80, 7, 10)]
    [InlineData(80, 8, 8)]
    [InlineData(80, 9, 8)]
    [InlineData(80, 10, 7)]
    public void BaseDegreeIsTheBudgetInWholeDegrees(int budget, int pieces, float expected) =>
        Assert.Equal(expected, CandyFan.BaseDegree(budget, pieces));

    /// <summary>
    /// Piece i turns by i times the base degree, negative for odd i: with 16 degrees, piece 3 turns
    /// by -48.
    /// </summary>
    [Theory]
    [InlineData(3, 25f, new[] { 0f, -25f, 50f })]
    [InlineData(4, 16f, new[] { 0f, -16f, 32f, -48f })]
    public void PiecesFanOutAlternately(int pieces, float baseDegree, float[] turns)
    {
        for (int i = 0; i < pieces; i++)
        {
            Assert.Equal(turns[i], CandyFan.Turn(i, baseDegree));
            Vector2 d = CandyFan.Direction(Vector2.UnitX, i, baseDegree);
            float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            Assert.Equal(turns[i], angle, 3);
        }
    }

    /// <summary>
    /// The result is the vector's angle plus the offset, kept above 0 and up to 360. Left with 270
    /// makes 180 + 270 = 450, hence 90, while down with 90 gives 360 and not 0. A zero vector
    /// counts as angle 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f, 90f)]
    [InlineData(0f, 1f, 90f, 180f)]
    [InlineData(-1f, 0f, 90f, 270f)]
    [InlineData(0f, -1f, 90f, 360f)]
    [InlineData(1f, -1f, 90f, 45f)]
    [InlineData(1f, 0f, 270f, 270f)]
    [InlineData(0f, 1f, 270f, 360f)]
    [InlineData(-1f, 0f, 270f, 90f)]
    [InlineData(0f, 0f, 90f, 90f)]
    public void FacingAnglesWrapOnce(float x, float y, float offset, float expected) =>
        Assert.Equal(expected, Headings.Facing(new Vector2(x, y), offset), 3);

    [Fact]
    public void PlacementKeepsAwayFromThePlayerWhileItCan()
    {
        var random = new SceneRandom(7);
        var bounds = new ArenaBounds(-13, 13, -13, 13);
        for (int n = 0; n < 300; n++)
        {
            float dist = 0f;
            int tries = 0;
            bool done = false;
            Vector2 p = SpawnPlacement.Find(random, bounds, true, Vector2.Zero, ref dist, ref tries, ref done);
            Assert.True(done);
            Assert.Equal(Vector2.Distance(Vector2.Zero, p), dist, 4);
            Assert.InRange(p.X, -12f, 12f);
            // The demanded distance drops from 15 to 10 as tries run out, and past 150 any point
            // will do. The middle of each edge is only 13 from the player, so 15 can be met only
            // towards the corners.
            if (tries < 76) Assert.True(dist >= 15f, $"{dist} after {tries}");
            else if (tries < 151) Assert.True(dist >= 10f, $"{dist} after {tries}");
        }
    }

    [Fact]
    public void PlacementGivesUpAfter150TriesWhenNowhereIsFarEnough()
    {
        var random = new SceneRandom(3);
        float dist = 0f;
        int tries = 0;
        bool done = false;
        // The farthest corner is about 5.66 from the player, so neither 15 nor 10 can be met.
        SpawnPlacement.Find(random, new ArenaBounds(-4, 4, -4, 4), true, Vector2.Zero, ref dist, ref tries, ref done);
        Assert.Equal(151, tries);
        Assert.True(done);

        // Without a player the stored distance is kept: a far one accepts the first point.
        dist = 20f;
        SpawnPlacement.Find(random, new ArenaBounds(-4, 4, -4, 4), false, Vector2.Zero, ref dist, ref tries, ref done);
        // The count came in as 151, so the search restarts it itself.
        Assert.Equal(1, tries);
        Assert.Equal(20f, dist);
    }
}
