namespace CandyBlades.Platform;

/// <summary>
/// A stand-in for rewarded videos: a labelled placeholder clip that runs for
/// <see cref="ClipSeconds"/> of real time and can be skipped. The window draws its state; the host
/// ticks it with real (unscaled) time. The result is reported on the frame thread.
/// </summary>
public sealed class PlaceholderAdvertising : IAdvertising
{
    public const double ClipSeconds = 5.0;
    public const string Caption = "Advert (placeholder)";

    // Sixty ticks of 1/60 s add up to a hair under one second in doubles.
    private const double Tolerance = 1e-9;

    private Action<AdResult>? pending;
    private double elapsed;

    /// <summary>Ready when config.json "AdvertReady" is true or absent.</summary>
    public PlaceholderAdvertising(GameConfig config)
        : this(config.GetBool(GameConfig.AdvertReadyKey, true))
    {
    }

    public PlaceholderAdvertising(bool ready)
    {
        IsRewardedReady = ready;
    }

    /// <summary>Whether a video is available; settable from the options and from tests.</summary>
    public bool IsRewardedReady { get; set; }

    public bool IsShowing => pending is not null;

    public float Progress01 => IsShowing ? (float)Math.Clamp(elapsed / ClipSeconds, 0.0, 1.0) : 0f;

    public float SecondsLeft => IsShowing ? (float)Math.Max(0.0, ClipSeconds - elapsed) : 0f;

    public void ShowRewarded(Action<AdResult> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        if (!IsRewardedReady || IsShowing)
        {
            onResult(AdResult.Failed);
            return;
        }
        pending = onResult;
        elapsed = 0;
    }

    /// <summary>The player closes the clip early.</summary>
    public void Skip()
    {
        if (IsShowing)
        {
            End(AdResult.Skipped);
        }
    }

    public void Tick(double realDeltaSeconds)
    {
        if (!IsShowing || !(realDeltaSeconds > 0))
        {
            return;
        }
        elapsed += realDeltaSeconds;
        if (elapsed >= ClipSeconds - Tolerance)
        {
            End(AdResult.Finished);
        }
    }

    private void End(AdResult result)
    {
        // Cleared before the call so the callback may ask for the next video.
        Action<AdResult> callback = pending!;
        pending = null;
        elapsed = 0;
        callback(result);
    }
}
