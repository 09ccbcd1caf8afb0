using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// What the screenshot operations drive: the in-match button, the flash, the flying thumbnail and the
// after-match screenshot screen, wired by the main scene's builder.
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

    public Button takeScreenshotButtonComponent = null!;
    public GameObject screenshotFlash = null!;
    public UiImage screenshotFlashImage = null!;
    public UiImage screenshotTempImage = null!;
    public RectTransform tempScreenshotParent = null!;

    /// <summary>The interface's root rectangle: the thumbnail flies across its size.</summary>
    public RectTransform canvas = null!;

    // The screenshot screen shown after a match: the picture with the logo and where it was saved.
    public GameObject screenshotScreen = null!;
    public UiImage screenshotPreviewImage = null!;
    public UiText screenshotPathText = null!;

    internal bool isFlashing;
    internal bool isFlashIncreasing;
    internal Color tempFlashColor;
    internal Vector2 tempPos;
    internal Vector3 tempScale;

    [NotCopied] private readonly WaitSeconds wfs = new(ScreenshotButtonStepSeconds);
    [NotCopied] private readonly WaitSeconds shareFilterWait = new(Services.ScreenshotSharing.ShareFilterSeconds);
    [NotCopied] private Action? thumbnailLanded;

    /// <summary>Bumped by each slide of the screenshot button, so a newer slide takes over from an older one.</summary>
    [NotCopied] private int screenshotButtonSlide;
}
