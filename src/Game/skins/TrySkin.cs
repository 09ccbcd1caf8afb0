using System.Collections;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Skins;

/// <summary>
/// The try-a-skin spinner: a wheel of free and advert cards that speeds up, slows down and stops
/// well inside a free wedge when no advert is ready, or an advert wedge (the advert plays first).
/// The result shows for a moment; then the PLAY button waits for the player to be ready before the
/// try match starts. Its animation loops once a second, bringing the free card under the pointer at
/// 23/30 s and the advert card at 8/30 s.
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

    /// <summary>The wheel's wedges, free and advert in turn, the free one first.</summary>
    public const int Wedges = 6;

    /// <summary>
    /// Degrees the wedges are painted later in the turn than the stop times: at a card's time its
    /// wedge's middle is still this far before the pointer.
    /// </summary>
    public const float WedgeLead = 8f;

    /// <summary>The wheel stops only with the pointer at most this many degrees from a wedge's middle (a wedge spans ±30).</summary>
    public const float StopBand = 14f;

    public const string FreeResult = "FREE MATCH!";
    public const string AdvertResult = "A VIDEO FIRST!";
    public const string AdvertWatched = "VIDEO WATCHED!";

    /// <summary>Whether the spinner is ending on the free card.</summary>
    public bool isFreeTry;

    /// <summary>The spinner's skeleton, whose "animation" shows the cards.</summary>
    public SkeletonGraphic ballAnim = null!;

    /// <summary>The tried skin's portrait beside the wheel.</summary>
    public UiImage? portrait;

    /// <summary>The result once the wheel stops, the legend it takes the place of, and the PLAY button that starts the try match.</summary>
    public UiText? resultText;
    public GameObject? legend;
    public GameObject? playButton;

    /// <summary>True once the PLAY button waits for the player.</summary>
    public bool IsReady => playButton is { ActiveSelf: true };

    [NotCopied] private readonly WaitSeconds waitOne = new(1f);
    [NotCopied] private readonly WaitSeconds waitFour = new(4f);
    [NotCopied] private readonly WaitSeconds waitStop = new(1.5f);
    [NotCopied] private WaitUntil? loopEnded, onStopCard;
    [NotCopied] private float nextLoopEnd;
    [NotCopied] private bool stopFree;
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
        resultText?.GameObject.SetActive(false);
        playButton?.SetActive(false);
        legend?.SetActive(true);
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
        stopFree = isFreeCard;
        yield return onStopCard ??= new WaitUntil(() => StopsHere(TrackTime, stopFree));
        ballAnim.TimeScale = 0f;
        if (resultText is not null)
        {
            resultText.Text = isFreeCard ? FreeResult : AdvertResult;
            resultText.GameObject.SetActive(true);
        }
        legend?.SetActive(false);
        yield return waitStop;
        if (isFreeCard) ReadyToPlay();
        else Director.ShowOutOfFlowIncentivizedAd();
    }

    /// <summary>Shows the PLAY button: the try match starts when the player presses it.</summary>
    public void ReadyToPlay()
    {
        if (!isFreeTry && resultText is not null) resultText.Text = AdvertWatched;
        legend?.SetActive(false);
        playButton?.SetActive(true);
    }

    /// <summary>The PLAY button.</summary>
    public void Play()
    {
        if (!IsReady) return;
        playButton!.SetActive(false);
        Director.TrySkinGameStarter();
    }

    /// <summary>
    /// The wedge under the pointer at a track time (0 is the free wedge at <see cref="FreeCardTime"/>,
    /// then clockwise), and how many degrees the pointer stands from its middle, in [-30, 30].
    /// </summary>
    public static int WedgeUnderPointer(float trackTime, out float offset)
    {
        float width = 360f / Wedges;
        float turned = (trackTime - FreeCardTime) * 360f - WedgeLead;
        turned = (turned % 360f + 360f) % 360f;
        int k = (int)MathF.Round(turned / width);
        offset = turned - k * width;
        return k % Wedges;
    }

    /// <summary>Free wedges and advert wedges take turns, the free one first.</summary>
    public static bool IsFreeWedge(int k) => k % 2 == 0;

    /// <summary>Whether the wheel may stop at this track time: well inside a wedge of the wanted kind.</summary>
    public static bool StopsHere(float trackTime, bool free)
    {
        int k = WedgeUnderPointer(trackTime, out float offset);
        return IsFreeWedge(k) == free && MathF.Abs(offset) <= StopBand;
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
