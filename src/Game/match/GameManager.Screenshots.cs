using System.Collections;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Match;

// The in-match screenshot: the button that slides in after a few seconds of play, the capture, the
// flash over the screen and the thumbnail that shrinks and flies off.
public partial class GameManager
{
    /// <summary>The screenshot button: ignored while a capture is under way.</summary>
    public void takeScreenshot()
    {
        CaptureScreenshot shots = RequireScreenshotService();
        if (!shots.isDone) return;
        screenshotTaken = true;
        StartRoutine(takeScreenshotButtonMover(false));
        shots.TakeScreenshot();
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
        fly.Append(Scene.Tweens.AnchorPos(tempScreenshotParent, new Vector2(0.4f * size.X, 0.32f * size.Y), 0.2f));
        fly.Append(Scene.Tweens.AnchorPosX(tempScreenshotParent, size.X, 0.5f).SetDelay(1f));
        fly.OnComplete(thumbnailLanded ??= ThumbnailLanded);
    }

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
}
