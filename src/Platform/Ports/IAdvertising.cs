namespace CandyBlades.Platform;

/// <summary>The rewarded-video service.</summary>
public interface IAdvertising
{
    bool IsRewardedReady { get; }

    /// <summary>
    /// Plays a rewarded video and reports how it ended, on the frame thread. When no video can be
    /// shown the result is <see cref="AdResult.Failed"/> at once.
    /// </summary>
    void ShowRewarded(Action<AdResult> onResult);
}
