using System.Collections;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// Screenshots. In a match: the button that slides in after a few seconds of play, the capture, the
// flash over the screen and the thumbnail that shrinks and flies off. After the match: the menus make
// way, the capture is composed with the logo and shown with the place its picture was saved, and
// closing the screen leads on to the revive offer or the menu.
public partial class GameManager
{
    /// <summary>Where the screenshot button rests, shown and hidden, past the safe-area inset.</summary>
    public const float ScreenshotButtonOpenX = 25f;
    public const float ScreenshotButtonClosedX = 220f;

    /// <summary>How far the button moves each step of its slide, and how long a step waits.</summary>
    public const float ScreenshotButtonStep = 7.5f;
    public const float ScreenshotButtonStepSeconds = 0.01f;

    /// <summary>The flash's peak alpha; it falls at a quarter of its rising speed.</summary>
    public const float FlashPeakAlpha = 0.45f;
    public const float FlashFallFactor = 0.25f;

    /// <summary>Seconds from closing the screenshot screen to the revive offer, and on to the menu.</summary>
    public const float ScreenshotCloseDelay = 0.25f;
    public const float ScreenshotMenuDelay = 0.5f;

    /// <summary>The button's place on the interface, and the button itself.</summary>
    [Required] public RectTransform takeScreenshotButton = null!;
    [Required] public Button takeScreenshotButtonComponent = null!;

    /// <summary>The flash over the screen, and the flash's alpha-per-second rise.</summary>
    [Required] public GameObject screenshotFlash = null!;
    [Required] public UiImage screenshotFlashImage = null!;
    public float flashSpeed = 4f;

    /// <summary>The flying thumbnail and its parent.</summary>
    [Required] public UiImage screenshotTempImage = null!;
    [Required] public RectTransform tempScreenshotParent = null!;

    /// <summary>The interface's root rectangle: the thumbnail flies across its size.</summary>
    [Required] public RectTransform canvas = null!;

    // The screenshot screen shown after a match: the picture with the logo and where it was saved.
    [Required] public GameObject screenshotScreen = null!;
    [Required] public UiImage screenshotPreviewImage = null!;
    [Required] public UiText screenshotPathText = null!;

    /// <summary>The button under the picture: it names the saved file, and pressing it opens the file.</summary>
    [Required] public Button screenshotFileButton = null!;
    [Required] public UiText screenshotFileText = null!;

    /// <summary>
    /// The screenshot screen's status lines: while saving, for a run that keeps no pictures, for a failed
    /// save, and where the picture went (in the player's terms; the file button names the file).
    /// </summary>
    public string screenshotSavingText = "";
    public string screenshotNotSavedText = "";
    public string screenshotSaveFailedText = "";
    public string screenshotSavedAtFormat = "";

    /// <summary>The overlay that covers the screen while a share sheet would be up.</summary>
    [Required] public GameObject shareFilter = null!;

    /// <summary>The button has slid in for this match; a screenshot was taken in it, so its screen comes after.</summary>
    internal bool screenShotButtonOpened;
    internal bool screenshotTaken;

    /// <summary>The safe area's left inset, which the button's resting places are measured past.</summary>
    internal float safeAreaX;

    // The flash running and rising, its colour, the button's place while it slides, the preview's scale.
    internal bool isFlashing;
    internal bool isFlashIncreasing;
    internal Color tempFlashColor;
    internal Vector2 tempPos;
    internal Vector3 tempScale;

    [NotCopied] private readonly WaitSeconds wfs = new(ScreenshotButtonStepSeconds);
    [NotCopied] private readonly WaitSeconds shareFilterWait = new(ScreenshotSharing.ShareFilterSeconds);
    [NotCopied] private Action? thumbnailLanded;

    /// <summary>Bumped by each slide of the screenshot button, so a newer slide takes over from an older one.</summary>
    [NotCopied] private int screenshotButtonSlide;

    [NotCopied] private readonly WaitSeconds screenshotCloseWait = new(ScreenshotCloseDelay);
    [NotCopied] private readonly WaitSeconds screenshotMenuWait = new(ScreenshotMenuDelay);
    [NotCopied] private WaitWhile? captureUnderWay;
    [NotCopied] private WaitWhile? pictureBeingComposed;
    [NotCopied] private string? savedScreenshot;
    [NotCopied] private WaitWhile? pictureBeingSaved;

