using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// Captures the drawn frame and composes it with the game's logo, for the share image (after a match)
/// and the skin image (the skin-unlocked screen). The logo and its paddings are given for the
/// canvas's reference width and scaled to the screen at start. One service lives per scene.
/// The frame thread only reads a capture back (into the capture's own buffer); composing the logo
/// runs on a worker into a buffer kept per kind of image, and the result is handed back to the next
/// frame, which shows it.
/// </summary>
public sealed class CaptureScreenshot : Behaviour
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

    public static CaptureScreenshot? instance => SceneSingleton<CaptureScreenshot>.Current;

    public Image? ScreenshotWithLogoForSkinTexture => screenshotWithLogoForSkinTexture;
    public Image? ScreenshotWithLogoForShareTexture => screenshotWithLogoForShareTexture;

    /// <summary>The last raw capture, opaque, as the screen showed it.</summary>
    public Image? ScreenshotTexture => screenshotTexture;

    protected override void OnCreate()
    {
        if (SceneSingleton<CaptureScreenshot>.RemoveIfSecondCopy(this, SecondCopy.RemovesObject)) return;
        if (cs is null || iconTexture is null)
        {
            throw new InvalidOperationException($"CaptureScreenshot on '{GameObject.Name}' needs its canvas (cs) and logo (iconTexture) set.");
        }
        SceneSingleton<CaptureScreenshot>.Register(this);
        RememberDesignLogo();
        StartRoutine(starter());
    }

    protected override void OnDestroy()
    {
        SceneSingleton<CaptureScreenshot>.Release(this);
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
        // A composition still reading the last capture finishes before the next one overwrites it.
        while (composing is not null) yield return null;
        yield return Wait.EndOfFrame;
        Scene.Ports.Capture.RequestCapture(captured);
    }

    // The capture is the port's buffer, opaque as the screen shows it, and read again by the next capture.
    private void OnCaptured(Image frame)
    {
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

    // Composing: the logo fitted to the screen and blended into the capture, and the share image written out.

    /// <summary>How long unloading waits for a screenshot still being written, so a quick quit keeps it.</summary>
    public static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(5);

    [NotCopied] private Image? designIcon;
    [NotCopied] private int designPaddingX;
    [NotCopied] private int designPaddingY;
    [NotCopied] private int fittedWidth;
    [NotCopied] private Task<string?>? lastSave;
    [NotCopied] private Task? composing;
    [NotCopied] private bool composingForSkin;
    [NotCopied] private bool composingAfterWrite;
    [NotCopied] private Image? skinBuffer;
    [NotCopied] private Image? shareBuffer;

    /// <summary>The file the last share image was written to, once written; null before or when it failed.</summary>
    public string? LastSavedPath => lastSave is { IsCompletedSuccessfully: true } t ? t.Result : null;

    /// <summary>True while the last share image is still being written.</summary>
    public bool IsSaving => lastSave is { IsCompleted: false };

    /// <summary>The write of the last share image, for whoever needs to wait for it.</summary>
    public Task<string?>? LastSave => lastSave;

    /// <summary>True while a composition runs; its image is handed over at the first frame after it ends.</summary>
    public bool IsComposing => composing is not null;

    /// <summary>
    /// Composes the last capture with the logo into the skin image (<paramref name="forSkin"/>) or the
    /// share image, on a worker; the image is handed over at the next frame. A share image is then
    /// also written as PNG into the screenshots folder.
    /// </summary>
    public void CreateScreenshotwithLogo(bool forSkin)
    {
        if (composing is not null) HandOver();
        screenshotWithLogoTexture = null;
        if (screenshotTexture is null)
        {
            Scene.Log.Warn("No screenshot has been captured yet; nothing to compose.");
            return;
        }
        // The window may have changed size since start: the logo keeps its share of the picture.
        if (screenshotTexture.Width != fittedWidth) FitLogoTo(screenshotTexture.Width);
        Image capture = screenshotTexture;
        Image logo = iconTexture!;
        int x = iconPaddingX;
        int y = iconPaddingY;
        Image target = forSkin ? (skinBuffer = Reuse(skinBuffer, capture)) : (shareBuffer = Reuse(shareBuffer, capture));
        // The share buffer may still be on its way to a file: that write ends before it is composed again.
        Task? stillWriting = forSkin ? null : lastSave;
        screenshotWithLogoTexture = target;
        composingForSkin = forSkin;
        composingAfterWrite = stillWriting is { IsCompleted: false };
        composing = Task.Run(() =>
        {
            if (stillWriting is not null) ((IAsyncResult)stillWriting).AsyncWaitHandle.WaitOne();
            ScreenshotComposer.Compose(capture, logo, x, y, target);
        });
    }

    // A composition takes a millisecond or two, so the next frame finds it done (and the frame it is
    // shown on is the same in every run); one held up behind a file still being written is polled.
    protected override void Update()
    {
        if (composing is not null && (!composingAfterWrite || composing.IsCompleted)) HandOver();
    }

    /// <summary>Waits for the composition, if it is still running, and puts its image in place.</summary>
    private void HandOver()
    {
        Task done = composing!;
        composing = null;
        try
        {
            done.Wait();
        }
        catch (AggregateException e)
        {
            Scene.Log.Error($"Composing a screenshot failed: {e.InnerException?.Message}");
            screenshotWithLogoTexture = null;
            return;
        }
        Image composed = screenshotWithLogoTexture!;
        composed.MarkChanged();
        if (composingForSkin)
        {
            screenshotWithLogoForSkinTexture = composed;
        }
        else
        {
            screenshotWithLogoForShareTexture = composed;
            SaveShareImage(composed);
        }
    }

    private static Image Reuse(Image? buffer, Image capture) =>
        buffer is not null && buffer.Width == capture.Width && buffer.Height == capture.Height ? buffer : new Image(capture.Width, capture.Height);

    private void SaveShareImage(Image image)
    {
        DataFolder? folder = Scene.Ports.Folder;
        if (folder is null) return;
        lastSave = ScreenshotFiles.SaveAsync(image, folder.ScreenshotsDir, Scene.Ports.Clock.Now, Scene.Log);
    }

    private void RememberDesignLogo()
    {
        designIcon = iconTexture;
        designPaddingX = iconPaddingX;
        designPaddingY = iconPaddingY;
    }

    /// <summary>Scales the logo and its paddings by the screen width over the canvas's reference width.</summary>
    private void FitLogoTo(int screenWidth)
    {
        Image design = designIcon!;
        float scale = screenWidth / Math.Max(1f, cs!.ReferenceResolution.X);
        iconPaddingX = (int)(designPaddingX * scale);
        iconPaddingY = (int)(designPaddingY * scale);
        iconTexture = ScaledTexture(design, (int)(design.Width * scale), (int)(design.Height * scale), ScaleFilter.Bilinear, isAsset: true);
        fittedWidth = screenWidth;
    }

    private void FinishSaving()
    {
        composing?.Wait(SaveGrace);
        if (lastSave is not { IsCompleted: false } pending) return;
        try
        {
            if (!pending.Wait(SaveGrace)) Scene.Log.Warn("A screenshot was still being written when the game closed.");
        }
        catch (AggregateException e)
        {
            Scene.Log.Error($"Writing a screenshot failed: {e.InnerException?.Message}");
        }
    }
}
