using CandyBlades.Platform;

namespace CandyBlades.Services;

public sealed partial class CaptureScreenshot
{
    /// <summary>How long unloading waits for a screenshot still being written, so a quick quit keeps it.</summary>
    public static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(5);

    [NotCopied] private Image? designIcon;
    [NotCopied] private int designPaddingX;
    [NotCopied] private int designPaddingY;
    [NotCopied] private int fittedWidth;
    [NotCopied] private Task<string?>? lastSave;

    /// <summary>The file the last share image was written to, once written; null before or when it failed.</summary>
    public string? LastSavedPath => lastSave is { IsCompletedSuccessfully: true } t ? t.Result : null;

    /// <summary>True while the last share image is still being written.</summary>
    public bool IsSaving => lastSave is { IsCompleted: false };

    /// <summary>The write of the last share image, for whoever needs to wait for it.</summary>
    public Task<string?>? LastSave => lastSave;

    /// <summary>
    /// Composes the last capture with the logo into the skin image (<paramref name="forSkin"/>) or the
    /// share image. A share image is also written as PNG into the screenshots folder.
    /// </summary>
    public void CreateScreenshotwithLogo(bool forSkin)
    {
        screenshotWithLogoTexture = null;
        if (screenshotTexture is null)
        {
            Scene.Log.Warn("No screenshot has been captured yet; nothing to compose.");
            return;
        }
        // The window may have changed size since start: the logo keeps its share of the picture.
        if (screenshotTexture.Width != fittedWidth) FitLogoTo(screenshotTexture.Width);
        screenshotWithLogoTexture = ScreenshotComposer.OpaqueCopy(screenshotTexture);
        ScreenshotComposer.BlendLogo(screenshotWithLogoTexture, iconTexture!, iconPaddingX, iconPaddingY);
        if (forSkin)
        {
            screenshotWithLogoForSkinTexture = screenshotWithLogoTexture;
        }
        else
        {
            screenshotWithLogoForShareTexture = screenshotWithLogoTexture;
            SaveShareImage(screenshotWithLogoTexture);
        }
    }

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