    /// <summary>The screenshot button: ignored while a capture is under way.</summary>
    public void takeScreenshot()
    {
        CaptureScreenshot shots = RequireScreenshotService();
        if (!shots.isDone) return;
        screenshotTaken = true;
        StartRoutine(takeScreenshotButtonMover(false));
        shots.TakeScreenshot();
        Sfx.Play(Scene, Sfx.Shutter);
        StartRoutine(TempScreenshotTaker());
    }

    private IEnumerator TempScreenshotTaker()
    {
        takeScreenshotButtonComponent.Enabled = false;
        yield return wfeof;
        tempFlashColor = screenshotFlashImage.Color.WithAlpha(0f);
        screenshotFlashImage.Color = tempFlashColor;
        screenshotFlash.SetActive(true);
        isFlashIncreasing = true;
        isFlashing = true;
        Image? capture = CaptureScreenshot.instance?.ScreenshotTexture;
        screenshotTempImage.Sprite = capture is null ? null : new Sprite(capture, pixelsPerUnit: 1f, name: "screenshot");
        tempScreenshotParent.GameObject.SetActive(true);
        Vector2 size = canvas.Size;
        Sequence fly = Scene.Tweens.Sequence();
        fly.Append(Scene.Tweens.Scale(tempScreenshotParent, 0.2f, 0.2f).SetDelay(0.2f));
        fly.Append(Scene.Tweens.AnchorPos(tempScreenshotParent, ThumbnailRest(size), 0.2f));
        fly.Append(Scene.Tweens.AnchorPosX(tempScreenshotParent, size.X, 0.5f).SetDelay(1f));
        fly.OnComplete(thumbnailLanded ??= ThumbnailLanded);
    }

    /// <summary>
    /// Where the shrunk thumbnail rests before it flies off, from the canvas centre: whole inside the
    /// window, left of the screenshot button's strip and below the leaderboard in the top right corner.
    /// </summary>
    public static Vector2 ThumbnailRest(Vector2 canvasSize) =>
        new(0.4f * canvasSize.X - ThumbnailRightGap, 0.4f * canvasSize.Y - ThumbnailTopGap);

    /// <summary>Canvas units the resting thumbnail keeps from the right edge (the button's strip) and from the top (the leaderboard).</summary>
    public const float ThumbnailRightGap = 160f;
    public const float ThumbnailTopGap = 380f;

    private void ThumbnailLanded()
    {
        tempScreenshotParent.GameObject.SetActive(false);
        // The raw capture is not shown again: let it (and its texture) go.
        screenshotTempImage.Sprite = null;
        tempScreenshotParent.LocalScale = Vector3.One;
        tempScreenshotParent.AnchoredPosition = Vector2.Zero;
        takeScreenshotButtonComponent.Enabled = true;
    }

    /// <summary>One frame of the flash: up at <see cref="flashSpeed"/> per second to its peak, down at a quarter of that.</summary>
    private void ScreenshotFlash()
    {
        if (isFlashIncreasing)
        {
            if (tempFlashColor.A < FlashPeakAlpha)
            {
                SetFlashAlpha(MathF.Min(tempFlashColor.A + Time.DeltaTime * flashSpeed, FlashPeakAlpha));
            }
            else
            {
                isFlashIncreasing = false;
            }
        }
        else if (tempFlashColor.A > 0f)
        {
            SetFlashAlpha(tempFlashColor.A - Time.DeltaTime * flashSpeed * FlashFallFactor);
        }
        else
        {
            isFlashing = false;
            SetFlashAlpha(0f);
            screenshotFlash.SetActive(false);
        }
    }

    private void UpdateScreenshotFlash()
    {
        if (isFlashing) ScreenshotFlash();
    }

    private void SetFlashAlpha(float alpha)
    {
        tempFlashColor = tempFlashColor.WithAlpha(alpha);
        screenshotFlashImage.Color = tempFlashColor;
    }

    /// <summary>Slides the screenshot button in (true) or out (false) in small steps; a later slide takes over.</summary>
    private IEnumerator takeScreenshotButtonMover(bool isOpening)
    {
        int slide = ++screenshotButtonSlide;
        tempPos = takeScreenshotButton.AnchoredPosition;
        float target = safeAreaX + (isOpening ? ScreenshotButtonOpenX : ScreenshotButtonClosedX);
        float step = isOpening ? -ScreenshotButtonStep : ScreenshotButtonStep;
        while (isOpening ? takeScreenshotButton.AnchoredX > target : takeScreenshotButton.AnchoredX < target)
        {
            tempPos.X += step;
            takeScreenshotButton.AnchoredPosition = tempPos;
            yield return wfs;
            if (slide != screenshotButtonSlide) yield break;
            tempPos = takeScreenshotButton.AnchoredPosition;
        }
        tempPos.X = target;
        takeScreenshotButton.AnchoredPosition = tempPos;
    }

