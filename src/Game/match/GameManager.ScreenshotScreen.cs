using System.Collections;
using CandyBlades.Content.Match;
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Match;

// After a match with a screenshot: the menus make way, the capture is composed with the logo and
// shown with the place its picture was saved, and closing the screen leads on to the revive offer or
// the menu.
public partial class GameManager
{
    public const float ScreenshotCloseDelay = 0.25f;
    public const float ScreenshotMenuDelay = 0.5f;

    [NotCopied] private readonly WaitSeconds screenshotCloseWait = new(ScreenshotCloseDelay);
    [NotCopied] private readonly WaitSeconds screenshotMenuWait = new(ScreenshotMenuDelay);
    [NotCopied] private WaitWhile? captureUnderWay;
    [NotCopied] private WaitWhile? pictureBeingSaved;

    internal IEnumerator getScreenshotScreen()
    {
        inGameScene.SetActive(false);
        mainScene.SetActive(false);
        deadScene.SetActive(false);
        CaptureScreenshot shots = RequireScreenshotService();
        yield return captureUnderWay ??= new WaitWhile(() => !shots.isDone);
        shots.CreateScreenshotwithLogo(false);
        tempScale.Y = Scene.Screen.Height / (float)Math.Max(1, Scene.Screen.Width);
        Image? picture = shots.ScreenshotWithLogoForShareTexture;
        screenshotPreviewImage.Sprite = picture is null ? null : new Sprite(picture, pixelsPerUnit: 1f, name: "screenshot with logo");
        screenshotPathText.Text = MetaTexts.Saving;
        screenshotScreen.SetActive(true);
        yield return pictureBeingSaved ??= new WaitWhile(() => shots.IsSaving);
        screenshotPathText.Text = MetaTexts.SavedAt(shots.LastSavedPath, Scene.Ports.Folder is not null);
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
            OpenReviveOffer();
            if (getPreviousLevelPopup.ActiveSelf) yield break;
        }
        CheckAndInitializeNotification();
        yield return screenshotMenuWait;
        playerController.isStartingFromRevive = false;
        yield return resetCanvases();
        CheckIntroPanel();
    }

    /// <summary>Opens the revive offer (its match-end part shows <see cref="getPreviousLevelPopup"/>).</summary>
    partial void OpenReviveOffer();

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
}
