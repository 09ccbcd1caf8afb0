using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// Captures the drawn frame and composes it with the game's logo, for the share image (after a match)
/// and the skin image (the skin-unlocked screen). The logo and its paddings are given for the
/// canvas's reference width and scaled to the screen at start. One service lives per scene.
/// </summary>
public sealed partial class CaptureScreenshot : Behaviour
{
    public const float StartDelay = 0.1f;

    /// <summary>The interface's canvas; its reference resolution gives the design width.</summary>
    public Canvas? cs;

    /// <summary>The logo at the design width; replaced at start by a copy scaled to the screen.</summary>
    public Image? iconTexture;

    /// <summary>Pixels from the image's lower-left corner to the logo's, at the design width (rescaled at start).</summary>
    public int iconPaddingX;
    public int iconPaddingY;

    private Image? screenshotWithLogoForSkinTexture;
    private Image? screenshotWithLogoForShareTexture;
    private Image? screenshotTexture;

    /// <summary>False while a capture or the start-up scaling is under way.</summary>
    public bool isDone;

    private Image? screenshotWithLogoTexture;

    [NotCopied] private readonly WaitSeconds startWait = new(StartDelay);
    [NotCopied] private readonly Action<Image> captured;

    public CaptureScreenshot()
    {
        captured = OnCaptured;
    }

    public static CaptureScreenshot? instance { get; private set; }

    public Image? ScreenshotWithLogoForSkinTexture => screenshotWithLogoForSkinTexture;
    public Image? ScreenshotWithLogoForShareTexture => screenshotWithLogoForShareTexture;

    /// <summary>The last raw capture, opaque, as the screen showed it.</summary>
    public Image? ScreenshotTexture => screenshotTexture;

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        if (cs is null || iconTexture is null)
        {
            throw new InvalidOperationException($"CaptureScreenshot on '{GameObject.Name}' needs its canvas (cs) and logo (iconTexture) set.");
        }
        instance = this;
        RememberDesignLogo();
        StartRoutine(starter());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        FinishSaving();
    }

    private IEnumerator starter()
    {
        yield return startWait;
        FitLogoTo(Scene.Screen.Width);
        isDone = true;
    }

    /// <summary>Clears <see cref="isDone"/> and captures the frame being drawn.</summary>
    public void TakeScreenshot()
    {
        isDone = false;
        StartRoutine(TakeScreenshotRoutine());
    }

    /// <summary>Waits for the end of the frame, captures it into <see cref="ScreenshotTexture"/>, then sets <see cref="isDone"/>.</summary>
    public IEnumerator TakeScreenshotRoutine()
    {
        yield return Wait.EndOfFrame;
        Scene.Ports.Capture.RequestCapture(captured);
    }

    private void OnCaptured(Image frame)
    {
        ScreenshotComposer.MakeOpaque(frame);
        frame.MarkChanged();
        screenshotTexture = frame;
        isDone = true;
    }

    /// <summary>A copy of <paramref name="src"/> at the given size; the source is kept either way.</summary>
    public static Image ScaledTexture(Image src, int width, int height, ScaleFilter mode, bool isAsset)
    {
        Image scaled = ImageScaler.Scale(src, width, height, mode);
        scaled.Mipmaps = isAsset;
        return scaled;
    }
}