    private static CaptureScreenshot RequireScreenshotService() => CaptureScreenshot.instance
        ?? throw new InvalidOperationException("The main scene has no screenshot service (CaptureScreenshot).");

    /// <summary>After a match with a screenshot: once the capture is in, shows it with the logo, then where its picture was saved.</summary>
    internal IEnumerator getScreenshotScreen()
    {
        inGameScene.SetActive(false);
        mainScene.SetActive(false);
        deadScene.SetActive(false);
        CaptureScreenshot shots = RequireScreenshotService();
        yield return captureUnderWay ??= new WaitWhile(() => !shots.isDone);
        shots.CreateScreenshotwithLogo(false);
        yield return pictureBeingComposed ??= new WaitWhile(() => shots.IsComposing);
        tempScale.Y = Scene.Screen.Height / (float)Math.Max(1, Scene.Screen.Width);
        Image? picture = shots.ScreenshotWithLogoForShareTexture;
        screenshotPreviewImage.Sprite = picture is null ? null : new Sprite(picture, pixelsPerUnit: 1f, name: "screenshot with logo");
        screenshotPathText.Text = screenshotSavingText;
        screenshotFileButton.GameObject.SetActive(false);
        screenshotScreen.SetActive(true);
        yield return pictureBeingSaved ??= new WaitWhile(() => shots.IsSaving);
        savedScreenshot = shots.LastSavedPath;
        screenshotPathText.Text = SavedAt(savedScreenshot, Scene.Ports.Folder is not null);
        if (!string.IsNullOrEmpty(savedScreenshot))
        {
            screenshotFileText.Text = Path.GetFileName(savedScreenshot);
            screenshotFileButton.GameObject.SetActive(true);
        }
    }

    /// <summary>Where the picture went, in the player's terms; or why it did not.</summary>
    private string SavedAt(string? path, bool savesPictures)
    {
        if (!savesPictures) return screenshotNotSavedText;
        if (string.IsNullOrEmpty(path)) return screenshotSaveFailedText;
        return screenshotSavedAtFormat;
    }

    /// <summary>The file button: the saved picture opens in the system's program for pictures.</summary>
    public void openScreenshotFile()
    {
        if (!string.IsNullOrEmpty(savedScreenshot)) Scene.Ports.Shell.Open(savedScreenshot);
    }

    /// <summary>The screenshot screen's close control.</summary>
    public void closeScreenShotScreen()
    {
        screenshotTaken = false;
        screenshotScreen.SetActive(false);
        StartRoutine(screenshotCloser());
    }

    private IEnumerator screenshotCloser()
    {
        yield return screenshotCloseWait;
        if (!playerController.isStartingFromRevive && AdsManager._instance is AdsManager ads && ads.IsRewardReady())
        {
            getRevivePopup();
            if (getPreviousLevelPopup.ActiveSelf) yield break;
        }
        CheckAndInitializeNotification();
        yield return screenshotMenuWait;
        playerController.isStartingFromRevive = false;
        yield return resetCanvases();
        CheckIntroPanel();
    }

    /// <summary>Covers the screen while a share sheet would be up, for a few seconds at most.</summary>
    private IEnumerator OpenShareFilter() => ScreenshotSharing.OpenShareFilter(shareFilter, shareFilterWait);

    /// <summary>The screenshot screen's share controls: there is no share sheet here, the picture is in the screenshots folder.</summary>
    public void shareScreenShotFacebook() => ScreenshotSharing.shareScreenShotFacebook();
    public void shareScreenShotTwitter() => ScreenshotSharing.shareScreenShotTwitter();
    public void ShareScreenShotInstagram() => ScreenshotSharing.ShareScreenShotInstagram();
    public void shareGame() => ScreenshotSharing.shareGame();
    public void shareSkinOnFacebook() => ScreenshotSharing.shareSkinOnFacebook();
    public void shareSkinOnTwitter() => ScreenshotSharing.shareSkinOnTwitter();
    public void ShareSkinOnInstagram() => ScreenshotSharing.ShareSkinOnInstagram();
    public void getLeaderboard() => ScreenshotSharing.getLeaderboard();

    /// <summary>Coming back to the game closes the share overlay.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && shareFilter.ActiveInHierarchy) shareFilter.SetActive(false);
    }
}
