using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Skins;

/// <summary>
/// The try-a-skin spinner: a wheel of free and advert cards that speeds up, slows down and stops on
/// the free card when no advert is ready (the try match starts at once) or on the advert card
/// (the advert plays first). Its animation loops once a second, showing the free card under the
/// pointer at 23/30 s and the advert card at 8/30 s.
/// </summary>
public sealed class TrySkin : Behaviour
{
    public const string SpinAnimation = "animation";
    public const float FreeCardTime = 23f / 30f;
    public const float AdCardTime = 8f / 30f;
    public const float FastSpeed = 4f;
    public const float SlowSpeed = 0.05f;
    public const float FreeSlowDown = 2.38f;
    public const float AdSlowDown = 2.02f;

    /// <summary>Whether the spinner is ending on the free card.</summary>
    public bool isFreeTry;

    /// <summary>The spinner's skeleton, whose "animation" shows the cards.</summary>
    public SkeletonGraphic ballAnim = null!;

    /// <summary>The tried skin's portrait beside the wheel.</summary>
    public UiImage? portrait;

    [NotCopied] private readonly WaitSeconds waitOne = new(1f);
    [NotCopied] private readonly WaitSeconds waitFour = new(4f);
    [NotCopied] private readonly WaitSeconds waitStop = new(1.5f);
    [NotCopied] private WaitUntil? loopEnded, onStopCard;
    [NotCopied] private float nextLoopEnd, stopAt;
    [NotCopied] private Tween? speedTween;
    [NotCopied] private Action? slowedDown;
    [NotCopied] private Func<float>? getSpeed;
    [NotCopied] private Action<float>? setSpeed;

    protected override void OnEnable()
    {
        // The spinner lies below this panel, so its own creation comes after this hook: build it now.
        if (ballAnim.Skeleton is null) ballAnim.Initialize();
        AnimationState state = ballAnim.AnimationState!;
        state.ClearTracks();
        state.SetAnimation(0, SpinAnimation, loop: true);
        ballAnim.Skeleton!.SetToSetupPose();
        if (portrait is not null && SkinMatch.Find(Scene)?.trySkin is SkinController tried) portrait.Sprite = tried.adPopupImage;
        StartRoutine(SpinCards());
    }

    protected override void OnDisable()
    {
        speedTween?.Kill();
        speedTween = null;
    }

    public IEnumerator SpinCards()
    {
        Director.isInTryMode = true;
        yield return waitOne;
        TweenSpeed(FastSpeed, 2f, Ease.OutQuad);
        yield return waitFour;
        // The slow-down starts where a loop of the wheel ends, so it always covers the same turn.
        nextLoopEnd = MathF.Floor(TrackTime) + 1f;
        yield return loopEnded ??= new WaitUntil(() => TrackTime >= nextLoopEnd);
        isFreeTry = !(AdsManager._instance?.IsRewardReady() ?? false);
        TweenSpeed(SlowSpeed, isFreeTry ? FreeSlowDown : AdSlowDown, Ease.Linear)
            .OnComplete(slowedDown ??= () => StartRoutine(StopCards(isFreeTry)));
    }

    public IEnumerator StopCards(bool isFreeCard)
    {
        stopAt = isFreeCard ? FreeCardTime : AdCardTime;
        yield return onStopCard ??= new WaitUntil(() => TrackTime % 1f > stopAt);
        ballAnim.TimeScale = 0f;
        yield return waitStop;
        if (isFreeCard) Director.TrySkinGameStarter();
        else Director.ShowOutOfFlowIncentivizedAd();
    }

    /// <summary>Seconds the spinner's track has played, across loops.</summary>
    public float TrackTime => ballAnim.AnimationState?.GetCurrent(0)?.TrackTime ?? 0f;

    private Tween TweenSpeed(float to, float seconds, Ease ease)
    {
        speedTween?.Kill();
        getSpeed ??= () => ballAnim.TimeScale;
        setSpeed ??= v => ballAnim.TimeScale = v;
        speedTween = Scene.Tweens.Float(getSpeed, setSpeed, to, seconds).SetEase(ease).SetTarget(this);
        return speedTween;
    }

    private ISkinMatch Director => SkinMatch.Of(Scene, "The try-a-skin spinner");
}
