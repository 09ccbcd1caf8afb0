using CandyBlades.Desktop;

namespace CandyBlades.Tests.Desktop;

public sealed class AxisMixTests
{
    [Theory]
    [InlineData(false, false, 0f, 0f)]
    [InlineData(true, false, 0f, -1f)]
    [InlineData(false, true, 0.5f, 1f)] // a held key wins over the stick
    [InlineData(true, true, 0.6f, 0.6f)] // both keys cancel: the stick speaks
    [InlineData(false, false, 0.1f, 0f)] // drift inside the dead zone
    [InlineData(false, false, -0.35f, -0.35f)] // any deflection past it counts as it is
    [InlineData(false, false, 1.4f, 1f)]
    [InlineData(false, false, float.NaN, 0f)]
    public void Keys_and_stick_make_one_axis(bool negative, bool positive, float stick, float expected)
    {
        Assert.Equal(expected, AxisMix.Combine(negative, positive, stick, WindowSettings.StickDeadZone), 5);
    }
}
