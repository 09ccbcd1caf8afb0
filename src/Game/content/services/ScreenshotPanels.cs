/*
 * Builds the screenshot interface once and hands its pieces to the GameManager, which holds them
 * in its fields. Build runs one helper for each part; the helpers share no state of their own and
 * pass results on only through gm. Button clicks are wired straight to gm's methods, so the code
 * here holds no behaviour after the build.
 */
using System.Numerics;
using CandyBlades.Content.Match;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

/// <summary>
/// The screenshot's interface: the in-match button (hanging off the right edge until it slides in),
/// the flying thumbnail and the flash over the match, then the after-match screen and the share overlay.
/// </summary>
public static class ScreenshotPanels
{
    /// <summary>
    /// gm.inGameScene must be set before this call, because the in-match button is parented to it
    /// and not to the canvas.
    /// </summary>
    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        BuildButton(art, gm);
        BuildThumbnail(canvas, gm);
        // Starts fully transparent and inactive, and takes no raycasts, so it can't swallow clicks
        // meant for what lies under it.
        UiImage flash = UiKit.Plain("screenshotFlash", canvas, UiPalette.White.WithAlpha(0f), raycast: false);
        gm.screenshotFlash = flash.GameObject;
        gm.screenshotFlashImage = flash;
        gm.screenshotFlash.SetActive(false);
        BuildScreen(art, canvas, gm);
        // Not deactivated here, unlike the flash and the thumbnail, so its starting state is the
        // one UiKit.Overlay gives it.
        gm.shareFilter = UiKit.Overlay("shareFilter", canvas);
        UiKit.Text("Caption", gm.shareFilter.Transform, UiKit.Centre, Vector2.Zero, new Vector2(900f, 120f), T.ShareFilter,
            InterfaceTunables.PanelTitleSize);
    }

    private static void BuildButton(GameArt art, GameManager gm)
    {
        // Serves as both anchors and as the pivot, so the holder's X is the distance from the
        // parent's right edge to its own right edge.
        var edge = new Vector2(1f, 0.5f);
        GameObject holder = UiObject.Create("takeScreenshotButton", gm.inGameScene.Transform, edge, edge,
            new Vector2(GameManager.ScreenshotButtonClosedX, T.ScreenshotButtonY), T.ScreenshotHolderSize);
        RectTransform rect = holder.GetRectTransform();
        rect.Pivot = edge;
        Button button = UiKit.RoundButton(art.Ui, "Button", holder.Transform, UiKit.Centre, new Vector2(T.ScreenshotButtonInset, 0f),
            T.ScreenshotButtonSize, UiPalette.Sky, art.Services.Camera(T.ScreenshotIconSize), out _);
        button.OnClick.AddListener(gm.takeScreenshot);
        // This is the holder's rectangle, not the button's: moving it carries the button along,
        // while the clickable component goes in the next field.
        gm.takeScreenshotButton = rect;
        gm.takeScreenshotButtonComponent = button;
    }

    private static void BuildThumbnail(Transform canvas, GameManager gm)
    {
        GameObject parent = UiKit.Fill("tempScreenshotParent", canvas);
        RectTransform frame = UiKit.Plain("Frame", parent.Transform, UiPalette.White, raycast: false).RectTransform;
        // The border is counted twice because the size delta covers both sides: 56 in all gives 28
        // on each. The frame is made before the picture so that it lies behind it.
        frame.SizeDelta = new Vector2(T.ThumbnailBorder * 2f, T.ThumbnailBorder * 2f);
        UiImage shot = UiKit.Plain("screenshotTempImage", parent.Transform, UiPalette.White, raycast: false);
        gm.tempScreenshotParent = parent.GetRectTransform();
        gm.screenshotTempImage = shot;
        parent.SetActive(false);
    }

    private static void BuildScreen(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject screen = UiKit.Overlay("screenshotScreen", canvas);
        Transform t = screen.Transform;
        UiKit.Text("Title", t, UiKit.Top, new Vector2(0f, -90f), new Vector2(1200f, 110f), T.ScreenshotTitle, InterfaceTunables.PanelTitleSize,
            UiPalette.Sun);
        // Adds a rim of 12 units on each side: the 1040 by 585 preview gets a frame of 1064 by 609
        // around the same centre.
        var frameSize = T.PreviewSize + new Vector2(24f, 24f);
        UiKit.Image("PreviewFrame", t, UiKit.Centre, new Vector2(0f, T.PreviewY),
            art.Ui.Rounded((int)frameSize.X, (int)frameSize.Y, UiPalette.Cream, 18));
        GameObject preview = UiKit.Node("screenshotPreviewImage", t, UiKit.Centre, new Vector2(0f, T.PreviewY), T.PreviewSize);
        UiImage image = preview.AddComponent<UiImage>();
        // A capture of another shape is fitted within the box, not stretched: a 4:3 picture shows
        // at 780 by 585.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        UiText path = UiKit.Text("screenshotPathText", t, UiKit.Centre, new Vector2(0f, -256f), new Vector2(1700f, 56f), "",
            InterfaceTunables.PanelSmallSize, UiPalette.Cream, outline: 2f);
        Button file = UiKit.Button(art.Ui, "screenshotFileButton", t, UiKit.Centre, new Vector2(0f, -318f), T.FileButtonWidth, T.FileButtonHeight,
            UiPalette.Sky, "", T.FileButtonTextSize);
        file.OnClick.AddListener(gm.openScreenshotFile);
        // Hidden and without a caption at first; gm receives both the button and its label below,
        // to fill in and show.
        file.GameObject.SetActive(false);
        Button close = UiKit.Button(art.Ui, "Continue", t, UiKit.Bottom, new Vector2(0f, 95f), InterfaceTunables.PlayButtonWidth,
            InterfaceTunables.PlayButtonHeight - 20, UiPalette.Mint, T.ScreenshotContinue, 64f);
        close.OnClick.AddListener(gm.closeScreenShotScreen);
        gm.screenshotScreen = screen;
        gm.screenshotPreviewImage = image;
        gm.screenshotPathText = path;
        gm.screenshotFileButton = file;
        // The label is looked up by its child name, so UiKit.Button must make a "Label" child with
        // a UiText even for an empty caption. If either is missing the build stops here, not at a
        // later use of the field.
        gm.screenshotFileText = file.GameObject.Transform.Find("Label")?.GameObject.GetComponent<UiText>()
            ?? throw new InvalidOperationException("The screenshot file button was built without its label.");
        gm.screenshotSavingText = MetaTexts.Saving;
        gm.screenshotNotSavedText = MetaTexts.NotSaved;
        gm.screenshotSaveFailedText = MetaTexts.SaveFailed;
        gm.screenshotSavedAtFormat = MetaTexts.SavedAt;
    }
}
