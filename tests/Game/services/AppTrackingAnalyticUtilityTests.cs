/*
 * Checks that the first-time flag is kept in the settings store as the integer 1 under the
 * property's own name, so a new instance over the same store reads it back as true.
 */
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

public class AppTrackingAnalyticUtilityTests
{
    [Fact]
    public void FirstTimeFlagIsTheSettingsIntegerWrittenAsOne()
    {
        var store = new MemoryStore();
        var tracking = new AppTrackingAnalyticUtility(store);

        Assert.False(tracking.IsAppTrackingInitializedFirstTime);
        tracking.IsAppTrackingInitializedFirstTime = true;

        Assert.Equal(1, store.GetInt("IsAppTrackingInitializedFirstTime"));
        Assert.True(new AppTrackingAnalyticUtility(store).IsAppTrackingInitializedFirstTime);
    }
}
