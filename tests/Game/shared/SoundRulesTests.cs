/*
 * Checks the numbers behind three sound rules: pickup pitch, sword swing pitch and music lift.
 * `PickupRun` keeps state between calls, so its times must be fed in order, while the other two
 * depend only on their arguments.
 */
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Shared;

public sealed class SoundRulesTests
{
    [Fact]
    public void Quick_pickups_climb_a_semitone_each_up_to_an_octave_and_a_pause_starts_the_run_again()
    {
        var run = new PickupRun();
        double[] at = [0.0, 0.3, 0.6, 1.2, 1.7, 3.0];
        // Step n of a run is 2^(n/12): the fifth pickup, n = 4, gives 1.2599.
        float[] expected = [1f, 1.0595f, 1.1225f, 1.1892f, 1.2599f, 1f];

        float[] heard = at.Select(run.Next).ToArray();

        // 1.2 follows 0.6 by exactly the window and still climbs; 3.0 comes after a pause of 1.3 s.
        Assert.Equal(expected, heard, (a, b) => Math.Abs(a - b) < 0.001f);
        var longRun = new PickupRun();
        float top = 0f;
        for (int i = 0; i < 30; i++) top = longRun.Next(i * 0.1);
        Assert.Equal(2f, top, 0.001f);
    }

    /// <summary>
    /// The rows fit 1.15 - 0.25 × growth, held between 0.6 and 1.15: growth 4 would give 0.15 and
    /// stops at 0.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.15f)]
    [InlineData(1f, 0.9f)]
    [InlineData(2f, 0.65f)]
    [InlineData(4f, 0.6f)]
    [InlineData(-1f, 1.15f)]
    public void A_longer_sword_swishes_lower_down_to_a_floor(float growth, float pitch)
    {
        Assert.Equal(pitch, SoundRules.SwingPitch(growth), 0.001f);
    }

    /// <summary>
    /// A streak adds 0.2 a step and growth counts as growth / 1.5, capped at 1; streak 3 with
    /// growth 0.75 takes 0.6 over 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(1, 0f, 0.2f)]
    [InlineData(0, 0.75f, 0.5f)]
    [InlineData(3, 0.75f, 0.6f)]
    [InlineData(9, 0f, 1f)]
    [InlineData(0, 5f, 1f)]
    public void The_match_theme_lifts_with_the_larger_of_streak_and_sword(int streak, float growth, float lift)
    {
        Assert.Equal(lift, SoundRules.MusicLift(streak, growth), 0.001f);
    }
}
